/*
 * Offers splash adverts as separate steps to initialise, load, check, show and close;
 * SplashDismiss reports the dismissal.
 */
namespace Kestrune.Game.Services;

/// <summary>Splash adverts.</summary>
public interface ISplashAdProxy
{
    event Action? SplashDismiss;

    bool IsSplashAvailable { get; }

    void Initialize();

    void LoadSplash();

    void ShowSplash();

    void CloseSplash();
}
