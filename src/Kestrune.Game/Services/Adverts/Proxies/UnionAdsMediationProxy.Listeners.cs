/*
 * Receives the advert service's reports for UnionAdsMediationProxy in two stages.
 * RewardVideoAdListener follows one load: it stores the video and marks it ready once cached, or
 * asks for another load after a failure. It gives each loaded video its own
 * RewardAdInteractionListener, which turns play reports into the proxy's earn, not-earn and
 * dismiss events and schedules the next load when the video ends.
 */
namespace Kestrune.Game.Services;

// What the advert service reports.
public sealed partial class UnionAdsMediationProxy
{
    private static void Note(string report) => Log.Info($"Union ads mediation proxy reward video {report}");

    private sealed class RewardVideoAdListener(UnionAdsMediationProxy proxy) : IVideoLoadListener
    {
        public void OnFailed(int code, string message)
        {
            Note($"load error :{code} , {message}");
            proxy.InvokeLoadRewardedVideo(ReloadDelay);
        }

        public void OnLoaded(IRewardedVideo video)
        {
            Note("load succees");
            // Holding the video does not yet make it available; OnCached sets the flag behind
            // IsRewardedVideoAvailable.
            proxy.rewardVideoAd = video;
            video.Listener = new RewardAdInteractionListener(proxy);
        }

        public void OnCached()
        {
            Note("load success cached");
            proxy._isRewardVideoReady = true;
        }
    }

    /// <summary>Turns whatever is reported about one video into exactly one dismissal, after which it is deaf.</summary>
    private sealed class RewardAdInteractionListener(UnionAdsMediationProxy proxy) : IVideoPlayListener
    {
        private bool hasEnded;

        public void OnShown()
        {
            Note("show");
            // The video has appeared, so the five-second limit set by ShowRewardedVideo no longer
            // applies.
            proxy.CancelInvoke(proxy.GiveUpOnVideo);
        }

        public void OnBarClicked() => Note("click");

        public void OnReward(bool isVerified, int amount, string name)
        {
            Note($"verify: {isVerified} , {amount} , {name}");
            if (!hasEnded)
                (isVerified ? proxy.RewardedVideoEarn : proxy.RewardevVideoNotEarn).SafeInvoke();
        }

        public void OnCompleted() => Note("complete");

        /// <summary>No close need follow, and the game is dark and silent until it hears a dismissal.</summary>
        public void OnFailed()
        {
            Note("error");
            if (!hasEnded)
                proxy.RewardevVideoNotEarn.SafeInvoke();
            End();
        }

        public void OnClosed()
        {
            Note("close");
            End();
        }

        private void End()
        {
            if (hasEnded)
                return;
            // Set before the dismissal goes out, so a report that arrives while handlers run, or
            // while DropVideo disposes the video, cannot raise a second one.
            hasEnded = true;
            proxy.CancelInvoke(proxy.GiveUpOnVideo);
            proxy.RewardedVideoDismiss.SafeInvoke();
            proxy.DropVideo();
            proxy.InvokeLoadRewardedVideo(ReloadDelay);
        }
    }
}
