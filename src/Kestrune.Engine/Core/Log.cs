namespace Kestrune.Engine;

/// <summary>The running game's log. The host listens and decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written
    {
        add => Runtime.Local<Listeners>().All += value;
        remove => Runtime.Local<Listeners>().All -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Calls game code; a failure is logged and the step goes on.</summary>
    public static void Guard(Action? action)
    {
        if (action is not null)
            Guard(action, static call => call());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message) => Runtime.Local<Listeners>().All?.Invoke(level, message);

    private sealed class Listeners
    {
        public Action<LogLevel, string>? All;
    }
}
