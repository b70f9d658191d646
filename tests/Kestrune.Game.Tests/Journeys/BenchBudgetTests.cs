/*
 * Puts made-up bench figures into a Report, lets BenchBudgets.Check judge them and compares the
 * exit code of Report.Run, which is 0 when all is within budget and 1 when something is not. Byte
 * counts and lag are judged as they stand, timings against a reference.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class BenchBudgetTests
{
    /// <summary>
    /// A frame of 40 ms fails against a reference of 10, four times as much, and passes against 20.
    /// Units count too: 3 s against 0.05 ms is a ratio of 60000, not 60.
    /// </summary>
    public static TheoryData<string, Dictionary<string, double>, int> Cases => new()
    {
        { "all within", new() { ["bytesPerStep"] = 300, ["frameMedianMs"] = 20, ["referenceFrameMedianMs"] = 10 }, 0 },
        { "bytes over, as they stand", new() { ["bytesPerStep"] = 2000 }, 1 },
        { "worst step over", new() { ["stepBytesMax"] = 2 << 20 }, 1 },
        { "a frame too dear for the reference", new() { ["frameMedianMs"] = 40, ["referenceFrameMedianMs"] = 10 }, 1 },
        { "the same frame on a slower machine", new() { ["frameMedianMs"] = 40, ["referenceFrameMedianMs"] = 20 }, 0 },
        { "seconds against a reference in milliseconds", new() { ["stageLoadS"] = 3, ["referenceStepMedianMs"] = 0.05 }, 1 },
        { "a timing without its reference", new() { ["frameCpuMs"] = 10 }, 1 },
        { "a lag either way", new() { ["clockLagMs"] = -0.8 }, 1 },
        { "a bench that did not run", new() { ["referenceFrameMedianMs"] = 10 }, 0 },
        { "uneven motion at one of the rates", new() { ["motionCv144"] = 0.001, ["motionCv75"] = 0.2 }, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_fails_a_figure_over_its_budget(string _, Dictionary<string, double> figures, int exitCode)
    {
        Assert.Equal(exitCode, Report.Run(report =>
        {
            foreach (var (name, value) in figures)
                report.Set(name, value);
            BenchBudgets.Check(report);
        }));
    }
}
