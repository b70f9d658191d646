/*
 * Show with a panel and cover neither opens it nor grants anything.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupGachaReward : PopupScreen
{
    public void StopSound() { }
    public void Show(GachaPanelEnum gachaPanelEnum, string LevelCoverId) { }
}
