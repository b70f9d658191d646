namespace Kestrune.Game.App;

/// <summary>Starts the run again: the same stage of a world, or the first stage of a challenge.</summary>
public sealed class RestartGameModeState : PlayGameModeState
{
    public override void Initialize()
    {
        InitializeRun(restarts: Game.countRestart + 1);
        Managers.DebugConsole.IsForceAllClear = false;
        if (Game.CurrentPlayMode != GamePlayMode.Challenge)
            return;

        Game.CurrentStage = Game.CurrentWorld.stages[0].challenge;
        Managers.Asset.UnloadData(Game.CurrentStage);
    }

    public override void ProcessIn()
    {
        Managers.Item.StopProcess();
        base.ProcessIn();
    }
}
