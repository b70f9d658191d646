namespace Kestrune.Baker.Music;

/// <summary>
/// Trims the fader over a whole mix, so that each section sits within where its kind belongs against the drops: a verse well
/// under the drop that follows it, a break far under, an intro under the verse. The arrangement makes that contrast, by what
/// plays in each section, and each song keeps its own within the bounds; the fader only brings back a section that strays
/// out of them, and never moves by more than a trim.
/// </summary>
internal static class Contrast
{
    /// <summary>Seconds over which the fader moves at a join, short enough that a drop still lands at once.</summary>
    private const double Move = 0.03;

    /// <summary>Decibels by which the fader may move a section either way.</summary>
    public const float Trim = 3;

    /// <summary>
    /// Decibels under the song's peaks between which each kind of section is held; null leaves it alone. A verse has one
    /// place, as the drop must lift out of it by as much in every song; a break may be a short breath or, without its kit,
    /// a deep breakdown.
    /// </summary>
    private static (float Low, float High)? Place(Section section) => section.Kind switch
    {
        SectionKind.Intro => (-11, -7),
        SectionKind.Verse => (-5.8f, -5.8f),
        SectionKind.Break when section.Groove is null => (-11.5f, -9),
        SectionKind.Break => (-11.5f, -5),
        SectionKind.Drop or SectionKind.Finale => (0, 0),
        _ => null,
    };

    /// <summary>The gain that moves a section by so many decibels, or by a trim where that is further.</summary>
    private static float Trimmed(float decibels) => Signal.Gain(Math.Clamp(decibels, -Trim, Trim));

    public static void Ride(Vector2[] mix, Score score)
    {
        var spans = score.Sections.Select(section => Span(mix, score, section)).ToArray();
        var loudness = spans.Select(span => Loudness.Of(mix.AsSpan(span.Start, span.Length))).ToArray();
        var peaks = score.Sections.Index().Where(pair => pair.Item.IsPeak).Select(pair => loudness[pair.Index]).ToArray();
        if (peaks.Length == 0)
            return;

        var peak = peaks.Average();
        var gains = score.Sections.Select((section, i) =>
            Place(section) is var (low, high) ? Trimmed(Math.Clamp(loudness[i] - peak, low, high) - (loudness[i] - peak)) : 1f)
            .ToArray();

        // A section that is left alone is held between the sections around it, never above the drops.
        for (var i = 0; i < gains.Length; i++)
        {
            if (Place(score.Sections[i]) is null)
                gains[i] = Math.Min(Trimmed(peak - loudness[i]), i > 0 ? gains[i - 1] : 1);
        }

        var move = Signal.Frames(Move);
        for (var i = 0; i < spans.Length; i++)
        {
            var before = i > 0 ? gains[i - 1] : gains[i];
            var end = i + 1 < spans.Length ? spans[i].Start + spans[i].Length : mix.Length;
            for (var frame = spans[i].Start; frame < end; frame++)
            {
                var progress = Math.Min(1f, (frame - spans[i].Start) / (float)move);
                mix[frame] *= float.Lerp(before, gains[i], progress);
            }
        }
    }

    private static (int Start, int Length) Span(Vector2[] mix, Score score, Section section)
    {
        var start = Math.Min(mix.Length, Signal.Frames(score.TimeOf(section.FirstStep)));
        return (start, Math.Min(mix.Length - start, Signal.Frames(section.Bars * score.BarSeconds)));
    }
}
