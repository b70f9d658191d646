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

    /// <summary>The game stands still behind the box, as it would behind any other window.</summary>
    public void Alert(string title, string message, string button)
    {
        var runtime = Runtime.Current;
        var wasPaused = runtime.IsPaused;
        Log.Info($"Alert: {title}: {message}");
        runtime.SetPaused(true);
        MessageBox.Show(window.Handle, title, Wrapped(message), button);
        runtime.SetPaused(wasPaused);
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
