using System.Text.Json.Nodes;

namespace Kestrune.Baker.Texts;

/// <summary>Joins the files of all languages into the document "localization".</summary>
internal static class Localization
{
    private const string Folder = "content/texts";

    /// <summary>Each language's file name and its name in the document, in the order in which the settings offer them.</summary>
    private static readonly (string Code, string Name)[] Languages =
    [
        ("en", "English"), ("ko", "Korean"), ("ja", "Japanese"), ("zh-Hans", "ChineseSimplified"),
        ("zh-Hant", "ChineseTraditional"), ("fr", "French"), ("de", "German"), ("es", "Spanish"), ("it", "Italian"),
        ("pt", "Portuguese"), ("ru", "Russian"), ("id", "Indonesian"), ("th", "Thai"),
    ];

    public static BakeJob Job(Sources sources) => new(
        "texts",
        [Folder, "tools/Kestrune.Baker/Texts"],
        () => [Asset.Text("text", "localization.json", Document(Read(sources)))]);

    /// <summary>The languages that have a file, English first.</summary>
    public static List<(string Language, TextFile File)> Read(Sources sources)
    {
        var paths = sources.List(Folder, "*.txt");
        var known = Languages.Select(language => (language.Name, Path: $"{Folder}/{language.Code}.txt")).ToArray();
        if (paths.Except(known.Select(language => language.Path)).FirstOrDefault() is { } stray)
            throw new ContentException(
                stray, "file", $"it is not named after one of {string.Join(", ", Languages.Select(l => l.Code))}");

        return
        [
            .. known.Where((language, index) => index == 0 || paths.Contains(language.Path))
                .Select(language => (language.Name, new TextFile(language.Path, sources.ReadText(language.Path)))),
        ];
    }

    /// <summary>Every English key in every language given; where a language lacks one, it gets the English text.</summary>
    public static string Document(IReadOnlyList<(string Language, TextFile File)> languages)
    {
        var english = languages[0].File;
        foreach (var (_, file) in languages.Skip(1))
            file.CheckAgainst(english);

        var document = new JsonObject
        {
            ["name"] = "localization",
            ["supportLanguage"] = new JsonArray([.. languages.Select(language => (JsonNode)language.Language)]),
        };
        foreach (var group in TextFile.Groups)
            document[group] = new JsonArray();

        foreach (var (key, original) in english.Texts)
        {
            var texts = new JsonObject();
            foreach (var (language, file) in languages)
                texts[language] = file.Texts.GetValueOrDefault(key, original);
            var groupAndId = key.Split('.', 2);
            document[groupAndId[0]]!.AsArray().Add(new JsonObject { ["id"] = groupAndId[1], ["text"] = texts });
        }

        return document.ToJsonString();
    }
}
