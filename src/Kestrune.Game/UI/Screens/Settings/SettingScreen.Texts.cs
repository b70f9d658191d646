/*
 * Writes all captions of the settings screen. SetText runs through the switches, the table of
 * labels and keys, the privacy texts, the two picker buttons and the version. The pickers differ
 * from plain labels in that they show the name of the current choice, which ShowChoice looks up by
 * index. OnChangeQuality refreshes the quality button alone, without going through the other
 * texts.
 */
namespace Kestrune.Game.UI.Screens;

public sealed partial class SettingScreen
{
    /// <summary>
    /// The size tag is left open, so this has to stay at the end of a caption; text after it would
    /// shrink too.
    /// </summary>
    private const string Dropdown = "<size=50%><sprite name=dropdown>";

    public Label textTitle = null!;
    public Label textSound = null!;
    public Label TextVibration = null!;
    public Label textSteering = null!;
    public Label textNoEnemyMode = null!;
    public Label textNoEnemyModeUnlock = null!;
    public Label textQuality = null!;
    public Label textQualityButton = null!;
    public Label textLanguage = null!;
    public Label textLanguageButton = null!;
    public Label textSaveToCloud = null!;
    public Label textLoadFromCloud = null!;
    public Label textLocalPrivacyPolicy = null!;
    public Label textLocalServiceTerms = null!;
    public Label textSaveToCar = null!;
    public Label textLoadToCar = null!;
    public Label textGooglePlayLogin = null!;
    public Label textGooglePlayLoginOut = null!;
    public Label textCredit = null!;
    public Label textVersion = null!;

    /// <summary>
    /// Does nothing until the assets are loaded. SetText writes the quality without this test, so
    /// the button still gets its caption.
    /// </summary>
    public void OnChangeQuality()
    {
        if (App.Manager.Asset.isLoaded)
            ShowQuality();
    }

    protected override void SetText()
    {
        SetCaptions(toggleVibration, "toggle-on", "toggle-off");
        SetCaptions(toggleSound, "toggle-on", "toggle-off");
        SetCaptions(toggleNoEnemy, "toggle-on", "toggle-off");
        // Steering names its two positions, swipe and tap, where the other switches say on and
        // off.
        SetCaptions(toggleControlButton, "control-swipe", "control-tap");

        (Label, string)[] labels =
        [
            (textTitle, "title"), (textSound, "sound"), (textSteering, "control"), (TextVibration, "Vibration"),
            (textNoEnemyMode, "noenemymode"), (textNoEnemyModeUnlock, "noenemymode-unlock"),
            (textLanguage, "language"), (textQuality, "quality"), (textCredit, "credit"),
            (textSaveToCloud, "save-to-cloud"), (textLoadFromCloud, "restore-from-cloud"),
            (textSaveToCar, "save-button-car"), (textLoadToCar, "load-button-car"),
            (textGooglePlayLogin, "button-GooglePlayLogin"), (textGooglePlayLoginOut, "button-GooglePlayLoginOut"),
            (CaptionOf(buttonSupport), "support"), (CaptionOf(buttonHomepage), "homepage"),
            (CaptionOf(buttonAdSeiction), "ad-choices"),
        ];

        // The two pickers' entries go on, after a "|", with the names of their choices.
        foreach (var (label, key) in labels)
            Localization.SetText([label], TextGroup.setting, key);

        Localization.SetText(textLocalPrivacyPolicy, TextGroup.privacyPolicy, "title");
        Localization.SetText(textLocalServiceTerms, TextGroup.privacyPolicy, "ServiceTerms");
        // The link buttons and the local pages share the same two entries, so a change to either
        // text shows in both places.
        Localization.SetText(CaptionOf(buttonPrivacyPolicy), TextGroup.privacyPolicy, "title");
        Localization.SetText(CaptionOf(buttonServiceTerms), TextGroup.privacyPolicy, "ServiceTerms");
        // The name is looked up by index, so the list and the index must come from the same source
        // in the same order.
        ShowChoice(textLanguageButton, Localization.GetDataForSupportLanguage(), Localization.GetSelectedLanguageIndex());
        ShowQuality();
        textVersion.Text = $"<size=70%>ver</size>. {TrackedBundleVersion.Current.version}";
    }

    /// <summary>
    /// Inactive children count too, because HideUnusedRows may have switched a button off and its
    /// caption would not be found otherwise. The button must have a label somewhere beneath it.
    /// </summary>
    private static Label CaptionOf(Button button) => button.Owner.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>
    /// Both captions are written at once, whatever the position of the switch, so sliding it needs
    /// no new text.
    /// </summary>
    private static void SetCaptions(Toggle toggle, string on, string off)
    {
        Localization.SetText(SlideOf(toggle).textOn, TextGroup.general, on);
        Localization.SetText(SlideOf(toggle).textOff, TextGroup.general, off);
    }

    /// <summary>
    /// An index outside the list yields no name instead of an exception: with three names, index 3
    /// or -1 leaves just the dropdown sign.
    /// </summary>
    private static void ShowChoice(Label label, List<string> names, int index) =>
        Localization.SetText(label, $"{names.ElementAtOrDefault(index)} {Dropdown}");

    /// <summary>
    /// Reads the level from the quality manager, so call it after a change has been applied there
    /// and not before.
    /// </summary>
    private void ShowQuality() =>
        ShowChoice(textQualityButton, Localization.GetDataForSupportQuality(), App.Manager.Quality.GetSelectedQualityIndex());
}
