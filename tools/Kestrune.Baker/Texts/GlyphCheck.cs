using System.Text;
using SkiaSharp;

namespace Kestrune.Baker.Texts;

/// <summary>Finds characters that were written after the fonts were last cut, or that no font of ours has.</summary>
internal static class GlyphCheck
{
    public const string Folder = "content/fonts";
    public const string Latin = "latin";

    /// <summary>Texts that the system's message boxes show in the system's own fonts, before or after the game's.</summary>
    public const string SystemBoxes = "popup.system-";

    /// <summary>Each character must be in every weight of the Latin font or of the language's own.</summary>
    /// <remarks>The game would borrow it from another weight or script, but then it stands out from its neighbours.</remarks>
    public static void Run(Sources sources, TextFile file, string script)
    {
        var drawn = file.Texts.Where(pair => !pair.Key.StartsWith(SystemBoxes, StringComparison.Ordinal)).ToList();
        var characters = drawn.SelectMany(pair => pair.Value.EnumerateRunes()).Where(HasInk).ToHashSet();
        var lacking = Lacking(sources, script, Lacking(sources, Latin, characters));
        foreach (var (key, text) in drawn)
        {
            if (text.EnumerateRunes().FirstOrDefault(lacking.Contains) is { Value: > 0 } character)
                throw new ContentException(
                    file.Path, key, $"the fonts lack \"{character}\" (U+{character.Value:X4}); run {Folder}/cut-subsets.sh");
        }
    }

    private static bool HasInk(Rune character) => character.Value is not ('\n' or '\u200B');

    private static HashSet<Rune> Lacking(Sources sources, string script, HashSet<Rune> characters)
    {
        HashSet<Rune> lacking = [];
        foreach (var path in sources.List(Folder, $"{script}-*.?tf"))
        {
            using var data = SKData.CreateCopy(sources.ReadBytes(path));
            using var face = SKTypeface.FromData(data) ?? throw new ContentException(path, "file", "it is not a font");
            using var font = new SKFont(face);
            lacking.UnionWith(characters.Where(character => !font.ContainsGlyph(character.Value)));
        }

        return lacking;
    }
}
