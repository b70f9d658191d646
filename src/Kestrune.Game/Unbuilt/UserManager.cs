/*
 * SaveDataToLocalStorage writes nothing, as the class has no user data.
 */
namespace Kestrune.Game.Data;

public sealed class UserManager : Element
{
    public void SaveDataToLocalStorage() { }
}
