namespace Kestrune.Game.Data;

/// <summary>Tells the player of content that is missing, damaged or out of reach.</summary>
public static class ContentAlert
{
    public const string NeverOnlineMessage = "Internet connection is required at least once.";

    private const string DownloadTitle = "Download Error";

    /// <summary>For content that the game cannot do without. Closing the alert ends the game.</summary>
    public static void Show(Exception fault)
    {
        Log.Error(fault);
        var (title, remedy) = fault is DownloadException
            ? (DownloadTitle, "Check the connection and start the game again.")
            : ("Content Error", "Reinstalling should mend this.");
        Quit(title, $"Kestrune cannot load its content.\n\n{fault.Message}\n\n{remedy} Your progress is safe.");
    }

    /// <summary>For a first start without the content server. Closing the alert ends the game.</summary>
    /// <remarks>
    /// A server that is a folder is named when it is not there: a player who mistyped its path was told to go online, which
    /// cannot help.
    /// </remarks>
    public static void ShowNeverOnline()
    {
        var server = BuildSettings.Current.ContentServer;
        if (!Downloader.IsRemote(server) && Downloader.PathOf(server) is var folder && !Directory.Exists(folder))
        {
            var missing = $"The content folder {folder} does not exist.";
            Log.Error(missing);
            Quit("Content Error", $"Kestrune cannot load its content.\n\n{missing}\n\nCheck the settings. Your progress is safe.");
            return;
        }

        Log.Error(NeverOnlineMessage);
        Quit("Internet Connection Error", NeverOnlineMessage);
    }

    public static void ShowStageNotDownloaded(DownloadException fault)
    {
        Log.Error(fault.Message);
        NativeAlert.Show(
            DownloadTitle,
            $"The stage could not be downloaded.\n\n{fault.Message}\n\nIt cost you no gems. Check the connection and retry.",
            "Close");
    }

    private static void Quit(string title, string message) =>
        NativeAlert.Show(title, message, "Close", Runtime.Current.RequestQuit);
}
