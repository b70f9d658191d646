/*
 * Makes a job that, when run, lists the files matching "*.?tf", such as .ttf and .otf, and puts
 * their unchanged bytes in builtin-fonts.
 */
namespace Kestrune.Baker.Interface;

/// <summary>Packs the font files as they are.</summary>
internal static class Fonts
{
    private const string Folder = "content/fonts";

    public static BakeJob Job(Sources sources) => new(
        "fonts",
        [Folder, "tools/Kestrune.Baker/Interface/Fonts.cs"],
        () => sources.List(Folder, "*.?tf")
            .Select(file => new Asset("builtin-fonts", Path.GetFileName(file), sources.ReadBytes(file))));
}
