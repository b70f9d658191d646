namespace Kestrune.Engine.Device;

/// <summary>Hears what happens while a video plays. A service may repeat a report, and need not close after a failure.</summary>
public interface IVideoPlayListener
{
    void OnShown();

    void OnBarClicked();

    void OnReward(bool isVerified, int amount, string name);

    void OnCompleted();

    void OnFailed();

    void OnClosed();
}
