/*
 * QuitGame is constantly false, so testing it never signals a quit.
 */
namespace Kestrune.Game.Services;

public static class GlobalManagers
{
    public static bool QuitGame => false;
}
