/*
 * Plays the part of an advert network with a clip drawn by the game. Load hands the listener a
 * Video; Play opens the clip and turns its Finished and Closed events into reports. Reports pass
 * through Report, which posts them to the runtime instead of calling the listener directly. Fault
 * is looked at along the way, and leaves out, replaces or doubles reports.
 */
namespace Kestrune.Desktop;

/// <summary>The desktop's advert service. Its one video is the game's own clip; nothing is fetched or sent.</summary>
public sealed class HouseAdverts : IAdvertService, IAdvertLoader
{
    private const int NoVideoCode = 1;

    public AdvertFault Fault { get; set; }

    /// <summary>The clip on the screen, until it is closed.</summary>
    public HouseClip? Clip { get; private set; }

    public IAdvertLoader CreateLoader() => this;

    /// <summary>The clip needs none.</summary>
    public void RequestPermissions() { }

    public void Load(AdvertRequest request, IVideoLoadListener listener)
    {
        if (Fault == AdvertFault.LoadFails)
        {
            Report(() => listener.OnFailed(NoVideoCode, "no video to offer"));
        }
        else if (Fault != AdvertFault.LoadStalls)
        {
            // A stalled load matches neither branch, so the listener hears nothing.
            var video = new Video(this, request);
            Report(() => listener.OnLoaded(video));
            Report(listener.OnCached);
        }
    }

    private void Report(Action report)
    {
        // With AnswersTwice a load reports loaded, loaded, cached, cached.
        Runtime.Current.Post(report);
        if (Fault == AdvertFault.AnswersTwice)
            Runtime.Current.Post(report);
    }

    private sealed class Video(HouseAdverts service, AdvertRequest request) : IRewardedVideo
    {
        private const float SecondsUntilFailure = 1;

        /// <summary>
        /// Null before playing and after Dispose, which makes a second Dispose do nothing.
        /// </summary>
        private HouseClip? clip;

        public IVideoPlayListener? Listener { get; set; }

        public void Play()
        {
            if (service.Fault == AdvertFault.PlayStalls)
                return;
            service.Clip = clip = HouseClipLook.Open();
            // Listener is read when the report runs, not when it is posted.
            service.Report(() => Listener?.OnShown());
            clip.Finished += Reward;
            clip.Closed += () => End(() => Listener?.OnClosed());
            if (service.Fault == AdvertFault.PlayFails)
                clip.Invoke(() => End(() => Listener?.OnFailed()), SecondsUntilFailure);
        }

        public void Dispose()
        {
            if (clip is null)
                return;
            clip.FadeOut();
            service.Clip = clip = null;
        }

        /// <summary>
        /// Runs when the countdown ends, not at the close: a clip closed early reports no reward.
        /// </summary>
        private void Reward()
        {
            service.Report(() => Listener?.OnCompleted());
            service.Report(() => Listener?.OnReward(isVerified: true, request.RewardAmount, request.RewardName));
        }

        private void End(Action report)
        {
            // Comes before the report, so the service's Clip is already null when the listener
            // hears of the end.
            Dispose();
            service.Report(report);
        }
    }
}
