namespace Kestrune.Playtest;

/// <summary>A system that notes what the game asks of it, and closes every alert at once.</summary>
public sealed class RecordingShell(Func<byte[]>? capture) : IShell
{
    public List<(string Title, string Message, string Button)> Alerts { get; } = [];

    public List<Uri> Opened { get; } = [];

    public void Alert(string title, string message, string button, Action? onClosed)
    {
        Alerts.Add((title, message, button));
        if (onClosed is not null)
            Runtime.Current.Post(onClosed);
    }

    public void Open(Uri address) => Opened.Add(address);

    public byte[]? CaptureScreen() => capture?.Invoke();
}
