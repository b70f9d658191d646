/*
 * Writes beats and gems when their events arrive, and the distance from a routine that lives from
 * Show to Hide. Each combo event, and each Show, maps the skill points to a gauge position through
 * GaugeRules.Locate and broadcasts it: at once in rush mode, otherwise through a short tween. The
 * tween runs on _squenceData, which remembers the position last displayed and so gives the next
 * tween its start.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The run's beats, gems and distance. It also turns the skill points into the gauge's position.</summary>
public sealed class PointStatusScreen : HudScreen
{
    public static readonly Vector2 CountersHidden = new(-800, 0);
    public static readonly Vector2 DistanceHidden = new(0, -200);

    private const float DistanceSlideSeconds = 1;
    private const float GaugeSeconds = 0.1f;

    public RectObject container = null!;
    public RectObject distancePoint = null!;
    public Label textDistancePoint = null!;
    public Label textBeatPoint = null!;
    public Label textGemPoint = null!;

    private readonly SquenceData _squenceData = new();
    private readonly Action announceDisplayed;
    private float _mappingPosition;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to another instance field;
    /// kept, so that tweens share one delegate.
    /// </summary>
    public PointStatusScreen() => announceDisplayed = () => Announce(_squenceData.position);

    public override void Register()
    {
        Listen(GameEvent.UPDATE_VIEW_UI_BEAT_POINT, OnUpdateBeatPoint);
        Listen(GameEvent.UPDATE_VIEW_UI_GEM_POINT, OnUpdateGemPoint);
        Listen(GameEvent.UPDATE_VIEW_UI_COMBO_POINT, OnUpdateComboPoint);
        Listen(GameEvent.USE_SKILL_SPECIAL_END, OnUseSkillSpecialEnd);
        Listen(GameEvent.CLEAR_SKILL_SPECIAL, OnUseSkillSpecialEnd);
    }

    public override void Show()
    {
        base.Show();
        OnUpdateBeatPoint();
        OnUpdateGemPoint();
        CalculateSkillPoint();
        container.SlideIn(Vector2.Zero);
        Tween.Stop(distancePoint);
        distancePoint.TweenAnchoredPosition(Vector2.Zero, DistanceSlideSeconds, Ease.OutCubic)
            .OnComplete(() => distancePoint.SetActive(true));
        // Show may come again without a Hide between, and two routines would then write the same
        // label.
        StopAllRoutines();
        StartRoutine(Process());
    }

    public override void Hide()
    {
        base.Hide();
        container.SlideOut(CountersHidden);
        distancePoint.SlideOut(DistanceHidden, ease: Ease.OutCubic);
        StopAllRoutines();
        // A tween left running would go on broadcasting positions after the screen has been
        // hidden.
        Tween.Stop(_squenceData);
    }

    public override IEnumerator Process()
    {
        var distance = new Readout(textDistancePoint, static metres => TextFormat.Whole(metres) + "m");
        // The loop has no end of its own; StopAllRoutines in Show and Hide ends it.
        while (true)
        {
            distance.Show(Game.PlayDistance);
            yield return null;
        }
    }

    private static void Announce(float position) => EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_SKILL_PROGRESS, position);

    private void OnUpdateBeatPoint() => textBeatPoint.Text = TextFormat.Amount(Game.BeatPoint.Value);

    private void OnUpdateGemPoint() => textGemPoint.Text = TextFormat.Amount(Game.CrystalPoint.Value);

    private void OnUpdateComboPoint() => CalculateSkillPoint();

    /// <summary>
    /// The rush broadcasts without touching _squenceData, which still holds the position from
    /// before. Zero makes the next tween start from an empty gauge.
    /// </summary>
    private void OnUseSkillSpecialEnd() => _squenceData.position = 0;

    private void CalculateSkillPoint()
    {
        var game = Game;
        if (game.TotalSkillPointForItem == 0)
            return;
        // Negative points are not mapped; the last position is announced again instead.
        if (game.SkillPoint >= 0)
        {
            (_mappingPosition, var left) =
                GaugeRules.Locate(game.SkillPoint, game.TotalSkillPointForItem, game.listSkillPointForItem);
            // With no full cell, Locate gives null and the earlier value stays. For cells of 10,
            // 20 and 30, 20 points fill half of the second cell: position 0.5, and 5 points left
            // after spending.
            game.CurrentSkillPointForItem = left ?? game.CurrentSkillPointForItem;
        }

        if (game.IsRushMode)
        {
            Announce(_mappingPosition);
            return;
        }

        // Combo events can come faster than the tween's 0.1 seconds, and only the latest target
        // may drive the position.
        Tween.Stop(_squenceData);
        _squenceData.TweenPosition(_mappingPosition, GaugeSeconds).OnUpdate(announceDisplayed);
    }
}
