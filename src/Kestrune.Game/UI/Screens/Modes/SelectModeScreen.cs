/*
 * Shows the item balances and lets the player switch the enemy on or off through NoEnemyManager.
 * SetData drives the screen: SetBalance fills in each item's row and notes whether the no-enemy
 * item has run out, then SetMode sets the buttons, colours and manager to match. It runs again
 * after the item store closes and after the welcome notice, so both paths end in the same state.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The player's items, and the choice between the chase and the mode without an enemy.</summary>
public sealed class SelectModeScreen : PopupScreen, IBackKey
{
    private const int LargestBalance = 99_999_999;
    private const float RecountDelay = 0.5f;

    public Label textTitle = null!;
    public Label textMyItems = null!;
    public Label textOk = null!;
    public Button buttonSelectNoEnemyMode = null!;
    public Label textNoEnemyMode = null!;
    public Image imageNoEnemyModeBg = null!;
    public Button buttonSelectEnemyMode = null!;
    public Label textEnemyMode = null!;
    public Image imageEnemyModeBg = null!;
    public TextButtonGroup[] itemMenus = [];
    public Button buttonOk = null!;

    /// <summary>The mode without an enemy needs an item, and the player has none.</summary>
    private bool _isZeroBalanceNoEnemyMode;

    private static NoEnemyManager NoEnemy => App.Manager.NoEnemy;

    public override void Register()
    {
        base.Register();
        Bind(buttonSelectNoEnemyMode, () => SetMode(isNoEnemy: true));
        Bind(buttonSelectEnemyMode, () => SetMode(isNoEnemy: false));
        foreach (var menu in itemMenus)
            Bind(menu.buttonPlus, () => App.Manager.Popup.Open(PopupMode.Items, menu.id)!.OnClose(_ => SetData()));
        Bind(buttonOk, () => Hide(CloseSpeed, isForce: false));
        HoldBackKey(this);
    }

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        IsDataDirtyFlag = true;
        if (!App.Model.User.isGetRewardItemShopFirst)
            StartRoutine(Welcome());
    }

    public bool PressBackKey() => UnlessBlocked(ForceClose);

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.select, "title");
        Localization.SetText(textMyItems, TextGroup.select, "myItem");
        Localization.SetText(textNoEnemyMode, TextGroup.select, "noEnemy");
        Localization.SetText(textEnemyMode, TextGroup.select, "enemy");
        Localization.SetText(textOk, TextGroup.general, "button-ok");
    }

    protected override void SetData()
    {
        foreach (var menu in itemMenus)
            SetBalance(menu);
        // The balances must be read first, because SetBalance sets the flag used here. A player
        // who had the enemy switched off but has run out falls back to the chase.
        SetMode(NoEnemy.IsEnable && !_isZeroBalanceNoEnemyMode);
    }

    private IEnumerator Welcome()
    {
        // The balances are read again only after the notice's routine and a short wait.
        yield return App.Manager.Notice.OpenWelcomeItem();
        yield return Wait.Seconds(RecountDelay);
        SetData();
    }

    private void SetBalance(TextButtonGroup menu)
    {
        // A negative balance becomes 0 and so counts as run out; 120,000,000 is shown as 99999999.
        var balance = Math.Clamp(App.Model.User.ItemBalance(menu.id), 0, LargestBalance);
        var isFree = menu.id == Item.NO_ENEMY && NoEnemy.CheckUnlock();
        // While the no-enemy mode is unlocked, a balance of 0 does not count as run out, so the
        // plus button stays hidden.
        var hasRunOut = balance == 0 && !isFree;
        menu.textAmount.Text = isFree ? "" : $"{balance}";
        menu.textAmount.Owner.Children[0].SetActive(isFree);
        menu.buttonPlus.Owner.SetActive(hasRunOut);
        if (menu.id != Item.NO_ENEMY)
            return;
        menu.textAmount.Owner.Parent!.SetActive(!hasRunOut);
        _isZeroBalanceNoEnemyMode = hasRunOut;
    }

    private void SetMode(bool isNoEnemy)
    {
        // The chosen mode's button is inert. Without items both are, since the chase is then
        // chosen and the other mode is barred.
        buttonSelectNoEnemyMode.Interactable = !isNoEnemy && !_isZeroBalanceNoEnemyMode;
        buttonSelectEnemyMode.Interactable = isNoEnemy;
        imageNoEnemyModeBg.Owner.SetActive(isNoEnemy);
        imageEnemyModeBg.Owner.SetActive(!isNoEnemy);
        (textNoEnemyMode.Color, textEnemyMode.Color) = isNoEnemy ? (Color.Black, Color.White) : (Color.White, Color.Black);
        NoEnemy.Toggle(isNoEnemy);
    }
}
