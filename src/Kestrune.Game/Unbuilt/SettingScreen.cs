/*
 * OpenHomePage reads the address from the current build settings at each call.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class SettingScreen : PopupScreen
{
    public void OpenHomePage() => UrlOpener.Open(BuildSettings.Current.PublisherUrl);
}
