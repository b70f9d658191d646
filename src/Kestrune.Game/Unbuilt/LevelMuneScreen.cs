/*
 * Lists no levels itself; BasicScreen's empty Show and Hide apply.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class LevelMuneScreen : BasicScreen
{
}
