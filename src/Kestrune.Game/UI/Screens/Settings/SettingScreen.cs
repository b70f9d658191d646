namespace Kestrune.Game.UI.Screens;

/// <summary>The settings: four switches, the two pickers, the cloud copy and the publisher's pages.</summary>
public sealed partial class SettingScreen : PopupScreen, IBackKey
{
    // Pixels that a press travels before it scrolls the rows and is no longer a click.
    private const float ListDragThreshold = 30;
    private const float UsualDragThreshold = 5;

    public RectObject contentRectTransform = null!;
    public Scrollbar scrollbar = null!;
    public Button buttonQuality = null!;
    public Button buttonLanguage = null!;
    public QualitySelectionScreen qualitySelectionScreen = null!;
    public LangSelectionScreen langSelectionScreen = null!;
    public SceneObject panelGroupCloud = null!;
    public Button buttonSaveToCloud = null!;
    public Button buttonLoadFromCloud = null!;

    public override void Generate()
    {
        RegisterLocalizationEvent();
        HideUnusedRows();
        App.Manager.Quality.OnChangeQuality += OnChangeQuality;
    }

    public override void Register()
    {
        base.Register();
        BindSwitches();
        BindLinks();
        Bind(buttonLanguage, langSelectionScreen.Show);
        Bind(buttonQuality, qualitySelectionScreen.Show);
        Bind(buttonSaveToCloud, () => App.Manager.Sync.Save());
        Bind(buttonLoadFromCloud, () => App.Manager.Sync.Load());
        HoldBackKey(this);
    }

    public override void Show(float timeScale)
    {
        scrollbar.Value = 1;
        base.Show(timeScale);
        IsDataDirtyFlag = true;
        StopRenderMainCamera(isCullingUICamera: true);
        App.Manager.Camera.HideCoverGradation(false);

        var particles = App.Manager.Particle;
        particles.ClearHalloweenEffect();
        particles.ClearHomeSnowEffect();
        particles.ClearHomeFireworksEffect();

        SetVibrationToogle();
        SetSoundToogle();
        SetControlButtonToggle();
        SetNoEnemyModeToggle();
        EventSystem.Current.DragThreshold = ListDragThreshold;
    }

    public override void Hide(float timeScale, bool isForce)
    {
        qualitySelectionScreen.Hide();
        langSelectionScreen.Hide();
        contentRectTransform.AnchoredPosition = Vector2.Zero;
        base.Hide(timeScale, isForce);
        StartRenderMainCamera(isCullingUICamera: true);

        var particles = App.Manager.Particle;
        particles.GenerateHalloweenEffect();
        particles.GenerateHomeSnowEffect();
        particles.GenerateHomeFireworksEffect();
        EventSystem.Current.DragThreshold = UsualDragThreshold;
    }

    public bool PressBackKey() => UnlessBlocked(() => Hide(CloseSpeed, isForce: true));
}
