namespace Kestrune.Engine.Text;

/// <summary>Shapes a text, breaks it into lines and shrinks it to its room. It redoes only what a change affects.</summary>
internal sealed partial class TextLayout
{
    /// <summary>Ems from the baseline to the middle of a capital, which is where a line looks centred.</summary>
    private const float Midline = 0.35f;

    /// <summary>Room that rounding may take without the text counting as too large.</summary>
    private const float Slack = 0.05f;
    private const int ShrinkSteps = 7;

    private readonly RichText text = new();
    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<Line> lines = [];
    private TextSettings settings;
    private Vector2 size;
    private float scale = 1;
    private bool splitsWords;

    /// <summary>The size of the lines as they stand, shrunk and wrapped.</summary>
    public Vector2 Size => size * scale;

    /// <summary>The size at full scale with no line wrapped.</summary>
    public Vector2 NaturalSize { get; private set; }

    /// <summary>The height at full scale, wrapped to the room.</summary>
    public float WrappedHeight { get; private set; }

    public float Scale => scale;

    public int LineCount => lines.Count;

    public bool Overflows { get; private set; }

    public bool IsComplete { get; private set; } = true;

    public void Update(in TextSettings wanted)
    {
        if (wanted == settings)
            return;
        var old = settings;
        settings = wanted;
        if ((old.Text, old.Font, old.Style) != (wanted.Text, wanted.Font, wanted.Style))
        {
            text.Parse(wanted.Text, wanted.Style);
            IsComplete = FontLibrary.Current.Shaper.Shape(text, wanted.Font, glyphs);
        }

        BreakLines(float.MaxValue);
        NaturalSize = size;
        var unwrappedLines = lines.Count;
        Fit();
        if (wanted.EvensLines && lines.Count > unwrappedLines && !splitsWords)
            EvenLines();
    }

    /// <summary>The characters of each line.</summary>
    internal IEnumerable<string> LineTexts() =>
        lines.Select(line => text.Characters[CharacterAt(line.Start)..CharacterAt(line.End)].ToString());

    private int CharacterAt(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Character : text.Characters.Length;

    private void Fit()
    {
        var fits = FitsAt(1) && !splitsWords;
        WrappedHeight = size.Y;
        Overflows = false;
        if (fits)
            return;

        // Smaller letters read better than a word cut in two, so only the smallest size may cut one.
        var (small, large) = (settings.SmallestScale, 1f);
        for (var i = 0; i < ShrinkSteps && small < large; i++)
        {
            var middle = (small + large) / 2;
            (small, large) = FitsAt(middle) && !splitsWords ? (middle, large) : (small, middle);
        }

        Overflows = !FitsAt(small);
    }

    /// <summary>Finds the narrowest column that needs no further line.</summary>
    private void EvenLines()
    {
        var (count, narrow, wide) = (lines.Count, size.X / 2, size.X + Slack);
        for (var i = 0; i < ShrinkSteps; i++)
        {
            var middle = (narrow + wide) / 2;
            BreakLines(middle);
            (narrow, wide) = lines.Count == count && !splitsWords ? (narrow, middle) : (middle, wide);
        }

        BreakLines(wide);
    }

    private bool FitsAt(float newScale)
    {
        scale = newScale;
        var room = settings.Room;
        BreakLines(settings.Wraps && room.X > 0 ? (room.X + Slack) / scale : float.MaxValue);

        // The leading above the first line and below the last holds no ink, and may stick out.
        var leading = lines.Count > 0 ? (lines[0].Em + lines[^1].Em) / 2 * (settings.LineHeight - 1) : 0;
        return (room.X <= 0 || size.X * scale <= room.X + 2 * Slack) &&
            (room.Y <= 0 || (size.Y - leading) * scale <= room.Y + Slack);
    }

    private void BreakLines(float limit)
    {
        lines.Clear();
        (size, splitsWords) = (Vector2.Zero, false);
        for (var start = 0; start < glyphs.Count;)
        {
            var next = FindBreak(start, limit);
            AddLine(start, next);
            start = next;
        }
    }

    /// <summary>The glyph that starts the line after the one from <paramref name="start"/>.</summary>
    private int FindBreak(int start, float limit)
    {
        var characters = text.Characters;
        var (pen, lastBreak, lastCluster) = (0f, start, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var at = glyphs[i].Character;
            if (characters[at] == '\n')
                return i + 1;
            if (i > start && at != glyphs[i - 1].Character)
            {
                lastCluster = i;
                if (LineBreaks.IsAllowed(characters, at))
                    lastBreak = i;
            }

            if (pen + glyphs[i].Advance > limit && lastCluster > start && !LineBreaks.IsBlank(characters[at]))
            {
                splitsWords |= lastBreak == start;
                return lastBreak > start ? lastBreak : lastCluster;
            }

            pen += glyphs[i].Advance + SpacingAfter(i);
        }

        return glyphs.Count;
    }

    private void AddLine(int start, int end)
    {
        var em = 0f;
        for (var i = start; i < end; i++)
            em = Math.Max(em, StyleOf(i).Size);
        while (end > start && LineBreaks.IsBlank(text.Characters[glyphs[end - 1].Character]))
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance + (i < end - 1 ? SpacingAfter(i) : 0);

        lines.Add(new Line(start, end, width, em));
        size = new Vector2(Math.Max(size.X, width), size.Y + em * settings.LineHeight);
    }

    private TextStyle StyleOf(int glyph) => text.Styles[glyphs[glyph].Character];

    // Spacing follows a whole cluster, or marks would slide off their letters.
    private float SpacingAfter(int glyph) => CharacterAt(glyph + 1) == glyphs[glyph].Character ? 0 : StyleOf(glyph).Spacing;

    private readonly record struct Line(int Start, int End, float Width, float Em);
}
