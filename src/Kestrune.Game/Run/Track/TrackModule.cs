namespace Kestrune.Game.Run;

/// <summary>One entry of a stage's track: a module and how often it comes in a row.</summary>
public sealed class TrackModule
{
    public string source = "";
    public int loopCount = 1;
    public TrackSchedule[] schedule = [];

    public TrackSchedule[] CalculateSchedule() =>
        schedule = [.. Enumerable.Range(0, Math.Max(loopCount, 0)).Select(repetition => new TrackSchedule(source, repetition))];
}
