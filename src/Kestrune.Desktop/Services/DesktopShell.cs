using System.Text.RegularExpressions;

namespace Kestrune.Desktop;

/// <summary>The desktop's message box, browser and screen, for the game.</summary>
internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    /// <summary>The player's first language, such as "zh-TW"; empty when the system does not say.</summary>
    public static string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var name = locales is null || count == 0
            ? ""
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        SDL_free(locales);
        return name;
    }

    private readonly SemaphoreSlim oneAtATime = new(1);
    private int boxes;

    /// <summary>True while a box is open or waiting; the game stands still behind it, as it would behind any other window.</summary>
    public bool IsShowingABox => Volatile.Read(ref boxes) > 0;

    /// <remarks>
    /// The box is shown on a thread of its own, with no window above it. Shown by the game's thread, it held up the window's
    /// events for as long as it was open: the window's close and the system's request to end went unheard, the window went
    /// black, and the click that closed the box left the window's first click behind. Owned by the window, it would disable
    /// the window's close button on Windows.
    /// </remarks>
    public void Alert(string title, string message, string button, Action? onClosed)
    {
        var runtime = Runtime.Current;
        Log.Info($"Alert: {title}: {message}");
        Interlocked.Increment(ref boxes);
        new Thread(() =>
        {
            oneAtATime.Wait();
            try
            {
                MessageBox.Show(null, title, Wrapped(message), button);
            }
            finally
            {
                oneAtATime.Release();
                Interlocked.Decrement(ref boxes);
            }

            if (onClosed is not null)
                runtime.Post(onClosed);
        })
        { IsBackground = true, Name = "message box" }.Start();
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public byte[] CaptureScreen() => window.Capture();

    /// <summary>Some systems' message boxes grow as wide as their longest line, right off the screen.</summary>
    private static string Wrapped(string message) => Regex.Replace(message, @"(?=.{61})(.{1,60}) ", "$1\n");
}
