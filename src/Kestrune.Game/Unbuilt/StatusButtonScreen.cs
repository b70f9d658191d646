/*
 * Adds nothing to BasicScreen and is matched to its View field by type.
 */
namespace Kestrune.Game.UI.Shop;

public sealed class StatusButtonScreen : BasicScreen
{
}
