/*
 * Carries a loaded flag, false until other code sets it.
 */
namespace Kestrune.Game.Data;

public sealed class DataLoadManager : Element
{
    public bool isLoaded;
}
