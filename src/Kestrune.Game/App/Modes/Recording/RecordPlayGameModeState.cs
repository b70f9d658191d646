namespace Kestrune.Game.App;

/// <summary>The song plays with the recorded notes on the road.</summary>
public sealed class RecordPlayGameModeState : RecordRoadGameModeState
{
    public override void ProcessIn()
    {
        base.ProcessIn();
        Managers.PlayerNote.StartProcess();
        Managers.PlayerNote.MakeBeatNoteTimeSchedule();
        Desk.ShowHint($"Playing {Managers.PlayerNote.beatNoteDataTable.Count} notes    Escape: stop");
        PlaySong();
    }
}
