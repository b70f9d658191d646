/*
 * Draws the reach of a run as a row of bars that fill one after another. Show lays the bars out at
 * zero width, builds the entrance sequence and plays it after a delay; the order matters, because
 * MakeEntrance uses the barWidth that LayOut computes. The sequence widens the frames, fades the
 * titles in and tweens a single number, from which Fill derives the width of each bar at every
 * update. Hide stops the routines and kills the sequence, so a delayed start cannot fire on a
 * hidden screen.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>How far the run got: four bars that are the quarters of a song, or the stages of a challenge.</summary>
public sealed class StageProgressbarResultScreen : BasicScreen
{
    /// <summary>The bars are built large and shown at this scale.</summary>
    public const float BarScale = 0.345f;

    private const float BarHeight = 57.2f;
    private const float NarrowestFill = 38;
    private const float EntranceDelay = 0.7f;
    private const float EntranceSpeed = 1.5f;
    private const float CaptionDelay = 0.4f;

    private static readonly Color HomeFrame = Color.FromBytes(195, 195, 195);

    public RectObject container = null!;
    public StageProgressBarMenu[] stageProgressBars = [];

    /// <summary>The number of bars that are filled.</summary>
    private readonly TransitionData _dummyData = new();

    private Sequence? _sequenceAnimationBg;
    /// <summary>
    /// In the bars' own units, before BarScale is applied; set by LayOut.
    /// </summary>
    private float barWidth;
    private string _stageLocalization = "";

    private static GameModel Game => App.Model.Game;

    private static bool IsChallenge => Game.CurrentPlayMode == GamePlayMode.Challenge;

    public override void Generate() => container.SetActive(false);

    public override void Show()
    {
        IsDataDirtyFlag = true;
        base.Show();
        container.SetActive(true);
        LayOut();
        // A sequence from an earlier Show would go on resizing the same bars alongside the new
        // one.
        _sequenceAnimationBg?.Kill();
        _sequenceAnimationBg = MakeEntrance();
        StartRoutine(Wait.Seconds(EntranceDelay).Then(_sequenceAnimationBg.PlayForward));
    }

    public override void Hide()
    {
        base.Hide();
        StopAllRoutines();
        _sequenceAnimationBg?.Kill();
        container.SetActive(false);
    }

    protected override void SetData()
    {
        // Only a challenge writes a stage caption here, once the delay has passed, and only over
        // the first bar.
        if (IsChallenge)
            StartRoutine(Wait.Seconds(CaptionDelay).Then(WriteCaption));
    }

    protected override void SetText() => _stageLocalization = Localization.GetData(TextGroup.general, "stage");

    private void WriteCaption() => Localization.SetText(
        stageProgressBars[0].title, GameOverScreen.StageCaption(_stageLocalization, Game.CurrentStage.accumulatedIndex));

    private void LayOut()
    {
        // With four bars and a reference width of 1080, each gets (1080 - 190) / 4 = 222.5, or
        // about 627.6 before scaling. At BarScale that shows as about 216.5, a little less than
        // its share.
        barWidth = (App.Manager.Layout.bottomCanvasScaler!.ReferenceWidth - 190) / stageProgressBars.Length / 0.3545f;
        container.SetOffsets(Vector2.Zero, new Vector2(0, Game.IsHome ? -234 : 0));
        foreach (var (index, bar) in stageProgressBars.Index())
        {
            // The step between bars is the scaled bar width, so they stand edge to edge once
            // widened.
            bar.bg.RectObject.AnchoredPosition = new Vector2(barWidth * index * BarScale + 100, -70);
            // Both start with no width: the entrance widens the frame, and Fill sets the gauge.
            bar.bg.RectObject.SizeDelta = bar.gage.RectObject.SizeDelta = new Vector2(0, BarHeight);
            bar.bg.Color = Game.IsHome ? HomeFrame : Color.White.WithAlpha(0.166f);
            bar.gage.Color = Game.IsHome ? Color.Black : Color.White;
            bar.title.Color = bar.gage.Color.WithAlpha(0);
            // A challenge shows every title, the home screen all but the first, and any other
            // result none.
            bar.title.Owner.SetActive(IsChallenge || (Game.IsHome && index > 0));
        }
    }

    private Sequence MakeEntrance()
    {
        var entrance = new Sequence { TimeScale = EntranceSpeed };
        foreach (var (index, bar) in stageProgressBars.Index())
        {
            entrance.Insert(
                index * 0.1f, bar.bg.RectObject.TweenSizeDelta(new Vector2(barWidth, BarHeight), 0.25f, Ease.OutBack));
            entrance.Insert(index * 0.1f, bar.title.TweenColorAlpha(1, 0.4f, Ease.InCubic));
        }

        // Counted in bars. A challenge at stage index 2 and half its song gives 2.5; a single song
        // at 0.6 gives 2.4.
        var reached = IsChallenge ? Game.SoundProgress + Game.CurrentStage.index : Game.SoundProgress * 4;
        _dummyData.value = 0;
        // The farther the run got, the longer the filling takes: 2.5 bars give 2.5 seconds, before
        // EntranceSpeed shortens them. OutBack overshoots the target and settles back.
        return entrance.Insert(
            Game.IsHome ? 0.2f : 1, _dummyData.TweenValue(reached, reached * 0.2f + 2, Ease.OutBack).OnUpdate(Fill));
    }

    private void Fill()
    {
        for (var i = 0; i < stageProgressBars.Length; i++)
        {
            // At a value of 2.5 the four shares are 1, 1, 0.5 and 0. The clamp also keeps the
            // overshoot from stretching a bar past its full width.
            var share = Maths.Clamp01(_dummyData.value - i);
            // A bar that has just begun is drawn at least 38 wide, while an untouched one stays at
            // 0.
            var width = share > 0 ? Math.Max(share * barWidth, NarrowestFill) : 0;
            stageProgressBars[i].gage.RectObject.SizeDelta = new Vector2(width, BarHeight);
        }
    }
}
