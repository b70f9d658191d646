/*
 * Adds nothing to PopupScreen; distinct from the GachaScreen in Kestrune.Game.UI.Shop.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class GachaScreen : PopupScreen
{
}
