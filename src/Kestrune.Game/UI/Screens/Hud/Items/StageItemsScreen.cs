/*
 * Drives the item buttons from the events of the running items. A click locks the bar and triggers
 * the item; the start event drops the idle buttons, updates shrink the fill and shake the running
 * button, and the end event raises the rest. SetPosition decides who is up from the item manager's
 * state, and Move carries it out. Ids become indexes through Item.Timed, so itemMenus must follow
 * the order of that list as well as the manager's slots.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The bar of the rush, shield and magnet items. While one runs, the others drop out of reach.</summary>
public sealed class StageItemsScreen : HudScreen
{
    public static readonly Vector2 HiddenPosition = new(0, -200);

    private const float DroppedY = -180;
    private const float TrembleAmount = 2;

    public RectObject container = null!;

    /// <summary>In the order of the item manager's slots.</summary>
    public StageItemMenu[] itemMenus = [];

    private static ItemManager Items => App.Manager.Item;

    /// <summary>
    /// Buttons stand 122 apart: index 0 rests at x -282, index 1 at x -160.
    /// </summary>
    public static Vector2 RaisedPosition(int index) => new(-282 + 122 * index, 38);

    public override void Register()
    {
        foreach (var menu in itemMenus)
            Bind(menu.button, () => Use(menu.id));
        Listen<string>(GameEvent.UPDATE_VIEW_UI_ITEM_BALANCE, SetBalance);
        Listen<string, bool>(GameEvent.USE_ITEM_START, OnUseItemStart);
        Listen<string, float>(GameEvent.USE_ITEM_UPDATE, OnUseItemUpdate);
        Listen<string>(GameEvent.USE_ITEM_PRE_END, OnUseItemPreEnd);
        Listen<string, bool>(GameEvent.USE_ITEM_END, OnUseItemEnd);
    }

    public override void Show()
    {
        base.Show();
        IsDataDirtyFlag = true;
        // In the tutorial the bar is not slid in here. After a continue it comes a second sooner
        // than at other times.
        if (!Game.IsTutorial)
            container.SlideIn(Vector2.Zero, delay: Game.CurrentGameMode == GameMode.ContinueResume ? 0.5f : 1.5f);
    }

    public override void Hide()
    {
        base.Hide();
        container.SlideOut(HiddenPosition, seconds: 0.4f);
    }

    public void Reset()
    {
        foreach (var (index, menu) in itemMenus.Index())
        {
            // A tween left running would carry the button away again from the place set below.
            Tween.Stop(menu.container.RectObject);
            (menu.pos, menu.button.Interactable) = (Direction.Up, true);
            menu.container.RectObject.AnchoredPosition = RaisedPosition(index);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddListener(GameEvent.START_SOUND, OnStartSound);
        EventBus.AddListener<Stage>(GameEvent.FINISHED_SOUND, _ => Hide());

    }

    /// <summary>
    /// Also catches up with the items that ended while the bar was away, between two songs: their end was not heard, and
    /// the other buttons would stay dropped and out of reach for the whole next song.
    /// </summary>
    protected override void SetData()
    {
        // Each balance is written here because SetPosition refreshes only the buttons it raises,
        // not those it drops.
        foreach (var menu in itemMenus)
            SetBalance(menu.id);
        SetPosition(Direction.Up);
    }

    /// <summary>
    /// An id other than the shield's or the magnet's matches no case and leaves the car as it is.
    /// </summary>
    private static void SetCarEffect(string id, bool isOn)
    {
        var hero = App.Manager.CarHero;
        switch (id, isOn)
        {
            case (Item.SHIELD, true):
                hero.TriggerShieldEffect();
                break;
            case (Item.SHIELD, false):
                hero.ClearShieldEffect(immediate: false);
                break;
            case (Item.MAGNETIC, true):
                hero.TriggerMagneticEffect();
                break;
            case (Item.MAGNETIC, false):
                hero.ClearMagneticEffect(immediate: false);
                break;
        }
    }

    private static int IndexOf(string id) => Item.Timed.IndexOf(id);

    /// <summary>
    /// Logs an unknown id and returns null, on which the event handlers stop; SetBalance, by
    /// contrast, passes over such an id in silence.
    /// </summary>
    private StageItemMenu? Require(string id)
    {
        if (IndexOf(id) is >= 0 and var index)
            return itemMenus[index];
        Log.Error($"Not exist the item : {id}");
        return null;
    }

    private void OnStartSound()
    {
        // The end of a song hides the bar, so the next song has to bring it back, unless something
        // else has already shown it.
        if (!IsView && !Game.IsTutorial)
            Show();
    }

    private void Use(string id)
    {
        // Locked before the trigger, so that no second item can be clicked while this one starts.
        DisableButtons();
        Items.Trigger(id);
    }

    private void DisableButtons() => Array.ForEach(itemMenus, menu => menu.button.Interactable = false);

    private void SetBalance(string id)
    {
        if (IndexOf(id) is not (>= 0 and var index))
            return;
        var (menu, balance) = (itemMenus[index], App.Model.User.ItemBalance(id));
        menu.textAmount.Text = TextFormat.Whole(balance);
        menu.imageBg.FillAmount = balance > 0 ? 1 : 0;
        // The balance can only withdraw a button, not release it: a button locked by a running
        // item stays locked even with stock left.
        menu.button.Interactable &= balance > 0;
    }

    private void OnUseItemStart(string id, bool isFixedBalance)
    {
        if (Require(id) is not { } menu)
            return;
        if (!isFixedBalance)
            menu.effect.Play();
        DisableButtons();
        SetPosition(Direction.Down);
        SetCarEffect(id, isOn: true);
    }

    private void OnUseItemUpdate(string id, float timeLeft)
    {
        if (Require(id) is not { } menu)
            return;
        // The time left serves directly as the fill and also scales the shaking: at 0.5 the button
        // is half full and strays by at most 1 along each axis.
        menu.imageBg.FillAmount = timeLeft;
        Shake(id, TrembleAmount * timeLeft);
    }

    private void Shake(string id, float amount)
    {
        // The index needs no check, because OnUseItemUpdate has already put the id through
        // Require.
        var index = IndexOf(id);
        itemMenus[index].container.RectObject.AnchoredPosition = RaisedPosition(index) + Jolt(amount);
    }

    /// <summary>
    /// Clears the car's effect ahead of the item's end. OnUseItemEnd clears it once more, which
    /// covers an item that ends without this event.
    /// </summary>
    private void OnUseItemPreEnd(string id) => SetCarEffect(id, isOn: false);

    private void OnUseItemEnd(string id, bool isFixedBalance)
    {
        if (Require(id) is not { } menu)
            return;
        if (!isFixedBalance)
            menu.effect.Play();
        SetPosition(Direction.Up);
        SetCarEffect(id, isOn: false);
    }

    /// <summary>A running item's button is always up; the others come up only once nothing runs.</summary>
    private void SetPosition(Direction direction)
    {
        // A call with Down frees no button, whatever the manager reports; a call with Up does so
        // only when all sequences are complete.
        var isFree = direction == Direction.Up && Items.IsAllSequenceComplete();
        for (var i = 0; i < itemMenus.Length; i++)
        {
            // Set before ShowItem, whose SetBalance then withdraws the buttons without stock. In
            // the opposite order an item with a balance of zero would become clickable.
            itemMenus[i].button.Interactable = isFree;
            // While something runs, a slot whose sequence is not complete is the running item, and
            // its button stays up to show the time left.
            if (isFree || !Items.IsSequenceComplete(i))
                ShowItem(i);
            else
                HideItem(i);
        }
    }

    private void ShowItem(int index)
    {
        SetBalance(itemMenus[index].id);
        Move(itemMenus[index], Direction.Up, RaisedPosition(index), 0.2f, Ease.OutCubic);
    }

    /// <summary>
    /// Keeps the button's x and lowers its y from 38 to -180.
    /// </summary>
    private void HideItem(int index) =>
        Move(itemMenus[index], Direction.Down, RaisedPosition(index) with { Y = DroppedY }, 0.4f, Ease.InCubic);

    private static void Move(StageItemMenu menu, Direction direction, Vector2 place, float seconds, Ease ease)
    {
        // The pos field holds where the button is heading, not where it has arrived, so a repeated
        // call does not restart a move under way.
        if (menu.pos == direction)
            return;
        menu.pos = direction;
        Tween.Stop(menu.container.RectObject);
        menu.container.RectObject.TweenAnchoredPosition(place, seconds, ease);
    }
}
