/*
 * Lets the player recolour the car last named by REFRESH_CAR_DATA. OnCreate notes where the
 * swatches rest and gathers them on the close button; Show plays a kept sequence forward to spread
 * them, and Hide plays the same sequence backwards. A press on a swatch either broadcasts
 * CHANGE_COLOR or arms the paint for the buy button, which hands the armed id to the store.
 * Swatches, catalogue colours and the car's paints are matched by index, so the three lists must
 * keep one order.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The ring of paints that fans out under the car. An owned paint goes on at once; another can be bought.</summary>
public sealed class CarColorScreen : BasicScreen, IBackKey
{
    private const float BackdropSeconds = 0.4f;
    private const float BetweenSwatches = 0.15f;
    private const float FanOutSpeed = 3;
    private const float FanInSpeed = 4;

    public SceneObject container = null!;
    public Image popupBg = null!;
    public Label textObtain = null!;

    /// <summary>In the catalogue's order.</summary>
    public ButtonMenuColor[] buttonColor = [];

    public ButtonMenu buttonClose = null!;
    public ButtonMenu ButtonBuyColor = null!;

    private readonly List<Vector3> _initPos = [];
    private Vector3 _initCenterPos;
    /// <summary>
    /// Null while the fan is folded. It lives from Show until the rewind started by Hide gets back
    /// to the beginning, so a Show in between turns the running fan round instead of building a
    /// second one.
    /// </summary>
    private Sequence? _sequence;
    private int _selectCarIndex;
    private string? _armedColorId;

    public static CarColorScreen Instance => App.View.CarColor;

    private List<Goods> Paints => App.Model.Goods.cars[_selectCarIndex].colors;

    public override void Register()
    {
        Bind(buttonClose.button, Hide);
        Bind(ButtonBuyColor.button, BuyArmedColor);
        // The index is a new variable in each pass, so each handler keeps its own number.
        foreach (var (index, swatch) in buttonColor.Index())
            BindGuarded(swatch.button, () => OnSwatch(index));
        _armedColorId = null;
        HoldBackKey(this);
    }

    public override void Show()
    {
        base.Show();
        IsDataDirtyFlag = true;
        container.SetActive(true);
        buttonClose.button.Owner.SetActive(true);
        ButtonBuyColor.button.Owner.SetActive(false);
        // Stops a fade-out left by Hide, whose completion would switch the container off under the
        // reopened screen.
        Tween.Stop(popupBg);
        popupBg.Color = popupBg.Color.WithAlpha(0);
        popupBg.TweenColorAlpha(1, BackdropSeconds, Ease.OutCubic);

        _sequence ??= MakeFan();
        _sequence.TimeScale = FanOutSpeed;
        _sequence.PlayForward();
        App.Manager.Sound.PlayGUI(SoundCategory.PopupOn);
    }

    public override void Hide()
    {
        base.Hide();
        buttonClose.button.Owner.SetActive(false);
        ButtonBuyColor.button.Owner.SetActive(false);
        Tween.Stop(popupBg);
        popupBg.TweenColorAlpha(0, BackdropSeconds, Ease.InCubic).OnComplete(() => container.SetActive(false));
        // Comes after base.Hide because CarInfoScreen answers with ShowCarButtons, which reads
        // this screen's IsView to decide whether the palette button returns.
        EventBus.Broadcast(GameEvent.HIDE_COLOR_PALLATE);

        _sequence?.TimeScale = FanInSpeed;
        _sequence?.PlayBackwards();
        App.Manager.Sound.PlayGUI(SoundCategory.PopupOff);
    }

    public bool PressBackKey() => UnlessBlocked(Hide);

    /// <summary>Marks one swatch and no other.</summary>
    public void HideColor(int index)
    {
        foreach (var (place, swatch) in buttonColor.Index())
            swatch.select.SetActive(place == index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _initCenterPos = buttonClose.button.Owner.LocalPosition;
        foreach (var swatch in buttonColor.Select(menu => menu.button.Owner))
        {
            // The resting place must be noted before the next line overwrites it; MakeFan later
            // reads it by the same index.
            _initPos.Add(swatch.LocalPosition);
            (swatch.LocalPosition, swatch.LocalScale) = (_initCenterPos, Vector3.Zero);
        }

        EventBus.AddListener<int>(GameEvent.REFRESH_CAR_DATA, index => _selectCarIndex = index);
        EventBus.AddListener<int>(GameEvent.REFRESH_COLOR_DATA, _ =>
        {
            SetData();
            App.Manager.Sound.PlayGUI(SoundCategory.UseItem);
        });
    }

    protected override void SetData()
    {
        // Zip ends with the shortest of the three lists, so a swatch without a record or a paint
        // keeps its old look.
        foreach (var (swatch, record, paint) in buttonColor.Zip(App.Model.Assets.dataGoods.colors, Paints))
        {
            swatch.bg.Color = NimbraUtils.HexToColor(record.color);
            swatch.select.SetActive(paint is { isPurchased: true, isEquipped: true });
            swatch.notPurchased.Owner.Parent!.SetActive(!paint.isPurchased);
            swatch.notPurchased.Text = $" {TextFormat.Whole(record.price)}<size=110%>{TextFormat.Sprite("coin")}";
        }
    }

    protected override void SetText() => Localization.SetText(textObtain, TextGroup.general, "get");

    private Sequence MakeFan()
    {
        var fan = new Sequence().Keep().OnRewind(() =>
        {
            _sequence?.Kill();
            _sequence = null;
        });
        foreach (var (index, swatch) in buttonColor.Select(menu => menu.button.Owner).Index())
        {
            // Swatch 4 starts at 0.6 s and is full size at 1.4 s, which FanOutSpeed shortens to
            // about 0.47 s.
            fan.Insert(index * BetweenSwatches, swatch.TweenLocalPosition(_initPos[index], 0.6f, Ease.OutCubic))
                .Insert(index * BetweenSwatches, swatch.TweenLocalScale(Vector3.One, 0.8f, Ease.InOutCubic));
        }

        return fan;
    }

    private void OnSwatch(int index)
    {
        var paint = Paints[index];
        ButtonBuyColor.button.Owner.SetActive(!paint.isPurchased);
        if (paint.isPurchased)
        {
            EventBus.Broadcast(GameEvent.CHANGE_COLOR, index);
            return;
        }

        // BuyArmedColor has no index to go by, so the id is kept for it. The mark moves to this
        // unowned paint until SetData puts it back on the equipped one.
        _armedColorId = paint.id;
        HideColor(index);
    }

    private void BuyArmedColor()
    {
        // Hidden before the store is called, so that a second press cannot order the paint again.
        ButtonBuyColor.button.Owner.SetActive(false);
        if (_armedColorId is not null)
            App.Manager.Store.BuyColor(_armedColorId);
    }
}
