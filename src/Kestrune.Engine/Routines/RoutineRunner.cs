/*
 * Keeps started routines in a list that the runtime resumes once per phase of a step, dropping
 * finished ones after the last phase.
 */
namespace Kestrune.Engine.Routines;

/// <summary>Resumes the routines whose waits are over, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(RoutinePhase phase)
    {
        var frame = GameTime.Frame;
        // The count is fixed beforehand, so routines added during the loop wait for a later call.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase, frame))
                routines[i].Advance();
        }

        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsFinished);
    }
}
