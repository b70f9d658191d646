namespace Kestrune.Baker.Music;

/// <summary>The moves at the desk that follow a song's form: its level, its brightness and the side-chain.</summary>
internal sealed class Automation
{
    /// <summary>Values are held for this many frames.</summary>
    public const int Block = 8;

    private const float Glide = 0.05f;
    private const float DuckAttack = 0.004f;

    /// <summary>A sweep closes the band's filter over this many bars before a drop, nearly to its darkest.</summary>
    private const double SweepBars = 2;
    private const float Closed = 0.05f;

    public Automation(Score score, IEnumerable<DrumHit> hits, int frames)
    {
        var blocks = frames / Block + 1;
        Gain = new float[blocks];
        Openness = new float[blocks];
        Duck = new float[blocks];
        FollowForm(score);
        foreach (var gap in score.HushAt.Where(gap => gap.Value == Hush.Dip))
            Dip(score, gap.Key);
        foreach (var kick in hits.Where(hit => hit.Drum == Drum.Kick))
            DuckUnder(score.TimeOf(kick.Step), Math.Min(0.34, score.StepSeconds * 2.6), kick.Force * score.Pump);
    }

    public float[] Gain { get; }

    /// <summary>How far the accompaniment's filter is open, from 0 to 1.</summary>
    public float[] Openness { get; }

    /// <summary>How far the kick pushes the band down, from 0 to 1.</summary>
    public float[] Duck { get; }

    /// <summary>The gain for a drum struck at a frame, read once the glide into a new section has settled.</summary>
    public float GainOfHit(int frame) => Gain[Math.Min(Gain.Length - 1, frame / Block + (int)(5 / Glide))];

    /// <summary>Decibels under its end from which a long build, or one out of a break, climbs; a short one out of a verse climbs less.</summary>
    private const float RiseFromBreak = 4.5f;

    private static (float Decibels, float Openness) Target(SectionKind kind, float progress, bool climbs) => kind switch
    {
        SectionKind.Intro => (0.5f, float.Lerp(0.3f, 0.7f, progress)),
        SectionKind.Verse => (-2.5f, float.Lerp(0.6f, 0.8f, progress)),
        SectionKind.Build when climbs =>
            (float.Lerp(-1.5f - RiseFromBreak, -1.5f, progress * progress), float.Lerp(0.25f, 1, progress)),
        SectionKind.Build => (float.Lerp(-3, -1.5f, progress), float.Lerp(0.4f, 1, progress)),
        SectionKind.Break => (-1, float.Lerp(0.5f, 0.75f, progress)),
        SectionKind.Finale => (0.3f, 1),
        _ => (0, 1),
    };

    private void FollowForm(Score score)
    {
        var (decibels, openness) = Target(score.Sections[0].Kind, 0, false);
        var current = 0;
        for (var block = 0; block < Gain.Length; block++)
        {
            var bar = (double)block * Block / Signal.Rate / score.BarSeconds;
            if (current + 1 < score.Sections.Count && bar >= score.Sections[current + 1].FirstBar)
                current++;

            var section = score.Sections[current];
            var climbs = current > 0 && score.Sections[current - 1].Kind == SectionKind.Break || section.Bars >= 8;
            var target = Target(section.Kind, (float)Math.Min(1, (bar - section.FirstBar) / section.Bars), climbs);
            var barsLeft = section.FirstBar + section.Bars - bar;
            var dropFollows = current + 1 < score.Sections.Count && score.Sections[current + 1].IsPeak;
            if (score.Join == Join.Sweep && dropFollows && barsLeft < SweepBars)
                target.Openness = float.Lerp(target.Openness, Closed, (float)(1 - barsLeft / SweepBars));
            decibels = float.Lerp(decibels, target.Decibels, Glide);
            openness = float.Lerp(openness, target.Openness, Glide);
            Gain[block] = Signal.Gain(decibels);
            Openness[block] = openness;
        }
    }

    /// <summary>
    /// Closes the band's filter for the beat of a gap: shut by the time the beat begins, so that the barrier stands in the
    /// dark, and open again as the next beat lands.
    /// </summary>
    private void Dip(Score score, int step)
    {
        var (start, end) = (Signal.Frames(score.TimeOf(step)), Signal.Frames(score.TimeOf(step + Phrase.StepsPerBeat)));
        var close = Signal.Frames(score.StepSeconds);
        for (var frame = start - close; frame < end; frame += Block)
        {
            var block = frame / Block;
            if (block < 0 || block >= Openness.Length)
                continue;
            var shut = frame < start ? (frame - start + close) / (float)close : 1;
            Openness[block] = float.Lerp(Openness[block], Closed, shut);
        }
    }

    private void DuckUnder(double time, double seconds, float depth)
    {
        var first = Signal.Frames(time) / Block;
        var blocks = Signal.Frames(seconds) / Block;
        for (var i = 0; i < blocks && first + i < Duck.Length; i++)
        {
            var down = Math.Min(1, i * Block / (DuckAttack * Signal.Rate));
            var up = 0.5f + 0.5f * MathF.Cos(MathF.PI * i / blocks);
            Duck[first + i] = Math.Max(Duck[first + i], depth * down * up);
        }
    }
}
