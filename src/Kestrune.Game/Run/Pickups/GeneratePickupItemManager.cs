using System.Globalization;

namespace Kestrune.Game.Run;

/// <summary>Puts each announced note on the track, in a lane chosen by a noisy walk.</summary>
public sealed class GeneratePickupItemManager : AbstractGeneratePickupItem, IProcess
{
    private const float PickupScale = 0.06f;
    private const int CentreIndex = 1;

    public SceneObject container = null!;
    public SceneObject particleSystemContainer = null!;

    /// <summary>How fast the lane noise changes.</summary>
    public float noiseScale = 1;

    /// <summary>Explosions of beats and cubes that are alive.</summary>
    public int CurrentExplodeBeatCount;

    /// <summary>The lane offsets (-1, 0, 1) that each chart line has used, by its time cell.</summary>
    private readonly Dictionary<string, List<int>> _timePositionIndexTable = [];

    private int _currentPositionIndex = CentreIndex;
    private Vector3 _prevBeatPos;
    private int _sumTotalBeat;

    /// <summary>The tutorial's pickups so far, of those that were asked for by number.</summary>
    private int _countBeat;

    public void StartProcess() => LivePickups().ForEach(pickup => pickup.StartProcess());

    public void StopProcess() => LivePickups().ForEach(pickup => pickup.StopProcess());

    public override void Clear()
    {
        foreach (var pickup in LivePickups())
        {
            pickup.StopProcess();
            pickup.Clear();
        }

        _timePositionIndexTable.Clear();
        _sumTotalBeat = 0;
    }

    /// <summary>Places one pickup. A simulated note, the tutorial's, keeps the lane that it names.</summary>
    public void Make(BeatNoteData note, bool isSimulation)
    {
        if (PickupPool.TakeItem(note.node) is not { } item)
            return;
        item.SetParent(container);
        item.LocalScale = new Vector3(PickupScale);
        item.LocalPosition = ChoosePlace(note, isSimulation);
        item.LocalRotation = Quaternion.Identity;

        var pickup = item.Get<PickupItem>() ?? item.Add<PickupItem>();
        pickup.data = note;
        pickup.particleSystemContainer = particleSystemContainer;
        if (!note.IsBarrier)
            pickup.sumTotalBeat = ++_sumTotalBeat;
        pickup.Initialize();

        var quality = QualityManager.GetQuality();
        if (quality == VisualQuality.low || (quality == VisualQuality.medium && !note.IsBarrier))
            pickup.StopProcess();
    }

    /// <summary>One step of the lane walk, 0 to 2. A barrier lands where the walk would go, but does not move it.</summary>
    public int GetPositionIndex(BeatNoteData data)
    {
        var index = _currentPositionIndex;
        if (!data.isFixed && IsNoise())
            index = index == CentreIndex ? Rng.Range(0, 2) * 2 : CentreIndex;
        if (!data.IsBarrier)
            _currentPositionIndex = index;
        return index;
    }

    public bool IsNoise() => Perlin.Noise((float)GameTime.Now * noiseScale, 0) > Game.Variation;

    /// <summary>Repeats one pickup in a chart column, <paramref name="count"/> times or with -1 until it is stopped.</summary>
    public void MakeForTutorial(int lane, float repeatTime, Node node, int count) =>
        StartRoutine(RepeatForTutorial(lane, Wait.Seconds(repeatTime), node, count));

    public void ClearForTutorial() => StopAllRoutines();

    protected override void OnCreate() => EventBus.AddListener<BeatNoteData>(GameEvent.SOUND_TIME, OnSoundTime);

    private void OnSoundTime(BeatNoteData note) => Make(note, isSimulation: false);

    private List<PickupItem> LivePickups() => container.GetAllInChildren<PickupItem>();

    private Vector3 ChoosePlace(BeatNoteData note, bool isSimulation)
    {
        var place = GetPosition(note);
        if (note.node == Node.BarrierBig)
            return place with { X = 0 };

        var offset = isSimulation ? note.lane - 2 : GetPositionIndex(note) - CentreIndex;
        if (!_timePositionIndexTable.TryGetValue(note.timeInfo, out var taken))
            _timePositionIndexTable[note.timeInfo] = taken = [];

        // The notes of one chart line never share a lane.
        switch (taken)
        {
            case [var first]:
                offset = Rng.Range(-1, 1);
                offset += offset >= first ? 1 : 0;
                break;
            case [var first, var second]:
                offset = -(first + second);
                place.Z = _prevBeatPos.Z;
                break;
            case [_, _, _, ..]:
                Log.Warning("Exceed a lane pool !!");
                break;
        }

        taken.Add(offset);
        return _prevBeatPos = place with { X = offset * SpacingOf(note) };
    }

    private IEnumerator RepeatForTutorial(int lane, Wait interval, Node node, int count)
    {
        while (true)
        {
            var now = GameTime.RealNow.ToString("0.000", CultureInfo.InvariantCulture);
            Make(new BeatNoteData { node = node, lane = lane, isFixed = true, timeInfo = now }, isSimulation: true);
            if (count != -1 && count == ++_countBeat)
                StopAllRoutines();
            yield return interval;
        }
    }
}
