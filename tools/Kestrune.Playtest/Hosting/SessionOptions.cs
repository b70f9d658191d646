using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>The phone that a <see cref="Session"/> plays on, and what it starts there.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The date on the phone at the first launch. Unless it is given, a fixed one, so that a seed replays a game exactly.</summary>
    public DateTimeOffset? DeviceTime { get; init; }

    public BuildSettings Settings { get; init; } = new();

    public int Width { get; init; } = Display.DefaultWidth;

    public int Height { get; init; } = Display.DefaultHeight;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Runs before the first launch only, with the services in place: the moment to write a save.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Starts the game at every launch; replace it to run another scene on the same services.</summary>
    public Action<Runtime, BuildSettings> Start { get; init; } = Game.KestruneGame.Start;

    /// <summary>Hears of each line as it is logged.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }

    /// <summary>How the advert service behaves from the launch on.</summary>
    public AdvertFault AdvertFault { get; init; }

    /// <summary>Where the save is kept, if not in memory.</summary>
    public IPreferenceStore? Store { get; init; }

    /// <summary>Stands in for the network.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>The refresh rate of a monitor whose frames pace the steps. Without it, steps are taken one by one.</summary>
    public int? Hertz { get; init; }

    /// <summary>
    /// With <see cref="Hertz"/>, hears of every picture: its refresh's moment in seconds, where it stands between the last
    /// two steps, and what it draws.
    /// </summary>
    public Action<double, float, DrawList>? OnPicture { get; init; }

    /// <summary>With <see cref="Hertz"/>, the songs play on a sound card that keeps the monitor's time, not the steps'.</summary>
    public bool HasSoundCard { get; init; }

    /// <summary>
    /// Loads on worker threads, as the program does. A load then ends in whichever step finds it done, so a seed no
    /// longer replays a game step for step.
    /// </summary>
    public bool UsesThreads { get; init; }

    /// <summary>Draws the running game as a PNG. Without it, the session needs no display and takes no pictures.</summary>
    public Func<byte[]>? Capture { get; init; }
}
