namespace Kestrune.Game.App;

/// <summary>Runs delayed actions that must happen even when their caller is switched off or destroyed meanwhile.</summary>
public sealed class CoroutinesHolder : SingletonComponent<CoroutinesHolder>
{
    /// <summary>Runs the action after some game time; with no time to wait, inside this call.</summary>
    public Routine? AfterSeconds(float seconds, Action? action) =>
        action is null ? null : StartRoutine(AfterSecondsCoroutine(seconds, action));

    private static IEnumerator AfterSecondsCoroutine(float seconds, Action action)
    {
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        action();
    }
}
