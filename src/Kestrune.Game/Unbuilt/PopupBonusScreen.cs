namespace Kestrune.Game.UI.Screens;

public sealed class PopupBonusScreen : PopupScreen
{
    /// <summary>Raised in the step in which the reward is given.</summary>
    public event Action? OnGranted;

    public void Show(float timeScale, ClearMode clearMode, JSONDataReward reward)
    {
        Show(OpenSpeed);
        App.Manager.Store.AddGold(CurrencyId.Gold, reward.amount);
        OnGranted?.Invoke();
    }
}
