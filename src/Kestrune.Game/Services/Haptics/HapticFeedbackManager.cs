namespace Kestrune.Game.Services;

/// <summary>Plays the vibration patterns on the device's vibrator.</summary>
public sealed class HapticFeedbackManager : SingletonComponent<HapticFeedbackManager>
{
    // Milliseconds: one pulse, or pauses and pulses in turn.
    private static readonly Dictionary<HapticFeedbackType, long[]> Patterns = new()
    {
        [HapticFeedbackType.SelectionChange] = [16],
        [HapticFeedbackType.ImpactLight] = [20],
        [HapticFeedbackType.ImpactMedium] = [26],
        [HapticFeedbackType.ImpactHeavy] = [26],
        [HapticFeedbackType.Success] = [0, 18, 150, 30],
        [HapticFeedbackType.Warning] = [0, 26, 150, 18],
        [HapticFeedbackType.Failure] = [0, 18, 70, 18, 70, 30, 70, 7],
    };

    public void Trigger(HapticFeedbackType type)
    {
        if (!Patterns.TryGetValue(type, out var pattern))
            return;
        if (pattern is [var pulse])
            Vibrator.Vibrate(pulse);
        else
            Vibrator.Vibrate(pattern);
    }
}
