namespace Kestrune.Game.App;

/// <summary>Every stage of a challenge was cleared in one run.</summary>
public sealed class EndSuccessChallengeGameModeState : EndSuccessGameModeState
{
    public override void ProcessIn()
    {
        if (Game.IsAllClear)
            Game.CalculateTotalPoint("complete");
        StopRun();
        Managers.CarHero.TriggerPushAnimation();

        var world = Game.CurrentWorld;
        world.SetTimePlayedEnd();
        world.IncrementTimesCompleted();

        var isPerfect = world.CheckIsPerfectClear() || Managers.DebugConsole.IsPerfectClear;
        if (isPerfect && !world.isPerfectClear)
            RecordFirstPerfect(world);
        else
            RecordClear(world);

        RunReport.Fail(world);
    }

    private void RecordFirstPerfect(World world)
    {
        world.isPerfectClear = true;

        // The reward below is owed from now on, and paid at the next launch if the game ends before its popup. Unsaved, the
        // flag would let the next perfect clear pay it a second time.
        Managers.Level.SaveDataToLocalStorage();
        var reward = Managers.Reward.GetRewardByWorldPerfect(Game.CurrentStage.parentIndex + 1);
        StartRoutine(StartPopupProcess(ClearMode.PerfectWorld, reward));
        RunReport.Clear("PerfectClearChallengeMode", world);
    }

    private void RecordClear(World world)
    {
        if (!world.isClear)
        {
            world.isClear = true;
            Managers.Level.SaveDataToLocalStorage();
            RunReport.Clear("ClearChallengeMode", world);
        }

        StartRoutine(StartPopupProcess(ClearMode.ClearWorld, perfectReward: null));
    }
}
