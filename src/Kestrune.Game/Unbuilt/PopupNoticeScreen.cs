namespace Kestrune.Game.UI.Screens;

public sealed class PopupNoticeScreen : PopupScreen
{
}
