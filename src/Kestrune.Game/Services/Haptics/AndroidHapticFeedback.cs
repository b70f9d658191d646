namespace Kestrune.Game.Services;

/// <summary>Plays the vibration patterns on the device's vibrator.</summary>
public sealed class AndroidHapticFeedback : Component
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

    public static AndroidHapticFeedback Instance => SceneCache<AndroidHapticFeedback>.Cached ?? Create();

    public void Trigger(HapticFeedbackType type)
    {
        if (!Patterns.TryGetValue(type, out var pattern))
            return;
        if (pattern is [var pulse])
            CreateOneShot(pulse);
        else
            CreateWaveform(pattern);
    }

    protected override void OnCreate()
    {
        if (SceneCache<AndroidHapticFeedback>.Cached is not null)
        {
            Log.Warning("There is already an instance of AndroidHapticFeedback.");
            Owner.Destroy();
            return;
        }

        SceneCache<AndroidHapticFeedback>.Cached = this;
        Owner.SurvivesLoad = true;
    }

    private static AndroidHapticFeedback Create()
    {
        Log.Warning("No Android Haptic Feedback instance available. Creating one.");
        return Scene.Add(new SceneObject("Android Haptic Feedback")).Add<AndroidHapticFeedback>();
    }

    private static void CreateOneShot(long milliseconds) => Vibrator.Vibrate(milliseconds);

    private static void CreateWaveform(long[] timings) => Vibrator.Vibrate(timings);
}
