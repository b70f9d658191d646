namespace Kestrune.Game.Data;

public sealed class StoreManager : Element
{
}
