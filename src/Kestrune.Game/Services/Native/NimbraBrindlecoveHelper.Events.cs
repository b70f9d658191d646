/*
 * Declares the static events through which replies from the native side reach the game. None has a
 * field of its own: the accessors pass the listener to StaticEvents, which files it under the
 * event's name in a store taken from Runtime.Local. The class's callback methods raise an event by
 * nameof, so the name is the link between the two.
 */
using Events = Kestrune.Game.Services.StaticEvents<Kestrune.Game.Services.NimbraBrindlecoveHelper>;

namespace Kestrune.Game.Services;

// One event for each reply.
public sealed partial class NimbraBrindlecoveHelper
{
    public static event Action AdBannerClickFinshed { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action AdBannerDismiss { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action AdInterstitialDismiss { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action AdRewardedVideoEarn { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action AdRewardevVideoNotEarn { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action AdRewardedVideoDismiss { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action AdSplashDismiss { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action NimbraSociaNetworksSignEarn { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action NimbraSocialNetworksSignNotEarn { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action NimbraSocialNetworksAuthenticatedEarn
    {
        add => Events.Add(value);
        remove => Events.Remove(value);
    }

    public static event Action NimbraSocialNetworksAuthenticatedNotEarn
    {
        add => Events.Add(value);
        remove => Events.Remove(value);
    }

    /// <summary>
    /// Raised only when the reply parses as a bool; other text is logged and goes no further.
    /// </summary>
    public static event Action<bool> NimbraPermissionsRequestFinished
    {
        add => Events.Add(value);
        remove => Events.Remove(value);
    }

    /// <summary>
    /// Carries the reply's text unparsed; NativeSharingProxy turns it into a
    /// BrindlecoveSharingType.
    /// </summary>
    public static event Action<string> NimbraSharingFinished { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action<string> NimbraDownLoadiCloudSuccess { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action NimbraDownLoadiCloudFaile { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action<bool> NimbraReviewFinished { add => Events.Add(value); remove => Events.Remove(value); }

    /// <summary>
    /// NimbraBrindlecoveHelperTools listens here and passes the text on to its own event and to
    /// PopupSaveLoadCar.
    /// </summary>
    public static event Action<string> NimbraLoadCarFinished { add => Events.Add(value); remove => Events.Remove(value); }
}
