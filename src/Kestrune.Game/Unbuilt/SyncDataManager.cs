namespace Kestrune.Game.Data;

public sealed class SyncDataManager : Element
{
}
