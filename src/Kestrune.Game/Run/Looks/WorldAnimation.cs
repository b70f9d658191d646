/*
 * Starts and stops a module's scrolling and turning parts through the quality manager's High call,
 * and makes groups of scenery pulse on demand. Each pulse tweens only the first piece of a group
 * and copies its scale to the rest.
 */
namespace Kestrune.Game.Run;

/// <summary>The moving parts of a track module: what scrolls, what turns and what pulses on a cube.</summary>
public sealed class WorldAnimation : Element, IProcess
{
    public WorldAnimationObject[] animationObjects = [];
    public ScrollAnimation[] scrollAnimations = [];
    public Animator[] rotationAnimations = [];

    public void StartProcess() => App.Manager.Quality.High(() => SetRunning(true));

    public void StopProcess() => App.Manager.Quality.High(() => SetRunning(false));

    public void TriggerOn(float duration, float scaleFactor)
    {
        if (!IsActiveAndEnabled)
            return;
        foreach (var pulsing in animationObjects)
        {
            if (pulsing.group.Length > 0)
                Pulse(pulsing, duration, pulsing.startScale * scaleFactor * pulsing.scaleWeight);
        }
    }

    /// <summary>
    /// Leaves the pieces at the scale they had reached; the next Pulse puts the first one back to
    /// its start.
    /// </summary>
    public void TriggerOff()
    {
        foreach (var member in animationObjects.SelectMany(pulsing => pulsing.group))
            Tween.Stop(member);
    }

    private static void Pulse(WorldAnimationObject pulsing, float duration, float peak)
    {
        var driver = pulsing.group[0];
        driver.LocalScale = new(pulsing.startScale);
        Tween.Stop(driver);
        if (!driver.IsActiveInScene)
            return;

        // The other axes come from the start scale set above: start 1 and peak 1.2 give (1, 1.2,
        // 1).
        var end = pulsing.isAllScale ? new Vector3(peak) : driver.LocalScale with { Y = peak };
        driver.TweenLocalScale(end, duration, Ease.InBack).Loops(2, LoopType.BackAndForth).OnUpdate(() =>
        {
            foreach (var member in pulsing.group)
                member.LocalScale = driver.LocalScale;
        });
    }

    private void SetRunning(bool isRunning)
    {
        foreach (var scroll in scrollAnimations)
        {
            // Stopping first makes a repeated start begin afresh.
            scroll.StopProcess();
            if (isRunning)
                scroll.StartProcess();
        }

        // Speed 0 holds the pose, so turning resumes from there.
        foreach (var animator in rotationAnimations)
            animator.Speed = isRunning ? 1 : 0;
    }
}
