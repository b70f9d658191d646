/*
 * A BasicScreen but no popup, so its shell gets no PopupWindow.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class SettingButtonScreen : BasicScreen
{
}
