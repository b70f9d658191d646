/*
 * Times when the enemy is let in, with one countdown for the start of a song and another for its
 * return after an attack. Both are built by StartCountdown, which shows the seconds left and then
 * calls OnEnemyAppears or OnEnemyReturns to release the enemy and broadcast the event. Starting a
 * countdown kills the earlier one of its kind. Entering a world buffer stops both, and leaving it
 * starts the first one again.
 */
namespace Kestrune.Game.Run;

public sealed partial class GameModel
{
    private const float TutorialAppearSeconds = 0.3f;

    /// <summary>How much faster the enemy comes after the hero has hit a barrier.</summary>
    private const float ImpactTimeScale = 5;

    /// <summary>
    /// Each countdown has its own elapsed value, so restarting one does not disturb the seconds
    /// shown by the other.
    /// </summary>
    private readonly TransitionData _transitionDataForEnemyStartDelay = new();
    private readonly TransitionData _transitionDataForSpecialSkillDelay = new();
    private Sequence? _enemyAppearTimeSequenceBeforeStart;
    private Sequence? _enemyAppearTimeSequenceAfterAttack;

    /// <summary>Holds the enemy off for as long as the song asks, then lets it in.</summary>
    public void CalculateEnemyAppearTime(bool isContinue)
    {
        // The hold is set before the check for an absent enemy, so a stage without one keeps it
        // held and starts no countdown.
        IsEnemyHold = true;
        IsAppearEnemy = false;
        if (IsEnemyAbsent)
            return;

        var delay = IsTutorialStart ? TutorialAppearSeconds : AppearDelay(isContinue);
        // Left alive, the old countdown would still let the enemy in at its own time.
        _enemyAppearTimeSequenceBeforeStart?.Kill();
        _enemyAppearTimeSequenceBeforeStart = StartCountdown(_transitionDataForEnemyStartDelay, delay, OnEnemyAppears);
    }

    /// <summary>
    /// False as well when no countdown has been started yet.
    /// </summary>
    public bool IsCompleteEnmeyTimeSequenceBeforeStart() => _enemyAppearTimeSequenceBeforeStart is { IsComplete: true };

    public void PauseTimeSequence()
    {
        _enemyAppearTimeSequenceBeforeStart?.Pause();
        // The rush pauses along with the enemy's timers; otherwise it would run out while the
        // enemy's return stood still.
        _specialSkillSequence?.Pause();
        _enemyAppearTimeSequenceAfterAttack?.Pause();
    }

    public void UnpauseTimeSequence()
    {
        _enemyAppearTimeSequenceBeforeStart?.Play();
        _specialSkillSequence?.Play();
        _enemyAppearTimeSequenceAfterAttack?.Play();
    }

    public void ClearEnemyTimeSequence()
    {
        _enemyAppearTimeSequenceAfterAttack?.Kill();
        _enemyAppearTimeSequenceBeforeStart?.Kill();
    }

    private float AppearDelay(bool isContinue)
    {
        var song = CurrentStage.music.id;
        var entry = enemyAppearTime.Find(candidate => candidate.bgm == song);
        if (entry is null)
        {
            Log.Warning($"The enemy has no appearance time for \"{song}\"; the nearest song's is used.");
            // Nearest is measured by the number in the id: for song 7, with entries for 5 and 10,
            // the distances are 2 and 3, so 5 is used. The first entry wins a tie, and an empty
            // list falls back to a new entry.
            entry = enemyAppearTime.MinBy(candidate => Math.Abs(SongNumber(candidate.bgm) - SongNumber(song))) ?? new();
        }

        return isContinue ? entry.continuePlay : entry.start;

        // Joins the digits of an id into one number, so "a1b2" becomes 1 and then 12. An id
        // without digits counts as 0.
        static int SongNumber(string id) => id.Where(char.IsAsciiDigit).Aggregate(0, (sum, digit) => sum * 10 + digit - '0');
    }

    private void OnEnemyAppears()
    {
        IsEnemyHold = false;
        IsAppearEnemy = true;
        EventBus.Broadcast(GameEvent.APPEAR_ENEMY_BEFORE_START);
    }

    private void CalculateEnemyReturnTime(float delayTime)
    {
        IsAppearEnemy = false;
        if (IsEnemyAbsent)
            return;

        _enemyAppearTimeSequenceAfterAttack?.Kill();
        _enemyAppearTimeSequenceAfterAttack = StartCountdown(_transitionDataForSpecialSkillDelay, delayTime, OnEnemyReturns);
    }

    private void OnEnemyReturns()
    {
        IsTriggerSkill = false;
        // On the first stage the enemy comes back into view but stays held.
        IsEnemyHold = IsFirstStage;
        IsAppearEnemy = true;
        Distance = 1;
        EventBus.Broadcast(GameEvent.APPEAR_ENEMY_AFTER_ATTACK);
    }

    /// <summary>False when the enemy was not on its way back.</summary>
    private bool CancelEnemyReturn()
    {
        // No timer and an empty one both mean that there is nothing to cancel, and the flags are
        // left untouched.
        if (_enemyAppearTimeSequenceAfterAttack is not { IsEmpty: false } timer)
            return false;
        timer.Kill();
        SetPrintEnemyTime(0);
        IsTriggerSkill = IsEnemyHold = false;
        return true;
    }

    private void HurryEnemy()
    {
        // Only countdowns that already exist are hurried: 10 seconds left pass in 2. One started
        // later is a new sequence and does not take over this scale.
        _enemyAppearTimeSequenceAfterAttack?.TimeScale = ImpactTimeScale;
        _enemyAppearTimeSequenceBeforeStart?.TimeScale = ImpactTimeScale;
    }

    private Sequence StartCountdown(TransitionData elapsed, float seconds, Action onEnd)
    {
        elapsed.value = 0;
        // The value climbs linearly to the length of the countdown in that same time, so it equals
        // the seconds passed: 4 seconds into 10, the display gets 6.
        var count = elapsed.TweenValue(seconds, seconds, Ease.Linear).OnUpdate(() => SetPrintEnemyTime(seconds - elapsed.value));
        var timer = new Sequence().Append(count).OnComplete(onEnd);
        timer.Play();
        return timer;
    }

    private void OnPassWorldBufferEnter(string name, string position)
    {
        if (!ColliderTarget.IsHeroSide(name))
            return;
        if (CurrentPlayMode == GamePlayMode.World)
            _prevTotalCollect = BeatPoint + CrystalPoint - _prevTotalCollect;
        CancelEnemyReturn();
        _enemyAppearTimeSequenceBeforeStart?.Kill();
    }

    private void OnPassWorldBufferExist(string name, string position)
    {
        if (!ColliderTarget.IsHeroSide(name))
            return;
        CalculateEnemyAppearTime(false);
        if (CancelEnemyReturn())
            Distance = 1;
    }
}
