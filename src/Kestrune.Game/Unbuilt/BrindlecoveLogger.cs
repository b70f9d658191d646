/*
 * TestLoggerReady is always false, so code that waits on it never runs.
 */
namespace Kestrune.Game.Services;

public static class BrindlecoveLogger
{
    public static bool TestLoggerReady => false;
}
