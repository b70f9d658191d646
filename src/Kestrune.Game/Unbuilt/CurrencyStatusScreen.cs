/*
 * Displays no amounts itself; it only inherits what BasicScreen declares.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class CurrencyStatusScreen : BasicScreen
{
}
