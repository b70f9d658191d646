/*
 * Show opens nothing and calls startGame with true at once, so startGame must not be null;
 * CheckCarisPurchased always gives null.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupGachaCarReward : PopupScreen
{
    public ButtonMenuColor[] buttonMenuType = [];
    public List<string>? CheckCarisPurchased() => null;
    public void Show(GachaPanelEnum gachaPanelEnum, string carName, Action<bool> startGame) => startGame(true);
}
