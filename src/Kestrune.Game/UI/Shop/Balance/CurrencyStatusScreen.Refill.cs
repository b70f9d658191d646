/*
 * Tops up gems by countdown while the balance is under 100. A changed balance reaches
 * OnGemsChanged, which broadcasts the event that runs StartCountdown when a refill is due and none
 * is being counted. CheckTime then shows the time left or calls Refill, whose balance update leads
 * back to OnGemsChanged for the next round.
 */
namespace Kestrune.Game.UI.Shop;

// Below 100 gems, every ten minutes bring up to ten more.
public sealed partial class CurrencyStatusScreen
{
    private const int FullGems = 100;
    private const int RefillGems = 10;
    private const int RefillMinutes = 10;
    private const string TimerKey = "unbiasedStatusTimer";
    private const string CountingKey = "_isEnableFlag";
    private const int WelcomeHandled = 2;

    private Countdown nextRefill = null!;

    private static int Gems => App.Model.User.gemBalance;

    private static bool IsRefillDue =>
        Gems < FullGems && App.Model.User.isViewTutorial && Preferences.Plain.GetInt(SharedKeys.Welcome) == WelcomeHandled;

    private static bool IsCounting
    {
        get => Preferences.Plain.GetInt(CountingKey) == 1;
        set => Preferences.Plain.SetInt(CountingKey, value ? 1 : 0);
    }

    protected override void OnQuit() => Preferences.Plain.SetInt(SharedKeys.Welcome, WelcomeHandled);

    private void OnGemsChanged()
    {
        if (IsRefillDue && !IsCounting)
        {
            EventBus.Broadcast(GameEvent.START_TIMER_GEM_HOMESCREEN);
            return;
        }

        nextRefill.StopCheck();
        textTime.Owner.SetActive(false);
    }

    private void StartCountdown() => nextRefill.Start(RefillMinutes);

    private void CheckTime()
    {
        var remaining = nextRefill.Remaining;
        if (remaining > TimeSpan.Zero)
            ShowCountdown(remaining);
        else if (IsRefillDue)
            Refill();
    }

    private void ShowCountdown(TimeSpan remaining)
    {
        // Written only on the first check, and before the view test, so a hidden bar still records
        // it.
        if (!IsCounting)
            IsCounting = true;
        if (!IsView)
            return;
        textTime.Owner.SetActive(true);
        textTime.Text = $"{remaining.Minutes:D2}:{remaining.Seconds:D2}";
    }

    private void Refill()
    {
        // Must be cleared before OnUpdateBalance, or OnGemsChanged would not start the next
        // countdown.
        IsCounting = false;
        textTime.Owner.SetActive(false);
        // 95 gems ask for 5 and 40 ask for 10, however long the countdown has been over.
        App.Manager.Store.CurrencyStatusGemTime("GemRefill", Math.Min(RefillGems, FullGems - Gems));
        OnUpdateBalance(CurrencyId.Gem);
    }
}
