namespace Kestrune.Game.Services;

/// <summary>Plays the vibration patterns on the device's vibrator.</summary>
/// <remarks>
/// The phone's driver asks the system for its vibrator service and, from API level 26 on, for the effect class and its
/// default amplitude, falling back to the old plain vibrations below that. Our platform layer is the engine's
/// <see cref="Vibrator"/>, which stands for the newer service, so only that path is here.
/// </remarks>
public sealed class AndroidHapticFeedback : Component
{
    /// <summary>The amplitude used when the service reports one out of its range: the device's own strength.</summary>
    private const int DeviceStrength = -1;

    private const int NoRepeat = -1;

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

    private int _defaultAmplitude = DeviceStrength;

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

    protected override void OnEnable() => _defaultAmplitude = AcceptAmplitude(Vibrator.DefaultAmplitude);

    /// <summary>−1 or 1 to 255 as read; anything else is logged and replaced by −1.</summary>
    internal static int AcceptAmplitude(int amplitude)
    {
        if (amplitude is DeviceStrength or >= 1 and <= 255)
            return amplitude;
        Log.Error($"Unexpected DEFAULT_AMPLITUDE: {amplitude}. Resetting to -1.");
        return DeviceStrength;
    }

    private static AndroidHapticFeedback Create()
    {
        Log.Warning("No Android Haptic Feedback instance available. Creating one.");
        return Scene.Add(new SceneObject("Android Haptic Feedback")).Add<AndroidHapticFeedback>();
    }

    private void CreateOneShot(long milliseconds) => CreateOneShot(milliseconds, _defaultAmplitude);

    private static void CreateOneShot(long milliseconds, int amplitude) => Vibrator.Vibrate(milliseconds, amplitude);

    private static void CreateWaveform(long[] timings, int repeat = NoRepeat) => Vibrator.Vibrate(timings, repeat);
}
