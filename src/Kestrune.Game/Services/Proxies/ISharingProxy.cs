namespace Kestrune.Game.Services;

/// <summary>Sharing a picture or a video.</summary>
public interface ISharingProxy
{
    event Action<BrindlecoveSharingType>? SharingFinished;

    void Initialize();

    void SharingImage();

    void SharingVideo();
}
