/*
 * Turns a score's sections into a flat list of drum hits, walking each section step by step. For
 * each step outside a gap, Accents adds the marks that depend on the section's shape, and Strokes
 * picks the groove, a fill, a roll or silence. Nothing is kept between steps, but reading the
 * score's gaps computes and stores them, so its sections must be complete first.
 */
namespace Kestrune.Baker.Music;

/// <summary>Plays a score's grooves, and marks its joins with fills, rolls and cymbals. It sits out the gaps.</summary>
internal static class Drummer
{
    private const int PhraseSteps = 8 * Phrase.StepsPerBar;
    private const int FillSteps = Phrase.StepsPerBar / 2;
    private const int RollSteps = 4 * Phrase.StepsPerBar;

    public static List<DrumHit> Play(Score score)
    {
        var hits = new List<DrumHit>();
        foreach (var section in score.Sections)
        {
            for (var step = 0; step < section.Steps; step++)
            {
                // Gaps holds only the first step of each silent beat, so looking back three steps
                // covers all of it: a gap at 16 silences 16 to 19.
                if (Enumerable.Range(0, Phrase.StepsPerBeat).Any(back => score.Gaps.Contains(section.FirstStep + step - back)))
                    continue;
                var strokes = Accents(section, step).Concat(Strokes(score, section, step));
                hits.AddRange(strokes.Select(stroke => new DrumHit(stroke.Drum, section.FirstStep + step, stroke.Force)));
            }
        }

        return hits;
    }

    private static IEnumerable<(Drum Drum, float Force)> Accents(Section section, int step)
    {
        var isLanding = section.IsPeak || section.Kind == SectionKind.Ending;
        if (step % PhraseSteps == 0 && section.Kind != SectionKind.Intro)
            yield return (Drum.Crash, isLanding ? 1 : 0.55f);
        if (step == 0 && section.Kind == SectionKind.Ending)
            yield return (Drum.Kick, 1);
        if (step == 0 && section.Kind is SectionKind.Break or SectionKind.Ending)
            yield return (Drum.Boom, 1);
    }

    private static IEnumerable<(Drum Drum, float Force)> Strokes(Score score, Section section, int step)
    {
        var strokes = section.Groove?.At(step) ?? [];
        var left = section.Steps - step;
        if (left <= Phrase.StepsPerBeat && score.StopsAfter(section))
            return [];
        // This comes before the fill test, so a build ends in its roll even when the song has a
        // fill or the section has no groove.
        if (section.Kind == SectionKind.Build && left <= RollSteps)
            return left < Phrase.StepsPerBeat ? [] : strokes.Where(stroke => stroke.Drum != Drum.Snare).Concat(Roll(left));

        var isFill = left <= FillSteps || step % PhraseSteps >= PhraseSteps - FillSteps;
        // The fill is read at the section's own step, so a one-bar row enters halfway: step 120
        // reads its sign at 120 % 16 = 8.
        if (isFill && score.Fill is { } fill && section.Groove is not null && section.Kind != SectionKind.Break)
            return strokes.Where(stroke => stroke.Drum is Drum.Kick or Drum.Hat or Drum.Shaker).Concat(fill.At(step));
        return strokes;
    }

    /// <summary>A snare roll that swells, and doubles its speed twice on the way to the drop.</summary>
    private static IEnumerable<(Drum Drum, float Force)> Roll(int stepsLeft)
    {
        // With 64 to 33 steps left it strikes every fourth step, from 32 every second, and from 16
        // every one.
        var spacing = stepsLeft > RollSteps / 2 ? 4 : stepsLeft > RollSteps / 4 ? 2 : 1;
        if (stepsLeft % spacing == 0)
            yield return (Drum.Snare, float.Lerp(0.7f, 0.25f, (float)stepsLeft / RollSteps));
    }
}
