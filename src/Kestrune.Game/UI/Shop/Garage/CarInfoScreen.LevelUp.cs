/*
 * Turns a list of level rows into a chain of animated steps, one for each pair of neighbours.
 * REFRESH_UPGRADE_DATA starts PlayLevelUps, which builds a step with MakeLevelUpAnimation,
 * announces it and waits before the next. RollLevel, Refill and FloatGain insert their tweens into
 * the step's sequence at fixed times, so those times must be changed together. The last step alone
 * shows the real progress or the top level, and its end announces completion and brings the
 * incentive back.
 */
namespace Kestrune.Game.UI.Shop;

// The animation of the levels that were bought, or earned in a run.
public sealed partial class CarInfoScreen
{
    private const float HurriedSpeed = 1.3f;

    /// <summary>
    /// A hurried step lasts 2.1 / 1.3, about 1.6 s, so the next one begins while the tail of the
    /// former is still playing.
    /// </summary>
    private static readonly Wait BetweenLevels = Wait.Seconds(1);
    private static readonly Vector2 LevelRoll = new(0, 30);

    /// <summary>The pattern of the labels that float up with the speed gained.</summary>
    public Label textResult = null!;

    /// <summary>
    /// Gain labels not yet destroyed. Membership decides who may destroy one: the delayed call in
    /// FloatGain or Hide.
    /// </summary>
    private readonly List<Label> _resultCloneList = [];
    private Sequence? _sequenceLevelup;
    /// <summary>
    /// Kept so that CollapseUpgradeIcon can stop the steps still to come; a sequence already
    /// playing goes on.
    /// </summary>
    private Routine? _levelUps;

    /// <summary>Plays one level: the gauge fills and flashes, the number rolls over, and the speed counts up.</summary>
    public void MakeLevelUpAnimation(LevelUpData current, LevelUpData next, bool isLastStep)
    {
        // Showing the top level drops the steps that are still to come, so only the last one may do it.
        var isFull = isLastStep && Upgrades.IsFullLevelup();
        var step = _sequenceLevelup = new Sequence { TimeScale = isLastStep && Game.IsHome ? 1 : HurriedSpeed };
        RollLevel(step, isFull);
        // At the top level a badge replaces the gauge, so there is nothing to refill. An earlier
        // step leaves the gauge at 0 for the next one to fill.
        if (!isFull)
            Refill(step, next, isLastStep ? Upgrades.GetLevelProgress() : 0);
        FloatGain(step, next.Speed - current.Speed);

        var speed = new TransitionData { value = current.Speed };
        step.Insert(0.9f, speed.TweenValue(next.Speed, 0.8f, Ease.Linear).OnUpdate(() => WriteSpec(speed.value, isFull)));
        if (isLastStep)
            step.OnComplete(OnLastLevelShown);
        step.Play();
    }

    private void OnRefreshUpgradeData()
    {
        HideIncentiveInfo();
        _levelUps = StartRoutine(PlayLevelUps(Upgrades.LevelUpAllList));
        RefreshRedDot();
    }

    private IEnumerator PlayLevelUps(List<LevelUpData> levels)
    {
        // The first row is the level before the gain. One row means no step, just a redraw; three
        // rows give two steps, the second being the last; an empty list does nothing.
        if (levels.Count == 1)
            RefreshForLevelStatus();
        for (var i = 0; i < levels.Count - 1; i++)
        {
            var isLastStep = i == levels.Count - 2;
            MakeLevelUpAnimation(levels[i], levels[i + 1], isLastStep);
            EventBus.Broadcast(GameEvent.TRIGGER_UPGRADE_START, isLastStep);
            yield return BetweenLevels;
        }
    }

    private void OnLastLevelShown()
    {
        EventBus.Broadcast(GameEvent.TRIGGER_UPGRADE_COMPLETE);
        ShowIncentiveInfo();
    }

    private void RollLevel(Sequence step, bool isFull)
    {
        var (gauge, level) = (imageLevelGage.RectObject, textLevel.RectObject);
        // The gauge is full at 0.4 s. The number slides out and fades by 0.8 s, jumps unseen to
        // the other side, and returns from 1.05 s. Its text changes while it is coming back: at
        // 1.2 s in Refill, or at 1.05 s for the top level.
        step.Insert(0, gauge.TweenSizeDelta(LevelGauge.Size(1), 0.4f, Ease.InBack))
            .Insert(0.4f, Flash(imageLevelGage, 0.03f))
            .Insert(0.4f, Flash(textLevel, 0.03f))
            .Insert(0.5f, level.TweenAnchoredPosition(-LevelRoll, 0.3f, Ease.InCubic))
            .Insert(0.5f, textLevel.TweenAlpha(0, 0.3f, Ease.InCubic))
            .Insert(0.8f, level.TweenAnchoredPosition(LevelRoll, 0.01f, Ease.InBack))
            .Insert(0.81f, gauge.TweenSizeDelta(LevelGauge.Size(0), 0.01f, Ease.OutBack))
            .Insert(1.05f, level.TweenAnchoredPosition(Vector2.Zero, 0.3f, Ease.OutBack))
            .Insert(1.05f, textLevel.TweenAlpha(1, 0.3f, Ease.OutCubic));
        if (isFull)
            step.InsertCallback(1.05f, RefreshForLevelStatus);
    }

    private void Refill(Sequence step, LevelUpData next, float progress) => step
        .Insert(0.9f, imageLevelGage.TweenColor(Color.White, 0.3f, Ease.OutCubic))
        .Insert(0.9f, textLevel.TweenColor(Color.White, 0.3f, Ease.OutCubic))
        .Insert(1.2f, imageLevelGage.RectObject.TweenSizeDelta(LevelGauge.Size(progress), 0.5f, Ease.OutBack))
        .InsertCallback(1.2f, () => WriteLevel(next));

    private void FloatGain(Sequence step, int speedGained)
    {
        var (start, scale, rise) = CarPanelLayout.Current.Gain;
        var label = CopyGainLabel(start, scale);
        var gain = new TransitionData();
        void Write() => label.Text = $"{TextFormat.Sprite("speedmeter")}+{TextFormat.Whole(gain.value)}";

        // The delay of 0.7 s is counted by Invoke and not by the sequence, so TimeScale does not
        // shorten it. It outlasts the label's fade, which takes 0.6 s at normal speed and about
        // 0.46 s when hurried.
        step.Insert(0.8f, label.TweenAlpha(1, 0.1f, Ease.OutCubic))
            .Insert(0.8f, label.RectObject.TweenAnchoredPosition(start + new Vector2(0, rise), 1.3f, Ease.OutBack))
            .Insert(0.9f, gain.TweenValue(speedGained, 1.2f, Ease.OutCubic).OnUpdate(Write))
            .Insert(1.1f, label.TweenAlpha(0, 0.6f, Ease.OutCubic))
            .InsertCallback(1.1f, () => Invoke(() => DestroyGainLabel(label), 0.7f));
    }

    private Label CopyGainLabel(Vector2 position, float scale)
    {
        var place = new RectObject("Gain", infoGroup.Owner)
            .Place(Anchor.Center, position, textResult.RectObject.Size, Anchor.Bottom);
        place.LocalScale = new(scale);
        var label = place.Add(new Label
        {
            FontSize = textResult.FontSize,
            Weight = textResult.Weight,
            Color = textResult.Color,
            Glow = textResult.Glow,
            Alignment = textResult.Alignment,
            Alpha = 0,
        });
        _resultCloneList.Add(label);
        return label;
    }

    private void DestroyGainLabel(Label label)
    {
        // Remove answers false for a label that is already gone, so the delayed call does nothing
        // after Hide has cleared the list.
        if (_resultCloneList.Remove(label))
            label.Owner.Destroy();
    }

    /// <summary>
    /// Works on a copy, because DestroyGainLabel removes from the list during the walk.
    /// </summary>
    private void DestroyGainLabels() => Array.ForEach([.. _resultCloneList], DestroyGainLabel);
}
