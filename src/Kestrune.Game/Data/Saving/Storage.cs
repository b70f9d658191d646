namespace Kestrune.Game.Data;

/// <summary>Where the four saved documents live. Beside each lies the last text that the game itself saved.</summary>
public abstract class Storage
{
    public const string PREFIX = "vorn.kestrune";
    public const bool IsSecure = true;

    private static PreferenceTable Table => IsSecure ? Preferences.Encrypted : Preferences.Plain;

    /// <summary>Stores a text that is known to be readable, and remembers it as the good copy.</summary>
    internal static void Save(string key, string text)
    {
        Table.SetString(key, text);
        Table.SetString(GoodCopyOf(key), text);
    }

    /// <summary>The document, or its good copy when it is damaged; null when there is neither.</summary>
    internal static T? Load<T>(string key, Func<string, T> parse) where T : class
    {
        var (text, goodCopy) = (Table.GetString(key), Table.GetString(GoodCopyOf(key)));
        if (text == "" && goodCopy == "")
            return null;
        if (TryParse(key, text, parse) is { } document)
            return document;

        SetAside(key, text);
        var recovered = goodCopy == "" ? null : TryParse(GoodCopyOf(key), goodCopy, parse);
        if (recovered is null && goodCopy != text)
            SetAside(key, goodCopy);
        Runtime.Local<DamageReport>().Add(isRecovered: recovered is not null);
        return recovered;
    }

    protected static string Get(string key) => Table.GetString(key);

    /// <summary>Stores a text from elsewhere, which has yet to prove readable. The empty text erases the document.</summary>
    protected static void Set(string key, string text)
    {
        Table.SetString(key, text);
        if (text == "")
            Table.DeleteKey(GoodCopyOf(key));
    }

    private static string GoodCopyOf(string key) => $"{key}.good";

    private static T? TryParse<T>(string key, string text, Func<string, T> parse) where T : class
    {
        try
        {
            return parse(text);
        }
        catch (System.Text.Json.JsonException fault)
        {
            Log.Warning($"The saved document \"{key}\" cannot be read: {fault.Message}");
            return null;
        }
    }

    private static void SetAside(string key, string text)
    {
        if (text == "")
            return;
        var number = 1;
        while (Table.HasKey($"{key}.damaged{number}"))
            number++;
        Table.SetString($"{key}.damaged{number}", text);
    }
}
