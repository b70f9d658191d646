namespace Kestrune.Game.UI.Screens;

public sealed class PopupAfterGetResultScreen : PopupScreen
{
}
