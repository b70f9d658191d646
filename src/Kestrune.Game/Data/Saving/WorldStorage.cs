namespace Kestrune.Game.Data;

/// <summary>The saved text of the progression tree; empty when nothing is saved.</summary>
public sealed class WorldStorage : Storage
{
    public const string Key = PREFIX + ".world";

    public static string GetString() => Get(Key);

    public static void SetString(string text) => Set(Key, text);
}
