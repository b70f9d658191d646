/*
 * Holds no tip text; what it does comes from PopupScreen.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupGachaTip : PopupScreen
{
}
