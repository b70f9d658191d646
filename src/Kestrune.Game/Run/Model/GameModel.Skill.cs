namespace Kestrune.Game.Run;

public sealed partial class GameModel
{
    /// <summary>Seconds that the rush takes to reach its speed, and again to lose it.</summary>
    public const float RushRampSeconds = 3;

    private const float BlockAttackPower = 0.1f;
    private const float RushExtraReturnSeconds = 6;

    // Gaps a second.
    private const float AttackPushSpeed = 5;
    private const float RushPushSpeed = 10;

    private static readonly TweenProperty<GameModel, float> RushSpeed =
        new(model => model.gameSpeed, (model, speed) => model.MasterSpeed = model.gameSpeed = speed);

    /// <summary>The gap when the last attack started.</summary>
    private float _currentDistance;

    /// <summary>The power of the last attack that hit, which the push-back keeps to once a rush is over.</summary>
    /// <remarks>A shield's block during a rush takes the rush's power.</remarks>
    private float _nomalAttackPower;

    private Sequence? _specialSkillSequence;

    private float AttackPower => IsRushMode ? rushAttackPower : _nomalAttackPower;

    /// <summary>Cuts a rush short. The speed and <see cref="IsRushMode"/> stay as they are until <see cref="Reset"/>.</summary>
    public void ClearSpecialSkill()
    {
        if (_specialSkillSequence is { IsEmpty: false } rush)
        {
            rush.Kill();
            SetPrintEnemyTime(0);
        }

        EventBus.Broadcast(GameEvent.CLEAR_SKILL_SPECIAL);
    }

    private void OnUseSkillStart()
    {
        if (IsRushMode)
            return;
        SkillPoint = CurrentSkillPointForItem;
        Attack(isBlockEnemyAttack: false);
    }

    private void OnBlockEnemyAttack() => Attack(isBlockEnemyAttack: true);

    private void Attack(bool isBlockEnemyAttack)
    {
        _currentDistance = Distance;
        if (!IsEnemyAbsent)
            IsEnemyHold = false;
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
        CalculateAvoidingProability(isBlockEnemyAttack);
    }

    /// <summary>Decides whether an attack hits. The shield's block is not counted among the player's skills.</summary>
    private void CalculateAvoidingProability(bool isBlockEnemyAttack)
    {
        var hits = (CurrentDirection == CurrentEnemyDirection || IsRushMode) && !IsEnemyHold;
        IsTriggerSkill = hits;
        IsEnemyHold |= hits || IsFirstStage;
        if (hits)
        {
            _nomalAttackPower = IsRushMode ? rushAttackPower : isBlockEnemyAttack ? BlockAttackPower : nomalAttackPower;
            CalculateEnemyReturnTime(ChaseRules.ReturnTime(AttackPower, _currentDistance, Speed, totalElaspedTime));
        }

        if (isBlockEnemyAttack)
            return;
        TimesSkillUse++;
        if (hits)
            TimesSkillSuccess++;
    }

    private void PushEnemyBack()
    {
        // Reached, the gap is held. Were it only held once past the power, a gap set to the power would be pushed on by a
        // frame's step and set back in the next, and the enemy would shake for as long as it is held off.
        if (Distance >= AttackPower)
            Distance = Math.Max(distanceOfMax, AttackPower);
        else
            Distance += GameTime.Delta * (IsRushMode ? RushPushSpeed : AttackPushSpeed);
    }

    private void OnUseSkillSpecialStart()
    {
        if (IsRushMode)
            return;

        IsRushMode = IsTriggerSkill = IsEnemyHold = true;
        gameSpeed = MasterSpeed;
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
        SetPrintEnemyTime(0);

        _specialSkillSequence?.Kill();
        _specialSkillSequence = MakeRush();
        _specialSkillSequence.Play();

        var wayBack = ChaseRules.ReturnTime(rushAttackPower, Distance, Speed, totalElaspedTime);
        CalculateEnemyReturnTime(wayBack + RushExtraReturnSeconds);
        TimesSkillUse++;
        TimesSkillSuccess++;
        TimesSkillSpecial++;
    }

    private Sequence MakeRush()
    {
        var slowDown = Tween.To(this, RushSpeed, MasterSpeed, RushRampSeconds, Ease.InCubic)
            .OnStart(static () => EventBus.Broadcast(GameEvent.USE_SKILL_SPECIAL_MED))
            .OnComplete(EndRush);
        var rush = new Sequence()
            .Insert(0, Tween.To(this, RushSpeed, RushMasterSpeed, RushRampSeconds, Ease.OutCubic))
            .Insert(rushDuration, slowDown);

        // Decided once: the item's own timer ends a hair before this one and clears its flag, and the updates left after it
        // would drain the gauge that an item's rush lets the player fill.
        if (IsRushModeByItem)
            return rush;

        var fullGauge = SkillPoint;
        return rush.OnUpdate(() =>
        {
            SkillPoint = (int)MathF.Floor((1 - rush.Elapsed / rush.Duration) * fullGauge);
            EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
        });
    }

    private void EndRush()
    {
        IsRushMode = false;
        EventBus.Broadcast(GameEvent.USE_SKILL_SPECIAL_END);
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
    }
}
