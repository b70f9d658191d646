namespace Kestrune.Game.App;

/// <summary>Runs delayed actions that must happen even when their caller is switched off or destroyed meanwhile.</summary>
/// <remarks>Without an action nothing is started. With no time or frames to wait, the action runs inside the call.</remarks>
public sealed partial class CoroutinesHolder : SingletonComponent<CoroutinesHolder>
{
    public static Routine? NextFrame(Action? action) => Instance.AfterFrames(1, action);

    /// <summary>Waits for a share of the animation that the caller has just triggered.</summary>
    public static Routine? AfterNewAnimationComplete(Animator animator, float fraction, Action? action) =>
        action is null ? null : Instance.StartRoutine(AfterNewAnimationCompleteCoroutine(animator, fraction, action));

    public static Routine? AfterNewAnimationComplete(Animator animator, Action? action) =>
        AfterNewAnimationComplete(animator, 1, action);

    public static Routine? AfterYieldInstruction(Wait instruction, Action? action) =>
        action is null ? null : Instance.StartRoutine(AfterYieldInstructionCoroutine(instruction, action));

    public Routine? AfterFrames(int frames, Action? action) =>
        action is null ? null : StartRoutine(AfterFramesCoroutine(frames, action));

    public void AfterFrames<T>(int frames, Action<T>? action, T argument) => AfterFrames(frames, Bind(action, argument));

    public void NextFrame<T>(Action<T>? action, T argument) => AfterFrames(1, action, argument);

    public Routine? AfterSeconds(float seconds, Action? action) =>
        action is null ? null : StartRoutine(AfterSecondsCoroutine(seconds, action));

    /// <summary>Unlike the plain form, this one never runs its action inside the call.</summary>
    public void AfterSeconds<T>(float seconds, Action<T>? action, T argument) =>
        AfterYieldInstruction(Wait.Seconds(seconds), Bind(action, argument));

    public Routine? AfterRealSeconds(float seconds, Action? action) =>
        action is null ? null : StartRoutine(AfterRealSecondsCoroutine(seconds, action));

    public void EndOfFrame(Action? action)
    {
        if (action is not null)
            StartRoutine(EndOfFrameCoroutine(action));
    }

    public void EndOfFrame<T>(Action<T>? action, T argument) => EndOfFrame(Bind(action, argument));

    public void OnFixedUpdate(Action? action)
    {
        if (action is not null)
            StartRoutine(OnFixedUpdateCoroutine(action));
    }

    public void OnFixedUpdate<T>(Action<T>? action, T argument) => OnFixedUpdate(Bind(action, argument));

    private static Action? Bind<T>(Action<T>? action, T argument) => action is null ? null : () => action(argument);
}
