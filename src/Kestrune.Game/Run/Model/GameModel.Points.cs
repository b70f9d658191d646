/*
 * Counts what the hero collects during a run and keeps the combo, the skill gauge and the
 * progression percentage in step with it. A collected note goes through UpdatePlusPoint, while a
 * missed note and a barrier hit both end in UpdateMinusPoint. Gains and losses of the gauge pass
 * through SetGauge, which needs the capacity from CalculateSkillPointForItem. After the numbers
 * change, events tell the views to redraw.
 */
namespace Kestrune.Game.Run;

public sealed partial class GameModel
{
    /// <summary>The percentage of the chart's beats and cubes that was collected.</summary>
    private float _progressionTotalCollect;

    /// <summary>The notes collected before the last gate.</summary>
    private int _prevTotalCollect;

    /// <summary>Every beat and cube of the stage was taken in one combo.</summary>
    public bool IsPerfectClear => App.Manager.DebugConsole.IsPerfectClear || ComboPointInCurrentStage == TotalNoteNumber;

    /// <summary>
    /// Huddles are stored but stay out of the total: 180 beats, 20 gems and 15 huddles give 200.
    /// That total is both the divisor of the progression and the combo that a perfect clear must
    /// reach.
    /// </summary>
    public void SetBeatDataNumber(int totalBeatNoteNumber, int totalGemNoteNumber, int totalHuddleNumber)
    {
        TotalBeatNoteNumber = totalBeatNoteNumber;
        TotalGemNoteNumber = totalGemNoteNumber;
        TotalHuddleNumber = totalHuddleNumber;
        CurrentStage.TotalNoteNumber = TotalNoteNumber = totalBeatNoteNumber + totalGemNoteNumber;
    }

    private void ResetPoints()
    {
        BeatPoint = CrystalPoint = SkillPoint = 0;
        ComboPointAccumulated = ComboPointInCurrentStage = TopComboPoint = 0;
        TimesSkillSuccess = TimesSkillSpecial = TimesSkillUse = 0;
        PlayDistance = _prevTotalCollect = 0;
    }

    private void OnUpdateBeatPoint(string target, BeatNoteData data)
    {
        if (target is ColliderTarget.ENEMY or ColliderTarget.SHIELD)
            return;
        // A barrier hit while invincible or in a rush costs nothing, but it earns nothing either.
        if (!data.IsBarrier)
            UpdatePlusPoint(data);
        else if (!IsInvincible && !IsRushMode)
            HitBarrier();
    }

    private void OnUpdateComboPoint(BeatNoteData data)
    {
        // A barrier that was not touched is no miss, so the combo and the gauge stay.
        if (data.IsBarrier)
            return;
        UpdateMinusPoint(SkillPointLossPercentageOfMiss);
        CalculateProgressionCollectBeat();
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
    }

    private void HitBarrier()
    {
        UpdateMinusPoint(SkillPointLossPercentageOfImpact);
        HurryEnemy();
        StartRoutine(ChangeSpeedByImpact());
        App.Manager.Track.ChangeSpeedByImpact();
        App.Manager.NoEnemy.CalculateHeartPoint();
    }

    private void UpdatePlusPoint(BeatNoteData data)
    {
        var isBeat = data.node == Node.Beat;
        if (isBeat)
            BeatPoint++;
        else
            CrystalPoint++;
        // The combo grows before the gauge is filled, so the gain is worked out with this note
        // already counted.
        ComboPointAccumulated++;
        ComboPointInCurrentStage++;
        TopComboPoint = Math.Max(TopComboPoint, ComboPointAccumulated);

        // A rush that spends the gauge does not refill it.
        if (!IsRushMode || IsRushModeByItem)
            SetGauge(SkillPoint + ScoreRules.GaugeGain(ComboPointAccumulated, ComboStep, SkillPointWeight, SkillPointIncrement));

        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
        CalculateProgressionCollectBeat();
        EventBus.Broadcast(isBeat ? GameEvent.UPDATE_VIEW_UI_BEAT_POINT : GameEvent.UPDATE_VIEW_UI_GEM_POINT);
    }

    /// <summary>Breaks the combo and takes a percentage of the gauge.</summary>
    private void UpdateMinusPoint(float loss)
    {
        // TopComboPoint is left alone, so the run's longest combo outlives the miss.
        ComboPointAccumulated = ComboPointInCurrentStage = 0;
        SetGauge(ScoreRules.GaugeAfterLoss(SkillPoint, loss));
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
    }

    /// <summary>
    /// With a capacity of 100, a gauge of 95 that gains 10 stops at 100. While the capacity is
    /// still 0, gains are clamped to 0.
    /// </summary>
    private void SetGauge(int points) => SkillPoint = Math.Clamp(points, 0, TotalSkillPointForItem);

    private void CalculateProgressionCollectBeat()
    {
        var collected = BeatPoint + CrystalPoint - _prevTotalCollect;
        // The float factor comes first to avoid integer division: 50 of 200 notes give 25, not 0.
        // A chart without notes gives 0 instead of dividing by zero.
        _progressionTotalCollect = TotalNoteNumber > 0 ? 100f * collected / TotalNoteNumber : 0;
    }
}
