/*
 * Declares no pause handling; its Show and Hide do nothing.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PauseButtonScreen : BasicScreen
{
}
