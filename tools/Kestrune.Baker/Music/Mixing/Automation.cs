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

    private static (float Decibels, float Openness) Target(SectionKind kind, float progress) => kind switch
    {
        SectionKind.Intro => (0.5f, float.Lerp(0.3f, 0.7f, progress)),
        SectionKind.Verse => (-2.5f, float.Lerp(0.6f, 0.8f, progress)),
        SectionKind.Build => (float.Lerp(-3, -1.5f, progress), float.Lerp(0.4f, 1, progress)),
        SectionKind.Break => (-1, float.Lerp(0.5f, 0.75f, progress)),
        SectionKind.Finale => (0.3f, 1),
        _ => (0, 1),
    };

    private void FollowForm(Score score)
    {
        var (decibels, openness) = Target(score.Sections[0].Kind, 0);
        var current = 0;
        for (var block = 0; block < Gain.Length; block++)
        {
            var bar = (double)block * Block / Signal.Rate / score.BarSeconds;
            if (current + 1 < score.Sections.Count && bar >= score.Sections[current + 1].FirstBar)
                current++;

            var section = score.Sections[current];
            var target = Target(section.Kind, (float)Math.Min(1, (bar - section.FirstBar) / section.Bars));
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
