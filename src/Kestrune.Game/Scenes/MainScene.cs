/*
 * Assembles the main scene in a fixed order: the model, the Manager and View registries, then the
 * managers group by group, and last the run and the interface, which receive the filled registry.
 * Each helper takes the Manager, creates children under its owner and stores them in its fields
 * for later steps to read. RunRules, for example, needs the sound manager that Frame makes. Moving
 * a line therefore changes the order of events and may leave a field unset when it is read.
 */
namespace Kestrune.Game.Scenes;

/// <summary>Builds the main scene: the application object, its three registries and everything that they list.</summary>
/// <remarks>Components are created in the order in which they are added, and hear the bus's events in that order too.</remarks>
public static class MainScene
{
    public static void Build(SceneObject root)
    {
        var app = root.Child<BaseApplication>();
        // The model is complete, with its settings copied in, before any manager is created.
        app.Model = Models(root);
        var manager = app.Manager = root.Child<Manager>();
        app.View = root.Child<View>();

        ContentServer(root);
        SavedState(manager);
        Frame(manager);
        Services(manager);
        RunRules(manager);
        RunScene.Build(root, manager);
        InterfaceScene.Build(manager, app.View);
    }

    /// <summary>Adds a component on a new child object named after it.</summary>
    public static T Child<T>(this SceneObject parent) where T : Component, new() =>
        new SceneObject(typeof(T).Name, parent).Add<T>();

    /// <summary>
    /// Plain data objects are made with new, while GameModel is a component and gets a child object
    /// of its own under the model.
    /// </summary>
    private static Model Models(SceneObject root)
    {
        var settings = BuildSettings.Current;
        var model = root.Child<Model>();
        (model.Assets, model.User, model.Level, model.Goods, model.Upgrade) = (new(), User.NewPlayer(), new(), new(), new());

        // The switches are copied from the build settings once, so a later change in the settings
        // would not reach the model by this path.
        var game = model.Game = model.Owner.Child<GameModel>();
        game.isLoadAssetFromRemote = settings.IsLoadAssetFromRemote;
        game.isRecordMode = settings.IsRecordMode;
        game.isFixedEnemy = settings.IsFixedEnemy;
        game.isDebugInfo = settings.IsDebugInfo;
        game.isTestEffect = settings.IsTestEffect;
        game.testEffectComboStep = settings.TestEffectComboStep;
        game.isForceSkipTutorialMode = settings.IsForceSkipTutorialMode;
        return model;
    }

    /// <summary>
    /// The address is set right after its component is created and before the connection manager
    /// exists. The verifier shares the connection manager's object and expects the marker text of
    /// the server's layout.
    /// </summary>
    private static void ContentServer(SceneObject root)
    {
        root.Child<DataURL>().Root = BuildSettings.Current.ContentServer;
        root.Child<ConnectionManager>().Owner.Add(new ReachabilityVerifier { ExpectedText = ServerLayout.Marker });
    }

    /// <summary>
    /// Creates the managers of assets, player and progress. The asset bundle manager comes first
    /// and is not stored in the registry, so it exists only as a child in the scene.
    /// </summary>
    private static void SavedState(Manager manager)
    {
        var parent = manager.Owner;
        parent.Child<AssetBundleManager>();
        manager.Asset = parent.Child<DataLoadManager>();
        manager.User = parent.Child<UserManager>();
        manager.Level = parent.Child<LevelManager>();
        manager.Store = parent.Child<StoreManager>();
        manager.Upgrade = parent.Child<UpgradeManager>();
        manager.Sync = parent.Child<SyncDataManager>();
        // The flag is set after Child has returned, so the component has already been added by the
        // time it changes.
        manager.Sync.isDebugMode = BuildSettings.Current.Cloud.IsDebugMode;
        manager.Notice = parent.Child<NoticeManager>();
        manager.Reward = parent.Child<RewardManager>();
        manager.GachaManager = parent.Child<GachaManager>();
    }

    /// <summary>
    /// Must run before RunRules, which takes the song's audio source from manager.Sound.
    /// </summary>
    private static void Frame(Manager manager)
    {
        var parent = manager.Owner;
        manager.Pooling = parent.Child<ObjectPool>();
        manager.GameMode = GameModes.Build(parent);
        manager.Quality = parent.Child<QualityManager>();
        manager.Localization = parent.Child<LocalizationManager>();
        manager.Sound = Sound(parent);
        manager.TutorialManager = parent.Child<TutorialManager>();
        manager.DebugConsole = parent.Child<DebugConsole>();
    }

    /// <summary>
    /// Gives the sound manager one audio source for each kind of sound, so that the volume or loop
    /// of one can change without touching the others. Of these, only the idle music is set to loop
    /// here.
    /// </summary>
    private static SoundManager Sound(SceneObject parent)
    {
        var sound = parent.Child<SoundManager>();
        sound.AudioSourceIdleBgm = Channel("Idle music");
        sound.AudioSourceIdleBgm.Loop = true;
        sound.AudioSourceMainBgm = Channel("Song");

        // The lesson's run plays the song without passing the home screen's mixing, so at full volume the first song
        // would be louder there than in every later run.
        sound.AudioSourceMainBgm.Volume = SoundManager.MusicVolume;
        sound.AudioSourceMainTryBgm = Channel("Preview");
        // The preview starts at the same volume as the song, so both need to follow the one
        // constant.
        sound.AudioSourceMainTryBgm.Volume = SoundManager.MusicVolume;
        sound.AudioSourceButton = Channel("Button");
        sound.AudioSourcePopup = Channel("Popup");
        sound.AudioSourceEffect = Channel("Effect");
        sound.AudioSourceScore = Channel("Score");
        sound.AudioSourceHero = Channel("Hero");
        sound.AudioSourceEnemy = Channel("Enemy");
        sound.AudioSourceSkill = Channel("Skill");
        sound.AudioSourceItem = Channel("Item");
        return sound;

        // Each source gets its own named object under the sound manager. The function captures the
        // local sound, which must be assigned before the first call.
        AudioSource Channel(string name) => new SceneObject(name, sound.Owner).Add<AudioSource>();
    }

    private static void Services(Manager manager)
    {
        var parent = manager.Owner;
        manager.Ad = parent.Child<ADManager>();
        // The list holds templates and not live adapters, in the order Ravo, Supersonic, stub,
        // dummy. Keep that order unless the code that reads the list is known not to depend on it.
        manager.Ad.mediationAdapters =
        [
            Adapter<RavoMediation>(), Adapter<SupersonicMediation>(), Adapter<NetworkStubMediation>(), Adapter<DummyMediation>(),
        ];
        manager.Social = parent.Child<SocialManager>();
        manager.VibrationManager = parent.Child<VibrationManager>();
        parent.Child<AnalysticsManager>();
        parent.Child<CrossPromotionManager>();
    }

    /// <summary>
    /// Wraps an adapter type in a template. Each call of the lambda makes a new object without a
    /// parent, adds the component and returns the object, so whoever calls it decides where the
    /// object belongs.
    /// </summary>
    private static Template Adapter<T>() where T : MediationAdapter, new() =>
        new(typeof(T).Name, () => new SceneObject(typeof(T).Name).Add<T>().Owner);

    /// <summary>
    /// The player's and the recorder's note managers share one audio source, the song's, so both
    /// work against the same playback. A volume or clip set through one is seen by the other.
    /// </summary>
    private static void RunRules(Manager manager)
    {
        var parent = manager.Owner;
        manager.Control = parent.Child<ControlManager>();
        manager.PlayerNote = parent.Child<PlayerNoteManager>();
        manager.PlayerNote.audioSource = manager.Sound.AudioSourceMainBgm;
        manager.RecorderNote = parent.Child<RecorderNoteManager>();
        manager.RecorderNote.audioSource = manager.Sound.AudioSourceMainBgm;
        manager.PickupItem = parent.Child<GeneratePickupItemManager>();
        manager.Item = parent.Child<ItemManager>();
        manager.NoEnemy = parent.Child<NoEnemyManager>();
    }
}
