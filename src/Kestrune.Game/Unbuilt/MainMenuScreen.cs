/*
 * Adds no menu entries; showing or hiding it has no effect.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class MainMenuScreen : BasicScreen
{
}
