namespace Kestrune.Game.App;

/// <summary>A take: the song plays, and every tap and change of lane becomes a note.</summary>
public sealed class RecordGameModeState : RecordRoadGameModeState
{
    public override void ProcessIn()
    {
        base.ProcessIn();
        Desk.ShowHint("Space or a lane change: beat    M: cube    Escape: stop");
        ControlManager.OnLeft += Recorder.OnLeft;
        ControlManager.OnRight += Recorder.OnRight;
        Recorder.StartProcess();
        PlaySong();
    }

    public override void ProcessOut()
    {
        Recorder.StopProcess();
        ControlManager.OnLeft -= Recorder.OnLeft;
        ControlManager.OnRight -= Recorder.OnRight;
        base.ProcessOut();
    }
}
