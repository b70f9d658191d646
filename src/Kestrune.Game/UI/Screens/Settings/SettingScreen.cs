/*
 * Opens the settings as a popup and wires its controls. Generate subscribes to quality changes,
 * Register binds the buttons and claims the back key, and Show sets the switches again at each
 * opening. Show and Hide form a pair: the main camera, the seasonal effects and the drag threshold
 * that Show changes are put back by Hide, so a change to one needs its counterpart in the other.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The settings: four switches, the two pickers, the cloud copy and the publisher's pages.</summary>
public sealed partial class SettingScreen : PopupScreen, IBackKey
{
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
        // The lambdas look Sync up at each press, whereas the method groups above capture the two
        // pickers now, so those fields must be set before Register runs.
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

        App.Manager.Particle.ClearSeasonalEffects();

        SetVibrationToogle();
        SetSoundToogle();
        SetControlButtonToggle();
        SetNoEnemyModeToggle();
        // The threshold belongs to the current event system and not to this screen, so it applies
        // to other input too until Hide sets Usual again.
        EventSystem.Current.DragThreshold = DragThresholds.Forgiving;
    }

    public override void Hide(float timeScale, bool isForce)
    {
        contentRectTransform.AnchoredPosition = Vector2.Zero;
        base.Hide(timeScale, isForce);
        StartRenderMainCamera(isCullingUICamera: true);

        App.Manager.Particle.GenerateSeasonalEffects();
        EventSystem.Current.DragThreshold = DragThresholds.Usual;
    }

    public bool PressBackKey() => UnlessBlocked(ForceClose);
}
