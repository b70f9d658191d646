/*
 * Animates nothing itself, and inherits a Show that does nothing.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class LoadingSpinnerScreen : BasicScreen
{
}
