namespace Kestrune.Game.Data;

/// <summary>The saved text of the goods; empty when nothing is saved.</summary>
public sealed class StoreStorage : Storage
{
    public const string Key = PREFIX + ".store";

    public static string GetString() => Get(Key);

    public static void SetString(string text) => Set(Key, text);
}
