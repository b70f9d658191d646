namespace Kestrune.Game.Services;

/// <summary>The vibration switch, and the pattern that goes with each event of a run.</summary>
public sealed class VibrationManager : Element
{
    public bool Tagger { get; private set; } = true;

    /// <summary>Takes the player's stored choice.</summary>
    public void Initialize() => Tagger = App.Model.User.isToggleVibration;

    public void Toggle(bool isOn)
    {
        Log.Info($"Vibration : {isOn}");
        Tagger = isOn;
        if (App.Model.User.isToggleVibration == isOn)
            return;
        App.Model.User.isToggleVibration = isOn;
        App.Manager.User.SaveDataToLocalStorage();
    }

    /// <summary>Plays an event's pattern once, whatever the <paramref name="count"/>.</summary>
    public void VibrateModel(VibrModel mode, int count = 1)
    {
        if (!Tagger)
            return;
        HapticFeedbackManager.Instance.Trigger(mode switch
        {
            VibrModel.Death => HapticFeedbackType.Failure,
            VibrModel.RedItem => HapticFeedbackType.ImpactHeavy,
            VibrModel.Barrier => HapticFeedbackType.Warning,
            _ => HapticFeedbackType.None,
        });
    }
}
