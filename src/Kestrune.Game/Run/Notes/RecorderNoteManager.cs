using System.Text;

namespace Kestrune.Game.Run;

/// <summary>Writes a chart line for every tap while a song plays, and saves the take as a file in the data folder.</summary>
public sealed class RecorderNoteManager : Element, IProcess
{
    /// <summary>
    /// A platform folder of our own: on the phone a chart is written among the application's shipped content, which on the
    /// desktop is no folder for the game to write, so charts go to this folder of the data folder, where the recording build
    /// also reads them back.
    /// </summary>
    private const string Folder = "charts";

    /// <summary>About as long as the car takes to reach its new lane.</summary>
    private const float LaneChangeDelay = 0.1f;

    private static readonly Vector3 Upright = new(-90, 0, 0);

    public AudioSource audioSource = null!;
    public SceneObject particleSystemContainer = null!;

    private readonly StringBuilder _sb = new();
    private bool _isProcess;

    /// <summary>The stage that the buffer was recorded for, which need not be the current one any more.</summary>
    private Stage? recordedStage;

    /// <summary>Says how a save went, in words for the author.</summary>
    public event Action<string>? OnSaveEnded;

    private static GameModel Game => App.Model.Game;

    /// <summary>A note in the centre lane.</summary>
    public static string Line(float seconds, string code) =>
        FormattableString.Invariant($"{(int)(seconds / 60)}:{seconds % 60:0.00}\t\t{code}\t\n");

    public void Play()
    {
        audioSource.Play();
        Game.IsPlaySound = true;
    }

    public void Stop()
    {
        audioSource.Stop();
        Game.IsPlaySound = false;
    }

    public void Pause()
    {
        audioSource.Pause();
        Game.IsPlaySound = false;
    }

    public void Unpause()
    {
        audioSource.Unpause();
        Game.IsPlaySound = true;
    }

    public void StartProcess()
    {
        _sb.Clear();
        (recordedStage, _isProcess) = (Game.CurrentStage, true);
    }

    public void StopProcess()
    {
        _isProcess = false;
        StopAllRoutines();
    }

    public void GenerateBeatNoteData(string node)
    {
        var seconds = audioSource.Position;
        _sb.Append(Line(seconds, node));
        Log.Info(FormattableString.Invariant($"Recorded {node} at {seconds:0.00} s"));
    }

    /// <summary>Bursts a note over the car.</summary>
    public void Explode(Node node)
    {
        if (PickupPool.TakeEffect($"effect-explode-{node.ToString().ToLowerInvariant()}") is not { } effect)
            return;
        effect.SetParent(particleSystemContainer);
        (effect.LocalScale, effect.LocalEuler) = (Vector3.One, Upright);
        effect.Position = App.Manager.CarHero.Owner.Position + new Vector3(0, 0.5f, Game.IsRushMode ? 2 : 0);
        effect.Get<ParticleSystem>()?.Play();
    }

    public void OnLeft(Direction direction) => RecordLaneChange();

    public void OnRight(Direction direction) => RecordLaneChange();

    /// <summary>Letting go of a swipe is no note.</summary>
    public void OnDragEnd() { }

    /// <summary>The take of a stage, or else its saved chart, or else no notes.</summary>
    public string ChartOf(Stage stage)
    {
        if (HasTakeOf(stage))
            return _sb.ToString();
        try
        {
            var path = DataFolder.PathOf(FileOf(stage));
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Log.Error($"{FileOf(stage)} cannot be read: {fault.Message}");
            return "";
        }
    }

    /// <summary>Replaces the current stage's chart with the take. The take is kept, so a failed save can be repeated.</summary>
    public void SaveFile()
    {
        // Saved as it stood, an empty take, or the take of the song before, would replace this song's chart with nothing or
        // with another song's notes.
        var stage = Game.CurrentStage;
        if (!HasTakeOf(stage))
        {
            OnSaveEnded?.Invoke("Nothing has been recorded for this song.");
            return;
        }

        try
        {
            Directory.CreateDirectory(DataFolder.PathOf(Folder));
            AtomicFile.Write(DataFolder.PathOf(FileOf(stage)), Encoding.UTF8.GetBytes(_sb.ToString()));
            OnSaveEnded?.Invoke($"Saved as {FileOf(stage)}");
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Log.Error($"{FileOf(stage)} cannot be written: {fault.Message}");
            OnSaveEnded?.Invoke("The chart could not be saved; the log says why.");
        }
    }

    protected override void OnCreate() => EventBus.AddListener(GameEvent.SAVE_FILE, SaveFile);

    protected override void OnFrame()
    {
        if (!_isProcess)
            return;
        if (Keyboard.WentDown(Key.M))
        {
            Log.Info(FormattableString.Invariant($"Cube  !!! {GameTime.Now}"));
            RecordTap("C", Node.Cube);
        }

        if (Keyboard.WentDown(Key.Space))
            RecordTap("B", Node.Beat);
    }

    private static string FileOf(Stage stage) => $"{Folder}/note-world{stage.index + 1}-level{stage.difficulty}.txt";

    private bool HasTakeOf(Stage stage) => stage == recordedStage && _sb.Length > 0;

    private void RecordTap(string code, Node node)
    {
        GenerateBeatNoteData(code);
        Explode(node);
        EventBus.Broadcast(GameEvent.SOUND_RECORD_TIME, audioSource.Position);
    }

    private void RecordLaneChange()
    {
        if (!_isProcess)
            return;
        StartRoutine(Wait.Seconds(LaneChangeDelay).Then(() => GenerateBeatNoteData("B")));
        EventBus.Broadcast(GameEvent.SOUND_RECORD_TIME, audioSource.Position);
    }
}
