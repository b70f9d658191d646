/*
 * Decides which modules the road lays next, as a list of entries and the index of the front one. A
 * stage's own schedule comes from the modules that SetData stored under its trackId, and starts
 * over when it runs out. The end of a world, a new challenge stage or the clearing of a challenge
 * splices in a short buffer schedule instead, and the tutorial gets a pair of its own.
 * WrapAtEndOfSchedule leads from a buffer schedule back to the stage's.
 */
namespace Kestrune.Game.Run;

public sealed partial class TrackManager
{
    public const string BufferModule = "module-buffer";
    public const string EdgeModule = "module-buffer-edge";
    public const string TutorialModule = "module-tutorial";

    private const int EdgesAfterChallenge = 6;

    /// <summary>The place in <see cref="totalSchedule"/> of the front module.</summary>
    public int scheduleCurrentIndex;

    public List<TrackSchedule> totalSchedule = [];
    public List<TrackSchedule> bufferSchedule = [];

    private readonly Dictionary<string, TrackModule[]> _dataDic = [];
    private TrackSchedule? _backEntry;
    private TrackSchedule? _frontEntry;

    public void SetData(string key, TrackModule[] modules) => _dataDic[key] = modules;

    /// <summary>Builds the current stage's schedule. It always has the two entries that a generation needs.</summary>
    public void MakeSchedule()
    {
        var trackId = App.Model.Game.CurrentStage?.trackId ?? "";
        totalSchedule = [.. (_dataDic.GetValueOrDefault(trackId) ?? []).SelectMany(module => module.CalculateSchedule())];
        if (totalSchedule.Count == 0)
        {
            Log.Error($"The track \"{trackId}\" has no modules; a plain road takes its place.");
            totalSchedule.Add(new(TutorialModule, 0));
        }

        // A track of one module with loopCount 1 thus becomes repetitions 0 and 1 of that module.
        if (totalSchedule.Count == 1)
            totalSchedule.Add(totalSchedule[0] with { moduleIndex = 1 });
        PrepareModules();
    }

    /// <summary>The song is over: the gate comes after the two modules that are placed.</summary>
    public void GenerateEndForWorld()
    {
        Splice([Buffer(BufferModule)]);
        Generate();
    }

    public void GenerateNextForChallenge(Stage stage)
    {
        var hasGates = !App.Model.Game.IsTutorialStart || stage.index == 1;
        Splice(hasGates ? [Buffer(BufferModule), Buffer(EdgeModule)] : []);
        Generate();
    }

    /// <summary>
    /// Makes nine entries: the two placed, one buffer and six edges. It lays nothing itself, so
    /// they wait for the next Generate.
    /// </summary>
    public void GenerateClearAllForChallenge() =>
        Splice([Buffer(BufferModule), .. Enumerable.Range(0, EdgesAfterChallenge).Select(index => Buffer(EdgeModule, index))]);

    public void GenerateStartForTutorial()
    {
        Follow([new(TutorialModule, 0), new(TutorialModule, 1)]);
        Generate();
    }

    private static TrackSchedule Buffer(string module, int index = 0) => new(module, index) { isBuffer = true };

    /// <summary>Starts from the entries that are really placed: just after a wrap the schedule's index names another.</summary>
    private void Splice(TrackSchedule[] tail)
    {
        var plain = new TrackSchedule(TutorialModule, 0);
        // Marking the placed entries too makes the last entry a buffer even when the tail is
        // empty, so that the wrap still rebuilds the stage's schedule.
        Follow([(_backEntry ?? plain) with { isBuffer = true }, (_frontEntry ?? plain) with { isBuffer = true }, .. tail]);
    }

    private void Follow(List<TrackSchedule> schedule)
    {
        // Both fields share one list until MakeSchedule gives totalSchedule a new one.
        totalSchedule = bufferSchedule = schedule;
        scheduleCurrentIndex = 0;
    }

    private void WrapAtEndOfSchedule()
    {
        if (scheduleCurrentIndex < totalSchedule.Count - 1)
            return;
        if (totalSchedule[^1].isBuffer)
        {
            MakeSchedule();
            EventBus.Broadcast(GameEvent.UNLOAD_TRACK_DATA);
        }

        scheduleCurrentIndex = 0;
    }
}
