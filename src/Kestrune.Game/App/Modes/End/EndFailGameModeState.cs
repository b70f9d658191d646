namespace Kestrune.Game.App;

/// <summary>The end of a run that was not continued.</summary>
public abstract class EndFailGameModeState : EndGameModeState
{
    public override void ProcessIn()
    {
        Game.CalculateTotalPoint("fail");
        StopRun();
        Managers.Screen.ShowAll();

        var stage = Game.CurrentStage;
        stage.SetTimePlayedEnd();
        stage.IncrementTimesFailed();
        RunReport.Fail(stage);
    }
}
