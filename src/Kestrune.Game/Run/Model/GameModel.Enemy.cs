namespace Kestrune.Game.Run;

public sealed partial class GameModel
{
    /// <summary>The gap at which the enemy meets the shield.</summary>
    private const float ShieldDistance = 0.15f;

    private const float FirstRandomMoveSeconds = 1;

    /// <summary>The gap at or below which the enemy has reached the hero.</summary>
    private float _defaultDistance;

    // Each mode is announced once; these remember which was.
    private bool _isEnemyModeChaseFlag;
    private bool _isEnemyModeRandomFlag;

    private bool _isEndSound;

    private bool IsGapFrozen =>
        IsHome || IsRushMode || IsTriggerSkill || isRecordMode || IsPassingBufferSpace || isFixedEnemy || IsEnemyHold;

    public void CheckLockOn() =>
        EventBus.Broadcast(CurrentDirection == CurrentEnemyDirection ? GameEvent.TRIGGER_LOCK_ON : GameEvent.TRIGGER_LOCK_OFF);

    private void ResetChase()
    {
        Distance = 1;
        _defaultDistance = 0;
        CurrentEnemyMode = EnemyMode.Random;
        CurrentEnemyDirection = Direction.Center;
        // The end of the song is forgotten too: a run left between the song's end and the gate would otherwise hand the
        // next run an enemy that only ever falls back.
        _isEnemyModeChaseFlag = _isEnemyModeRandomFlag = _isEndSound = false;

        // A run left from the pause leaves its timers paused, and the next run's first resume would set them going.
        ClearEnemyTimeSequence();
    }

    private void CloseGap()
    {
        // The shield's end is announced a moment after it has gone, and its reach must not catch the hero meanwhile.
        if (Distance <= (IsShielModeByItem ? _defaultDistance : 0))
        {
            if (!IsEnd)
                EventBus.Broadcast(IsShielModeByItem ? GameEvent.BLOCK_ENEMY_ATTACK : GameEvent.END_PLAY);
        }
        else if (!IsGapFrozen)
        {
            Speed = 1 / totalElaspedTime * (TotalSpeedWeight + 1);
            Distance = Math.Clamp(Distance - GameTime.Delta * Speed, 0, distanceOfMax);
        }
    }

    private void ChooseEnemyMode()
    {
        if (Distance <= distanceOfChaseMode || enemyholdTimeByDifficulty.enableChaseMode)
        {
            if (!_isEnemyModeChaseFlag)
                StartChasing();
        }
        else if (!_isEnemyModeRandomFlag)
        {
            StartWandering();
        }
    }

    private void StartChasing()
    {
        CurrentEnemyMode = EnemyMode.Chase;
        (_isEnemyModeChaseFlag, _isEnemyModeRandomFlag) = (true, false);
        EventBus.Broadcast(GameEvent.CHANGE_CHASE_MODE);
        CancelInvoke(CalculateHoldTimeProability);
    }

    private void StartWandering()
    {
        CurrentEnemyMode = EnemyMode.Random;
        (_isEnemyModeChaseFlag, _isEnemyModeRandomFlag) = (false, true);
        if (IsTutorialStart)
        {
            CheckLockOn();
            return;
        }

        EventBus.Broadcast(GameEvent.CHANGE_RANDOM_MODE);
        Invoke(CalculateHoldTimeProability, FirstRandomMoveSeconds);
    }

    /// <summary>Sends the wandering enemy to another lane, and draws how long it stays there.</summary>
    private void CalculateHoldTimeProability()
    {
        var seconds = DrawHoldTime();
        if (!IsTutorialStart && !IsFirstStage)
        {
            EventBus.Broadcast(GameEvent.TRIGGER_RANDOM_MOVE);
            Invoke(CalculateHoldTimeProability, seconds);
        }

        CheckLockOn();
    }

    private float DrawHoldTime()
    {
        var times = enemyholdTimeByDifficulty.list;
        if (times.Count < 3)
        {
            Log.Warning($"The hold-time record \"{enemyholdTimeByDifficulty.id}\" has fewer than three entries.");
            return times.Count > 0 ? times[0].second : FirstRandomMoveSeconds;
        }

        var (first, last) = ChaseRules.HoldWeights(times[0].percentage, times[2].percentage, Distance, distanceOfChaseMode);
        var middle = times[1].percentage;
        var seconds = times[ScoreRules.PickWeighted([first, middle, last], Rng.Range(0f, first + middle + last))].second;
        return seconds == 0 ? times[0].second : seconds;
    }

    /// <summary>The enemy closes faster for a while after the hero has hit a barrier.</summary>
    private IEnumerator ChangeSpeedByImpact()
    {
        CalculateSpeedWeight(speedWieghtOfImpact);
        yield return Wait.Seconds(timeOfImpact * enemyholdTimeByDifficulty.timeWeightOfImpact);
        CalculateSpeedWeight(0);
    }

    private void OnLeft(Direction direction) => FollowHero(direction);

    private void OnRight(Direction direction) => FollowHero(direction);

    private void FollowHero(Direction lane)
    {
        if (CurrentEnemyMode == EnemyMode.Chase)
            CurrentEnemyDirection = lane;
        CheckLockOn();
    }

    private void OnUpdateDirection(Direction direction)
    {
        CurrentEnemyDirection = direction;
        CheckLockOn();
    }

    private void OnStartSound() => _isEndSound = false;

    private void OnStopSound() => _isEndSound = false;

    private void OnFinishedSound(Stage stage)
    {
        CalculateSpeedWeight(-farAwaySpeed);
        _isEndSound = true;
    }

    private void OnUseItemStart(string itemType, bool isFixedBalance)
    {
        if (itemType == Item.SHIELD)
            _defaultDistance = ShieldDistance;
    }

    private void OnUseItemEnd(string itemType, bool isFixedBalance)
    {
        if (itemType == Item.SHIELD)
            _defaultDistance = 0;
    }
}
