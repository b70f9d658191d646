/*
 * Runs the panel's life: binding buttons, listening for game events, and opening and closing. Show
 * places the parts for home, builds or reuses a fade sequence, decides what the setting allows and
 * plays forward; on the result SetPosition then moves the parts. Hide plays the same sequence
 * backwards, and its rewind ends in Discard. The other parts of the class draw the car, gauge,
 * caption and level-ups, and are reached from here through events and ShowContext.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The panel of the car that the carousel faces: in the garage, and over the result of a run.</summary>
public sealed partial class CarInfoScreen : BasicScreen
{
    private const float ShowSpeed = 2;
    private const float HideSpeed = 3;

    public CanvasGroup infoGroup = null!;

    /// <summary>What is only seen at home.</summary>
    public SceneObject homeGroup = null!;

    public RectObject levelRow = null!;
    public Label textTitle = null!;
    public Label textSpec = null!;
    public ButtonMenu buttonUpgrade = null!;
    public ButtonMenu buttonCenter = null!;
    public ButtonMenu buttonBuyCar = null!;
    public ButtonMenu buttonSelectCar = null!;
    public ButtonMenu buttonUpgradeHome = null!;
    public UIScrollingUV ArrowOne = null!;
    public UIScrollingUV ArrowTwo = null!;

    /// <summary>
    /// Exists from Show until Discard. A Show during the closing animation finds it still here and
    /// turns it round.
    /// </summary>
    private Sequence? _sequence;

    private static GameModel Game => App.Model.Game;

    private static UpgradeManager Upgrades => App.Manager.Upgrade;

    private ButtonMenu[] HomeButtons => [buttonCenter, buttonBuyCar, buttonSelectCar, buttonUpgradeHome];

    public override void Register()
    {
        BindGuarded(buttonUpgrade.button, () => TryOpenUpgrade());
        // The remaining buttons are bound at home alone, so Game.IsHome has to be settled before
        // Register runs.
        if (!Game.IsHome)
            return;
        BindGuarded(buttonCenter.button, OpenPalette);
        BindGuarded(buttonBuyCar.button, BuyShownCar);
        BindGuarded(buttonSelectCar.button, ChooseShownCar);
        // Bound without the guard, since OnUpgradeHome asks ButtonHandler.IsBlock itself.
        Bind(buttonUpgradeHome.button, OnUpgradeHome);
    }

    public override void Show()
    {
        base.Show();
        anchorUpgradeIcon.SetActive(false);
        Arrange(CarPanelLayout.Home);
        // Built before ShowContext and played after it: building sets the alpha and scales to
        // zero, and ShowContext switches on the panel that Discard had switched off.
        _sequence ??= MakeShowSequence();
        ShowContext();
        _sequence.TimeScale = ShowSpeed;
        _sequence.PlayForward();
    }

    public override void Hide() => Hide(HideSpeed);

    public void Hide(float timeScale)
    {
        base.Hide();
        // Collapsing also stops the level-ups still to come, which would otherwise go on playing
        // in a closed panel.
        CollapseUpgradeIcon(isKillTween: true);
        _sequence?.TimeScale = timeScale;
        _sequence?.PlayBackwards();
        DestroyGainLabels();
        HideIncentiveInfo();
    }

    /// <summary>Moves the panel to its place on the result; call it after <see cref="Show"/>.</summary>
    public override void SetPosition() => Arrange(CarPanelLayout.Result);

    public void StartProcessArrow()
    {
        ArrowOne.StartProcess();
        ArrowTwo.StartProcess();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterLocalizationEvent();
        // Empties the gauge on a purchase, so that MoveGauge has it grow from nothing.
        EventBus.AddListener<int>(GameEvent.BUY_CAR, _ => imageLevelGage.RectObject.SizeDelta = LevelGauge.Size(0));
        EventBus.AddListener<int>(GameEvent.REFRESH_CAR_DATA, OnRefreshCarData);
        EventBus.AddListener(GameEvent.REFRESH_UPGRADE_DATA, OnRefreshUpgradeData);
        EventBus.AddListener(GameEvent.HIDE_COLOR_PALLATE, ShowCarButtons);
        // A popup puts the caption away without a slide and drops the level-ups that have not
        // begun.
        EventBus.AddListener(GameEvent.SHOW_POPUP, () => CollapseUpgradeIcon(isKillTween: true));
        anchorUpgradeIcon.SetActive(true);
    }

    private static void SetShown(ButtonMenu menu, bool isShown) => menu.button.Owner.SetActive(isShown);

    private void Arrange(CarPanelLayout layout)
    {
        ((RectObject)infoGroup.Owner).AnchoredPosition = layout.Panel;
        textTitle.RectObject.AnchoredPosition = layout.Title;
        levelRow.AnchoredPosition = layout.LevelRow;
        textSpec.RectObject.AnchoredPosition = layout.Spec;
    }

    private Sequence MakeShowSequence()
    {
        infoGroup.Alpha = 0;
        // The panel fades in from 0.1 s to 0.5 s and the buttons grow until 1 s. ShowSpeed makes
        // that 0.5 s, and HideSpeed about 0.33 s on the way back.
        var sequence = new Sequence().Keep().OnRewind(Discard).Insert(0.1f, infoGroup.TweenAlpha(1, 0.4f, Ease.InCubic));
        foreach (var menu in HomeButtons)
        {
            // Hidden buttons are scaled as well, so one that ShowCarButtons reveals later, such as
            // the select button after a purchase, already has its full size.
            menu.button.Owner.LocalScale = Vector3.Zero;
            sequence.Insert(0.5f, menu.button.Owner.TweenLocalScale(Vector3.One, 0.5f, Ease.OutCubic));
        }

        return sequence;
    }

    private void Discard()
    {
        infoGroup.Owner.SetActive(false);
        _sequence?.Kill();
        _sequence = null;
    }

    /// <summary>At home the car's buttons and speed are shown; on the result only the upgrade button.</summary>
    private void ShowContext()
    {
        infoGroup.Owner.SetActive(true);
        homeGroup.SetActive(Game.IsHome);
        textSpec.Owner.SetActive(Game.IsHome);
        ShowCarButtons();
        ShowIncentiveInfo();

        // The offer needs the result of a run, a mode other than TutorialEnd, and isFirstLaunched
        // to be false. Ownership and the top level are checked at the press, in TryOpenUpgrade.
        var isOffered = !Game.IsHome && Game.CurrentGameMode != GameMode.TutorialEnd && !App.Model.User.isFirstLaunched;
        SetShown(buttonUpgrade, isOffered);
        ScreenUtil.BlinkOffer(buttonUpgrade.button, isOffered);
    }

    private void OnUpgradeHome()
    {
        // A press that opens nothing must leave the guided tour on this step.
        if (ButtonHandler.IsBlock() || IsCarBusy())
            return;
        App.Manager.TutorialManager.Tutorial_2(false);
        TryOpenUpgrade();
        App.Manager.TutorialManager.Tutorial_3(true);
    }

    private static bool IsCarBusy() => ButtonHandlerUpgrade.IsDrag || App.Manager.CarHeroFactory.IsUpdating;

    private void TryOpenUpgrade()
    {
        // A press while the car is being dragged or updated, on an unowned car or at the top level
        // opens nothing.
        if (!IsCarBusy() && IsOwned && !Upgrades.IsFullLevelup())
            App.Manager.Popup.Open(PopupMode.UpgradeBuy);
    }

    private void OpenPalette()
    {
        if (!IsOwned)
            return;
        CollapseUpgradeIcon(isKillTween: true);
        // Hidden by hand here; closing the palette broadcasts HIDE_COLOR_PALLATE, and
        // ShowCarButtons puts the button back.
        SetShown(buttonCenter, false);
        App.View.CarColor.Show();
        EventBus.BroadcastRequired(GameEvent.SHOW_COLOR_PALLATE);
    }
}
