namespace Kestrune.Engine.Device;

/// <summary>Opens web pages and mail addresses in the player's own programs.</summary>
public static class UrlOpener
{
    /// <summary>Anything but http, https and mailto is refused, as it could start a program.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            Runtime.Service<IShell>().Open(address);
        else
            Log.Warning($"\"{url}\" was not opened: it is not a web or mail address.");
    }
}
