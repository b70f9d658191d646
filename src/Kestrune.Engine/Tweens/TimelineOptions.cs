namespace Kestrune.Engine.Tweens;

/// <summary>The options of tweens and sequences. Set them before putting a timeline into a sequence.</summary>
public static class TimelineOptions
{
    extension<T>(T timeline) where T : Timeline
    {
        public T Delay(float seconds)
        {
            timeline.Delay = seconds;
            return timeline;
        }

        /// <summary>Plays a number of times in all, or <see cref="Timeline.Forever"/>.</summary>
        public T Loops(int count, LoopType type = LoopType.Restart)
        {
            (timeline.LoopCount, timeline.LoopType) = (count == 0 ? 1 : count, type);
            return timeline;
        }

        /// <summary>Survives its end, so that it can be played backwards or again.</summary>
        public T Keep()
        {
            timeline.AutoKill = false;
            return timeline;
        }

        /// <summary>Once, when it first moves after its delay.</summary>
        public T OnStart(Action callback)
        {
            CallbacksOf(timeline).Start = callback;
            return timeline;
        }

        /// <summary>After every move.</summary>
        public T OnUpdate(Action callback)
        {
            CallbacksOf(timeline).Update = callback;
            return timeline;
        }

        /// <summary>At the end of every loop played forwards.</summary>
        public T OnStep(Action callback)
        {
            CallbacksOf(timeline).Step = callback;
            return timeline;
        }

        /// <summary>Whenever it reaches its end.</summary>
        public T OnComplete(Action callback)
        {
            CallbacksOf(timeline).Complete = callback;
            return timeline;
        }

        /// <summary>Whenever its own backward play reaches the start.</summary>
        public T OnRewind(Action callback)
        {
            CallbacksOf(timeline).Rewind = callback;
            return timeline;
        }
    }

    private static TimelineCallbacks CallbacksOf(Timeline timeline) => timeline.Callbacks ??= new();
}
