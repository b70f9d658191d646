using Kestrune.Game.App;
using Kestrune.Game.Data;

namespace Kestrune.Desktop;

/// <summary>
/// The words of the system's boxes, in the player's language, from the game's own texts. They can be needed before the
/// game has read its texts, or when it never will, so they are read from the shipped bundle by themselves; whatever is
/// amiss there leaves the English.
/// </summary>
internal static class SystemTexts
{
    private const string Bundle = "text.nimbra3d";

    private static readonly Lazy<JSONDataLocalization?> Document = new(Read);

    /// <summary>The player's language once the game runs; until then the settings' or else the system's.</summary>
    public static SystemLanguage Language { get; set; } = SystemLanguage.English;

    public static void StartWith(BuildSettings? settings) => Language =
        Enum.TryParse(settings?.EditionLanguage, out SystemLanguage edition) && edition != SystemLanguage.Unknown
            ? edition
            : DeviceInfo.LanguageOf(DesktopShell.PreferredLocale());

    /// <summary>Takes the game's language, once the game has one; call it in the game's steps.</summary>
    public static void FollowTheGame()
    {
        if (SceneCache<LocalizationManager>.Find()?.GetLanguage() is { } language and not SystemLanguage.Unknown)
            Language = language;
    }

    public static string Say(PlayerText text) => text.In(Look);

    /// <summary>A word of the game's, such as a button's, in the player's language.</summary>
    public static string Word(string key, string english) => Look(key) ?? english;

    /// <param name="key">"group.id", as in the texts' files.</param>
    private static string? Look(string key)
    {
        var groupAndId = key.Split('.', 2);
        if (Document.Value is not { } document || groupAndId.Length < 2 ||
            !Enum.TryParse(groupAndId[0], out LocalizationDataGroup group))
        {
            return null;
        }

        var texts = document.EntriesOf(group).Find(entry => entry.id == groupAndId[1])?.text;
        return texts is null ? null : texts.In(Language) ?? texts.English;
    }

    private static JSONDataLocalization? Read()
    {
        try
        {
            var folder = Path.Combine(AppContext.BaseDirectory, "bundles");
            var manifest = BundleManifest.Load(Path.Combine(folder, BundleManifest.FileName));
            var bundle = Kestrune.Engine.Bundles.Bundle.Open(Path.Combine(folder, Bundle), manifest.HashOf(Bundle));
            return bundle.Load<string>(DataTextCategory.Localization) is { } text ? DocumentJson.Read<JSONDataLocalization>(text) : null;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"The boxes speak English: {fault.Message}");
            return null;
        }
    }
}
