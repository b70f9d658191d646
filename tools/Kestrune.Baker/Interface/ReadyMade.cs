namespace Kestrune.Baker.Interface;

/// <summary>Packs the files that need no baking.</summary>
internal static class ReadyMade
{
    private const string Code = "tools/Kestrune.Baker/Interface/ReadyMade.cs";

    public static BakeJob Fonts(Sources sources) => Job(sources, "fonts", "builtin-fonts", "*.?tf");

    /// <summary>The policy pages, and the texts of a channel's sign-in page.</summary>
    public static BakeJob Pages(Sources sources) => Job(sources, "pages", "builtin-text", "*.html", "*.json");

    private static BakeJob Job(Sources sources, string name, string bundle, params string[] patterns) => new(
        name,
        [$"content/{name}", Code],
        () => patterns.SelectMany(pattern => sources.List($"content/{name}", pattern))
            .Select(file => new Asset(bundle, Path.GetFileName(file), sources.ReadBytes(file))));
}
