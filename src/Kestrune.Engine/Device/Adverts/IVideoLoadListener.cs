namespace Kestrune.Engine.Device;

/// <summary>Hears how a request for a video went.</summary>
public interface IVideoLoadListener
{
    void OnFailed(int code, string message);

    void OnLoaded(IRewardedVideo video);

    /// <summary>The loaded video can now play without a wait.</summary>
    void OnCached();
}
