/*
 * Opens the item, daily gift and store popups from a bar whose container is active only between
 * Show and Hide. Each Show also has the home screen's StartGiftCheck look for a due gift, so
 * returning to the list repeats that check.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The bar under the cover-flow stage list: items, the daily gift and the store.</summary>
public sealed class MainMunuStartScreen : BasicScreen
{
    private const float BlinkSeconds = 0.7f;

    public SceneObject container = null!;
    public Button porpBtn = null!;
    public Button startBtn = null!;
    public Button shopBtn = null!;
    public Image imgGift = null!;

    public override void Generate() => container.SetActive(false);

    public override void Register()
    {
        Bind(porpBtn, OpenItems);
        Bind(startBtn, () => StartRoutine(App.Manager.Notice.OpenDaily()));
        Bind(shopBtn, () => App.Manager.Popup.Open(PopupMode.Store));
    }

    public override void Show()
    {
        base.Show();
        container.SetActive(true);
        MainMunuHomeScreen.StartGiftCheck();
    }

    public override void Hide()
    {
        base.Hide();
        container.SetActive(false);
    }

    public void SetEnableImg(bool isEnable)
    {
        // The blink loops until this is called with false; hiding the bar does not end it.
        if (isEnable)
            ScreenUtil.EnableBlinkOutline(imgGift.Owner, loop: true, BlinkSeconds);
        else
            ScreenUtil.DisableBlinkOutline(imgGift.Owner);
    }

    private static void OpenItems()
    {
        // The same flag stops the blinking of the item button in MainMenuScreen, so a visit from
        // here counts there too.
        App.Model.User.isViewItemShop = true;
        App.Manager.Popup.Open(PopupMode.Items);
    }
}
