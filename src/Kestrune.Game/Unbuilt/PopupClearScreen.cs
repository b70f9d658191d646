namespace Kestrune.Game.UI.Screens;

public sealed class PopupClearScreen : PopupScreen
{
}
