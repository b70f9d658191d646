namespace Kestrune.Baker.Music;

/// <summary>A written song. content/songs/README.md describes the notation.</summary>
internal sealed class Score(Studio studio)
{
    public const int SongCount = 35;

    /// <summary>Seconds after the last bar in which the last chord rings out.</summary>
    public const double Tail = 2;

    private IReadOnlyDictionary<int, Hush>? gaps;
    private HashSet<int>? gapSteps;

    public static IEnumerable<int> Songs => Enumerable.Range(1, SongCount);

    public Studio Studio => studio;

    public string Title { get; set; } = "";

    public string Act { get; set; } = "";

    public string Style { get; set; } = "";

    public Key Key { get; set; } = null!;

    public float Tempo { get; set; }

    /// <summary>The part of a step by which every second step is late.</summary>
    public float Swing { get; set; }

    /// <summary>How far the kick pushes the band down, from 0 to 1.</summary>
    public float Pump { get; set; } = 0.5f;

    /// <summary>Seconds in which the reverb dies away.</summary>
    public float Room { get; set; } = 2.2f;

    public string Kit { get; set; } = "";

    /// <summary>The groove that takes over the last half bar before a join.</summary>
    public Groove? Fill { get; set; }

    public Join Join { get; set; }

    /// <summary>The ways in which the band falls quiet for its gaps, taken in turn from section to section.</summary>
    public Hush[] Hushes { get; set; } = [Hush.Stop];

    public Dictionary<Role, Settings> Parts { get; } = [];

    public List<Section> Sections { get; } = [];

    public int Bars => Sections.Sum(section => section.Bars);

    public double StepSeconds => 60.0 / Tempo / Phrase.StepsPerBeat;

    public double BarSeconds => StepSeconds * Phrase.StepsPerBar;

    public double Seconds => Bars * BarSeconds + Tail;

    /// <summary>The first steps of the beats on which the band drops out; read once the score is complete.</summary>
    public IReadOnlySet<int> Gaps => gapSteps ??= [.. HushAt.Keys];

    /// <summary>Each gap's first step, and how the band falls quiet there.</summary>
    public IReadOnlyDictionary<int, Hush> HushAt => gaps ??= Music.Gaps.Of(this);

    public static string FileOf(int song) => $"content/songs/bgm{song}.score";

    public static Score Load(Sources sources, string file) =>
        ScoreParser.Parse(file, sources.ReadText(file), Studio.Load(sources));

    /// <summary>Whether the band stops for the last beat of a section, before the drop that follows it.</summary>
    public bool StopsAfter(Section section) =>
        Join == Join.Stop && Sections.IndexOf(section) is var index && index + 1 < Sections.Count && Sections[index + 1].IsPeak;

    public double TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;
}
