/*
 * Adds nothing to BasicScreen, so Show and Hide have no effect.
 */
namespace Kestrune.Game.UI.Shop;

public sealed class GachaButtonScreen : BasicScreen
{
}
