/*
 * Holds switches that start false and references to assign before use.
 */
namespace Kestrune.Game.App;

public sealed class DebugConsole : Element
{
    public bool IsPerfectClear;

    public SceneObject debugContainer = null!;

    public Label debugTextEnemyTime = null!;
    public bool IsForceAllClear;
}
