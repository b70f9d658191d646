using System.Collections.Concurrent;
using System.Runtime;
using Kestrune.Game.App;
using Kestrune.Game.Data;

namespace Kestrune.Desktop;

/// <summary>Puts services, window and game together, and takes them apart so that the save is always written.</summary>
public sealed class Launcher : IDisposable
{
    private const int MaxLogBytes = 1 << 20;
    private const int MaxAnalyticsBytes = 1 << 20;

    private readonly string folder;
    private readonly ConcurrentQueue<string> notices = [];
    private readonly FolderPreferenceStore store;
    private readonly RotatingFile log;

    private Launcher(string dataFolder)
    {
        folder = dataFolder.Length > 0 ? Path.GetFullPath(dataFolder) : throw new LaunchException("--data-dir needs a folder.");
        if (File.Exists(folder))
            throw new LaunchException($"The data folder {folder} is a file.");

        // The store comes first: it keeps a second copy of the game away from everything else in the folder.
        store = new FolderPreferenceStore(folder, Notify);
        log = new RotatingFile(LogPath, MaxLogBytes);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            WriteLog(LogLevel.Error, $"Unhandled: {crash.ExceptionObject}");
            store.Flush();
            log.Dispose();
        };
    }

    private string LogPath => Path.Combine(folder, "logs", "game.log");

    /// <summary>Plays until the game or the player ends it, and returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            // Read before the data folder is touched: a file that cannot be used must leave nothing there, not even the lock.
            var settings = options.ReadSettings();
            using var launcher = new Launcher(options.DataFolder);
            launcher.PlayAndLogFaults(options, settings);
            return 0;
        }
        catch (Exception fault) when (fault is LaunchException or StorageException)
        {
            return MessageBox.ShowLastWords(fault.Message);
        }
    }

    public void Dispose()
    {
        store.Dispose();
        log.Dispose();
    }

    private void PlayAndLogFaults(LaunchOptions options, BuildSettings settings)
    {
        try
        {
            Play(options, settings);
        }
        catch (Exception fault) when (fault is not (LaunchException or StorageException))
        {
            WriteLog(LogLevel.Error, $"Unhandled: {fault}");
            throw new LaunchException($"The game has stopped: {fault.Message}\nThere is more in {LogPath}.");
        }

        if (!store.FlushBeforeClosing())
            throw new StorageException($"Your latest progress could not be saved in {folder}.");
    }

    private void Play(LaunchOptions options, BuildSettings fileSettings)
    {
        using var quitSignal = new QuitSignal();
        var settings = CloudTable.SignIn(fileSettings, Environment.UserName);
        using var analytics = new RotatingFile(Path.Combine(folder, "analytics.jsonl"), MaxAnalyticsBytes);
        using var runtime = new Runtime(Random.Shared.Next());
        Log.Written += WriteLog;

        // Opening the window takes longest. Meanwhile other threads read the save and the built-in bundles,
        // and compile the code that the last launch needed.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.profile");
        Resources.Preload();
        var preferences = Task.Run(() => new Preferences(store));
        using var window = GameWindow.Open(options.Size);
        using var speaker = new Speaker();

        Log.Info($"Kestrune {typeof(Launcher).Assembly.GetName().Version?.ToString(3)} draws with {window.DriverName}.");
        Job.UsesThreads = true;
        var shell = new DesktopShell(window);
        runtime.Provide<IShell>(shell);
        runtime.Provide(new DeviceInfo { Language = DeviceInfo.LanguageOf(DesktopShell.PreferredLocale()) });
        runtime.Provide<IAdvertService>(new HouseAdverts());
        runtime.Provide<INativePlugin>(new DesktopPlugin(settings.IsTestMode));
        runtime.Provide(new DataFolder(folder));
        runtime.Provide<ICloudTable>(new CloudTable(settings.Cloud, folder));
        runtime.Provide(new AnalyticsSink(analytics.WriteLine));
        runtime.Provide(speaker.Output);
        runtime.Provide(preferences.GetAwaiter().GetResult());
        runtime.Provide(new TrustedClock(new BootClock(), BootClock.ReadBootId()));

        window.FitDisplay();
        options.Start(runtime, settings);
        WindowIcon.Set(window);
        var loop = new GameLoop(runtime, window, speaker);
        while (!quitSignal.IsRaised && loop.RunFrame())
        {
            if (notices.TryDequeue(out var notice))
                shell.Alert(GameWindow.Title, notice, "OK");
        }

        Log.Info($"Closing after {loop.Clicks} clicks and {loop.KeyPresses} key presses.");
    }

    private void Notify(string message)
    {
        WriteLog(LogLevel.Warning, message);
        Console.Error.WriteLine(message);
        notices.Enqueue(message);
    }

    private void WriteLog(LogLevel level, string message) =>
        log.WriteLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level} {message}");
}
