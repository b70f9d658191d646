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
        if (Directory.Exists(path))
            throw new LaunchException(new PlayerText("popup.system-settings-folder", "The settings file {0} is a folder, not a file.", path));
        try
        {
            if (SettingsFile is null && !File.Exists(path))
                return new BuildSettings();
            var text = File.ReadAllText(path);
            return RepeatedSetting.Find(text) is { } repeated ? throw new FormatException(repeated) : BuildSettings.Parse(text);
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException || AtomicFile.IsDiskFault(fault))
        {
            throw new LaunchException(
                new PlayerText("popup.system-settings-unusable", "The settings file {0} cannot be used. {1}", path, fault.Message));
        }
    }
}
