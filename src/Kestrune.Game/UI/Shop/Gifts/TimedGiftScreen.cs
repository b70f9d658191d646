namespace Kestrune.Game.UI.Shop;

/// <summary>A popup whose gift comes back after a wait.</summary>
/// <param name="timerKey">Where the deadline is stored.</param>
/// <param name="waitMinutes">From one claim to the next.</param>
public abstract class TimedGiftScreen(string timerKey, int waitMinutes) : PopupScreen
{
    /// <summary>Whether the wait is over.</summary>
    public bool IsDue => NextGift.IsOver;

    protected static LoginRewardButtonScreen GiftButton => App.View.loginRewardSceen;

    protected Countdown NextGift { get; private set; } = null!;

    public override void Generate() => NextGift = Owner.Add(new Countdown(timerKey, CheckTime));

    protected abstract void CheckTime();

    protected void StartWait() => NextGift.Start(waitMinutes);
}
