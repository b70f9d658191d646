/*
 * Adds no members to PopupScreen, so a shell of it carries no status data.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupStatusScreen : PopupScreen
{
}
