namespace Kestrune.Game.Data;

/// <summary>The saved text of the car upgrades; empty when nothing is saved.</summary>
public sealed class UpgradeStorage : Storage
{
    public const string Key = PREFIX + ".upgrade";

    public static string GetString() => Get(Key);

    public static void SetString(string text) => Set(Key, text);
}
