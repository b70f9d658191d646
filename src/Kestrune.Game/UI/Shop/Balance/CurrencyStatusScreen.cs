namespace Kestrune.Game.UI.Shop;

/// <summary>The bar of coins and gems at the top of the screen.</summary>
public sealed partial class CurrencyStatusScreen : BasicScreen
{
    public static readonly Vector2 HiddenPosition = new(0, 150);

    private static readonly Vector2 ShownPosition = new(0, -20);

    public RectObject container = null!;
    public Label textCoin = null!;
    public Label textGem = null!;
    public Label textTime = null!;

    // What is displayed, counting towards the real balances.
    private readonly TransitionData goldBalance = new();
    private readonly TransitionData crystalBalance = new();

    public override void Show()
    {
        base.Show();
        textTime.Owner.SetActive(false);
        container.SlideIn(ShownPosition, delay: 0.1f);
        if (Gems < FullGems)
            nextRefill.BeginCheck();
    }

    public override void Hide()
    {
        base.Hide();
        container.SlideOut(HiddenPosition, seconds: 0.4f, Ease.InOutCubic);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nextRefill = Owner.Add(new Countdown(TimerKey, CheckTime));
        EventBus.AddListener<string>(GameEvent.UPDATE_VIEW_UI_CURRENCY_BALANCE, OnUpdateBalance);
        EventBus.AddListener(GameEvent.START_TIMER_GEM_HOMESCREEN, StartCountdown);
    }

    protected override void OnDestroy() =>
        EventBus.RemoveListener<string>(GameEvent.UPDATE_VIEW_UI_CURRENCY_BALANCE, OnUpdateBalance);

    /// <summary>
    /// Counts from what is shown to the balance. The count runs in single precision, which has no 2,147,483,647: without the
    /// bounds and the exact last figure, that balance read 2147483648.
    /// </summary>
    private static void CountTo(TransitionData shown, int balance, Action<double> write)
    {
        Tween.Stop(shown);
        var from = (double)shown.value;
        var (low, high) = (Math.Min(from, balance), Math.Max(from, balance));
        shown.TweenValue(balance, 1, Ease.Linear)
            .OnUpdate(() => write(Math.Clamp(shown.value, low, high)))
            .OnComplete(() => write(balance));
    }

    private void OnUpdateBalance(string currencyId)
    {
        if (currencyId == CurrencyId.Gold)
        {
            CountTo(goldBalance, App.Model.User.goldBalance, shown =>
                textCoin.Text = $"{TextFormat.Sprite("coin")}{TextFormat.Whole(shown)}");
        }
        else if (currencyId == CurrencyId.Gem)
        {
            CountTo(crystalBalance, Gems, shown => textGem.Text = $"{TextFormat.Sprite("gem")}{TextFormat.Whole(shown)}/100");
            OnGemsChanged();
        }
    }
}
