/*
 * Opens with the reward it is given, or 100 coins when that is null, reports it to analytics at
 * each showing, and writes the amount once the timeline fills the contents.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Tells what a first perfect clear has paid. The payment is its opener's business.</summary>
public sealed class PopupPerfectRewardScreen : AwardScreen
{
    private const int DefaultCoins = 100;

    private JSONDataReward _reward = new();

    public void Show(float timeScale, ClearMode mode, JSONDataReward? reward)
    {
        Show(timeScale);
        _reward = reward ?? new JSONDataReward { type = RewardType.Coin, amount = DefaultCoins };
        AnalysticsManager.Instance.SendAddCoinObtainEvnetSource("prefect_coin", _reward.type, _reward.amount);
    }

    /// <summary>
    /// Ignores both arguments, so OnClosed listeners hear a forced close even when ScreenManager
    /// hides it with isForce false.
    /// </summary>
    public override void Hide(float timeScale, bool isForce) => base.Hide(CloseSpeed, isForce: true);

    protected override void SetData()
    {
        base.SetData();
        var coins = RewardText.Coins("coins", _reward.amount.Value);
        Localization.SetText(textInfo, TextGroup.popup, "perfect-reward", coins, isReplace: true);
    }
}
