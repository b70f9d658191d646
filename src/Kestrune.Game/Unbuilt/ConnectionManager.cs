/*
 * Both checks always pass, without asking the network or any service.
 */
namespace Kestrune.Game.Data;

public static class ConnectionManager
{
    public static bool CheckOnline() => true;

    public static bool CheckVerified() => true;
}
