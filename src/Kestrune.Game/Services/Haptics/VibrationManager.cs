namespace Kestrune.Game.Services;

/// <summary>The vibration switch, and the pattern that goes with each event of a run.</summary>
public sealed class VibrationManager : Element
{
    public bool Tagger { get; private set; } = true;

    /// <summary>
    /// Takes the player's stored choice once the profile is in. Switched on at every start instead, a player who turned
    /// vibration off would feel it again at each launch until the settings popup was opened and set the switch anew.
    /// </summary>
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
