namespace Kestrune.Game.UI.Screens;

// From the opening to the moment at which the buttons answer: the count, the saving, the car and the reward.
public sealed partial class GameOverScreen
{
    private const float RevealSpeed = 1.2f;
    private const float CountStart = 0.05f;
    private const float CountSeconds = 2;
    private const float CountSoundSeconds = 1.7f;
    private const float SaveTime = 0.5f;
    private const string EarningsSource = "RubySource_level";

    private static readonly TweenProperty<GameOverScreen, float> Score =
        new(screen => screen.TotalScore, (screen, v) => screen.TotalScore = v);

    private Sequence? _sequenceAnimation;

    /// <summary>The buttons and the back key wait until the run's reward is settled.</summary>
    private bool _isBlock;

    /// <summary>The score on display.</summary>
    public float TotalScore
    {
        get;
        private set => textTotalScore.Text = TextFormat.Whole(field = value);
    }

    /// <summary>Whether the buttons and the back key answer.</summary>
    public bool IsReady => IsView && !_isBlock && !App.Manager.CarHeroFactory.IsUpdating;

    public void PauseSequenceAnimation() => _sequenceAnimation?.Pause();

    public void ResumeSequenceAnimation()
    {
        if (_sequenceAnimation is { IsComplete: false })
            _sequenceAnimation.Play();
    }

    public void OnEndProcessShowAd() => ResumeSequenceAnimation();

    private static void SaveResult()
    {
        if (!GameController.Instance.tryStageLevel)
            Game.StartRoutine(Game.SaveResult());
    }

    private static IEnumerator ShowCarInfo()
    {
        yield return Wait.Seconds(0.7f);
        App.Manager.CarHeroFactory.ChangeDepthToFront(isHome: false);
        App.Manager.CarHero.Reset();
        App.Manager.CarHero.SetWorldPosition();
        yield return Wait.Seconds(0.2f);
        App.View.CarInfo.Show();
        App.View.CarInfo.SetPosition();
    }

    private Sequence MakeSequenceAnimationFront(float offsetTime)
    {
        _isBlock = true;
        TotalScore = 0;
        var count = Tween.To(this, Score, Game.TotalScore.Value, CountSeconds, Ease.Linear)
            .OnStart(() => App.Manager.Sound.PlayScore(CountSoundSeconds))
            .OnComplete(() => ShowBadge(textBestBadgeTotalScore, _bestScoreBadge));
        var reveal = new Sequence { TimeScale = RevealSpeed }.Keep()
            .Insert(offsetTime + CountStart, count)
            .InsertCallback(SaveTime, SaveResult)
            .OnComplete(OnRevealed);
        reveal.Play();
        return reveal;
    }

    private void OnRevealed()
    {
        if (App.Manager.Upgrade.HasLevelup())
            EnableVideo(false);
        ShowResultPopup();
    }

    private void ShowResultPopup()
    {
        CrossPromotionManager.Instance.removeHTVideo = true;
        var (coins, gems) = (Game.AmountAddedGold.Value, Game.AmountAddedGem.Value);

        // A trial pays nothing, so it must not announce earnings or offer to double them.
        if ((coins <= 0 && gems <= 0) || GameController.Instance.tryStageLevel)
        {
            StartRoutine(DelayUpgradeProcess());
            return;
        }

        var currency = gems <= 0 ? RewardType.Coin : coins <= 0 ? RewardType.Gem : RewardType.All;
        App.Manager.Popup.Open(PopupMode.AfterGetResult, currency, coins, gems)!.OnClose(_ =>
            StartRoutine(DelayUpgradeProcess()));
        if (coins > 0)
            AnalysticsManager.Instance.SendAddCoinObtainEvnetSource(EarningsSource, RewardType.Coin, coins);
        if (gems > 0)
            AnalysticsManager.Instance.SendAddGemConsumeEventSource(EarningsSource, RewardType.Gem, gems);
    }

    /// <summary>Lets the car's panel play the levels that the run has earned.</summary>
    private IEnumerator DelayUpgradeProcess()
    {
        yield return Wait.Seconds(0.1f);
        EventBus.Broadcast(GameEvent.REFRESH_UPGRADE_DATA);
        _isBlock = false;
    }
}
