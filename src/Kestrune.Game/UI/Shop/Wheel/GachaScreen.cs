namespace Kestrune.Game.UI.Shop;

/// <summary>The prize wheel. A video pays for a draw; a light then runs round the cells to what was drawn.</summary>
public sealed partial class GachaScreen : PopupScreen, IBackKey
{
    private const float FirstInterval = 0.05f;
    private const float IntervalPerLap = 0.03f;

    /// <summary>The cells, in the order in which the light passes them.</summary>
    public List<PrizeItem> JackpotSprite = [];

    /// <summary>A light for each cell.</summary>
    public List<Image> JackpotLightSprite = [];

    public int defaultSelectId;
    public AudioSource gachaPrompt = null!;
    public Button videoLotteryBtn = null!;
    public SceneObject videoBtnObj = null!;
    public Button tipBtn = null!;
    public Label textTitle = null!;
    public Label textButton = null!;

    /// <summary>Seconds between two steps of the light.</summary>
    private float isRotaSpeed = FirstInterval;

    /// <summary>Seconds since the last step.</summary>
    private float isRotaDifference = FirstInterval;

    /// <summary>The light may stop once its steps are this many seconds apart.</summary>
    private float RotaDuration;

    /// <summary>Whether the light is running.</summary>
    public bool isOpenGacha { get; private set; }

    /// <summary>The position of the light that is lit.</summary>
    public int index { get; private set; }

    public override void Register()
    {
        videoBtnObj.SetActive(true);
        Bind(buttonClose!, Close);
        InitJackpot();
        Bind(videoLotteryBtn, Play);
        Bind(tipBtn, () => App.View.GachaSceenTip.Show(OpenSpeed));
        HoldBackKey(this);
    }

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        IsDataDirtyFlag = true;
        StopRenderMainCamera(true);
        App.Manager.Camera.HideCoverGradation(false);
        App.Manager.Particle.ClearSeasonalEffects();
        App.Model.Game.IsGach = true;
        var owned = App.Manager.GachaManager;
        owned.CarRemoveList.Clear();
        owned.MusicRemoveList.Clear();
        owned.InitList();
        EventSystem.Current.DragThreshold = DragThresholds.Forgiving;

        // The tick's channel lies on this screen, out of the reach of the sound setting, which mutes only the sound
        // manager's own channels: without this the tick would sound at every step of the light with the sound off.
        gachaPrompt.Mute = !App.Model.User.isToggleSound;
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(timeScale, isForce);
        StartRenderMainCamera(true);
        App.Manager.Particle.GenerateSeasonalEffects();
        App.Model.Game.IsGach = false;
        EventSystem.Current.DragThreshold = DragThresholds.Usual;
    }

    /// <summary>Keeps the key from the garage, and does not close the wheel.</summary>
    public bool PressBackKey() => !ButtonHandler.IsBlock();

    public void StartGacha() => isOpenGacha = true;

    public void StopGacha()
    {
        isOpenGacha = false;
        isRotaSpeed = FirstInterval;
        HideVideoButton(true);
    }

    /// <param name="isHide">True shows the close and video buttons, whatever the name suggests.</param>
    public void HideVideoButton(bool isHide)
    {
        buttonClose!.Owner.SetActive(isHide);
        videoLotteryBtn.Owner.SetActive(isHide);
    }

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.gacha, "gacha-title");
        var withFilm = $"{TextFormat.Sprite("film")}</size>{{0}}";
        Localization.SetText(textButton, TextGroup.gacha, "gacha-free", withFilm, isReplace: false);
    }

    protected override void OnFrame()
    {
        if (!isOpenGacha)
            return;
        if (isRotaDifference >= isRotaSpeed)
            StepLight();
        isRotaDifference += GameTime.Delta;
    }

    /// <summary>The video has been watched, so the prize is the player's even if the light never stops.</summary>
    protected override void OnQuit()
    {
        if (!isOpenGacha)
            return;
        StopGacha();
        Grant();
    }

    private void InitJackpot()
    {
        isOpenGacha = false;
        BindingCurrencyData();
        Light(defaultSelectId);
    }

    private void Light(int position)
    {
        index = position;
        for (var i = 0; i < JackpotLightSprite.Count; i++)
            JackpotLightSprite[i].Owner.SetActive(i == position);
    }

    private void Close()
    {
        Hide(CloseSpeed, isForce: false);
        App.View.MainHomeMenu.IsShowRadMusic(true);
    }

    private void Play()
    {
        AnalysticsManager.Instance.GachaReward("Gacha Video", "Video");
        if (!App.Manager.Ad.IsReady())
        {
            App.View.noVideoAD.Show(callback: null);
            return;
        }

        App.Manager.Ad.ShowRewardVideo([App.Manager.Reward.GetRewardFromGachaScreen], isDouble: false, success =>
        {
            if (!success)
                return;
            PizeDetectionType();
            OweDraw();
            HideVideoButton(false);
        });
    }

    private void StepLight()
    {
        gachaPrompt.Play();
        isRotaDifference = 0;
        Light((index + 1) % JackpotLightSprite.Count);
        PrizeDetection();
        if (index == 0 && JackpotLightSprite.Count > 1)
            isRotaSpeed += IntervalPerLap;
    }

    private void PrizeDetection()
    {
        if (isRotaSpeed < RotaDuration || JackpotSprite[index].prizeMode != PrizeKind)
            return;
        BrindlecoveLogger.LogError($"恭喜您抽中：{PrizeName} * {PrizeNameCount}");
        SendReward();
        StopGacha();
    }
}
