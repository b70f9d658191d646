/*
 * Reverses what PauseGameModeState halted. Initialize sets the clock going and clears the pause
 * flag; ProcessIn starts or unpauses the managers without the resets and the start count of a
 * fresh run, so the run keeps its progress. Leaving goes through the ProcessOut of
 * PlayGameModeState.
 */
namespace Kestrune.Game.App;

/// <summary>Lets a paused run go on from where it stood.</summary>
public class ResumeGameModeState : PlayGameModeState
{
    public override void Initialize()
    {
        GameTime.Scale = 1;
        SetScreen();
        Game.IsHome = Game.IsPause = false;
    }

    public override void ProcessIn()
    {
        Managers.Screen.ShowAll();
        Game.StartProcess();
        Game.UnpauseTimeSequence();
        Managers.Sound.UnpauseSkill();
        Managers.Sound.UnpauseItem();
        StartControl();
        Managers.Camera.StartProcess();
        Managers.Particle.Unpause();
        Managers.Track.StartProcess();
        Managers.PickupItem.StartProcess();
        Managers.PlayerNote.StartProcess();
        Managers.PlayerNote.Unpause();
        StartHero();
        Managers.CarEnemy.UnpauseProcess();
        Managers.Item.UnpauseProcess();
        Managers.Sound.FadeOutIdleBgm();
        Managers.Sound.FadeInMainBgm();
        Managers.BackKey.Push(this);
    }

    /// <summary>
    /// Unlike the base, this does not ask whether the pause button is in view.
    /// </summary>
    public override bool PressBackKey() => TryPause();
}
