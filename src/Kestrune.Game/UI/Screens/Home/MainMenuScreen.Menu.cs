/*
 * Runs the menu's presses, its blinking side button and its enabled or disabled look. IsOnList
 * decides what a press does: in the garage the first two buttons open a list, while on a list they
 * open the item popup or start DelayPlay. OnPurchasedStatus, hooked to its event in OnCreate,
 * redraws the first two buttons when the status or the mode has changed. _mode and the three
 * status flags remember what was drawn last, and _isFirst lets the first enabled look after a Hide
 * appear without a fade.
 */
namespace Kestrune.Game.UI.Screens;

// The three-button menu, which no mode of this edition shows. Its first two buttons mean "challenge" and "play" in the
// garage, and "item" and "start" on the lists.
public sealed partial class MainMenuScreen
{
    private static readonly Color _colorNomalChallenge = Color.FromBytes(153, 90, 217);
    private static readonly Color _colorPressChallenge = Color.FromBytes(173, 108, 224);
    private static readonly Color _colorNomalItem = Color.FromBytes(0, 214, 145);
    private static readonly Color _colorPressItem = Color.FromBytes(0, 165, 112);
    private static readonly Color _colorNomalPlay = Color.FromBytes(237, 46, 104);
    private static readonly Color _colorPressPlay = Color.FromBytes(241, 55, 124);
    private static readonly Color _colorNomalStart = Color.White;
    private static readonly Color _colorPressStart = Color.FromBytes(208, 213, 214);
    private static readonly Color _colorAlphaNomal = Color.White.WithAlpha(128 / 255f);
    private static readonly Color _colorAlphaDown = Color.White.WithAlpha(30 / 255f);

    /// <summary>
    /// Null until the first status arrives, so that one differs from each mode and is sure to cause
    /// a redraw.
    /// </summary>
    private GameMode? _mode;
    private bool _isPurchasedStatusForHome;
    private bool _isPurchasedStatusForWorld;
    private bool _isPurchasedStatusForChallenge;
    /// <summary>
    /// True until the buttons have been drawn enabled once since the last Hide.
    /// </summary>
    private bool _isFirst = true;

    private static bool IsOnList => Game.CurrentGameMode is GameMode.WorldHome or GameMode.ChallengeHome;

    private ButtonMenuMain SideMenu => buttonMenus[0];

    private ButtonMenuMain PlayMenu => buttonMenus[1];

    private ButtonMenuMain StoreMenu => buttonMenus[2];

    public override void Register()
    {
        BindGuarded(SideMenu.button, PressSide);
        BindGuarded(PlayMenu.button, PressPlay);
        BindGuarded(StoreMenu.button, PressStore);
    }

    public override void Show()
    {
        base.Show();
        if (IsOnList)
            TriggerBlinkEffect(true);
    }

    public override void Hide()
    {
        base.Hide();
        TriggerBlinkEffect(false);
        _isFirst = true;
    }

    protected override void LayEntrance(Sequence entrance)
    {
        var sidePlace = LayoutManager.IsWide ? new Vector2(-118, -58) : new Vector2(-54, -20);
        entrance
            .Insert(0.2f, SideMenu.bg.RectObject.TweenAnchoredPosition(sidePlace, MoveSeconds, Ease.OutCubic))
            .Insert(0.4f, PlayMenu.bg.Owner.TweenLocalPosition(Vector3.Zero, MoveSeconds, Ease.OutCubic))
            .Insert(0.5f, StoreMenu.bg.Owner.TweenLocalPosition(new(582, 0, 0), MoveSeconds, Ease.OutCubic));
    }

    protected override void SetText()
    {
        SetTitles(IsOnList);
        Localization.SetText(StoreMenu.title, TextGroup.menu, "store");
        // Squeezes the titles in width only, for languages whose words would run too wide;
        // Russian, for one, is drawn at 70% width and full height.
        var weight = Localization.GetLanguage() switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 0.63f,
            SystemLanguage.Russian => 0.7f,
            SystemLanguage.Korean => 0.8f,
            SystemLanguage.Japanese => 0.6f,
            _ => 1,
        };
        foreach (var menu in buttonMenus)
            menu.title.Owner.LocalScale = new(weight, 1, 1);
    }

    private void SetTitles(bool isSubHome)
    {
        Localization.SetText(SideMenu.title, TextGroup.menu, isSubHome ? "item" : "challenge");
        Localization.SetText(PlayMenu.title, TextGroup.menu, isSubHome ? "start" : "play");
    }

    private void PressSide()
    {
        if (!IsOnList)
        {
            OpenList(GameMode.ChallengeHome);
            return;
        }

        // Set before the popup opens, because TriggerBlinkEffect reads it: from here on the button
        // no longer blinks, and the calls below merely reset it to plain white.
        App.Model.User.isViewItemShop = true;
        TriggerBlinkEffect(false);
        App.Manager.Popup.Open(PopupMode.Items)?.OnClose(_ => TriggerBlinkEffect(false));
    }

    private void PressPlay()
    {
        if (!IsOnList)
        {
            OpenList(GameMode.WorldHome);
            return;
        }

        TriggerBlinkEffect(false);
        // DelayPlay has to run as a routine, as it waits before it asks for payment; the mode
        // changes to Play only after the play is paid.
        StartRoutine(DelayPlay());
    }

    private void PressStore()
    {
        var store = App.Manager.Popup.Open(PopupMode.Store);
        // In the garage the side button means "challenge" and does not blink for the item store,
        // so there is nothing to pause or resume around the popup.
        if (!IsOnList)
            return;
        TriggerBlinkEffect(false);
        store?.OnClose(_ => TriggerBlinkEffect(true));
    }

    private void OpenList(GameMode mode)
    {
        TriggerBlinkEffect(true);
        App.Manager.GameMode.Change(mode);
    }

    /// <summary>The item button blinks until the item store has been visited.</summary>
    private void TriggerBlinkEffect(bool isOn)
    {
        // Clears the running tween and its half-faded colour first, so that repeated calls neither
        // stack loops nor begin the blink from a dimmed button.
        Tween.Stop(SideMenu.bg);
        SideMenu.bg.Color = Color.White;
        if (isOn && !App.Model.User.isViewItemShop)
            SideMenu.bg.TweenColorAlpha(0.7f, 0.5f, Ease.InCubic).Delay(0.7f).Loops(Timeline.Forever, LoopType.BackAndForth);
    }

    private void OnPurchasedStatus(bool isPurchased)
    {
        var mode = Game.CurrentGameMode;
        // A reference to the flag of the current mode, so the assignment at the end stores the
        // status in that very field. It starts at the garage's flag, and a mode outside the three
        // returns before anything is written.
        ref var seen = ref _isPurchasedStatusForHome;
        if (mode == GameMode.WorldHome)
            seen = ref _isPurchasedStatusForWorld;
        else if (mode == GameMode.ChallengeHome)
            seen = ref _isPurchasedStatusForChallenge;
        else if (mode != GameMode.Home)
            return;

        // A new mode forces a redraw even when the status is the same, since the first two buttons
        // change their titles and colours with it.
        if (isPurchased != seen || mode != _mode)
        {
            SetTitles(IsOnList);
            ChangeButtonStatus(isPurchased, IsOnList);
        }

        (_mode, seen) = (mode, isPurchased);
    }

    private void ChangeButtonStatus(bool enable, bool isSubHome)
    {
        if (isSubHome)
        {
            Redraw(SideMenu, enable, _colorNomalItem, _colorPressItem);
            Redraw(PlayMenu, enable, _colorNomalStart, _colorPressStart);
        }
        else
        {
            Redraw(SideMenu, enable, _colorNomalChallenge, _colorPressChallenge);
            Redraw(PlayMenu, enable, _colorNomalPlay, _colorPressPlay);
        }

        // Can only switch the button on: in record mode, outside its playback, a stage can be
        // played even when its status came as not purchased.
        PlayMenu.button.Interactable |= Game is { isRecordMode: true, isRecordPlayMode: false };
        // Comes after both Redraw calls so that they see the same value. A disabled draw leaves
        // the flag as it was; an enabled one clears it.
        _isFirst &= !enable;
    }

    private void Redraw(ButtonMenuMain menu, bool enable, Color normal, Color pressed)
    {
        menu.button.Interactable = enable;
        menu.button.Owner.Require<PressTint>().SetColors(normal, pressed);
        // The start button is the one with a white face, so its title takes the dark ink where the
        // others use white; a disabled title is half transparent on each.
        menu.title.Color = !enable ? _colorAlphaNomal : normal == _colorNomalStart ? Theme.Ink : Color.White;
        menu.button_effect.Color = enable ? _colorAlphaNomal : _colorAlphaDown;

        var color = enable ? Color.White : _colorAlphaDown;
        // On the first enabled draw the colour is set at once, which leaves the tween below no
        // visible change to make; later changes fade on medium and high quality.
        if (enable && _isFirst)
            menu.bg.Color = color;
        App.Manager.Quality.Low(() => menu.bg.Color = color);
        App.Manager.Quality.MediumOrHigh(() => menu.bg.TweenColor(color, enable ? 0.4f : 0.3f, Ease.OutCubic));
    }
}
