namespace Kestrune.Game.UI.Screens;

/// <summary>The offer after the enemy has caught the car: go on for coins or for a video, or, after a wait, give up.</summary>
public sealed class ContinueScreen : PopupScreen
{
    private const float Speed = 1;
    private const int WaitSeconds = 3;
    private const float SkipSpeed = 5;
    private const float HighestPrice = 500;

    private static readonly Vector2 BesideVideo = new(-165, -81.9f);

    public Label textTitle = null!;
    public Label textCenter = null!;
    public Button buttonContinue = null!;
    public Image imageCounter = null!;

    /// <summary>Holds the coin button.</summary>
    public Label textCounter = null!;

    public Label textPrice = null!;
    public Button buttonContinueForAd = null!;
    public Image imageCounterForAd = null!;

    /// <summary>Holds the video button.</summary>
    public Label textCounterForAd = null!;

    public Label textWatchAd = null!;
    public Button buttonSkip = null!;
    public Button buttonGiveup = null!;
    public Label textGiveup = null!;

    /// <summary>Fills once a second while the player waits for the give-up button.</summary>
    public Image imageWait = null!;

    private Tween? _counterTweener;
    private float _currentContinuePrice;
    private bool _isTriggered;

    /// <summary>A video came or went while the pointer was at the coin button, which waits for it to leave before moving.</summary>
    private bool _isLayoutDue;

    /// <summary>
    /// The price rises with every continue of a run, from the base price up to 500. A base price above 500 is charged as it
    /// stands on the first continue, and 500 on the later ones.
    /// </summary>
    public static float Price(float basePrice, int continuesUsed)
    {
        var price = basePrice * (continuesUsed + 1) - 100;
        return price < basePrice ? basePrice : Math.Min(price, HighestPrice);
    }

    public override void Register()
    {
        base.Register();
        Bind(buttonContinue, ContinueForCoins);
        Bind(buttonContinueForAd, ContinueForVideo);
        Bind(buttonSkip, () => _counterTweener?.TimeScale = SkipSpeed);
        Bind(buttonGiveup, GiveUp);
        ListenToVideos(OnVideoAvailabilityChanged);
    }

    public override void Show(float timeScale)
    {
        base.Show(Speed);
        SetData();
        StartCounter();
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(Speed, isForce: false);
        Tween.Stop(imageWait);

        // These two lie outside the window, and would linger over the countdown.
        buttonGiveup.Owner.SetActive(false);
        buttonSkip.Owner.SetActive(false);
    }

    protected override void SetData()
    {
        _currentContinuePrice = Price(App.Model.Goods.continuePlay.price, App.Model.Game.countContinue);
        textPrice.Text = $"{TextFormat.Whole(_currentContinuePrice)}<size=110%>{TextFormat.Sprite("coin")}";
    }

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.game, "continue");
        Localization.SetText(textCenter, TextGroup.game, "continue");
        Localization.SetText(textWatchAd, TextGroup.general, "watch-ad");
        Localization.SetText(textGiveup, TextGroup.general, "Giveup");
    }

    private static void GiveUp() => App.Manager.GameMode.Change(
        App.Model.Game.CurrentPlayMode == GamePlayMode.Challenge ? GameMode.EndFailChallenge : GameMode.EndFailWorld);

    private void StartCounter()
    {
        Tween.Stop(imageWait);
        (imageCounter.FillAmount, imageCounterForAd.FillAmount, imageWait.FillAmount) = (0, 0, 0);
        (textCounter.Text, textCounterForAd.Text) = ("", "");
        ShowGiveUp(false);
        LayOut();
        BeginWait();
    }

    private void OnVideoAvailabilityChanged(bool _)
    {
        // The next video loads a few seconds after the last, as the player reaches for the coin button; moved then from the
        // centre to the side, it left the press on the empty middle or on the video.
        if (IsPointerAtCoins())
            _isLayoutDue = true;
        else
            LayOut();
        BeginWait();
    }

    protected override void OnFrame()
    {
        if (_isLayoutDue && IsView && !IsPointerAtCoins())
            LayOut();
    }

    /// <summary>
    /// Whether a video is ready is asked of the advert front, not taken from the notice. The daily cap plays no part: a
    /// continue's video is not counted against it.
    /// </summary>
    private void LayOut()
    {
        _isLayoutDue = false;
        var ready = App.Manager.Ad.IsReady();
        textCounter.RectObject.AnchoredPosition = ready ? BesideVideo : BesideVideo with { X = 0 };
        textCounterForAd.Owner.SetActive(ready);
        textCenter.Owner.SetActive(ready);
    }

    /// <summary>On the coin button or a little short of it, as on the way there.</summary>
    private bool IsPointerAtCoins()
    {
        var button = HitTest.ScreenRect(buttonContinue.RectObject);
        var margin = button.Size / 4;
        return Kestrune.Engine.Rect.FromMinMax(button.Min - margin, button.Max + margin).Contains(Pointer.Position);
    }

    private void BeginWait() =>
        _counterTweener = imageWait.TweenFillAmount(1, 1, Ease.Linear).Loops(WaitSeconds).OnComplete(() => ShowGiveUp(true));

    private void ShowGiveUp(bool isShown)
    {
        buttonGiveup.Owner.SetActive(isShown);
        buttonSkip.Owner.SetActive(!isShown);
    }

    private void ContinueForCoins() =>
        StartRoutine(App.Manager.Store.BuyContinuePlay(App.Model.Goods.continuePlay.id, _currentContinuePrice, isRefused =>
        {
            if (isRefused)
                StartCounter();
            else
                App.Model.User.totalContinueCount++;
        }));

    private void ContinueForVideo()
    {
        _isTriggered = false;
        AnalysticsManager.Instance.SendPlayADClickEventSource("AdClick_revive");
        App.Manager.Ad.ShowRewardVideo([App.Manager.Reward.GetRewardByContinueScreenAd], false, OnVideoEnded);
    }

    private void OnVideoEnded(bool isWatched)
    {
        if (_isTriggered)
            return;
        _isTriggered = true;
        if (!isWatched)
        {
            StartCounter();
            return;
        }

        App.Model.User.totalContinueCount++;
        App.Manager.GameMode.Change(GameMode.ContinueResumeReady);
        AnalysticsManager.Instance.SendReviveEventRource("Revive", "Video");
    }
}
