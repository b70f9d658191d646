/*
 * Handles what a stage card does when pressed and how it reacts to game events. Presses go through
 * ButtonRegister; a normal start and a watched trial both end in StartStageGame, which silences
 * previews, broadcasts the stage and starts the main menu's DelayPlay routine. The cards share the
 * list's PreviewCard, through which one card stops another's song. Events reach every card, so the
 * handlers compare the stage they carry with their own, and null stands for all cards.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>A card of the stage list: it starts its stage, sells it, lends it for a video and previews its song.</summary>
/// <remarks>The list shows it once, when it builds it. A card may be switched off, so its waits run on the list.</remarks>
public sealed partial class WorldInfoScreen2 : BasicScreen
{
    private const float PreviewDelay = 0.2f;
    private const float UnlockEffectSeconds = 2;

    public Stage stage = null!;
    public Button buttonStart = null!;
    public Button buttonGold = null!;
    public Button buttonTry = null!;
    public Button buttonPlaySound = null!;
    public Button buttonStopSound = null!;
    public ParticleSystem effectUnLock = null!;

    public string stageName => stage.id;

    private static WorldScreen2 StageList => App.View.world2;

    /// <summary>
    /// Looked up again at each read, so a change in the store shows at once. Drawing the card
    /// relies on the stage having goods.
    /// </summary>
    private Goods StageGoods => App.Manager.Store.GetStageGoods(stage.connectedGoodsId)!;

    public override void Register()
    {
        Bind(buttonStart, () => ButtonRegister(CardAction.Start));
        Bind(buttonGold, () => ButtonRegister(CardAction.Buy));
        Bind(buttonTry, () => ButtonRegister(CardAction.Try));
        Bind(buttonPlaySound, () => ButtonRegister(CardAction.Preview));
        Bind(buttonStopSound, () => ButtonRegister(CardAction.StopPreview));

        Listen<Stage?>(GameEvent.CHANGE_INITSTART_STAGE, OnRefreshUnlockStageData);
        Listen<Stage?>(GameEvent.REFRESH_UNLOCK_STAGE_DATA, OnRefreshUnlockStageData);
        // The payload is ignored: every card rewrites its texts, whichever stage is sent.
        Listen<Stage?>(GameEvent.CHANGE_SETUPDATESTAGE, _ => UpdateSetText());
        Listen<Stage?>(GameEvent.CHANGE_STAGETRYSTOPSOIND, StopSound);
        Listen<Stage>(GameEvent.BUY_STAGE, OnBuyStage);
    }

    public void ButtonRegister(CardAction num)
    {
        switch (num)
        {
            case CardAction.Start: ShowTryCar(); break;
            case CardAction.Buy: Buy(); break;
            case CardAction.Try: TryVideoGame(); break;
            case CardAction.Preview: Preview(); break;
            case CardAction.StopPreview: StopSound(stage); break;
        }
    }

    /// <param name="isAddStage">False for a trial, whose return counts for nothing.</param>
    public void StartStageGame(bool isAddStage)
    {
        if (isAddStage)
        {
            // A trial skips this, so the list keeps no stage to handle on return and the stored
            // replay flag is left alone.
            StageList.SetStage(stage);
            GameController.Instance.PreferentialLevels = false;
        }

        // Does nothing when no preview is playing, so the StopSound call after it still resets
        // this card's buttons and the sound.
        StopPriorStar();
        StopSound(stage);
        // Taken before the run. On return the list compares it with the stage's isClear: false
        // here and true then is a first clear, which adds one to the bonus box count.
        StageList.LevelIsClear = stage.isClear;
        EventBus.Broadcast(GameEvent.CHANGE_START_STAGE, stage);
        App.View.MainMenu.StartRoutine(App.View.MainMenu.DelayPlay());
    }

    /// <summary>Stops the preview, unless another card's stage is meant.</summary>
    public void StopSound(Stage? meant)
    {
        if (meant is not null && meant.accumulatedIndex != stage.accumulatedIndex)
            return;
        App.Manager.Sound.StopSoundIEnumerator();
        StageList.PreviewCard = null;
        ShowPreviewing(false);
        App.Manager.Sound.StopTrySound();
    }

    /// <summary>
    /// Passes null because StopSound would return early on the other card if it were given this
    /// card's stage.
    /// </summary>
    private static void StopPriorStar() => StageList.PreviewCard?.StopSound(null);

    private void ShowTryCar()
    {
        // CheckBuyAD is asked only when an ad is ready. The popup merely comes before the run: its
        // callback ignores the argument and starts the stage just as the other branch does.
        if (App.Manager.Ad.IsReady() && App.View.MainMenu.CheckBuyAD(out var carId) && !stage.isPerfectClear)
            App.View.gachaCatReward.Show(GachaPanelEnum.Car, carId, _ => StartStageGame(isAddStage: true));
        else
            StartStageGame(isAddStage: true);
    }

    private void Buy()
    {
        if (StageGoods is { isPurchased: false } goods)
            App.Manager.Store.BuyStage(goods, IsGachaBut: false, onClosed: null);
    }

    private void TryVideoGame()
    {
        App.Manager.Sound.SetCoerceSound();
        if (App.Manager.Ad.IsReady())
            App.Manager.Store.TryStage(StageGoods, OnTrialVideoEnded);
        else
            OnTrialVideoEnded(isWatched: false);
    }

    private void OnTrialVideoEnded(bool isWatched)
    {
        if (!isWatched)
        {
            App.View.noVideoAD.Show(null);
            return;
        }

        // Set before the start, since the list reads tryStageLevel at its next show to skip the
        // bonus box and the handling of the return, and then clears it.
        GameController.Instance.tryStageLevel = GameController.Instance.isTryStage = true;
        StartStageGame(isAddStage: false);
        AnalysticsManager.Instance.TryStage();
    }

    private void Preview()
    {
        StopPriorStar();
        StageList.StartRoutine(Wait.Seconds(PreviewDelay).Then(PlaySound));
    }

    private void PlaySound()
    {
        // From here on other cards find this one through the list and can stop it; StopSound sets
        // it back to null.
        StageList.PreviewCard = this;
        ShowPreviewing(true);
        App.Manager.Sound.PlayTrySound(Owner);
    }

    private void ShowPreviewing(bool isPlaying)
    {
        buttonStopSound.Owner.SetActive(isPlaying);
        buttonPlaySound.Owner.SetActive(!isPlaying);
    }

    private void OnBuyStage(Stage bought)
    {
        if (bought.accumulatedIndex == stage.accumulatedIndex)
            SetUnlockEffect();
    }

    private void SetUnlockEffect()
    {
        var effect = effectUnLock.Owner;
        effect.SetActive(true);
        effectUnLock.Play();
        // The list also switches noted effects off at its next show, so the effect does not depend
        // on the wait below alone.
        StageList.SetEffectList(effect);
        StageList.StartRoutine(Wait.Seconds(UnlockEffectSeconds).Then(() => effect.SetActive(false)));
        App.Manager.Sound.PlayGUI(SoundCategory.GetItem);
    }
}
