using System.Text;

namespace Kestrune.Desktop;

/// <summary>The system's message box.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Set by scripts that run the program with no one at it.</summary>
    public const string UnattendedVariable = "KESTRUNE_UNATTENDED";

    private const int FailureCode = 1;

    private static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(5);

    public static void Show(SDL_Window* parent, string title, string message, string button)
    {
        fixed (byte* titleText = Terminated(title), messageText = Terminated(message), buttonText = Terminated(button))
        {
            var only = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT |
                    SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = buttonText,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                window = parent,
                title = titleText,
                message = messageText,
                numbuttons = 1,
                buttons = &only,
            };
            int pressed;
            SDL_ShowMessageBox(&box, &pressed);
        }
    }

    /// <summary>Says why the program ends, and returns its exit code.</summary>
    /// <remarks>
    /// A player without a terminal gets a box, which stays until it is closed: a desktop launcher sends the error output
    /// elsewhere, and on Windows there is none, so a box that closed itself after a few seconds would leave most players
    /// without the reason. A script, with no one to close the box, sets <see cref="UnattendedVariable"/>, and the process
    /// ends by itself.
    /// </remarks>
    public static int ShowLastWords(string message)
    {
        Console.Error.WriteLine(message);
        if (Console.IsErrorRedirected || OperatingSystem.IsWindows())
        {
            using var limit = Environment.GetEnvironmentVariable(UnattendedVariable) is { Length: > 0 }
                ? new Timer(_ => Environment.Exit(FailureCode), null, ReadingTime, Timeout.InfiniteTimeSpan)
                : null;
            Show(null, GameWindow.Title, message, "Close");
        }

        return FailureCode;
    }

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
