/*
 * GetStageisOpenCount returns 0 however many stages are open.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class ADButtonScreen : BasicScreen
{
    public int GetStageisOpenCount() => 0;
}
