namespace Kestrune.Game.UI.Screens;

/// <summary>The bar along the bottom of a run, with marks for the bonus and the trophy that are still to be won.</summary>
/// <remarks>It is built at twice its size and shown at half scale.</remarks>
public sealed class StageProgressbarPlayScreen : SongProgressScreen
{
    public const float Height = 57;

    public static readonly Vector2 HiddenPosition = new(55, -75);

    private const float NarrowestFill = 38;
    private const float RoomForPercentage = 100;

    /// <summary>From the fill's end to the share's right edge, and from the bar's end to the stage label's.</summary>
    public const float PercentageInset = 22, StageInset = 36;

    /// <summary>The least space between the share and the stage label.</summary>
    private const float LabelGap = 24;

    private static readonly Vector2 ShownPosition = new(55, 65);

    public Image imageBg = null!;
    public Image imageProgressbar = null!;
    public Label textBonuTrophy = null!;

    private float _fullSize;

    protected override string NumberTag => " <style=regular>";

    public override void Show()
    {
        _fullSize = (App.Manager.Layout.bottomCanvasScaler!.ReferenceWidth - 2 * ShownPosition.X) * 2;
        imageBg.RectObject.SizeDelta = new Vector2(_fullSize, Height);
        base.Show();
        container.SlideIn(ShownPosition, SlideDelay);
        SetColors(isBright: Game.CurrentGameMode == GameMode.Continue);
        textBonuTrophy.Text = Marks(PrizeHolder());
        textBonuTrophy.Owner.SetActive(textBonuTrophy.Text.Length > 0);
    }

    public override void Hide()
    {
        base.Hide();
        container.SlideOut(HiddenPosition);
    }

    public override IEnumerator Process()
    {
        var percentage = new Readout(textPercentage, static percent => TextFormat.Percent(percent));
        do
        {
            var width = Game.SoundProgress * _fullSize;
            imageProgressbar.RectObject.SizeDelta = new Vector2(Math.Max(width, NarrowestFill), Height);
            textPercentage.Owner.SetActive(width > RoomForPercentage);
            percentage.Show(Game.SoundProgress * 100);

            // Near the end the fill runs under the stage label; the share stops short of it instead of writing over it.
            var labelStart = _fullSize - StageInset - textStage.DrawnSize.X - LabelGap;
            var shareEnd = Math.Min(width - PercentageInset, labelStart);
            textPercentage.RectObject.AnchoredPosition = new Vector2(shareEnd - width, 0);
            yield return null;
        }
        while (!Game.IsHome && !Game.IsEnd);

        // No mode hides this screen, and a run that is left early never finishes its song.
        Hide();
    }

    protected override void OnFinishedSound(Stage stage) => Hide();

    /// <summary>A challenge's prizes are its world's, and wait behind its last stage.</summary>
    private static Structure? PrizeHolder() =>
        Game.CurrentPlayMode == GamePlayMode.World ? Game.CurrentStage
        : Game.CurrentStage.index + 1 == Game.CurrentWorld.stages.Count ? Game.CurrentWorld
        : null;

    private static string Marks(Structure? node) =>
        (node is { HasBonusWaiting: true } ? $"<size=110%>{TextFormat.Sprite("coin")}" : "")
        + (node is { HasTrophyWaiting: true } ? $"</size>{TextFormat.Sprite("trophy")}" : "");

    private void SetColors(bool isBright)
    {
        imageBg.Color = Color.White.WithAlpha(isBright ? 0.25f : 0.05f);
        imageProgressbar.Color = Color.White.WithAlpha(isBright ? 1 : 0.13f);
        textStage.Color = textBonuTrophy.Color = Color.White.WithAlpha(isBright ? 1 : 0.25f);
        textPercentage.Color = Color.Black.WithAlpha(isBright ? 1 : 130 / 255f);
    }
}
