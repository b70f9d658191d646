/*
 * Gives the stage lists a common way in and out. SetScreen, reached through the inherited
 * Initialize, hands over the screens and starts the home menu's state change; ProcessIn then shows
 * them and clears the road, notes, cars and items of the last run. ProcessOut hides the screens
 * and stops the controls and the track.
 */
namespace Kestrune.Game.App;

/// <summary>A mode for picking what to play. Its list screen answers the back key and sets the play mode.</summary>
public abstract class StageListGameModeState : HomeSideGameModeState
{
    public override void SetScreen()
    {
        base.SetScreen();
        StartRoutine(App.View.MainHomeMenu.ChangeState());
    }

    public override void ProcessIn()
    {
        Managers.Screen.ShowAll();
        StopRunModel();
        Managers.Control.Reset();
        StartControl();
        Managers.Camera.SetHomeMode();
        Managers.Camera.HideCoverGradation(false);
        Managers.Particle.Reset();
        Managers.PlayerNote.Reset();
        Managers.PickupItem.Clear();
        ResetCarSelection();
        Managers.CarHero.Reset();
        Managers.CarHero.SetRolling(0);
        Managers.CarEnemyFactory.Reset();
        Managers.CarEnemy.SetBackPosition();
        Managers.CarEnemy.StopProcess();
        Managers.Item.StopProcess();
    }

    public override void ProcessOut()
    {
        Managers.Screen.HideAll();
        StopControl();
        Managers.Track.StopProcess();
    }

    /// <summary>
    /// ProcessIn calls this just before CarHero.Reset(); a list that needs the factory initialized
    /// first overrides it and then calls the base.
    /// </summary>
    protected virtual void ResetCarSelection() => Managers.CarHeroFactory.Reset();
}
