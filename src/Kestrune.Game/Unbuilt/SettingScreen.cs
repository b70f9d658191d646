namespace Kestrune.Game.UI.Screens;

public sealed class SettingScreen : PopupScreen
{
}
