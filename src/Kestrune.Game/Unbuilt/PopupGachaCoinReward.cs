/*
 * Adds nothing to PopupScreen and grants no coins by itself.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupGachaCoinReward : PopupScreen
{
}
