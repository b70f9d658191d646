namespace Kestrune.Game.UI.Screens;

/// <summary>The three tabs at the foot of the home screens: the garage, the stage list and the store.</summary>
public sealed class MainMunuHomeScreen : MenuBarScreen<ButtonMenuMain>
{
    public const int CarTab = 0;
    public const int LevelTab = 1;
    public const int ShopTab = 2;

    /// <summary>Between the middles of two tabs.</summary>
    public const float TabPitch = 276;

    public const float TabY = 100;

    private const float TapLockSeconds = 1;
    private const float UnselectedScale = 0.9f;

    private static readonly Color _iconSelected = Color.FromBytes(47, 237, 212);
    private static readonly Color _iconUnSelected = Color.FromBytes(51, 161, 153);
    private static readonly Color _bgSelected = Color.FromBytes(19, 58, 90);
    private static readonly Color _bgUnSelected = Color.FromBytes(17, 37, 64);
    private static readonly Color _lineSelected = Color.FromBytes(47, 237, 212);
    private static readonly Color _lineUnSelected = Color.FromBytes(52, 118, 121);
    private static readonly string[] TitleKeys = ["tab-car", "tab-levels", "tab-shop"];

    public Graphic window = null!;

    /// <summary>The tabs' red dots.</summary>
    public List<SceneObject> radList = [];

    // Stopped one by one, since stopping all of a tab's tweens would end its entrance too.
    private readonly Tween?[] scaleTweens = new Tween?[3];
    private int selectedTab;

    public bool isCarMenu => selectedTab == CarTab;

    public bool isLevelMenu => selectedTab == LevelTab;

    public bool isShopMenu => selectedTab == ShopTab;

    /// <summary>Has the sign-in board look for a gift that is due; once the board is finished, the daily notice.</summary>
    public static void StartGiftCheck()
    {
        if (PopupSignBoardScreen.IsFinished)
            App.View.Notice.StartNotice();
        else
            App.View.signBoardScreen.StartSignCheckTime();
    }

    public override void Register()
    {
        foreach (var (tab, menu) in buttonMenus.Index())
            Bind(menu.button, () => Press(tab));
    }

    public override void Show()
    {
        base.Show();
        Select(CarTab);
    }

    public IEnumerator ChangeState()
    {
        yield return Wait.Seconds(0.2f);
        selectedTab = LevelTab;
    }

    public void WorldChallengeButtonState() => Select(LevelTab);

    /// <summary>Marks the tab of what is on view again, after the store was closed by its own button.</summary>
    /// <remarks>The shop tab would otherwise stay selected over a closed store, and pressing it would not open the store again.</remarks>
    public void SelectTabOfMode() => Select(App.Model.Game.CurrentGameMode == GameMode.Home ? CarTab : LevelTab);

    public void IsShowRadMusic(bool isShow) =>
        radList[LevelTab].SetActive(isShow && App.Manager.GachaManager.RewardList.Count > 0);

    public void IsShowRad(bool isCheckRad) => radList[ShopTab].SetActive(isCheckRad && !App.Model.User.isGetRewardItemShopFirst);

    /// <summary>The car tab has no dot.</summary>
    public void IsShowRadCar(bool isShow) { }

    /// <summary>Whether the player's coins would pay for an upgrade of any car.</summary>
    public bool CheckCarPrice()
    {
        var cars = GameController.Instance.CarList;
        var levels = Enumerable.Range(0, cars.Count).Select(App.Manager.Upgrade.GetCurrentLevelUpData).ToArray();
        Log.Info($"Cars: {string.Join(", ", cars.Zip(levels, (car, level) => $"{car} {level.Spec}"))}");
        return levels.Any(level => App.Model.User.goldBalance >= level.Price);
    }

    protected override void LayEntrance(Sequence entrance)
    {
        entrance.Insert(0.2f, window.Owner.TweenLocalPosition(new(0, 75, 0), MoveSeconds, Ease.OutCubic));
        foreach (var (tab, menu) in buttonMenus.Index())
        {
            var place = new Vector2((tab - LevelTab) * TabPitch, TabY);
            entrance.Insert(0.3f + 0.1f * tab, menu.bg.RectObject.TweenAnchoredPosition(place, MoveSeconds, Ease.OutCubic));
        }
    }

    protected override void SetText()
    {
        foreach (var (menu, key) in buttonMenus.Zip(TitleKeys))
            Localization.SetText(menu.title, TextGroup.menu, key);
    }

    private static void CloseStore()
    {
        if (App.View.Store.isStoreMenu)
            App.View.Store.Hide(PopupScreen.OpenSpeed, isForce: false);
    }

    /// <summary>Hands over the songs that were won in the prize draw, and points out the last of them.</summary>
    private static void CheckGachaIsLevelLock()
    {
        var draw = App.Manager.GachaManager;
        while (draw.RewardList is [var entry, ..])
        {
            var key = entry.Split('|')[0];
            if (App.View.world2.GetDicLevelStage(key) is { } stage)
            {
                if (draw.RewardList.Count == 1)
                    App.View.GachaReward.Show(GachaPanelEnum.LookMusic, key);
                App.Manager.Store.AddLockGachaLevel(stage.connectedGoodsId);
            }
            else
            {
                Log.Warning($"The prize \"{entry}\" is not a song of this game.");
            }

            draw.DeleateRewardList(0);
        }
    }

    private void Press(int tab)
    {
        StartRoutine(Setinteractable());
        if (tab == selectedTab)
            return;
        if (tab == CarTab)
            OpenGarage();
        else if (tab == LevelTab)
            OpenStageList();
        else
            OpenStore();
    }

    private void OpenGarage()
    {
        App.Manager.TutorialManager.Tutorial_1(false);
        CloseStore();
        App.Manager.Sound.SetCoerceSound();
        App.Manager.GameMode.Change(GameMode.Home);
        Select(CarTab);
        App.Manager.TutorialManager.Tutorial_2(true);
        StartGiftCheck();
    }

    private void OpenStageList()
    {
        CloseStore();
        App.Manager.TutorialManager.Tutorial_4(false);
        App.Manager.GameMode.Change(GameMode.WorldHome);
        Select(LevelTab);
        CheckGachaIsLevelLock();
    }

    private void OpenStore()
    {
        App.Manager.Sound.SetCoerceSound();
        App.Manager.Popup.Open(PopupMode.Store);
        Select(ShopTab);
    }

    private IEnumerator Setinteractable()
    {
        Array.ForEach(buttonMenus, menu => menu.button.Interactable = false);
        yield return Wait.Seconds(TapLockSeconds);
        Array.ForEach(buttonMenus, menu => menu.button.Interactable = true);
    }

    private void Select(int tab)
    {
        selectedTab = tab;
        ChangeButtonStatus();
    }

    private void ChangeButtonStatus()
    {
        foreach (var (tab, menu) in buttonMenus.Index())
        {
            var isSelected = tab == selectedTab;
            (menu.bg.Color, menu.unable.Color, menu.button_effect.Color) = isSelected
                ? (_bgSelected, _iconSelected, _lineSelected)
                : (_bgUnSelected, _iconUnSelected, _lineUnSelected);
            scaleTweens[tab]?.Kill();
            scaleTweens[tab] = menu.bg.Owner.TweenLocalScale(new(isSelected ? 1 : UnselectedScale), MoveSeconds, Ease.OutCubic);
        }

        IsShowRad(!isShopMenu);
        IsShowRadMusic(!isLevelMenu);
    }
}
