namespace Kestrune.Game.UI.Screens;

public sealed class PopupGachaCarReward : PopupScreen
{
}
