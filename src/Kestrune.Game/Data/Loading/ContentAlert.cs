namespace Kestrune.Game.Data;

/// <summary>Ends the game when content that it cannot do without is missing or damaged.</summary>
public static class ContentAlert
{
    public static void Show(Exception fault)
    {
        Log.Error(fault);
        NativeAlert.Show(
            "Content Error",
            $"Kestrune cannot load its content.\n\n{fault.Message}\n\nReinstalling should mend this. Your progress is safe.",
            "Close",
            Runtime.Current.RequestQuit);
    }
}
