/*
 * Saves nothing and counts 0 perfect clears for worlds and stages alike.
 */
namespace Kestrune.Game.Data;

public sealed class LevelManager : Element
{
    public void SaveDataToLocalStorage() { }

    public int GetCountPerfectClearWorld() => 0;

    public int GetCountPerfectClearStage() => 0;
}
