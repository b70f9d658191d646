namespace Kestrune.Game.App;

/// <summary>
/// Starts the game: the splash, the title, and then the main scene, to which it hands the title and the spinner.
/// </summary>
public sealed class LoaderApplication : Element
{
    private const string LoginKey = "HolvaneLogin";
    private const float SplashFadeIn = 0.4f;
    private const float SplashFadeOut = 0.3f;

    private static readonly Wait BeforeSplash = Wait.Seconds(0.1f);
    private static readonly Wait SplashStays = Wait.Seconds(1.5f);
    private static readonly Wait AfterSplash = Wait.Seconds(1);
    private static readonly Wait Moment = Wait.Seconds(0.2f);

    /// <summary>Fades by the canvas group on its object.</summary>
    public Image imageSplashscreenForMarlixMode = null!;

    private bool _isCheckPermission;
    private bool hasLoadStarted;

    private CanvasGroup Splash => imageSplashscreenForMarlixMode.Owner.Require<CanvasGroup>();

    public void StartGame()
    {
        PushManager.GetInstance().Initialize();
        App.View.Title.Initialize();
        StartRoutine(PlaySplash());
    }

    public void OnPrivacyAgree() => StartRoutine(Moment.Then(LoadScene()));

    /// <summary>Called by the device when a channel's sign-in has succeeded.</summary>
    public void OnSignSucceededHandle(string loginType)
    {
        Preferences.Plain.SetString(LoginKey, loginType);
        App.View.Title.ShowHolvaneLogin(false);
        HolvaneGame();
    }

    /// <summary>Called by the device when a channel's sign-in has failed.</summary>
    public void OnSignFailedHandle()
    {
        Preferences.Plain.SetString(LoginKey, "");
        App.View.Title.ShowHolvaneLogin(true);
    }

    public void HolvaneGame() => StartRoutine(Moment.Then(App.View.Title.HolvaneDelayLoading).Then(Moment).Then(LoadScene()));

    /// <summary>Called by the device with the answer to its permission request.</summary>
    public void OnPermissionGranted()
    {
        if (!_isCheckPermission)
            App.View.Title.Initialize();
        _isCheckPermission = true;
    }

    /// <inheritdoc cref="OnPermissionGranted"/>
    public void OnPermissionDenied() { }

    protected override void OnCreate()
    {
        Owner.Root.SurvivesLoad = true;
        TitleScreen.PrivacyAgree += OnPrivacyAgree;
    }

    protected override void OnFirstFrame() => StartGame();

    private IEnumerator PlaySplash()
    {
        yield return BeforeSplash;
        Splash.Owner.SetActive(true);
        Splash.TweenAlpha(1, SplashFadeIn, Ease.OutCubic).OnComplete(() => App.Manager.GameMode.Change(GameMode.Title));
        yield return SplashStays;
        Splash.TweenAlpha(0, SplashFadeOut, Ease.OutCubic);
        yield return AfterSplash;
    }

    /// <summary>
    /// The title reports consent at every showing, also as the curtain of a cloud load; only the first one counts. Loading the
    /// main scene again under the running game would end it in the middle of the cloud load, with the screens it hands over
    /// gone from under it.
    /// </summary>
    private IEnumerator LoadScene()
    {
        if (hasLoadStarted)
            yield break;
        hasLoadStarted = true;

        var (title, spinner) = (App.View.Title, App.View.LoadingSpinner);
        yield return Scene.LoadAsync(KestruneGame.MainSceneIndex);
        Element.Reset();
        (App.View.Title, App.View.LoadingSpinner) = (title, spinner);
        Adopt(title);
        Adopt(spinner);

        App.Manager.Screen.SetScreens([title]);
        var modes = App.Manager.GameMode;
        modes.SetState(modes.GetState(GameMode.Title)!);
    }

    /// <summary>Each of the loader's screens has a canvas to itself, which it brings along.</summary>
    private static void Adopt(BasicScreen screen)
    {
        screen.Owner.Parent!.SetParent(App.View.Owner);
        App.Manager.Screen.AddScreen(screen);
    }
}
