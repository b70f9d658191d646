namespace Kestrune.Baker.Music;

/// <summary>
/// The beats on which the band drops out while the pads ring on: one in each phrase, where the tune rests longest, so
/// that the phrase draws breath and the chart has a hush to stand a barrier in.
/// </summary>
internal static class Gaps
{
    /// <summary>Bars to a phrase, and so to a gap; a finale runs on for twice as long before it draws breath.</summary>
    private const int PhraseBars = 4;

    /// <summary>The first beats of a phrase open the tune and carry its accent.</summary>
    private const int OpeningBeats = 5;

    /// <summary>The last half bar of a phrase is the drummer's fill, which leads on into the next; a build rolls instead.</summary>
    private const int FillBeats = 2;

    /// <summary>Seconds of road around a gap that a barrier keeps clear of notes: tune near a gap costs the chart its notes.</summary>
    private const double Before = 0.85, After = 0.95;

    /// <summary>The first step of each gap, and the song's way of falling quiet in it, which changes from section to section.</summary>
    public static IReadOnlyDictionary<int, Hush> Of(Score score)
    {
        var tune = Band.Tune(score);
        var gaps = new Dictionary<int, Hush>();
        var turn = 0;
        foreach (var section in score.Sections.Where(section => section.Kind is not (SectionKind.Intro or SectionKind.Ending)))
        {
            var hush = score.Hushes[turn % score.Hushes.Length];
            var steps = (section.Kind == SectionKind.Finale ? 2 * PhraseBars : PhraseBars) * Phrase.StepsPerBar;
            for (var start = section.FirstStep; start + steps <= section.FirstStep + section.Steps; start += steps)
            {
                var fill = section.Kind == SectionKind.Build ? 0 : FillBeats;
                if (Choose(score, tune, start, start + steps, fill) is { } gap)
                    gaps[gap] = hush;
            }

            if (section.Steps >= steps)
                turn++;
        }

        return gaps;
    }

    /// <summary>The first step of the beat whose silence leaves the tune most of itself, the latest of equals.</summary>
    private static int? Choose(Score score, List<PlayedNote> tune, int start, int end, int fill)
    {
        var candidates = Enumerable.Range(OpeningBeats, (end - start) / Phrase.StepsPerBeat - OpeningBeats - fill)
            .Select(beat => start + beat * Phrase.StepsPerBeat)
            .Where(step => score.TimeOf(step) + After <= score.TimeOf(end))
            .Where(step => !tune.Any(note => note.Step == step))
            .Reverse()
            .ToArray();
        if (candidates.Length == 0)
            return null;

        return candidates.MinBy(step =>
        {
            // A tune note struck or held inside the beat is heard in the hush; one near it only thins the chart.
            var beatEnd = step + Phrase.StepsPerBeat;
            var inside = tune.Count(note => note.Step < beatEnd && note.Step + note.Length > step);
            var (from, to) = (score.TimeOf(step) - Before, score.TimeOf(step) + After);
            var near = tune.Count(note => score.TimeOf(note.Step) > from && score.TimeOf(note.Step) < to);
            return inside * 100 + near;
        });
    }
}
