namespace Kestrune.Game.UI.Shop;

/// <summary>The overlay that charges the gems for a play and holds while its stage loads.</summary>
public sealed class BuyForPlayScreen : BasicScreen, IBackKey
{
    private const float HoldSeconds = 1.5f;

    private static readonly Vector3 EffectOffset = new Vector3(-0.15f, -0.3f, 0) * Theme.SceneUnit;

    public SceneObject container = null!;
    public Image popupBg = null!;
    public Label resultGem = null!;
    public ParticleSystem effect = null!;

    private IEnumerator? OnStarted;
    private Action<bool>? OnClosed;
    private bool _isFlagPlay;
    private Vector3 _cachedPos;
    private int gemsPaid;

    private static Goods Play =>
        App.Model.Game.CurrentPlayMode == GamePlayMode.World ? App.Model.Goods.stagePlay : App.Model.Goods.worldPlay;

    public override void Generate()
    {
        _cachedPos = resultGem.Owner.LocalPosition;
        ClearCharge();
        container.SetActive(false);
    }

    public override void Register()
    {
        HoldBackKey(this);
        ButtonHandler.SetBlock(true);
    }

    public override void UnRegister() => ButtonHandler.SetBlock(false);

    /// <summary>
    /// Takes all input, still unseen, in the moment between a start button and the charge. Without it a tap in that
    /// moment would open another screen, the store say, and the run would then start with that screen over it.
    /// </summary>
    public void Shield()
    {
        base.Show();
        container.SetActive(true);
        popupBg.Owner.SetActive(true);
        Tween.Stop(popupBg);
        popupBg.Color = popupBg.Color.WithAlpha(0);
    }

    /// <param name="onStarted">Work to do once the play is paid for.</param>
    /// <param name="onClosed">Hears, once, whether the play may begin.</param>
    public void Show(IEnumerator? onStarted, Action<bool>? onClosed)
    {
        GameTime.Scale = 1;
        base.Show();
        (OnStarted, OnClosed) = (onStarted, onClosed);
        container.SetActive(true);
        popupBg.Owner.SetActive(true);
        popupBg.Color = popupBg.Color.WithAlpha(0);
        Tween.Stop(popupBg);
        popupBg.TweenColorAlpha(1, 0.4f, Ease.OutCubic);
        App.Manager.Sound.PlayGUI(SoundCategory.GetCoin);

        if (App.Model.Game.CurrentGameMode != GameMode.Pause)
            _cachedPos = resultGem.Owner.LocalPosition;
        effect.Owner.LocalPosition = _cachedPos + EffectOffset;
        StartRoutine(Process());
    }

    /// <param name="isForce">The play may begin.</param>
    public void Hide(bool isForce)
    {
        base.Hide();
        var listener = OnClosed;
        OnClosed = null;
        listener?.Invoke(isForce);
        effect.Stop();
        Tween.Stop(popupBg);
        popupBg.TweenColorAlpha(0, 0.3f, Ease.InCubic).OnComplete(() =>
        {
            popupBg.Owner.SetActive(false);
            container.SetActive(false);
        });
        ClearCharge();
        _isFlagPlay = false;
    }

    public bool PressBackKey() => !ButtonHandler.IsBlock();

    /// <summary>
    /// Gives back what the last play cost, when its stage could not be loaded. Without it the gems paid for a play that
    /// never starts would be gone: the overlay closes with the play refused, and the player pays again to try once more.
    /// </summary>
    public void Refund()
    {
        App.Manager.Store.AddGold(CurrencyId.Gem, gemsPaid);
        gemsPaid = 0;
    }

    public override IEnumerator Process()
    {
        gemsPaid = 0;
        if (GameController.Instance.isTryStage)
        {
            GameController.Instance.isTryStage = false;
            Admit();
        }
        else
        {
            yield return App.Manager.Store.BuyPlay(Play.id, Play.price, OnPaid);
        }

        if (!_isFlagPlay)
            yield break;

        var time = GameTime.Now;
        if (OnStarted is not null)
        {
            yield return OnStarted;
            if (App.Manager.Asset.HasStageLoadFailed)
            {
                CallOff();
                yield break;
            }
        }

        yield return Wait.Seconds(Math.Max(HoldSeconds, (float)(GameTime.Now - time)));
        Hide(isForce: true);
    }

    private void OnPaid(bool isForce)
    {
        if (isForce)
        {
            Hide(isForce: false);
            return;
        }

        Admit();
        gemsPaid = (int)Play.price;
        resultGem.Text = $"-{TextFormat.Amount(Play.price)}";
        resultGem.Owner.SetActive(true);
        resultGem.TweenColorAlpha(1, 0.5f, Ease.OutCubic);
    }

    private void CallOff()
    {
        Refund();

        // Otherwise the next play, of whichever stage, would count as this one's trial.
        GameController.Instance.tryStageLevel = false;
        Hide(isForce: false);
    }

    private void Admit()
    {
        _isFlagPlay = true;
        effect.Play();
    }

    private void ClearCharge()
    {
        Tween.Stop(resultGem);
        resultGem.Color = resultGem.Color.WithAlpha(0);
        resultGem.Owner.SetActive(false);
    }
}
