namespace Kestrune.Playtest;

/// <summary>
/// What the bench's figures may be. Counts, bytes and simulated times are held as they stand. Timings move with the
/// machine and whatever else it does, so each is held as a ratio to a figure of <see cref="ReferenceBench"/>, which the
/// same run draws with the same renderer.
/// </summary>
internal static class BenchBudgets
{
    private const double Seconds = 1000;
    private const double Microseconds = 0.001;

    /// <summary>The figures' most, for the README's table and for <see cref="Check"/>.</summary>
    public static IReadOnlyList<Budget> All { get; } =
    [
        new("bytesPerStep", 1024),
        new("stepBytesP99", 8192),

        // The step that saves the result writes the four documents at once.
        new("stepBytesMax", 1 << 20),
        new("fullCollections", 0),
        new("drawCalls", 150),
        new("memoryMb", 500),
        new("tweens10kBytes", 0),
        new("clockSdMs", 0.5),

        // A lag either way is a fault: the notes would sound early or late by that much for the whole song.
        new("clockLagMs", 0.5),

        // At each refresh rate that the bench was given.
        new("motionCv*", 0.05),
        new("repeatedPictures*", 0),

        // What the game's thread does alone goes by the reference's step; what is drawn, by its frame.
        new("stepP99Ms", 25, Per: "referenceStepMedianMs"),
        new("tweens10kUs", 4, Per: "referenceStepMedianMs", ToMs: Microseconds),
        new("stageLoadS", 20_000, Per: "referenceStepMedianMs", ToMs: Seconds),
        new("firstFrameS", 45_000, Per: "referenceStepMedianMs", ToMs: Seconds),
        new("homeS", 300_000, Per: "referenceStepMedianMs", ToMs: Seconds),
        new("frameMedianMs", 3, Per: "referenceFrameMedianMs"),
        new("frameP99Ms", 4, Per: "referenceFrameP99Ms"),
        new("frameCpuMs", 2, Per: "referenceFrameCpuMs"),

        // Low quality must save a share of the frame that noise cannot make up.
        new("lowFrameCpuMs", 0.9, Per: "frameCpuMs"),
    ];

    /// <summary>Fails the report for each figure over its budget. A figure whose bench did not run is not judged.</summary>
    public static void Check(Report report)
    {
        var named = report.FigureNames.ToList();
        foreach (var budget in All.SelectMany(budget => budget.For(named)))
        {
            if (report.Figure(budget.Figure) is not { } figure)
                continue;
            if (budget.Per is { } per && report.Figure(per) is not > 0)
            {
                report.Fail($"{budget.Figure} cannot be judged without {per}.");
                continue;
            }

            var value = Math.Abs(budget.Per is null ? figure : figure * budget.ToMs / report.Figure(budget.Per)!.Value);
            if (value > budget.Limit)
                report.Fail($"{budget.Figure} is {budget.Describe(value)}, over its budget of {budget.Describe(budget.Limit)}.");
        }
    }
}

/// <summary>The most that a figure may be, by itself or for each unit of another.</summary>
/// <param name="Figure">The name in the bench's line of JSON.</param>
/// <param name="Limit">In the figure's own unit, or, with <paramref name="Per"/>, a ratio.</param>
/// <param name="Per">The figure that it is divided by, if any.</param>
/// <param name="ToMs">With <paramref name="Per"/>, what turns the figure into the unit of the other.</param>
internal sealed record Budget(string Figure, double Limit, string? Per = null, double ToMs = 1)
{
    public string Describe(double value) => Per is null ? $"{value:0.###}" : $"{value:0.###} × {Per}";

    /// <summary>A name that ends in "*" stands for every figure that begins with the rest of it.</summary>
    public IEnumerable<Budget> For(IEnumerable<string> figures) => Figure.EndsWith('*')
        ? figures.Where(name => name.StartsWith(Figure[..^1], StringComparison.Ordinal)).Select(name => this with { Figure = name })
        : [this];
}
