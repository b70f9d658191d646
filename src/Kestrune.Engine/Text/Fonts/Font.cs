namespace Kestrune.Engine.Text;

/// <summary>A choice of script and weight. Every font can draw every script; its own is only tried first.</summary>
/// <remarks>The order matters because Chinese and Japanese draw some shared characters differently.</remarks>
public sealed class Font
{
    private readonly FontLibrary library;
    private readonly string[] scripts;

    internal Font(FontLibrary library, string script, FontWeight weight)
    {
        this.library = library;
        scripts = [.. new[] { FontLibrary.Latin, script }.Union(FontLibrary.Scripts)];
        (Script, Weight) = (script, weight);
    }

    public static Font Default => Load(FontLibrary.Latin);

    public string Script { get; }

    /// <summary>The weight of text that neither its label nor a tag gives another.</summary>
    public FontWeight Weight { get; }

    /// <summary>For "latin" (with Cyrillic), "thai", "sc", "tc", "jp" or "kr". Files are read on first use.</summary>
    public static Font Load(string script, FontWeight weight = FontWeight.Regular) => FontLibrary.Current.FontOf(script, weight);

    public override string ToString() => $"{Script} {Weight}";

    /// <summary>The first face that has a character; null when none has.</summary>
    internal FontFace? FaceFor(int codePoint, FontWeight weight)
    {
        foreach (var script in scripts)
        {
            if (!MayHave(script, codePoint))
                continue;
            if (library.FaceOf(script, weight) is var face && face.Has(codePoint))
                return face;
            if (library.FaceOf(script, FontWeight.Regular) is var regular && regular.Has(codePoint))
                return regular;
        }

        return null;
    }

    // Spares reading megabytes of fonts that cannot help.
    private static bool MayHave(string script, int codePoint) => codePoint switch
    {
        >= 0x0E00 and <= 0x0E7F => script == "thai",
        >= 0xAC00 and <= 0xD7A3 => script == "kr",
        _ => script != "thai",
    };
}
