/*
 * Connects the four switches of the settings to the user's flags. The Set methods carry a flag to
 * its switch, and the OnToggle methods carry a change by the player to the manager in charge.
 * BindSwitches subscribes the latter and takes them off again on release. The steering switch is
 * reversed: it is on when the flag for button control is off.
 */
namespace Kestrune.Game.UI.Screens;

// The switches show the profile's flags; the managers that they call write them.
public sealed partial class SettingScreen
{
    public Toggle toggleSound = null!;
    public Toggle toggleVibration = null!;

    /// <summary>On is swiping, off is the lane buttons.</summary>
    public Toggle toggleControlButton = null!;

    public Toggle toggleNoEnemy = null!;

    private static User User => App.Model.User;

    public void SetVibrationToogle() => SetSwitch(toggleVibration, User.isToggleVibration);

    public void SetSoundToogle() => SetSwitch(toggleSound, User.isToggleSound);

    public void SetNoEnemyModeToggle() => SetSwitch(toggleNoEnemy, User.isNoEnemyMode);

    /// <summary>
    /// Besides the switch, the control manager is brought in line with the stored flag, here
    /// without the reversal.
    /// </summary>
    public void SetControlButtonToggle()
    {
        SetSwitch(toggleControlButton, !User.isToggleButtonControl);
        App.Manager.Control.IsControlByButton = User.isToggleButtonControl;
    }

    public void OnToggleVibrationChangedValue(bool isOn) => App.Manager.VibrationManager.Toggle(isOn);

    public void OnToggleSoundChangedValue(bool isOn) => App.Manager.Sound.Toggle(isOn);

    public void OnToggleNoEnemyChangedValue(bool isOn) => App.Manager.NoEnemy.Toggle(isOn);

    public void OnToggleControlChangedValue(bool isOn)
    {
        // Worked out before Control.Toggle, which may change the flag. It is true only for a real
        // move from swiping to buttons; with button control already set, a repeated "off" does not
        // show the buttons again.
        var takesUpButtons = !isOn && !User.isToggleButtonControl;
        App.Manager.Control.Toggle(isOn);
        if (takesUpButtons)
            App.View.ControlButton.Show();
    }

    /// <summary>The no-enemy switch works once a car has all its upgrades; until then a hint stands in for its knob.</summary>
    protected override void SetData()
    {
        var isUnlocked = App.Manager.NoEnemy.CheckUnlock();
        // A locked switch neither reacts nor shows its knob, which leaves the room to the hint.
        toggleNoEnemy.Interactable = isUnlocked;
        SlideOf(toggleNoEnemy).imageSlide.Owner.SetActive(isUnlocked);
        textNoEnemyModeUnlock.Owner.SetActive(!isUnlocked);
    }

    private static ToggleSlide SlideOf(Toggle toggle) => toggle.Owner.Require<ToggleSlide>();

    /// <summary>
    /// Sets the value and moves the knob to match, as the knob is a separate component.
    /// </summary>
    private static void SetSwitch(Toggle toggle, bool isOn)
    {
        toggle.IsOn = isOn;
        SlideOf(toggle).Slide(isOn);
    }

    private void BindSwitches()
    {
        Watch(toggleVibration, OnToggleVibrationChangedValue);
        Watch(toggleSound, OnToggleSoundChangedValue);
        Watch(toggleControlButton, OnToggleControlChangedValue);
        Watch(toggleNoEnemy, OnToggleNoEnemyChangedValue);

        // The same delegate is added and later removed, so the subscription ends with the screen's
        // registration.
        void Watch(Toggle toggle, Action<bool> onChanged)
        {
            toggle.ValueChanged += onChanged;
            OnRelease(() => toggle.ValueChanged -= onChanged);
        }
    }
}
