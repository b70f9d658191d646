namespace Kestrune.Game.App;

/// <summary>A mode of the chart recorder: the car drives the chosen stage's road, with no enemy and nothing at stake.</summary>
public abstract class RecordRoadGameModeState : PlayGameModeState
{
    protected override Type[] Screens { get; } = [typeof(RecordScreen), typeof(RecordButtonScreen)];

    protected static RecorderNoteManager Recorder => Managers.RecorderNote;

    protected static RecordScreen Desk => Managers.Screen.GetScreen<RecordScreen>()!;

    public override void ProcessIn()
    {
        Game.LastPlayedStage = Game.CurrentStage;
        Managers.Screen.ShowAll();
        Managers.Control.Reset();
        StartControl();
        Managers.WorldTransition.Reset();
        Managers.CarHeroFactory.Select();
        Game.CalculateSpeedWeight(0);
        Game.CalculateSkillPointForItem();
        StartScenery();
        Managers.Sound.SetSound();
        Managers.Sound.PlayIdleBgmOff();
        Managers.PlayerNote.Reset();
        Managers.CarHero.Reset();
        StartHero();
        Managers.PickupItem.Clear();
        Managers.BackKey.Push(this);
    }

    public override void ProcessOut()
    {
        StopAllRoutines();
        Recorder.Stop();
        base.ProcessOut();
    }

    public override bool PressBackKey()
    {
        Managers.GameMode.Change(mode == GameMode.RecordHome ? GameMode.RecordChallengeHome : GameMode.RecordHome);
        return true;
    }

    /// <summary>Plays the song, and goes back to the desk when it is over.</summary>
    protected void PlaySong()
    {
        Recorder.Play();
        StartRoutine(ReturnAfterSong());
    }

    private static IEnumerator ReturnAfterSong()
    {
        while (Recorder.audioSource.IsPlaying)
            yield return null;
        Managers.GameMode.Change(GameMode.RecordHome);
    }
}
