/*
 * Generate creates no enemy, and Reset therefore has nothing to undo.
 */
namespace Kestrune.Game.Run;

public sealed class CarEnemyFactory : Element
{
    public void Reset() { }
    public void Generate() { }
}
