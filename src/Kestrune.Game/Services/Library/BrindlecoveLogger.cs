/*
 * Forwards library messages to the engine's log through Write, which builds the text only when
 * test mode is on at that moment.
 */
namespace Kestrune.Game.Services;

/// <summary>The service library's log. It writes only in test mode, which it asks for anew each time.</summary>
public static class BrindlecoveLogger
{
    public const string TAG = "Brindlecove";

    public static bool TestLoggerReady => GlobalManagers.TestModeReady;

    /// <summary>
    /// Engine.Log is spelled out because plain Log means this method here.
    /// </summary>
    public static void Log(object info, Component? context = null) => Write(Engine.Log.Info, TAG, info, context);

    public static void LogWarning(object info, Component? context = null) => Write(Engine.Log.Warning, TAG, info, context);

    public static void LogError(object info, Component? context = null) => Write(Engine.Log.Error, TAG, info, context);

    public static void LogException(Exception exception, Component? context = null) =>
        Write(Engine.Log.Error, tag: "", exception, context);

    /// <summary>
    /// The tag is joined without a space and the context follows in brackets: Log("ready") writes
    /// Brindlecoveready.
    /// </summary>
    private static void Write(Action<string> log, string tag, object info, Component? context)
    {
        if (TestLoggerReady)
            log(context is null ? $"{tag}{info}" : $"{tag}{info} [{context}]");
    }
}
