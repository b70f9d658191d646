/*
 * Save and Load touch no storage, so nothing is carried over through them.
 */
namespace Kestrune.Game.Data;

public sealed class SyncDataManager : Element
{
    public void Save() { }
    public void Load() { }
}
