namespace Kestrune.Game.UI.Screens;

public sealed class PopupAfterBuyScreen : PopupScreen
{
}
