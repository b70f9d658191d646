namespace Kestrune.Game.UI.Screens;

public sealed class PopupBonusScreen : PopupScreen
{
}
