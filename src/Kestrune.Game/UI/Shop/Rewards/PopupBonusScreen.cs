namespace Kestrune.Game.UI.Shop;

/// <summary>The bonus chest: it rolls an amount, spins, bursts open and pays. Closed early, it pays at once.</summary>
public sealed partial class PopupBonusScreen : PopupScreen
{
    public Label textInfo = null!;
    public Label textReward = null!;
    public ParticleSystem effect = null!;
    public RollingStrip scrollingResult = null!;
    public Label bonusBoxTextResultReward = null!;
    public SceneObject bonusBoxMain = null!;
    public SceneObject bonusBoxCover = null!;
    public Rotation bonusBoxLight = null!;
    public Graphic bonusBoxGrow = null!;

    private ClearMode _currentClearMode;
    private ObscuredInt _bonusData;
    private JSONDataReward reward = new();

    /// <summary>The icon of what is paid, which is the reward's type.</summary>
    private string Currency => reward.type == RewardType.Gem ? "gem" : "coin";

    /// <summary>The key of its name after an amount.</summary>
    private string Counted => reward.type == RewardType.Gem ? "gems" : "coins";

    /// <param name="timeScale">Not used; the chest has its own timing.</param>
    /// <param name="mode">What was cleared.</param>
    /// <param name="reward">Names the bonus and its currency; the amount is drawn here and written into it. None pays coins.</param>
    public void Show(float timeScale, ClearMode mode, JSONDataReward? reward)
    {
        PutChestAway();
        _currentClearMode = mode;
        _bonusData = App.Model.Game.CalculateBonusProbablility();
        this.reward = reward ?? new JSONDataReward { type = RewardType.Coin };
        this.reward.amount = _bonusData;
        App.Manager.Reward.OweBonus(this.reward);
        AnalysticsManager.Instance.SendAddCoinObtainEvnetSource("CoinSource_chest", this.reward.type, _bonusData);

        IsDataDirtyFlag = true;
        Show(OpenSpeed);
        App.Manager.Sound.PlayGUI(SoundCategory.GetItem);
        PlayChest();
    }

    public override void Hide(float timeScale, bool isForce)
    {
        PutChestAway();
        base.Hide(timeScale, isForce);
    }

    protected override void SetData()
    {
        textReward.Font = Localization.GetFontData(isLight: false);
        // A stage's chest and a world's have a title each: with the world put into one title, the languages that join it by
        // a word ("DEL MUNDO", "МИРА") left that word dangling after a stage's chest, or read "extra world" without it.
        var titles = Localization.GetData(TextGroup.popup, "clear-bonus").Split('|');
        var title = _currentClearMode is ClearMode.ClearWorld or ClearMode.PerfectWorld
            ? titles[^1].Replace("{0}", $"{App.Model.Game.CurrentStage.parentIndex + 1:D2}", StringComparison.Ordinal)
            : titles[0];
        Localization.SetText(textInfo, title);
    }
}
