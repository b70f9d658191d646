namespace Kestrune.Game.App;

/// <summary>The recorder's desk: the song is loaded and silent, and a take can be begun, saved or played back.</summary>
public sealed class RecordHomeGameModeState : RecordRoadGameModeState
{
    public override void ProcessIn()
    {
        // The garage has unloaded the song, so one has to be chosen again.
        if (Game.PrevGameMode == GameMode.Home)
        {
            Managers.GameMode.Change(GameMode.RecordChallengeHome);
            return;
        }

        base.ProcessIn();
        Desk.ShowHint("RECORD begins a new take.");
    }
}
