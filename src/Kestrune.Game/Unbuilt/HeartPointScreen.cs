/*
 * Keeps no heart count; its Show and Hide do nothing.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class HeartPointScreen : BasicScreen
{
}
