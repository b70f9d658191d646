/*
 * Performs no login itself; it only inherits PopupScreen's behaviour.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupHolvaneLogin : PopupScreen
{
}
