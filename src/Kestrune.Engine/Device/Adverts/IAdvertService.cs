namespace Kestrune.Engine.Device;

/// <summary>The host's source of rewarded videos. Its reports arrive on the game's thread, never inside a call.</summary>
public interface IAdvertService
{
    IAdvertLoader CreateLoader();

    /// <summary>Asks the player for whatever the service needs and does not have yet.</summary>
    void RequestPermissions();
}
