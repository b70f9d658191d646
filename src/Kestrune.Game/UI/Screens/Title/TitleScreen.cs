namespace Kestrune.Game.UI.Screens;

/// <summary>The logo that is shown while the game loads, and again as the curtain of a cloud load.</summary>
public sealed partial class TitleScreen : PopupScreen
{
    private const float FirstShowSpeed = 0.8f;
    private const float FirstHideSpeed = 1.4f;
    private const float RevealSeconds = 0.8f;
    private const float ChannelRevealSeconds = 2;
    private const float CoverSeconds = 0.3f;

    private static readonly Wait BeforeClosing = Wait.Seconds(0.4f);
    private static readonly Wait UntilClosed = Wait.Seconds(0.5f);
    private static readonly Vector3 Open = new(0, 1, 1);

    public SceneObject loaderCanvas = null!;
    public SceneObject loaderCamera = null!;

    /// <summary>The curtain over the logo.</summary>
    public RectObject mask = null!;

    public Image imageTitleLogo = null!;
    public Image imageBottomInfo = null!;
    public Label textLegal = null!;

    /// <summary>Takes the place of the window's picture on a wide screen.</summary>
    public Texture? textureBgForWide;

    public SceneObject HolvaneObj = null!;
    public TitleLogin[] HolvaneLogin = [];

    private bool _isShowFirstFlag = true;
    private bool _isHideFirstFlag = true;
    private float _finalTimeScale = 1;
    private bool isClosing;

    public static TitleScreen? Instance => SceneCache<TitleScreen>.Cached;

    public bool isLoading { get; private set; }

    protected override bool IsAudible => false;

    /// <summary>Nothing needs preparing in this edition.</summary>
    public void Initialize() { }

    /// <summary>This edition has no sign-in buttons to show.</summary>
    public void ShowHolvaneLogin(bool isShow) { }

    public override void Register()
    {
        base.Register();
        Bind(privacyQuitGame, Runtime.Current.RequestQuit);
        Bind(privacyAgree, Agree);
    }

    public override void UnRegister()
    {
        foreach (var login in HolvaneLogin)
            login.button.RemoveAllListeners();
    }

    public override void Show(float timeScale)
    {
        isClosing = false;
        SetTitleLogo();
        Enable();
        if (LayoutManager.IsWide && textureBgForWide is not null)
            popupWindow.Owner.Require<RawImage>().Texture = textureBgForWide;
        popupWindow.SetInvert(true);
        popupWindow.SetThreshold(0);

        _finalTimeScale = _isShowFirstFlag ? FirstShowSpeed : timeScale;
        _isShowFirstFlag = false;
        base.Show(_finalTimeScale);
        (mask.LocalScale, mask.Pivot) = (Vector3.One, Anchor.Right);
        ShowLoading(isHolvane: true);
    }

    public override void Hide(float timeScale, bool isForce)
    {
        isClosing = true;
        StartRoutine(BeforeClosing.Then(() => Close(timeScale)).Then(UntilClosed).Then(Disable));
    }

    public void ShowLoading(bool isHolvane)
    {
        mask.TweenLocalScale(Open, RevealSeconds / _finalTimeScale, Ease.InOutCubic).OnComplete(() => ShowPrivacyPolicy(GoOn));

        void GoOn(bool isAsking)
        {
            if (isAsking)
                return;
            if (isHolvane)
                ShowLoadingSpinner();
            else
                HolvaneObj.LocalPosition = new Vector3(0, IsChinese ? 150 : 0, 0);
        }
    }

    public void ShowLoadingSpinner()
    {
        // A load quicker than the reveal (a cloud restore behind the title) starts the close before the reveal ends: the
        // spinner shown then would never be hidden, and would turn over the game for good.
        if (!isClosing)
            App.View.LoadingSpinner.Show(IsChinese ? Position.CenterBottom : Position.Bottom, isBlock: false);
    }

    public void HolvaneDelayLoading()
    {
        isLoading = true;
        mask.TweenLocalScale(Open, ChannelRevealSeconds, Ease.InOutCubic).OnComplete(ShowLoadingSpinner);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneCache<TitleScreen>.Cached = this;
    }

    protected override void OnFrame()
    {
        if (!IsView || !Keyboard.WentDown(Key.Back))
            return;

        // The loader scene has no back-key stack, so without this the back key on a policy page opened from the consent
        // panel would quit the game instead of closing the page.
        if (Scene.Find<WebView>() is { } page)
            page.PressBackKey();
        else
            Runtime.Current.RequestQuit();
    }

    private void Close(float timeScale)
    {
        base.Hide(_isHideFirstFlag ? FirstHideSpeed : timeScale, isForce: false);
        _isHideFirstFlag = false;
        mask.Pivot = Anchor.Left;
        mask.TweenLocalScale(Vector3.One, CoverSeconds, Ease.InOutCubic);
        App.View.LoadingSpinner.Hide(isBlock: false);
    }

    private void SetTitleLogo()
    {
        var language = GetSystmLanguage();
        if (App.HasRegistries)
            Localization.SetTempLanguage(language);
        var code = language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "cn",
            SystemLanguage.Japanese => "jp",
            SystemLanguage.Korean => "kr",
            _ => "en",
        };
        imageTitleLogo.Sprite = Resources.Find<Sprite>($"title_logo_{code}");
        imageTitleLogo.Sprite?.Texture.HasMipmaps = true;

        var isChinese = code == "cn";
        imageTitleLogo.RectObject.AnchoredPosition = new Vector2(0, isChinese ? 120 : 0);
        textLegal.RectObject.AnchoredPosition = new Vector2(8, isChinese ? 230 : 41);
        imageBottomInfo.Owner.SetActive(isChinese);
    }

    private void Enable()
    {
        loaderCanvas.SetActive(true);
        loaderCamera.SetActive(true);
    }

    private void Disable()
    {
        loaderCamera.SetActive(false);
        loaderCanvas.SetActive(false);
    }
}
