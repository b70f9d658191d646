namespace Kestrune.Game.Data;

/// <summary>The saved text of the profile; empty when nothing is saved.</summary>
public sealed class UserStorage : Storage
{
    public const string Key = PREFIX + ".user";

    public static string GetString() => Get(Key);

    public static void SetString(string text) => Set(Key, text);
}
