namespace Kestrune.Game.App;

/// <summary>Counts the player back in after a continue.</summary>
public sealed class ContinueResumeReadyGameModeState : ResumeGameModeState
{
    public override void ProcessIn()
    {
        Managers.Camera.Reset();
        Managers.Popup.Open(PopupMode.Ready)!.OnClose(_ => Managers.GameMode.Change(GameMode.ContinueResume));
    }
}
