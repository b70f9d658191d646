/*
 * Runs the button that offers coins for a video. RegisterVideoButton wires the cap events,
 * finished upgrades and video changes to two setters: SetVideoLook switches between the offer and
 * the capped look, text and timer included, while SetVideoState changes only whether the button
 * reacts and how opaque it is. CheckVideo works out the second from what Videos reports at that
 * moment. WatchVideo holds the result animation while the video runs.
 */
namespace Kestrune.Game.UI.Screens;

// The button that gives coins for a video.
public sealed partial class GameOverScreen
{
    private const float UnavailableAlpha = 0.2f;
    private const float WatchedAlpha = 0.1f;

    /// <summary>The offer, or the countdown of the daily cap.</summary>
    public Label textReward = null!;

    public Image imageVideo = null!;
    public Image imageFill = null!;
    public Image imageOutline = null!;

    private static ADManager Videos => App.Manager.Ad;

    private static JSONDataReward VideoReward => App.Manager.Reward.GetRewardCoinByGameoverScreenAd;

    private void RegisterVideoButton()
    {
        Listen(GameEvent.START_CAPPING_AD, () => SetVideoLook(isCapped: true));
        Listen(GameEvent.RELEASE_CAPPING_AD, () => SetVideoLook(isCapped: false));
        Listen(GameEvent.TRIGGER_UPGRADE_COMPLETE, CheckVideo);
        ListenToVideos(OnVideosChanged);

        // Kept in a local so that the release below unsubscribes from the very object that was
        // subscribed to.
        var mediation = Videos.mediation;
        mediation.OnVideoEnd += OnVideosChanged;
        OnRelease(() => mediation.OnVideoEnd -= OnVideosChanged);
        // WatchVideo leaves the button dead and nearly transparent; releasing the screen undoes
        // that.
        OnRelease(() => SetVideoState(isInteractable: true, alpha: 1));
        CheckVideo();
    }

    private void OnVideosChanged(bool _)
    {
        // The video that has just ended may have been the day's last.
        if (Videos.IsCapping())
            SetVideoLook(isCapped: true);
        CheckVideo();
    }

    /// <summary>
    /// Three outcomes: a ready, uncapped video gives a live button at alpha 1, a cap gives a dead
    /// one at alpha 1, and neither gives a dead one at 0.2.
    /// </summary>
    private void CheckVideo() => EnableVideo(Videos.IsReady());

    /// <summary>The countdown of the cap stays legible.</summary>
    private void EnableVideo(bool isActive) =>
        SetVideoState(isActive && !Videos.IsCapping(), isActive || Videos.IsCapping() ? 1 : UnavailableAlpha);

    private void SetVideoState(bool isInteractable, float alpha)
    {
        buttons[VideoButton].Interactable = isInteractable;
        buttons[VideoButton].Owner.Require<CanvasGroup>().Alpha = alpha;
    }

    private void SetVideoLook(bool isCapped)
    {
        var button = buttons[VideoButton];
        // One value goes to both the colour handler and the button, so the two cannot disagree
        // here.
        button.Owner.Require<ButtonHandlerColor>().isEnable = button.Interactable = !isCapped && Videos.IsReady();
        imageVideo.Color = isCapped ? Color.Clear : Color.Black;
        textReward.Color = imageOutline.Color = isCapped ? Color.White : Game.goldColor;
        imageFill.Owner.SetActive(!isCapped);
        if (isCapped)
        {
            // A cap that lasts until the next day has no countdown to write over this.
            Localization.SetText(textReward, TextGroup.result, "capped");
            Videos.StartTimer(textReward);
            return;
        }

        Videos.StopTimer();
        // The doubled braces come out as a literal {0}, which reaches SetText as a placeholder.
        var offer = $"<size=130%>{TextFormat.Sprite("coin")}<style=regular>{TextFormat.Amount(VideoReward.amount.Value)}</style></size>\r\n"
            + $"<color=black><size=120%>{TextFormat.Sprite("film")}</size>{{0}}";
        Localization.SetText(textReward, TextGroup.general, "free", offer, isReplace: false);
    }

    private void WatchVideo()
    {
        PauseSequenceAnimation();
        AnalysticsManager.Instance.SendPlayADClickEventSource("AdClick_coin");
        SetVideoState(isInteractable: false, WatchedAlpha);
        // The callback ignores its argument, so the animation paused above resumes whatever the
        // outcome.
        Videos.ShowRewardVideo([VideoReward], false, _ => ResumeSequenceAnimation());
    }
}
