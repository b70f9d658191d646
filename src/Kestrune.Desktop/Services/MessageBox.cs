using System.Text;

namespace Kestrune.Desktop;

/// <summary>The system's message box.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Set by scripts that run the program with no one at it.</summary>
    public const string UnattendedVariable = "KESTRUNE_UNATTENDED";

    private const int FailureCode = 1;

    private static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(5);

    public static void Show(SDL_Window* parent, string title, string message, string button) =>
        Ask(parent, title, message, button, no: null);

    /// <summary>A box with a second button, which Escape presses. True when the first was pressed.</summary>
    public static bool Ask(SDL_Window* parent, string title, string message, string yes, string? no)
    {
        fixed (byte* titleText = Terminated(title), messageText = Terminated(message))
        fixed (byte* yesText = Terminated(yes), noText = Terminated(no ?? ""))
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[2];
            buttons[0] = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT |
                    (no is null ? SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT : 0),
                buttonID = 1,
                text = yesText,
            };
            buttons[1] = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                buttonID = 0,
                text = noText,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                window = parent,
                title = titleText,
                message = messageText,
                numbuttons = no is null ? 1 : 2,
                buttons = buttons,
            };
            var pressed = 0;
            return SDL_ShowMessageBox(&box, &pressed) && pressed == 1;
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
            using var limit = UnattendedLimit();
            Show(null, GameWindow.Title, message, SystemTexts.Word("popup.system-button-close", "Close"));
        }

        return FailureCode;
    }

    /// <summary>Asks whether to try again, as the last words of a game that has not yet ended; the same rules hold.</summary>
    public static bool AskLastWords(SDL_Window* parent, string message, string retry)
    {
        Console.Error.WriteLine(message);
        using var limit = UnattendedLimit();
        return Ask(parent, GameWindow.Title, message, retry, SystemTexts.Word("popup.system-button-close", "Close"));
    }

    private static Timer? UnattendedLimit() => Environment.GetEnvironmentVariable(UnattendedVariable) is { Length: > 0 }
        ? new Timer(_ => Environment.Exit(FailureCode), null, ReadingTime, Timeout.InfiniteTimeSpan)
        : null;

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
