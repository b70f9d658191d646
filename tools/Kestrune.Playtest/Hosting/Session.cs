using System.Diagnostics;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>The real game on a pretend phone, stepped by hand. It lives on the thread that made it, one at a time.</summary>
public sealed partial class Session : IDisposable
{
    // Hours of play must not fill the memory.
    private const int MaxKeptLines = 20_000;

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1) / Runtime.StepsPerSecond;

    private Runtime? runtime;
    private PacedDisplay? display;
    private int launches;

    /// <summary>Launches the game; its first scene loads in the first step.</summary>
    public Session(SessionOptions? options = null)
    {
        Options = options ?? new SessionOptions();
        Clock = new PlayClock(Options.DeviceTime ?? PlayClock.FixedDate);
        Store = Options.Store ?? new MemoryPreferenceStore();
        Shell = new RecordingShell(Options.Capture);
        Launch();
    }

    /// <summary>A change holds from the next launch.</summary>
    public SessionOptions Options { get; set; }

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The game is not running.");

    public PlayClock Clock { get; }

    public RecordingShell Shell { get; }

    /// <summary>The advert service of this launch.</summary>
    public HouseAdverts Adverts { get; private set; } = null!;

    /// <summary>The native plug-in of this launch.</summary>
    public DesktopPlugin Plugin { get; private set; } = null!;

    public IPreferenceStore Store { get; }

    /// <summary>A temporary folder that exists once the game has written to it.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"kestrune-{Guid.NewGuid():N}");

    /// <summary>The error lines and exceptions of all launches.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The latest log lines of every level.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The latest analytics events, as lines of JSON.</summary>
    public List<string> Analytics { get; } = [];

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (display is null)
                Clock.Advance(StepTime);
            else
                display.TakeStep(Clock.Advance);
            AllowForWorkers();
            Runtime.Step();
            Stepped?.Invoke();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds * Runtime.StepsPerSecond - 1e-4));

    /// <summary>Steps until a condition holds.</summary>
    /// <exception cref="PlaytestException">It did not within the seconds of play allowed.</exception>
    public void Until(string what, Func<bool> condition, double seconds = 30)
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps >= seconds * Runtime.StepsPerSecond)
                throw new PlaytestException(string.Join('\n', [$"Waited {seconds} s in vain until {what}.", .. Errors.Take(3)]));
            Step();
        }
    }

    /// <summary>Holds up the next frame, while the sound plays on: a hiccup of the machine.</summary>
    /// <exception cref="InvalidOperationException">The session has no display whose frames could wait.</exception>
    public void Stall(TimeSpan time) =>
        (display ?? throw new InvalidOperationException("Only a session with a display rate can stall.")).Stall(time);

    /// <summary>Sends the game to the background for a while and brings it back.</summary>
    public void Background(TimeSpan away)
    {
        Runtime.SetPaused(true);
        Clock.Advance(away);
        Runtime.SetPaused(false);
    }

    public void Quit()
    {
        runtime?.Dispose();
        runtime = null;
    }

    /// <summary>Ends the game without warning: what it writes on quitting is lost.</summary>
    public void Kill()
    {
        var saved = Store.Load();
        Quit();
        Store.Save(saved);
    }

    /// <summary>Quits if the game is running, and launches it again on the same saved data.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch();
    }

    /// <summary>Writes what the real renderer draws now as a PNG.</summary>
    public void Screenshot(string path)
    {
        var png = Shell.CaptureScreen() ?? throw new InvalidOperationException("This session has nothing to draw with.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png);
    }

    public void Dispose()
    {
        Quit();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>
    /// Work on other threads takes time that steps taken one by one do not. While some is under way, a step lasts as long
    /// as it would in the program, so that a load takes about as many steps as it would there.
    /// </summary>
    private static void AllowForWorkers()
    {
        for (var start = Stopwatch.GetTimestamp(); Job.Working > 0 && Stopwatch.GetElapsedTime(start) < StepTime;)
            Thread.Sleep(1);
    }

    private static void Keep(List<string> lines, string line)
    {
        if (lines.Count == MaxKeptLines)
            lines.RemoveRange(0, MaxKeptLines / 2);
        lines.Add(line);
    }

    private void Launch()
    {
        runtime = new Runtime(Options.Seed + launches);
        Job.UsesThreads = Options.UsesThreads;
        Log.Written += Record;
        Display.Resize(Options.Width, Options.Height);
        runtime.Provide(new DeviceInfo { Language = Options.Language });
        runtime.Provide(new DataFolder(DataFolder));
        runtime.Provide<IShell>(Shell);
        runtime.Provide<IAdvertService>(Adverts = new HouseAdverts { Fault = Options.AdvertFault });
        runtime.Provide<INativePlugin>(Plugin = new DesktopPlugin(Options.Settings.IsTestMode));
        runtime.Provide<ICloudTable>(new CloudTable(Options.Settings.Cloud, DataFolder));
        runtime.Provide(new Downloader(Options.Network));
        runtime.Provide(new AnalyticsSink(line => Keep(Analytics, line)));
        runtime.Provide(new Preferences(Store));
        runtime.Provide(new TrustedClock(Clock, Clock.BootId));
        display = Options.Hertz is { } hertz ? new PacedDisplay(hertz, Options.HasSoundCard, runtime) : null;
        if (display is not null && Options.OnPicture is { } onPicture)
            display.Presented += onPicture;

        if (launches++ == 0)
            Options.Prepare?.Invoke();
        Options.Start(runtime, Options.Settings);
    }

    private void Record(LogLevel level, string message)
    {
        Keep(LogLines, message);
        if (level == LogLevel.Error)
            Errors.Add(message);
        Options.OnLog?.Invoke(level, message);
    }
}
