using System.Runtime.InteropServices;

namespace Kestrune.Engine.Tweens;

/// <summary>Advances the playing timelines, oldest first, so that the newest tween of a property has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Timeline> timelines = [];

    public int Count => timelines.Count(timeline => !IsGone(timeline));

    public void Add(Timeline timeline) => timelines.Add(timeline);

    public void KillTweensOf(object target)
    {
        foreach (var timeline in timelines)
            timeline.KillTweensOf(target);
    }

    public void Advance(float seconds)
    {
        // A callback may add timelines, which wait for the next step; the span keeps seeing those that were there.
        var anyGone = false;
        foreach (var timeline in CollectionsMarshal.AsSpan(timelines))
        {
            if (timeline.IsPlaying)
                timeline.Advance(seconds);
            else
                anyGone |= IsGone(timeline);
        }

        if (anyGone)
            timelines.RemoveAll(IsGone);
    }

    private static bool IsGone(Timeline timeline) => timeline.IsKilled || timeline.IsNested;
}
