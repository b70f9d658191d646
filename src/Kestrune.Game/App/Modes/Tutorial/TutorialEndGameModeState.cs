/*
 * Closes the tutorial's run when the enemy wins. ProcessIn totals the points, halts the run and
 * stages the crash, with the result screens held back for a second; Initialize and ProcessOut add
 * to the steps of EndGameModeState.
 */
namespace Kestrune.Game.App;

/// <summary>The enemy has caught a new player in the first stage; no continue is offered.</summary>
public sealed class TutorialEndGameModeState : EndGameModeState
{
    private static readonly Wait CrashToResult = Wait.Seconds(1);

    public override void Initialize()
    {
        // Called first, so that the tutorial flags set below have the last word.
        base.Initialize();
        (Game.IsTutorial, Game.IsTutorialStart) = (true, false);
    }

    public override void ProcessIn()
    {
        Game.CalculateTotalPoint("tutorial");
        Game.StopProcess();
        Managers.Particle.Pause();
        Managers.PlayerNote.Stop();
        Managers.PickupItem.Clear();
        // Only the screens wait: the steps below run at once, so the crash starts before the
        // result appears.
        StartRoutine(CrashToResult.Then(Managers.Screen.ShowAll));
        Managers.Camera.MoveToEnd();
        Managers.CarHero.Explode();
        Managers.CarEnemy.StopProcess();
        Managers.CarEnemy.TriggerPushAnimation();
        Managers.Item.StopProcess();
        Managers.Sound.PlayIdleBgmOn();
    }

    public override void ProcessOut()
    {
        base.ProcessOut();
        if (Game.LastPlayedStage is not null)
            Managers.Asset.UnloadData(null);
    }
}
