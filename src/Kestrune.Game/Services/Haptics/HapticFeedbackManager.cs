namespace Kestrune.Game.Services;

/// <summary>The game's way to a vibration pattern, whichever driver plays it.</summary>
public sealed class HapticFeedbackManager : SingletonComponent<HapticFeedbackManager>
{
    public void Trigger(HapticFeedbackType type) => AndroidHapticFeedback.Instance.Trigger(type);
}
