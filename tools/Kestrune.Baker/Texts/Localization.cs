/*
 * Checks the text files of the listed languages and merges them into one JSON document, in which
 * each key holds its text in every language. Read loads the files in the order of Languages and
 * checks their characters against the fonts; Document then checks each file against English and
 * writes the result. English has to stay first in the list, because Document takes the first entry
 * as the reference.
 */
using System.Text.Json.Nodes;
using Kestrune.Engine.Device;
using Kestrune.Engine.Text;

namespace Kestrune.Baker.Texts;

/// <summary>Joins the files of all languages into the document "localization".</summary>
internal static class Localization
{
    private const string Folder = "content/texts";

    /// <summary>Each language's file, its name in the document and its font, in the order of the settings' list.</summary>
    private static readonly (string Code, string Name, string Script)[] Languages =
    [
        ("en", "English", GlyphCheck.Latin),
        ("ko", "Korean", "kr"),
        ("ja", "Japanese", "jp"),
        ("zh-Hans", "ChineseSimplified", "sc"),
        ("zh-Hant", "ChineseTraditional", "tc"),
        ("fr", "French", GlyphCheck.Latin),
        ("de", "German", GlyphCheck.Latin),
        ("es", "Spanish", GlyphCheck.Latin),
        ("it", "Italian", GlyphCheck.Latin),
        ("pt", "Portuguese", GlyphCheck.Latin),
        ("ru", "Russian", GlyphCheck.Latin),
        ("id", "Indonesian", GlyphCheck.Latin),
        ("th", "Thai", "thai"),
    ];

    /// <summary>
    /// The font folder is an input because GlyphCheck reads the fonts while the texts are baked.
    /// </summary>
    public static BakeJob Job(Sources sources) => new(
        "texts",
        [Folder, GlyphCheck.Folder, "tools/Kestrune.Baker/Texts"],
        () => [Asset.Text("text", "localization.json", Document(Read(sources)))]);

    /// <summary>Every language's texts, English first.</summary>
    public static List<(string Language, TextFile File)> Read(Sources sources)
    {
        // Without this check a file with an unlisted name would be left out silently. List also
        // looks into subfolders, so a text file there is reported too.
        var known = Languages.Select(language => PathOf(language.Code));
        if (sources.List(Folder, "*.txt").Except(known).FirstOrDefault() is { } stray)
            throw new ContentException(
                stray, "file", $"it is not named after one of {string.Join(", ", Languages.Select(l => l.Code))}");

        List<(string Language, TextFile File)> languages = [];
        foreach (var (code, name, script) in Languages)
        {
            // A listed language whose file is missing stops the bake, since ReadText throws.
            var file = new TextFile(PathOf(code), sources.ReadText(PathOf(code)));
            GlyphCheck.Run(sources, file, script);
            languages.Add((name, file));
        }

        return languages;
    }

    /// <summary>Every English key in every language given.</summary>
    public static string Document(IReadOnlyList<(string Language, TextFile File)> languages)
    {
        var english = languages[0].File;
        english.CheckCounts(CountForms.Of(SystemLanguage.English), english);
        Typography.Check(english, SystemLanguage.English, english);
        foreach (var (name, file) in languages.Skip(1))
        {
            // The names in Languages must therefore be members of SystemLanguage, besides being
            // the names written to the document.
            var language = Enum.Parse<SystemLanguage>(name);
            file.CheckAgainst(english);
            file.CheckCounts(CountForms.Of(language), english);
            Typography.Check(file, language, english);
        }

        var document = new JsonObject
        {
            ["name"] = "localization",
            ["supportLanguage"] = new JsonArray([.. languages.Select(language => (JsonNode)language.Language)]),
        };
        // Each group gets its array up front, even if no key falls into it, and the loop below
        // relies on finding it there.
        foreach (var group in TextFile.Groups)
            document[group] = new JsonArray();

        // English alone decides which keys are written and in what order, so every other file must
        // have its keys by now.
        foreach (var key in english.Texts.Keys)
        {
            var texts = new JsonObject();
            foreach (var (language, file) in languages)
                texts[language] = file.Texts[key];
            // Splits at the first full stop only: "popup.system-a.b" goes into the group "popup"
            // with the id "system-a.b". A key without a full stop would fail on the next line.
            var groupAndId = key.Split('.', 2);
            document[groupAndId[0]]!.AsArray().Add(new JsonObject { ["id"] = groupAndId[1], ["text"] = texts });
        }

        return document.ToJsonString();
    }

    private static string PathOf(string code) => $"{Folder}/{code}.txt";
}
