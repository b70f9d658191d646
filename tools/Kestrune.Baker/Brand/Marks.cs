namespace Kestrune.Baker.Brand;

/// <summary>The game's two marks, each drawn about the origin: the rising kestrel and the name.</summary>
internal static class Marks
{
    public const int White = 0xFFFFFF;
    public const int Ice = 0xC8FFF6;
    public const int Teal = 0x2DEBD2;
    public const int DeepTeal = 0x0E8FA8;
    public const int Pink = 0xFF2E74;
    public const int Night = 0x040B1A;

    /// <summary>The slant of the interface's buttons.</summary>
    public const float Lean = 0.28f;

    private const string Name = "KESTRUNE";
    private const float LetterGap = 2.6f;

    /// <summary>Letters 20 units high, cut in straight lines like runes.</summary>
    private static readonly Dictionary<char, (float Width, string Outline)> Letters = new()
    {
        ['K'] = (19.4f, "M0 0H4.6V7.6H7.5L14 0H20L11.6 9.8L25.6 27H19.6L7.5 12.2H4.6V20H0Z"),
        ['E'] = (15.6f, "M0 0H16L14.4 4.4H0Z M0 7.8H13.2L11.6 12.2H4.6V15.6H16V20H0Z"),
        ['S'] = (16.2f, "M4 0H17V4.4H6L4.6 5.5V6.8L6 7.8H13L17 11V16.5L13 20H0V15.6H11L12.4 14.5V13.2L11 12.2H4L0 9V3.5Z"),
        ['T'] = (16.6f, "M0 0H17V4.4H10.8V20H6.2V4.4H0Z"),
        ['R'] = (17.6f, "M0 0H13L17 3.5V9L13.2 12.2L18.5 20H13L7.8 12.2H4.6V20H0V7.8H11L12.4 6.8V5.5L11 4.4H0Z"),
        ['U'] = (17.4f, "M0 0H4.6V14.2L6.2 15.6H10.8L12.4 14.2V0H17V16.3L13 20H4L0 16.3Z"),
        ['N'] = (18.4f, "M0 0H4.8L13.4 12V0H18V20H13.2L4.6 8V20H0Z"),
    };

    /// <summary>The kestrel in a beat's hexagon: 280 units wide, from -100 to 100 high.</summary>
    public static void Emblem(Sketch sketch)
    {
        var hexagon = Sketch.Figure(0, 0, corners: 6, turn: 90, radii: 88);
        sketch.Path(hexagon, Ink.Down(-88, 88, 0x1A0B33, 0x3A0B38));
        sketch.Path(hexagon, Ink.Down(-88, 88, Pink, 0xFF7A2E), line: 4.5f);

        // A dark edge sets the bird off from the ring that its wings cross.
        Kestrel(sketch, (outline, _) => sketch.Path(outline, Night, line: 7));
        Kestrel(sketch, (outline, ink) => sketch.Path(outline, ink));
        sketch.Path("M4 -47L14 -44L7 -39L4 -28L2 -41Z", Night);
    }

    /// <summary>The name, upright: 157 units wide, its capitals from 0 to 20.</summary>
    public static void Wordmark(Sketch sketch, Ink ink)
    {
        var x = -(Name.Sum(letter => Letters[letter].Width + LetterGap) - LetterGap) / 2;
        foreach (var (width, outline) in Name.Select(letter => Letters[letter]))
        {
            sketch.At(x, 0, 1, 0, () => sketch.Path(outline, ink));
            x += width + LetterGap;
        }
    }

    private static void Kestrel(Sketch sketch, Action<string, Ink> draw)
    {
        sketch.Mirrored(() =>
        {
            draw("M17 -17L43 -50L140 -84L113 -53L55 -33L23 0Z", Ink.Across(10, 140, White, Ice, Teal));
            draw("M22 8L58 -27L109 -45L89 -21L63 -12L16 24Z", Ink.Across(10, 110, Ice, Teal, Teal));
            draw("M13 33L65 -6L83 -12L65 10L8 46Z", Ink.Across(5, 85, Teal, DeepTeal));
            draw("M5 53L26 76L13 86Z", Ink.Down(50, 86, Teal, DeepTeal));
        });
        draw("M0 56L7.5 82L0 104L-7.5 82Z", Ink.Down(56, 104, Ice, Teal));
        draw(
            "M-11 -16L-11 -40L-2 -53L12 -54L24 -45L25 -33L18 -38L12 -32L11 -16L17 4L0 48L-17 4Z",
            Ink.Down(-54, 48, White, White, Ice));
        draw("M0 -8L17 4L0 48Z", Ink.Down(-8, 48, Ice, Teal));
    }
}
