namespace Kestrune.Engine.Device;

/// <summary>What only the system around the game can do. The game goes through <see cref="NativeAlert"/> and its kin.</summary>
public interface IShell
{
    /// <summary>Shows a message, and posts <paramref name="onClosed"/> to the game once the player has closed it.</summary>
    void Alert(string title, string message, string button, Action? onClosed);

    void Open(Uri address);

    /// <summary>The picture on the display as a PNG, or null when nothing is drawn.</summary>
    byte[]? CaptureScreen();
}
