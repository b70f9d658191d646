/*
 * Hands a request to the host and gets the outcome through the listener passed with it.
 */
namespace Kestrune.Engine.Device;

/// <summary>Fetches videos.</summary>
public interface IAdvertLoader
{
    void Load(AdvertRequest request, IVideoLoadListener listener);
}
