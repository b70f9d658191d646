using System.Globalization;

namespace Kestrune.Game.Run;

/// <summary>Plays the stage's song, and announces each note of its chart when it is due on the track.</summary>
public sealed class PlayerNoteManager : Element, IBasicActor, IProcess
{
    /// <summary>The share of the song that counts as its end.</summary>
    private const float EndProgress = 0.999f;

    /// <summary>Seconds by which the song must have passed a note's time.</summary>
    private const float DueMargin = 0.01f;

    public AudioSource audioSource = null!;
    public Label? textSoundProgress;
    public List<BeatNoteData> beatNoteDataTable = [];

    private readonly Dictionary<string, string> _dataDic = [];
    private int nextNote;
    private float _soundDuration;

    /// <summary>The song's end has been announced.</summary>
    private bool _isSoundPlayFlag;

    private static GameModel Game => App.Model.Game;

    public void Initialize() => GameTime.Scale = 1;

    /// <summary>Keeps a song's chart under its music id.</summary>
    public void SetData(string key, string data)
    {
        if (!Game.isRecordMode)
            _dataDic[key] = data;
    }

    public void Reset()
    {
        Game.CurrentSoundTime = 0;
        audioSource.Stop();
        nextNote = 0;
        _isSoundPlayFlag = false;
    }

    public void StartProcess()
    {
        _soundDuration = audioSource.Clip?.Length ?? 0;
        StartRoutine(Process());
    }

    public void StopProcess() => StopAllRoutines();

    /// <summary>Times the current stage's notes so that, at the basic speed, each meets the hero on its beat.</summary>
    public void MakeBeatNoteTimeSchedule()
    {
        beatNoteDataTable = [];
        nextNote = 0;
        var stage = Game.CurrentStage;
        var chart = Game.isRecordMode ? App.Manager.RecorderNote.ChartOf(stage) : _dataDic.GetValueOrDefault(stage.music.id);
        if (chart is null)
        {
            Log.Error("Not exist data : note !!!!");
            return;
        }

        var leadSeconds = Game.BeatItemSpawnPosition / (GameModel.BasicMasterSpeed * Game.TrackSpeed);
        beatNoteDataTable = ChartReader.Read(chart, leadSeconds);
        CalculateBeatNumber();

        // Tells the author when the notes of a chart of their own meet the car.
        if (Game.isRecordMode)
        {
            var times = beatNoteDataTable.Select(note => FormattableString.Invariant($"{note.timeCode + leadSeconds:0.00}"));
            Log.Info($"The chart has {beatNoteDataTable.Count} notes, at {string.Join(' ', times)} s");
        }
    }

    public void CalculateBeatNumber() => Game.SetBeatDataNumber(
        beatNoteDataTable.Count(note => note.node == Node.Beat),
        beatNoteDataTable.Count(note => note.node == Node.Cube),
        beatNoteDataTable.Count(note => note.IsBarrier));

    public void Play()
    {
        Game.IsPlaySound = true;
        Game.SoundProgress = 0;
        audioSource.Play();
        EventBus.Broadcast(GameEvent.START_SOUND);
    }

    public void Stop()
    {
        Game.IsPlaySound = false;
        audioSource.Stop();
        EventBus.Broadcast(GameEvent.STOP_SOUND);
    }

    public void Pause()
    {
        Game.IsPlaySound = false;
        audioSource.Pause();
    }

    public void Unpause()
    {
        Game.IsPlaySound = true;
        audioSource.Unpause();
    }

    /// <summary>For testing charts: goes on from the first note after a time. Past the last note nothing happens.</summary>
    public void JumpToTime(float targetTime)
    {
        var index = beatNoteDataTable.FindIndex(note => note.timeCode > targetTime);
        if (index < 0)
            return;
        App.Manager.PickupItem.Clear();
        App.Manager.Sound.JumpToTime(beatNoteDataTable[index].timeCode);
        nextNote = Math.Max(index - 1, 0);
    }

    private IEnumerator Process()
    {
        while (true)
        {
            // A song that has run out rests at its end, so no step can jump over it. Its share is taken there too: the last
            // step while it played may lie short of the end, and a song played through would be recorded as not quite.
            var position = audioSource.Position;
            var isOver = position / _soundDuration >= EndProgress;
            if (audioSource.IsPlaying || isOver)
                Publish(position);
            if (isOver && !_isSoundPlayFlag)
                Finish();
            else
                AnnounceDueNote(position);
            yield return null;
        }
    }

    private void Publish(float position)
    {
        Game.CurrentSoundTime = position;
        Game.SoundProgress = position / _soundDuration;
        if (Game.isDebugInfo)
            textSoundProgress?.Text = string.Create(CultureInfo.InvariantCulture, $"Sound Progress : {Game.SoundProgress:0.00}");
    }

    private void Finish()
    {
        Stop();
        StopProcess();
        Reset();
        EventBus.Broadcast(GameEvent.FINISHED_SOUND, Game.CurrentStage);
        _isSoundPlayFlag = true;
    }

    /// <summary>One note a step at most. A beat so early that it cannot arrive in time is passed over.</summary>
    private void AnnounceDueNote(float position)
    {
        if (nextNote >= beatNoteDataTable.Count || position - beatNoteDataTable[nextNote].timeCode <= DueMargin)
            return;
        var note = beatNoteDataTable[nextNote++];
        if (note.timeCode >= 0)
            EventBus.Broadcast(GameEvent.SOUND_TIME, note);
    }
}
