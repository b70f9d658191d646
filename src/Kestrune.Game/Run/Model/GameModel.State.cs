namespace Kestrune.Game.Run;

public sealed partial class GameModel
{
    public const float BasicMasterSpeed = 0.8f;
    public const float RushMasterSpeed = 4;

    // Switches of the scene.
    public bool isLoadAssetFromRemote;
    public bool isRecordMode;
    public bool isFixedEnemy;
    public bool isDebugInfo;
    public bool isTestEffect;
    public int testEffectComboStep;
    public bool isForceSkipTutorialMode;

    // Mode and place.
    public GameMode CurrentGameMode;
    public GameMode PrevGameMode;
    public GamePlayMode CurrentPlayMode = GamePlayMode.World;
    public World CurrentWorld = null!;
    public Stage CurrentStage = null!;
    public Stage? PrevStage;
    public Stage? LastPlayedStage;
    public int CurrentDifficulty = 1;
    public bool isViewConsole;
    public bool isRecordPlayMode;
    public bool IsTutorialStart;
    public bool IsTutorial;
    public bool IsHome;
    public bool IsGach;
    public bool IsiCloudData;
    public bool IsPause;
    public bool IsEnd;
    public bool IsAllClear;
    public int countContinue;
    public int countRestart;

    /// <summary>Speed factor of the track, the pickups and the cars.</summary>
    public float MasterSpeed = BasicMasterSpeed;

    /// <summary>What the rush's tweens drive; they copy it into <see cref="MasterSpeed"/>.</summary>
    public float gameSpeed;

    /// <summary>Track units a second at master speed 1.</summary>
    public float TrackSpeed = 20;

    /// <summary>Track units ahead of the hero at which notes are placed.</summary>
    public float BeatItemSpawnPosition = 50;

    // The cars.
    public Direction CurrentDirection = Direction.Center;
    public Direction CurrentEnemyDirection = Direction.Center;
    public EnemyMode CurrentEnemyMode = EnemyMode.Random;
    public Vector3 CurrentCharacterPos;
    public Vector3 CurrentHeroWorldPos;
    public Vector3 CurrentHeroWorldRootPos;
    public bool IsUp;
    public JSONDataCarUpgrade SelectedCarSpec = null!;

    /// <summary>The gap between the enemy and the hero: 1 at the start, 0 when caught.</summary>
    public ObscuredFloat Distance = 1;

    /// <summary>How fast the gap closes, in gaps a second.</summary>
    public float Speed = 0.0625f;

    public float TotalSpeedWeight;
    public bool IsEnemyHold;
    public bool IsAppearEnemy;
    public bool IsPassingBufferSpace;
    public bool IsInvincible;

    // Points.
    public ObscuredInt BeatPoint;
    public ObscuredInt CrystalPoint;
    public ObscuredInt ComboPointAccumulated;
    public ObscuredInt ComboPointInCurrentStage;
    public ObscuredInt TopComboPoint;
    public ObscuredFloat PlayDistance;
    public ObscuredInt TotalScore;
    public ObscuredInt AmountAddedGold;
    public ObscuredInt AmountAddedGem;

    // The current chart's totals.
    public int TotalBeatNoteNumber;
    public int TotalGemNoteNumber;
    public int TotalHuddleNumber;
    public int TotalNoteNumber;

    /// <summary>The level of noise above which the pickups change lane.</summary>
    public float Variation;

    /// <summary>The skill gauge, from 0 to <see cref="TotalSkillPointForItem"/>.</summary>
    public int SkillPoint;

    public int TotalSkillPointForItem;

    /// <summary>What an attack leaves in the gauge; the points display works it out.</summary>
    public int CurrentSkillPointForItem;

    /// <summary>Full steps of the gauge, 0 to 3; the skill display works it out.</summary>
    public int CurrentSkillStep;

    public int TimesSkillUse;
    public int TimesSkillSuccess;
    public int TimesSkillSpecial;

    /// <summary>The enemy is being pushed back.</summary>
    public bool IsTriggerSkill;

    /// <summary>The stage is cleared, so the rush and the items are refused.</summary>
    public bool IsBlockSkill;

    public bool IsRushMode;
    public bool IsRushModeByItem;
    public bool IsShielModeByItem;
    public bool IsMagneticByItem;

    // The music clock.
    public bool IsPlaySound;
    public float CurrentSoundTime;
    public float SoundProgress;

    // The colours that the screens and the effects share.
    public Color goldColor = Color.Hex("2DEBD2");
    public Color gemColor = Color.Hex("FF2E74");
    public Color enemyColor = Color.Hex("FF3B1F");
    public Color defaultSkillColor = Color.Hex("2DEBD2");
    public Color specialSkillColor = Color.Hex("FF2E74");
    public Color step1ColorGradation = Color.Hex("133A5A");
    public Color step2ColorGradation = Color.Hex("1A8F9C");
    public Color step3ColorGradation = Color.Hex("995AD9");
    public Color specialCoverGradation = Color.Hex("FF2E74");
    public Color step1ColorCombo = Color.Hex("E6FFFB");
    public Color step2ColorCombo = Color.Hex("2DEBD2");
    public Color step3ColorCombo = Color.Hex("FF2E74");
}
