namespace Kestrune.Engine.Device;

/// <summary>One loaded video. It plays once, over the game, and takes the player's input itself.</summary>
public interface IRewardedVideo : IDisposable
{
    IVideoPlayListener? Listener { get; set; }

    void Play();
}
