/*
 * Runs two timelines that Generate builds: one empties the hearts and is only ever positioned, the
 * other plays the entrance of the frames. Show rewinds both unless the run is being paused or
 * resumed, and a barrier hit tweens the number of lost hearts, which in turn positions the first.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The three hearts of the mode without an enemy. They hang under the skill gauge, and come and go with it.</summary>
public sealed class HeartPointScreen : HudScreen
{
    private const float DrainSeconds = 0.5f;
    private const float EntranceSpeed = 2.3f;

    public RectObject container = null!;
    public Image[] imageFill = [];

    /// <summary>The frames; each has a canvas group.</summary>
    public Image[] imageBg = [];

    /// <summary>The number of hearts lost.</summary>
    private readonly TransitionData _transData = new();

    /// <summary>Empties one heart a second. It is never played, only positioned.</summary>
    private Sequence _sequenceFill = null!;

    private Sequence _sequenceBg = null!;

    private static bool IsEnabled => App.Manager.NoEnemy.IsEnable;

    public override void Generate()
    {
        _sequenceFill = new Sequence().Keep();
        // Reversed, so that the last heart empties first: one lost heart seeks to 1, where only
        // that heart is empty.
        foreach (var heart in imageFill.Reverse())
            _sequenceFill.Append(heart.TweenFillAmount(0, 1, Ease.InCubic));

        _sequenceBg = new Sequence { TimeScale = EntranceSpeed }.Keep();
        foreach (var (index, frame) in imageBg.Index())
        {
            // The frame at index 2 rests at x 250 and enters at 1.5, which the time scale of 2.3
            // brings down to about 0.65 seconds.
            var (group, place, time) =
                (frame.Owner.Require<CanvasGroup>(), new Vector2(90 + 80 * index, -194), 1.1f + 0.2f * index);
            (group.Alpha, frame.RectObject.AnchoredPosition) = (0, place with { X = place.X - 30 });
            _sequenceBg.Insert(time, group.TweenAlpha(1, 0.5f, Ease.InCubic));
            _sequenceBg.Insert(time, frame.RectObject.TweenAnchoredPosition(place, 1, Ease.OutElastic));
        }
    }

    public override void Register()
    {
        if (IsEnabled)
            Listen<int>(GameEvent.IMPACT_BARRIER, OnImpactBarrier);
    }

    public override void Show()
    {
        base.Show();
        // These modes belong to a run already under way, whose lost hearts must stay lost.
        if (Game.CurrentGameMode is not (GameMode.Pause or GameMode.Resume or GameMode.ContinueResumeReady))
            Refill();
        container.SetActive(IsEnabled);
        if (IsEnabled)
            _sequenceBg.PlayForward();
    }

    private void Refill()
    {
        _transData.value = 0;
        _sequenceFill.Seek(0);
        _sequenceBg.Seek(0);
    }

    private void OnImpactBarrier(int heartsLeft)
    {
        // A second hit during the drain takes over from the number displayed, instead of two
        // tweens writing it at once.
        Tween.Stop(_transData);
        _transData.TweenValue(NoEnemyManager.TotalHeartPoint - heartsLeft, DrainSeconds, Ease.OutCubic)
            .OnUpdate(() => _sequenceFill.Seek(_transData.value));
    }
}
