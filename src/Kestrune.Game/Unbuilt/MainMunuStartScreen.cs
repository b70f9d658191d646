/*
 * Declares nothing of its own, so BasicScreen's empty Show applies.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class MainMunuStartScreen : BasicScreen
{
}
