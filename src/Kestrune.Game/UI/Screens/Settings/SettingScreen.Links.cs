/*
 * Handles the links that lead out of the game and hides the rows that have no use in this edition.
 * Links is the one table behind it: HideUnusedRows reads its addresses to decide which buttons are
 * shown, and BindLinks reads its actions to wire them. A new outside link therefore needs only a
 * row there, besides its button. The sign-in handlers store their outcome and swap the two sign-in
 * buttons.
 */
namespace Kestrune.Game.UI.Screens;

// What leads out of the game, and the rows that only other editions use.
public sealed partial class SettingScreen
{
    /// <summary>
    /// Holds 1 after a sign-in succeeded and 2 after it failed, so neither outcome is stored as 0.
    /// </summary>
    private const string SignInKey = "GooglePlayIsLogin";

    public Button buttonSupport = null!;
    public Button buttonPrivacyPolicy = null!;
    public Button buttonServiceTerms = null!;
    public Button buttonAdSeiction = null!;
    public Button buttonHomepage = null!;
    public Button buttonLocalPrivacyPolicy = null!;
    public Button buttonLocalServiceTerms = null!;
    public Button buttonSaveToCar = null!;
    public Button buttonLoadToCar = null!;
    public SceneObject panelGooglePlay = null!;
    public Button buttonGooglePlayLogin = null!;
    public Button buttonGooglePlayLoginOut = null!;
    public SceneObject PanelCredit = null!;

    private static BuildSettings Settings => BuildSettings.Current;

    /// <summary>
    /// A getter, so the rows are put together anew at each read with the button fields and
    /// addresses of that moment. The address only decides whether the button is shown; the action
    /// does the opening.
    /// </summary>
    private (Button Button, string Address, Action Open)[] Links =>
    [
        (buttonSupport, Settings.SupportEmail, () => SendEmail(Settings.SupportEmail, subject: "", body: "")),
        (buttonHomepage, Settings.PublisherUrl, OpenHomePage),
        (buttonPrivacyPolicy, Settings.PrivacyPolicyUrl, OpenPrivacyPolicy),
        (buttonServiceTerms, Settings.ServiceTermsUrl, OpenServiceTerms),
        (buttonAdSeiction, Settings.AdChoicesUrl, OpenAdSeiction),
    ];

    /// <summary>
    /// Subject and body are escaped, since a "&amp;" or a space in them would break the query; the
    /// address goes in as given. A subject of "My car" becomes "My%20car".
    /// </summary>
    public static void SendEmail(string email, string subject, string body) =>
        UrlOpener.Open($"mailto:{email}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");

    /// <summary>A space becomes %20, as mail programs do not read "+" as one.</summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    public void OpenHomePage() => UrlOpener.Open(Settings.PublisherUrl);

    public void OpenPrivacyPolicy() => UrlOpener.Open(Settings.PrivacyPolicyUrl);

    public void OpenServiceTerms() => UrlOpener.Open(Settings.ServiceTermsUrl);

    public void OpenAdSeiction() => UrlOpener.Open(Settings.AdChoicesUrl);

    public void OnSignSucceededHandle(string loginType) => ShowSignIn(isSignedIn: true);

    public void OnSignFailedHandle() => ShowSignIn(isSignedIn: false);

    /// <summary>
    /// Exactly one of the two buttons is left showing: log out after a success, log in after a
    /// failure.
    /// </summary>
    private void ShowSignIn(bool isSignedIn)
    {
        Preferences.Plain.SetInt(SignInKey, isSignedIn ? 1 : 2);
        buttonGooglePlayLogin.Owner.SetActive(!isSignedIn);
        buttonGooglePlayLoginOut.Owner.SetActive(isSignedIn);
    }

    private void HideUnusedRows()
    {
        // Switches off the button's parent, so whatever else sits under that parent goes with it.
        buttonSaveToCar.Owner.Parent!.SetActive(false);
        panelGooglePlay.SetActive(false);
        PanelCredit.SetActive(false);
        // An edition without an address for a link does not show its button.
        foreach (var (button, address, _) in Links)
            button.Owner.SetActive(address.Length > 0);
    }

    private void BindLinks()
    {
        // Buttons with an empty address are bound too; being hidden is what keeps them from being
        // pressed.
        foreach (var (button, _, open) in Links)
            Bind(button, open);
        // These two pages come from LocalHTMLSceneManager and need no address, so they are not in
        // Links.
        Bind(buttonLocalPrivacyPolicy, () => LocalHTMLSceneManager.Instance.LoadFromFilePrivazy());
        Bind(buttonLocalServiceTerms, () => LocalHTMLSceneManager.Instance.LoadFromFileService());
    }
}
