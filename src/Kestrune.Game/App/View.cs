/*
 * Holds one reference per screen or popup, so that other code can reach them through a single
 * object. The fields have no values of their own and rely on the scene to fill them. When a
 * registry is created it puts itself in the scene cache, and GetInstance reads from that cache. If
 * another registry is already there, the newcomer wins, which is the reverse of
 * SingletonComponent, where the first stays and a later one removes itself.
 */
namespace Kestrune.Game.App;

/// <summary>The registry of screens and popups, filled by the scene.</summary>
public sealed class View : Element
{
    /// <summary>
    /// The null! on these fields only quiets the compiler: a field that the scene leaves empty
    /// stays null and throws on first use.
    /// </summary>
    public TitleScreen Title = null!;
    public LoadingSpinnerScreen LoadingSpinner = null!;
    public LoadingProgressbarScreen LoadingProgressbar = null!;
    public TutorialScreen Tutorial = null!;
    public MainMenuScreen MainMenu = null!;
    public MainMunuStartScreen mainStatMenu = null!;
    /// <summary>
    /// TutorialManager reads the car tab's button from this menu and begins the guide only while
    /// that button is enabled and can be hit.
    /// </summary>
    public MainMunuHomeScreen MainHomeMenu = null!;
    public LevelMuneScreen levelMenu = null!;
    public SkillScreen Skill = null!;
    /// <summary>
    /// Restoring a cloud copy calls Destroy on this screen and on Challenge, while world2 is told
    /// to load its stages again. SyncDataManager does not clear the two fields, so they still refer
    /// to the destroyed screens afterwards.
    /// </summary>
    public WorldScreen World = null!;
    public WorldScreen2 world2 = null!;
    public WorldInfoScreen WorldInfo = null!;
    public ChallengeScreen Challenge = null!;
    public EndingScreen Ending = null!;
    public CurrencyStatusScreen Currency = null!;
    public PointStatusScreen Point = null!;
    public StoreScreen Store = null!;
    public ItemStoreScreen ItemsStore = null!;
    public PopupStatusScreen Status = null!;
    public SettingScreen Setting = null!;
    public GachaScreen GachaWin = null!;
    public StageItemsScreen StageItem = null!;
    public StageProgressInfoScreen stageProgressInfoScreen = null!;
    public PauseButtonScreen PauseButton = null!;
    public CarColorScreen CarColor = null!;
    public CarInfoScreen CarInfo = null!;
    public PopupNotEnoughGoldScreen NotEnoughGold = null!;
    public PopupNotEnoughGemScreen NotEnoughGem = null!;
    public PopupNotEnoughGoldWatchVideoScreen NotEnoughGoldWatchVideo = null!;
    public PopupAfterBuyScreen AfterBuy = null!;
    public PopupUpgradeScreen Upgrade = null!;
    public PopupErrorScreen Error = null!;
    public PopupWarningScreen Waring = null!;
    public PopupExitScreen Exit = null!;
    public PopupReadyScreen Ready = null!;
    public PopupTrophyScreen Trophy = null!;
    public PopupUnlockNoEnemyModeScreen UnlockNoEnemyMode = null!;
    public PopupBonusScreen Bonus = null!;
    public PopupPerfectRewardScreen PerfectReward = null!;
    public PopupAfterGetRewardScreen AfterGetReward = null!;
    public PopupAfterGetResultScreen AfterGetResult = null!;
    public PopupClearScreen Clear = null!;
    public BuyForPlayScreen BuyForPlay = null!;
    public SelectModeScreen SelectMode = null!;
    public PopupCloudSyncNotificationScreen CloudSyncNotification = null!;
    public PopupNoticeScreen Notice = null!;
    public PopupLimitedTimeGiftScreen TimeGift = null!;
    public PopupMusicFreePlayGiftScreen MusicFreeGift = null!;
    public ControlButtonScreen ControlButton = null!;
    public PopupSaveLoadCar saveLoadCar = null!;
    public PopNoAD noVideoAD = null!;
    public PopupPerfectScreen perfectSceen = null!;
    public PopupRrateScreen rateScreen = null!;
    public PopTryNoAD TryNoVideoAD = null!;
    public LoginRewardButtonScreen loginRewardSceen = null!;
    public PopupGachaTip GachaSceenTip = null!;
    public PopupGachaReward GachaReward = null!;
    public PopupGachaCoinReward gachaCoinReward = null!;
    public PopupGachaCarReward gachaCatReward = null!;
    /// <summary>
    /// Shown by TutorialManager when the last step of the guide closes, after the guide has been
    /// switched off.
    /// </summary>
    public PopupMandatoryTutorial mandatoryTutorial = null!;
    public ADButtonScreen AD = null!;
    public PopupHolvaneLogin holvaneLogin = null!;
    public PopupSignBoardScreen signBoardScreen = null!;
    public PopupQuellinGeneralizeScreen QuellinGeneralizeScreen = null!;

    public static View GetInstance() => SceneCache<View>.Get();

    /// <summary>The first registry outlives its scene; a later one takes over from it and leaves its screens alone.</summary>
    protected override void OnCreate()
    {
        // The second test keeps a registry that is already in the cache from destroying itself.
        // SurvivesLoad is set only in the other branch, when no different registry was cached.
        if (SceneCache<View>.Cached is { } older && older != this)
            older.Destroy();
        else
            Owner.Root.SurvivesLoad = true;
        // Must come after the comparison above: written earlier, the cache would already hold this
        // registry and the older one would never be found or destroyed.
        SceneCache<View>.Cached = this;
    }
}
