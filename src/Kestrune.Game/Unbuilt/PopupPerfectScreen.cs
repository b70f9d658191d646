/*
 * Inherits showing and hiding from PopupScreen unchanged and keeps no result data.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupPerfectScreen : PopupScreen
{
}
