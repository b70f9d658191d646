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
    public static void ShowNeverOnline()
    {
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
