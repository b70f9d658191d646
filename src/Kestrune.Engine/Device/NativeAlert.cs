namespace Kestrune.Engine.Device;

/// <summary>The system's own message box, for when the game cannot show one.</summary>
public static class NativeAlert
{
    /// <summary>Shows the message before the next step, and calls back when its one button was pressed.</summary>
    public static void Show(string title, string message, string button, Action? onClosed = null) =>
        Runtime.Current.Post(() => Runtime.Service<IShell>().Alert(title, message, button, onClosed));
}
