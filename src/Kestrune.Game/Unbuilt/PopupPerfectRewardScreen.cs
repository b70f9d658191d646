/*
 * Show opens at OpenSpeed whatever time scale, clear mode or reward is passed.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupPerfectRewardScreen : PopupScreen
{
    public void Show(float timeScale, ClearMode clearMode, JSONDataReward reward) => Show(OpenSpeed);
}
