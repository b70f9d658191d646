using Kestrune.Baker.Music;

namespace Kestrune.Baker.Charts;

/// <summary>
/// Makes a song's chart from its score. The game chooses the lanes by a random walk, so fairness is all in the timing:
/// a note may move the walk only when there is time to follow it, and is fixed otherwise.
/// </summary>
internal sealed class ChartMaker
{
    /// <summary>The slowest car's notes are placed 3.125 s ahead; earlier ones would never appear.</summary>
    private const double FirstNote = 3.4;
    private const double QuietEnd = 2.3;

    /// <summary>No barrier stands in the first beats of a phrase, which open the tune and carry its cube.</summary>
    private const int ClearBeats = 5;

    private readonly Score score;
    private readonly Difficulty difficulty;
    private readonly List<Onset> onsets;
    private readonly List<Onset> notes = [];
    private readonly List<(double Time, Barrier Kind)> barriers = [];
    private readonly List<(double From, double To)> keptClear = [];

    private ChartMaker(Score score, Difficulty difficulty)
    {
        this.score = score;
        this.difficulty = difficulty;
        onsets = [.. Onset.Of(score).Where(onset => onset.Time >= FirstNote && onset.Time <= score.Seconds - QuietEnd)
            .Where(onset => !InClimb(score, onset.Step))];
    }

    public static string Make(Score score, int song)
    {
        var maker = new ChartMaker(score, new(song));
        foreach (var section in score.Sections.Where(section => section.Kind is not (SectionKind.Intro or SectionKind.Ending)))
            maker.PlaceBarriers(section);
        foreach (var bar in Enumerable.Range(0, score.Bars))
            maker.PlaceTurn(bar);
        foreach (var bar in Enumerable.Range(0, score.Bars))
            maker.FillBar(score.Sections.Last(section => section.FirstBar <= bar), bar);
        return maker.Write();
    }

    /// <summary>
    /// Puts a barrier in each stretch of a section: in a gap where the band drops out, or failing one on the beat where the
    /// tune rests longest.
    /// </summary>
    private void PlaceBarriers(Section section)
    {
        var stretch = difficulty.BarsPerBarrier(section, score.Tempo) * Phrase.StepsPerBar;
        for (var end = section.FirstStep + stretch; end <= section.FirstStep + section.Steps; end += stretch)
        {
            var kind = difficulty.Barriers[barriers.Count % difficulty.Barriers.Count];
            var stretchEnd = score.TimeOf(end);
            double[] Fitting(IEnumerable<int> steps) =>
                [.. steps.Select(score.TimeOf).Where(time => time > FirstNote && time + kind.After <= stretchEnd)];
            var beats = Enumerable.Range(1, stretch / Phrase.StepsPerBeat - ClearBeats)
                .Select(beatsBack => end - beatsBack * Phrase.StepsPerBeat)
                .ToArray();
            var rests = Fitting(beats.Where(score.Gaps.Contains)) is { Length: > 0 } gaps
                ? gaps
                : Fitting(beats.Where(step => !onsets.Any(onset => onset.Step == step && onset.IsTune)));
            if (rests.Length == 0)
                continue;

            var best = rests.MinBy(time => Between(time - kind.Before, time + kind.After).Count(onset => onset.IsTune));
            barriers.Add((best, kind));
            keptClear.Add((best - kind.Before, best + kind.After));
        }
    }

    /// <summary>Gives a bar one note with free road before it, so that even the fastest runs change lane.</summary>
    private void PlaceTurn(int bar)
    {
        var turn = onsets.Where(onset => onset.Bar == bar && IsFree(onset))
            .Where(onset => notes.Count == 0 || onset.Time - notes[^1].Time >= difficulty.LaneChange)
            .MaxBy(onset => onset.Weight - Between(onset.Time - difficulty.LaneChange, onset.Time).Sum(lost => lost.Weight));
        if (turn is null)
            return;

        notes.Add(turn);
        keptClear.Add((turn.Time - difficulty.LaneChange, turn.Time));
    }

    /// <summary>Adds a bar's plainest sounds until it is as dense as its section asks; one more, to complete the tune.</summary>
    private void FillBar(Section section, int bar)
    {
        var wanted = Math.Round(difficulty.NotesPerSecond(section.Kind) * score.BarSeconds);
        foreach (var onset in onsets.Where(onset => onset.Bar == bar).OrderByDescending(onset => onset.Weight))
        {
            if (IsFree(onset) && notes.Count(note => note.Bar == bar) < (onset.IsTune ? wanted + 1 : wanted))
                notes.Add(onset);
        }
    }

    /// <summary>
    /// Whether a step lies in the last bar of a build, where the riser climbs over a roll of every step and no single stroke
    /// stands out of it: a note there would fall on a sound that nobody hears apart.
    /// </summary>
    private static bool InClimb(Score score, int step) =>
        score.Sections.Any(section => section.Kind == SectionKind.Build &&
            step >= section.FirstStep + section.Steps - Phrase.StepsPerBar && step < section.FirstStep + section.Steps);

    private IEnumerable<Onset> Between(double from, double to) => onsets.Where(onset => onset.Time > from && onset.Time < to);

    private bool IsFree(Onset onset) =>
        !keptClear.Any(span => onset.Time > span.From && onset.Time < span.To) &&
        notes.All(note => Math.Abs(note.Time - onset.Time) >= difficulty.ClosestNotes);

    /// <summary>
    /// The loudest note of each phrase, the first of them where several are as loud: phrases are two bars long in a drop,
    /// four elsewhere.
    /// </summary>
    private HashSet<Onset> Accents() =>
    [
        .. score.Sections
            .SelectMany(section => Enumerable.Range(section.FirstBar, section.Bars).Chunk(section.IsPeak ? 2 : 4))
            .Select(phrase => notes.Where(note => note.Bar >= phrase[0] && note.Bar <= phrase[^1])
                .OrderBy(note => note.Step).MaxBy(note => note.Weight))
            .OfType<Onset>(),
    ];

    private string Write()
    {
        var accents = Accents();
        var lines = barriers.Select(barrier => (barrier.Time, barrier.Kind.Cells)).ToList();
        var previous = 0.0;
        foreach (var note in notes.OrderBy(note => note.Step))
        {
            // After a barrier the player may be a lane away already, so the walk waits.
            var followsBarrier = barriers.Any(barrier => barrier.Time > previous && barrier.Time < note.Time);
            var mayMove = note.Time - previous >= difficulty.LaneChange && !followsBarrier;
            var code = accents.Contains(note) ? "c" : "b";
            lines.Add((note.Time, $"\t{(mayMove ? code.ToUpperInvariant() : code)}\t"));
            previous = note.Time;
        }

        return string.Concat(lines.Order()
            .Select(line => FormattableString.Invariant($"{line.Time + ChartShift.Seconds:0.000}\t{line.Cells}\n")));
    }
}
