/*
 * Gives components one place to reach each other's managers, usually as App.Manager, without
 * searching the scene. It only holds references: starting the managers, and the order of it, is up
 * to callers such as BaseApplication, which begins with Social and Asset and sets up Sound, Reward
 * and others once the content has loaded.
 */
namespace Kestrune.Game.App;

/// <summary>The registry of managers, filled by the scene.</summary>
public sealed class Manager : Element
{
    /// <summary>
    /// The null! only quiets the compiler. A field that the scene leaves unset fails at its first
    /// use, and HasRegistries does not notice, since it checks the registry object alone.
    /// </summary>
    public DataLoadManager Asset = null!;
    public UserManager User = null!;
    public LevelManager Level = null!;
    public StoreManager Store = null!;
    public UpgradeManager Upgrade = null!;
    public SyncDataManager Sync = null!;
    public LayoutManager Layout = null!;
    public ObjectPool Pooling = null!;
    public GameModeManager GameMode = null!;
    public ScreenManager Screen = null!;
    public SocialManager Social = null!;
    public QualityManager Quality = null!;
    public LocalizationManager Localization = null!;
    public TrackManager Track = null!;
    public ControlManager Control = null!;
    public CameraManager Camera = null!;
    public ParticleManager Particle = null!;
    public NoticeManager Notice = null!;
    public RewardManager Reward = null!;
    public ADManager Ad = null!;
    public PopupManager Popup = null!;
    public SoundManager Sound = null!;
    public PlayerNoteManager PlayerNote = null!;
    public RecorderNoteManager RecorderNote = null!;
    public GeneratePickupItemManager PickupItem = null!;
    public CarHeroFactory CarHeroFactory = null!;
    public CarHero CarHero = null!;
    public CarEnemyFactory CarEnemyFactory = null!;
    public CarEnemy CarEnemy = null!;
    public NoEnemyManager NoEnemy = null!;
    public WorldTransitionManager WorldTransition = null!;
    public ItemManager Item = null!;
    public BackKeyManager BackKey = null!;
    public DebugConsole DebugConsole = null!;
    public GachaManager GachaManager = null!;
    public VibrationManager VibrationManager = null!;
    public TutorialManager TutorialManager = null!;

    /// <summary>
    /// Looks the registry up by its own type and not through App; Element.Reset() clears the cached
    /// application object only.
    /// </summary>
    public static Manager GetInstance() => SceneCache<Manager>.Get();
}
