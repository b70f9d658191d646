namespace Kestrune.Game.App;

// Requests that take the place of the caller's last one: the handle's routine stops, and the new one is put in it.
public sealed partial class CoroutinesHolder
{
    public static void NextFrame(ref Routine? handle, Action? action) => Replace(ref handle, () => NextFrame(action));

    public static void AfterSeconds(ref Routine? handle, float seconds, Action? action) =>
        Replace(ref handle, () => Instance.AfterSeconds(seconds, action));

    public static void AfterRealSeconds(ref Routine? handle, float seconds, Action? action) =>
        Replace(ref handle, () => Instance.AfterRealSeconds(seconds, action));

    public static void AfterNewAnimationComplete(ref Routine? handle, Animator animator, Action? action) =>
        AfterNewAnimationComplete(ref handle, animator, 1, action);

    public static void AfterNewAnimationComplete(ref Routine? handle, Animator animator, float fraction, Action? action) =>
        Replace(ref handle, () => AfterNewAnimationComplete(animator, fraction, action));

    public static void AfterYieldInstruction(ref Routine? handle, Wait instruction, Action? action) =>
        Replace(ref handle, () => AfterYieldInstruction(instruction, action));

    /// <summary>Runs the action as soon as the condition is false, which may be inside this call.</summary>
    public static void AfterConditionInvalid(ref Routine? handle, Func<bool> condition, Action? action) =>
        Run(ref handle, () => ConditionalAwaitCoroutine(condition, action));

    public static void Run(ref Routine? handle, Func<IEnumerator> factory) =>
        Replace(ref handle, () => Instance.StartRoutine(factory()));

    public static void Stop(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    private static void Replace(ref Routine? handle, Func<Routine?> start)
    {
        Stop(ref handle);
        handle = start();
    }
}
