namespace Kestrune.Game.App;

/// <summary>Counts the player back in after a continue.</summary>
public sealed class ContinueResumeReadyGameModeState : ResumeGameModeState
{
    public override void ProcessIn()
    {
        Managers.Camera.Reset();
        Managers.Popup.Open(PopupMode.Ready)!.OnClose(_ => Managers.GameMode.Change(GameMode.ContinueResume));

        // Without a place of its own on the stack, the key fell through to the home mode below, whose quit popup then
        // froze the game a moment after the count had let the run go on.
        Managers.BackKey.Push(this);
    }

    /// <summary>Refused during the count: a pause now would go on without the continue's fresh start.</summary>
    public override bool PressBackKey() => false;
}
