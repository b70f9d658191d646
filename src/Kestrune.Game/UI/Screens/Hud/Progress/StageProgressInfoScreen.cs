/*
 * Switches one percentage display between a small and a large layout. OnCreate records the small
 * layout, and SetStagePosition applies the large one and raises a flag. The next Show finds the
 * flag, leaves the layout alone and lowers it, so the Show after that goes back to the small
 * layout. SetStagePosition therefore has to come before the Show it is meant for.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The song's progress in percent: small under the gauge, and large above the offer to continue.</summary>
public sealed class StageProgressInfoScreen : SongProgressScreen
{
    public static readonly Vector2 HiddenPosition = new(-800, 0);

    private const float LargeSize = 120;
    private const float LargeY = 40;
    private const float LargeSlideSeconds = 0.8f;

    private static readonly Vector2 RunPosition = new(105, -220);
    private static readonly Vector2 LargePosition = new(0, 260);

    /// <summary>The large layout has been applied, and the next show keeps it.</summary>
    private bool isSetPosition;

    private Vector3 textPosition;
    private float textSize;
    private Vector2 anchorMin;
    private Vector2 anchorMax;

    protected override string NumberTag => "<style=regular> ";

    public override void Show()
    {
        base.Show();
        container.SetActive(true);
        if (!isSetPosition)
        {
            container.SlideIn(RunPosition, SlideDelay);
            (textPercentage.FontSize, textPercentage.Owner.LocalPosition) = (textSize, textPosition);
            (container.AnchorMin, container.AnchorMax) = (anchorMin, anchorMax);
        }

        textStage.Color = textPercentage.Color = Color.White;
        isSetPosition = false;
    }

    public override void Hide()
    {
        base.Hide();
        container.SlideOut(HiddenPosition, seconds: 0.3f);
    }

    public void SetStagePosition()
    {
        isSetPosition = true;
        container.SlideIn(LargePosition, SlideDelay, LargeSlideSeconds);
        (textPercentage.FontSize, textPercentage.Owner.LocalPosition) = (LargeSize, textPosition with { Y = LargeY });
        // LargePosition counts from the centre of the parent, whereas RunPosition needs the
        // recorded anchors, which Show puts back.
        container.AnchorMin = container.AnchorMax = Anchor.Center;
    }

    public override IEnumerator Process()
    {
        var percentage = new Readout(textPercentage, static percent => $"{TextFormat.Amount(percent)}<size=80%> %");
        while (true)
        {
            // The progress is a fraction, so 0.42 is passed on as 42.
            percentage.Show(Game.SoundProgress * 100);
            yield return null;
        }
    }

    protected override void OnCreate()
    {
        // These values must be read before SetStagePosition first overwrites them, as Show has no
        // other source for the small layout.
        base.OnCreate();
        (textPosition, textSize) = (textPercentage.Owner.LocalPosition, textPercentage.FontSize);
        (anchorMin, anchorMax) = (container.AnchorMin, container.AnchorMax);
    }

    protected override void OnFinishedSound(Stage stage)
    {
        // In other modes the end of the song leaves the percentage in view, until Hide is called
        // from elsewhere.
        if (stage.mode == GamePlayMode.Challenge)
            Hide();
    }
}
