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
        var anyGone = false;
        for (int i = 0, count = timelines.Count; i < count; i++)
        {
            var timeline = timelines[i];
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
