namespace Kestrune.Game.Data;

/// <summary>The profile: balances, records, settings and what the player has seen. Whoever changes it saves it.</summary>
[RequiredKeys]
public sealed partial class User
{
    private const int StartingGems = 100;

    public string? id;
    public bool isFirstLaunched; // until the welcome notice opens
    [OptionalKey] public bool isHasBeenLoginedTavik;
    public bool isViewTutorial;
    public ObscuredInt goldBalance;
    public ObscuredInt gemBalance;
    public ObscuredFloat topStageScore;
    public ObscuredFloat topWorldScore;
    public ObscuredFloat topDistance;
    public ObscuredInt topBeatPoint;
    public ObscuredInt topCrystalPoint;
    public ObscuredFloat topCombo;
    public ObscuredInt totalDefeatEnemy;
    public ObscuredFloat totalEarnGold;
    public ObscuredFloat totalEarnGem;
    public ObscuredInt topPerfectClearStages;
    public ObscuredInt topPerfectClearWorlds;
    public bool isUnlockChallenge;
    public bool isViewedUnlock;
    public UserGrade trophy;
    [OptionalKey] public bool isToggleVibration = true;
    public bool isToggleSound = true;
    public bool isToggleButtonControl;
    public int language; // a system language's number; 0 until the player chooses one
    [OptionalKey] public VisualQuality quality;
    public int dailyNoticeFlagIndex; // from 1: the last daily notice shown
    public List<NoticeViewed> noticeSet = [];
    public string dateLastLanched = ""; // when the game last went to the background; see DateText
    public int currentAdViewedCount;
    [OptionalKey] public int totalAdViewedCount;
    public bool isEnableAdTimer;
    [OptionalKey] public bool isEnableSignBoard;
    [OptionalKey] public bool isNoEnemyMode;
    [OptionalKey] public bool isViewUnlockedNoEnemyMode;
    [OptionalKey] public ObscuredInt itemRushBalance;
    [OptionalKey] public ObscuredInt itemShieldBalance;
    [OptionalKey] public ObscuredInt itemMagneticBalance;
    [OptionalKey] public ObscuredInt itemNoEnemyBalance;
    [OptionalKey] public bool isViewItemShop;
    [OptionalKey] public bool isGetRewardItemShopFirst;
    [OptionalKey] public float buttonControlPosition = -150;
    [OptionalKey] public int totalContinueCount;

    /// <summary>
    /// The profile of somebody who has never played. No quality is chosen yet, so that the window's own level applies: a
    /// level set here would start a 450 pixel wide window at high, where its rule gives low.
    /// </summary>
    public static User NewPlayer() => new() { isFirstLaunched = true, gemBalance = StartingGems, quality = VisualQuality.none };

    /// <summary>Records the score of a challenge or of a stage, and tells whether it is a new best.</summary>
    public bool TopScore(float score, bool isWorld) => Raise(ref isWorld ? ref topWorldScore : ref topStageScore, score);

    public void TopDistance(float distance) => Raise(ref topDistance, distance);

    public void TopBeatPoint(int value) => Raise(ref topBeatPoint, value);

    public void TopCrystalPoint(int value) => Raise(ref topCrystalPoint, value);

    public void TopCombo(int count) => Raise(ref topCombo, count);

    public bool TopPerfectClearStages(int value) => Raise(ref topPerfectClearStages, value);

    public bool TopPerfectClearWorlds(int value) => Raise(ref topPerfectClearWorlds, value);

    public void IncrementDefeatEnemy(int amount) => totalDefeatEnemy += amount;

    public void IncrementGold(int amount) => totalEarnGold += amount;

    public void IncrementGem(int amount) => totalEarnGem += amount;

    /// <summary>A notice's entry in the ledger; a missing one is added as never shown.</summary>
    public NoticeViewed EnsureLedgerEntry(string noticeId)
    {
        var entry = noticeSet.Find(viewed => viewed.id == noticeId);
        if (entry is null)
            noticeSet.Add(entry = new NoticeViewed { id = noticeId, date = DateText.Day(DateTime.MinValue) });
        return entry;
    }

    /// <summary>How many of an item the player has.</summary>
    /// <exception cref="ArgumentException">There is no such item.</exception>
    public ref ObscuredInt ItemBalance(string itemId)
    {
        switch (itemId)
        {
            case Item.RUSH: return ref itemRushBalance;
            case Item.SHIELD: return ref itemShieldBalance;
            case Item.MAGNETIC: return ref itemMagneticBalance;
            case Item.NO_ENEMY: return ref itemNoEnemyBalance;
            default: throw new ArgumentException($"Not exist the item : {itemId}");
        }
    }

    private static bool Raise(ref ObscuredFloat best, float value)
    {
        var isHigher = value > best;
        if (isHigher)
            best = value;
        return isHigher;
    }

    private static bool Raise(ref ObscuredInt best, int value)
    {
        var isHigher = value > best;
        if (isHigher)
            best = value;
        return isHigher;
    }
}
