/*
 * Keeps one Font for each script and weight asked for, and one FontFace for each file. Font.Load
 * comes in through FontOf, and the Font later calls back to FaceOf, which reads a file only when a
 * character is first looked for in it. GlyphAtlas keys its pictures by face instance, so a face
 * must be reused and not opened again.
 */
namespace Kestrune.Engine.Text;

/// <summary>The running game's fonts, the faces behind them and the atlas of their glyphs.</summary>
/// <param name="read">Gives the bytes of a font file by its name without extension.</param>
internal sealed class FontLibrary(Func<string, byte[]> read) : IDisposable
{
    public const string Latin = "latin";

    /// <summary>
    /// The order is also the fallback order, after Latin and the font's own script: a "jp" font
    /// tries latin, jp, thai, sc, tc, kr.
    /// </summary>
    public static readonly IReadOnlyList<string> Scripts = [Latin, "thai", "sc", "jp", "tc", "kr"];

    private readonly Dictionary<(string Script, FontWeight Weight), Font> fonts = [];
    private readonly Dictionary<(string Script, string Weight), FontFace> faces = [];

    public FontLibrary()
        : this(Resources.Load<byte[]>)
    {
    }

    public static FontLibrary Current => Runtime.Local<FontLibrary>();

    public GlyphAtlas Atlas { get; } = new();

    public TextShaper Shaper { get; } = new();

    public Font FontOf(string script, FontWeight weight)
    {
        if (fonts.TryGetValue((script, weight), out var font))
            return font;
        // Checked only on a miss, since a cached pair has already passed.
        if (!Scripts.Contains(script))
            throw new ArgumentException($"There is no font for the script \"{script}\".", nameof(script));
        return fonts[(script, weight)] = new Font(this, script, weight);
    }

    public FontFace FaceOf(string script, FontWeight weight)
    {
        // The Latin arms must come first. Other scripts fold both heavy weights into one cut, so
        // "jp" with SemiBold reads "jp-bold", and Light falls to "regular".
        var cut = (script, weight) switch
        {
            (Latin, FontWeight.Light) => "light",
            (Latin, FontWeight.SemiBold) => "semibold",
            (Latin, FontWeight.ExtraBold) => "extrabold",
            (_, FontWeight.SemiBold or FontWeight.ExtraBold) => "bold",
            _ => "regular",
        };
        // Keyed by cut, not weight, so weights that share a file share a face. If reading throws,
        // nothing is stored and the next call tries again.
        if (!faces.TryGetValue((script, cut), out var face))
            faces[(script, cut)] = face = new FontFace(read($"{script}-{cut}"));
        return face;
    }

    public void Dispose()
    {
        Shaper.Dispose();
        foreach (var face in faces.Values)
            face.Dispose();
    }


}
