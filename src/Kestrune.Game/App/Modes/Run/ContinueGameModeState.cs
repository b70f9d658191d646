/*
 * Freezes a run after a crash. The explosion and the enemy's push animation play while the
 * continue screens wait out their delay, and leaving the mode only hides those screens, so the run
 * is still there to be resumed.
 */
namespace Kestrune.Game.App;

/// <summary>Shows the crash, and then the offer to continue.</summary>
public sealed class ContinueGameModeState : BasicGameModeState
{
    private const float CrashToOffer = 1;

    protected override Type[] Screens { get; } =
        [typeof(CurrencyStatusScreen), typeof(ContinueScreen), typeof(StageProgressInfoScreen)];

    public override void Initialize()
    {
        SetScreen();
        Game.IsPause = true;
    }

    public override void SetScreen()
    {
        base.SetScreen();
        App.View.stageProgressInfoScreen.SetStagePosition();
    }

    public override void ProcessIn()
    {
        // Only starts the wait; the steps below run at once, well before the offer appears.
        StartRoutine(Wait.Seconds(CrashToOffer).Then(Managers.Screen.ShowAll));
        Game.StopProcess();
        Managers.Sound.PauseItem();
        Managers.Camera.MoveToEnd();
        Managers.PickupItem.StopProcess();
        Managers.Particle.Pause();
        // Paused and not stopped, unlike in StopRun, because a continue picks the same run up
        // again.
        Managers.PlayerNote.Pause();
        Managers.CarHero.Explode();
        Managers.CarEnemy.StopProcess();
        Managers.CarEnemy.TriggerPushAnimation();
        Managers.Item.PauseProcess();
        Managers.Sound.PlayIdleBgmOn();
    }

    public override void ProcessOut() => Managers.Screen.HideAll();
}
