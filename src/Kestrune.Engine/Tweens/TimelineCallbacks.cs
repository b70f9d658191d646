namespace Kestrune.Engine.Tweens;

/// <summary>What a timeline reports; <see cref="TimelineOptions"/> says when.</summary>
internal sealed class TimelineCallbacks
{
    public Action? Start;
    public Action? Update;
    public Action? Step;
    public Action? Complete;
    public Action? Rewind;
}
