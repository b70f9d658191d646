using Kestrune.Game;
using Kestrune.Game.App;

namespace Kestrune.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string DataFolder, string? SettingsFile, PictureSize? Size)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrune");

    public bool IsRecording { get; init; }

    public bool IsDebugging { get; init; }

    /// <summary>Starts the game once the services are in place; the playtest tool puts its pilot in here.</summary>
    public Action<Runtime, BuildSettings> Start { get; init; } = KestruneGame.Start;

    /// <summary>The settings file, with what the command line switches on.</summary>
    public BuildSettings ReadSettings()
    {
        var settings = ReadSettingsFile();
        return settings with
        {
            IsRecordMode = settings.IsRecordMode || IsRecording,
            IsForceSkipTutorialMode = settings.IsForceSkipTutorialMode || IsRecording,
            IsDebugConsole = settings.IsDebugConsole || IsDebugging,
        };
    }

    /// <summary>The file that was named must exist; the one beside the program need not.</summary>
    private BuildSettings ReadSettingsFile()
    {
        var path = SettingsFile ?? Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            return SettingsFile is null && !File.Exists(path) ? new BuildSettings() : BuildSettings.Parse(File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException || AtomicFile.IsDiskFault(fault))
        {
            throw new LaunchException($"The settings file {path} cannot be used. {fault.Message}");
        }
    }
}
