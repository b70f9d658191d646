namespace Kestrune.Game.UI.Screens;

public sealed class PopNoAD : PopupScreen
{
}
