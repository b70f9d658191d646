using System.Text.Json.Nodes;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>What a verb found: figures for its last line, and faults that make it exit with a failure.</summary>
public sealed class Report
{
    private const int MaxShownErrors = 20;

    private readonly JsonObject figures = [];
    private int errors;
    private bool hasFailed;

    /// <summary>Runs a verb, prints its line of JSON whatever happens, and returns the exit code.</summary>
    public static int Run(Action<Report> verb)
    {
        var report = new Report();
        report.Guard(() => verb(report));
        report.figures["errors"] = report.errors;
        Console.WriteLine(report.figures.ToJsonString());
        return report.hasFailed || report.errors > 0 ? 1 : 0;
    }

    public void Set(string name, double value) => figures[name] = Math.Round(value, 3);

    public void Set(string name, string value) => figures[name] = value;

    /// <summary>The names of the figures set so far.</summary>
    public IEnumerable<string> FigureNames => figures.Select(pair => pair.Key);

    /// <summary>A figure set so far, or null if there is none by that name.</summary>
    public double? Figure(string name) =>
        figures[name] is JsonValue value && value.TryGetValue<double>(out var number) ? number : null;

    public void Set(string name, Dictionary<string, double> group) =>
        figures[name] = new JsonObject(group.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)Math.Round(pair.Value, 3))));

    /// <summary>Counts an error line or an exception.</summary>
    public void Error(string message)
    {
        if (Interlocked.Increment(ref errors) <= MaxShownErrors)
            Console.Error.WriteLine($"error: {message}");
    }

    /// <summary>Notes a check that did not hold.</summary>
    public void Fail(string message)
    {
        hasFailed = true;
        Console.Error.WriteLine($"failed: {message}");
    }

    /// <summary>Runs one piece of a verb; if it throws, that is an error and the verb goes on.</summary>
    public void Guard(Action piece)
    {
        try
        {
            piece();
        }
        catch (Exception fault)
        {
            // A save that cannot be read is said as the game says it, not as a program's fault with its stack.
            Error(fault is PlaytestException or LaunchException or StorageException ? fault.Message : fault.ToString());
        }
    }
}
