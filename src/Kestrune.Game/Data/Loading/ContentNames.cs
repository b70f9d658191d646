using System.Globalization;

namespace Kestrune.Game.Data;

/// <summary>The rules by which the names of content are put together and taken apart.</summary>
public static class ContentNames
{
    private const string ModulePrefix = "module";
    private const string MusicPrefix = "bgm";

    public static string Module(int number) => string.Create(CultureInfo.InvariantCulture, $"{ModulePrefix}{number}");

    /// <summary>The 12 of "module12-a".</summary>
    public static int ModuleNumber(string trackName) => NumberAfter(ModulePrefix, trackName.Split('-')[0]);

    /// <summary>The 12 of "textures-module12.nimbra3d": what follows "module" in the part after the first "-".</summary>
    public static int ModuleNumberOfBundle(string source) =>
        NumberAfter(ModulePrefix, source[(source.IndexOf('-') + 1)..].Split('.')[0]);

    /// <summary>"cover7" for "bgm7".</summary>
    public static string Cover(string musicId) =>
        string.Create(CultureInfo.InvariantCulture, $"cover{NumberAfter(MusicPrefix, musicId)}");

    /// <summary>The built-in model that goes with a row of the hold-time table.</summary>
    public static string Enemy(string? rowId) => $"prefab_vehicle_enemy_{rowId}";

    public static string CarPicture(string carId) => $"car-picture-{carId}";

    public static string BeatExplosion(string carId) => $"effect-explode-beat-{carId}";

    public static string CubeExplosion(string carId) => $"effect-explode-cube-{carId}";

    private static int NumberAfter(string prefix, string name) =>
        name.Length > prefix.Length
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new BundleException($"The configuration names \"{name}\", which is not \"{prefix}\" and a number.");
}
