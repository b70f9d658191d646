/*
 * Reports a fixed state: level 1, not fully upgraded and no level-up entries. GetCarUpgradeData
 * returns null, which callers must handle, and GetLevelUpList does not read LevelUpAllList.
 */
namespace Kestrune.Game.Data;

public sealed class UpgradeManager : Element
{
    public List<LevelUpData> LevelUpAllList { get; set; } = [];

    public int GetCurrentLevel() => 1;

    public CarUpgrade? GetCarUpgradeData() => null;

    public List<LevelUpData> GetLevelUpList(int start, int end) => [];

    public bool IsHasFullLevelUp() => false;

    public void SaveDataToLocalStorage() { }
}
