namespace Kestrune.Baker.Interface;

/// <summary>Packs the policy pages, and the texts of a channel's sign-in page, as they are.</summary>
internal static class Pages
{
    private const string Folder = "content/pages";

    public static BakeJob Job(Sources sources) => new(
        "pages",
        [Folder, "tools/Kestrune.Baker/Interface/Pages.cs"],
        () => sources.List(Folder, "*.html").Concat(sources.List(Folder, "*.json"))
            .Select(file => new Asset("builtin-text", Path.GetFileName(file), sources.ReadBytes(file))));
}
