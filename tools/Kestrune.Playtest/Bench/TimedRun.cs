using System.Diagnostics;
using System.IO.Compression;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>The game in a real window, saving to a real folder, with a stopwatch on every step and picture.</summary>
internal sealed class TimedRun : IPreferenceStore, IDisposable
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(Runtime.StepSeconds);

    /// <summary>
    /// Where a player who has come this far has brought the first car. With a car of level 1 the chase of the later worlds
    /// keeps the driver spending its gauge on attacks, so that their runs never come to a rush.
    /// </summary>
    private const int CarLevel = 18;

    private readonly GameWindow window = GameWindow.Open(PictureSize.Default);
    private readonly TemporaryFolder folder = new();
    private readonly FolderPreferenceStore store;
    private readonly TestGame game;
    private int saves;

    /// <param name="quality">The player's choice.</param>
    /// <param name="phone">Changes the phone that the game runs on, as to give it a display rate.</param>
    public TimedRun(VisualQuality quality, Func<SessionOptions, SessionOptions>? phone = null)
    {
        store = new FolderPreferenceStore(folder.Path, Console.Error.WriteLine);
        var options = new SessionOptions { Store = this };
        game = TestGame.Returning(
            clearedStages: 55, profile: user => user.quality = quality, options: phone?.Invoke(options) ?? options, carLevel: CarLevel);
        InRealTime(() => game.Idle(1));
    }

    public int WorldCount => game.Model.Level.worlds.Count;

    public TestGame Game => game;

    public double SlowestSavingStepMs { get; private set; }

    /// <summary>The most that a step which saved allocated.</summary>
    public long MostSavingStepBytes { get; private set; }

    /// <summary>
    /// Starts the stage of a world whose chart has the most notes a second, and gives the seconds from the list to the run.
    /// With <paramref name="densestOfAll"/> that stage plays the densest chart of the whole game instead of its own.
    /// </summary>
    public (double Seconds, Stage Stage, double NotesPerSecond) Load(int world, bool densestOfAll = false)
    {
        var (stage, density) = DensestStage([game.Model.Level.worlds[world - 1]]);
        if (densestOfAll)
        {
            (var densest, density) = DensestStage(game.Model.Level.worlds);
            stage.music = densest.music;
        }

        game.Manager.GameMode.Change(GameMode.WorldHome);
        InRealTime(() => game.Idle(0.5));
        return (InRealTime(() => game.InRun(stage.accumulatedIndex)).TotalSeconds, stage, density);
    }

    /// <summary>Drives perfectly to the end. Drawing only some steps keeps the bench short.</summary>
    /// <param name="mustRush">Whether some of the pictures must show a rush, the heaviest part of a run.</param>
    public RunCosts Drive(int stepsPerPicture, bool mustRush = true)
    {
        var (costs, driver) = (new RunCosts(), Driver.Perfect());
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        while (game.Mode == GameMode.Play)
        {
            driver.Act(game.Session.Input);
            var isDrawn = (costs.StepMs.Count + 1) % stepsPerPicture == 0;
            var cpuBefore = isDrawn ? Environment.CpuUsage.TotalTime : default;
            var (milliseconds, bytes) = Step();
            costs.StepMs.Add(milliseconds);
            costs.StepBytes.Add(bytes);
            if (!isDrawn)
                continue;
            Draw(costs);
            costs.FrameCpu += Environment.CpuUsage.TotalTime - cpuBefore;
        }

        costs.FullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        if (game.Mode != GameMode.EndSuccessWorld || (mustRush && costs.RushFrameMs.Count == 0))
            throw new PlaytestException($"The run ended in {game.Mode}, after {costs.RushFrameMs.Count} pictures of a rush.");
        return costs;
    }

    /// <summary>The result pays out and saves.</summary>
    public void WaitForResult()
    {
        for (var step = 0; step < 5 * Runtime.StepsPerSecond; step++)
            Step();
    }

    public void Dispose()
    {
        try
        {
            game.Dispose();
        }
        finally
        {
            store.Dispose();
            folder.Dispose();
            window.Dispose();
        }
    }

    PreferenceSnapshot IPreferenceStore.Load() => store.Load();

    void IPreferenceStore.Save(PreferenceSnapshot snapshot)
    {
        saves++;
        store.Save(snapshot);
    }

    private static (double Milliseconds, long Bytes) CostOf<T>(T subject, Action<T> work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work(subject);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private (Stage Stage, double NotesPerSecond) DensestStage(IEnumerable<World> worlds)
    {
        var charts = game.Manager.Asset.GetAssetBundleNameForCommon(DataAssetBundleCategory.TEXT, DataAssetBundleCategory.NOTE);
        using var bundle = ZipFile.OpenRead(Path.Combine(Bundle.ShippedFolder, charts.source));
        return worlds.SelectMany(world => world.stages)
            .Select(group => (group.world, NotesPerSecond(bundle, group.world.music.note)))
            .MaxBy(pair => pair.Item2);
    }

    /// <summary>From the first note to the last.</summary>
    private static double NotesPerSecond(ZipArchive bundle, string chart)
    {
        var entry = bundle.GetEntry($"{chart}.txt") ?? throw new PlaytestException($"The charts have no {chart}.");
        using var reader = new StreamReader(entry.Open());
        var notes = ChartReader.Read(reader.ReadToEnd(), leadSeconds: 0);
        return notes.Count < 2 ? 0 : notes.Count / (notes[^1].timeCode - notes[0].timeCode);
    }

    private (double Milliseconds, long Bytes) Step()
    {
        var savesBefore = saves;
        var cost = CostOf(game.Session, static session => session.Step());
        if (saves > savesBefore)
        {
            SlowestSavingStepMs = Math.Max(SlowestSavingStepMs, cost.Milliseconds);
            MostSavingStepBytes = Math.Max(MostSavingStepBytes, cost.Bytes);
        }
        return cost;
    }

    private void Draw(RunCosts costs)
    {
        var (milliseconds, bytes) = CostOf(window, static window => window.PresentAtOnce());
        costs.PictureBytes += bytes;
        costs.DrawCalls = Math.Max(costs.DrawCalls, window.DrawCalls);
        costs.FrameMs.Add(costs.StepMs[^1] + milliseconds);
        if (game.Model.Game.IsRushMode)
            costs.RushFrameMs.Add(costs.FrameMs[^1]);
    }

    /// <summary>Plays as the program does: sixty steps a second, each drawn, with loading on other threads.</summary>
    private TimeSpan InRealTime(Action play)
    {
        var (watch, due) = (Stopwatch.StartNew(), TimeSpan.Zero);
        Job.UsesThreads = true;
        game.Session.Stepped += ShowAndWait;
        play();
        game.Session.Stepped -= ShowAndWait;
        Job.UsesThreads = false;
        return watch.Elapsed;

        void ShowAndWait()
        {
            window.PresentAtOnce();
            due += StepTime;
            if (due - watch.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
    }
}
