using System.Text;

namespace Kestrune.Desktop;

/// <summary>The system's message box.</summary>
internal static unsafe class MessageBox
{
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
    /// <remarks>A player without a terminal gets a box. A script cannot close that, so the process ends by itself.</remarks>
    public static int ShowLastWords(string message)
    {
        Console.Error.WriteLine(message);
        if (Console.IsErrorRedirected || OperatingSystem.IsWindows())
        {
            using var limit = new Timer(_ => Environment.Exit(FailureCode), null, ReadingTime, Timeout.InfiniteTimeSpan);
            Show(null, GameWindow.Title, message, "Close");
        }

        return FailureCode;
    }

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
