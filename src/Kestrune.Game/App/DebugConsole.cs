/*
 * Lets a developer force results, unlock stages, move coins and gems, and open notices without
 * playing for them. The forcing methods only raise flags, here or on the run model, for other code
 * to read, while the unlocking methods change the player's records and save them at once. OnCreate
 * hides both panels and shows their two toggle buttons only if the settings allow the console;
 * SetToggleContainer and SetToggleConsole then switch the panels and mirror their state in the run
 * model.
 */
namespace Kestrune.Game.App;

/// <summary>The developers' overlay, and a console of buttons that force clears, unlock content and open notices.</summary>
public sealed class DebugConsole : Element
{
    private const string TestItemType = "reward";
    private const string TestItemId = "test";

    /// <summary>The overlay.</summary>
    public SceneObject debugContainer = null!;

    /// <summary>The console, which is built only when the settings ask for it.</summary>
    public SceneObject? debugConsole;

    public Label debugTextEnemyTime = null!;
    public Label debugTextInfo = null!;

    /// <summary>A spare line of the overlay, for whatever a developer is tracking down about the car.</summary>
    public Label debugTextInfoHero = null!;

    public Label? debugTextInfoAd;
    public SceneObject? panelNoticeDaily;
    public SceneObject toogleButtonDebug = null!;
    public SceneObject toggleButtonDebugConsole = null!;

    public bool IsClear { get; private set; }

    /// <summary>The run counts as perfect, until the next one begins.</summary>
    public bool IsPerfectClear { get; set; }

    /// <summary>The result's restart loads the challenge's first stage.</summary>
    public bool IsForceAllClear { get; set; }

    private static StoreManager Store => App.Manager.Store;

    private static JSONDataNoticeSet Notices => App.Model.Assets.dataNotices;

    public void SetToggleContainer(bool isOn)
    {
        debugContainer.SetActive(isOn);
        App.Model.Game.isDebugInfo = isOn;
    }

    public void SetToggleConsole(bool isOn)
    {
        // Without a console the call does nothing at all, so isViewConsole keeps its value too.
        if (debugConsole is null)
            return;
        debugConsole.SetActive(isOn);
        App.Model.Game.isViewConsole = isOn;
        if (!isOn)
            return;

        // The advert figures are read once per opening. To refresh them, the console has to be
        // switched on again.
        var (capping, user) = (App.Model.Assets.dataBalance.adCapping, App.Model.User);
        PrintDebugInfoAd(string.Join(
            "\r\n",
            "<size=22>AD Info</size>",
            $"AdCappingMode : {capping.enable}",
            $"MaxPerDay : {capping.maxPerDay}",
            $"Period : {capping.period}",
            $"AdCountViewed : {user.currentAdViewedCount}",
            $"Enable Ad Timer : {user.isEnableAdTimer}"));
    }

    public void PrintDebugInfoAd(string text) => debugTextInfoAd?.Text = text;

    /// <summary>
    /// The order of the two buttons matters: perfect and then clear leaves only IsClear set, while
    /// clear and then perfect leaves both set.
    /// </summary>
    public void SetDebugClear() => (IsClear, IsPerfectClear) = (true, false);

    public void SetDebugPerfectClear() => IsPerfectClear = true;

    public void SetClearAll() => App.Model.Game.IsAllClear = IsForceAllClear = true;

    public void UnlockChallenge()
    {
        App.Model.User.isUnlockChallenge = App.Model.User.isViewedUnlock = true;
        // If there is no such stage the assignment is skipped, and both saves still run.
        App.Manager.Level.GetStage(GamePlayMode.Challenge, 1, 1)?.isOpen = true;
        App.Manager.Level.SaveDataToLocalStorage();
        App.Manager.User.SaveDataToLocalStorage();
    }

    public void UnlockAllStageAndClearInWorldMode()
    {
        // The records must change before the covers are redrawn, or the covers would be drawn from
        // the old state.
        Finish(App.Model.Level.Stages);
        App.View.World.RedrawCovers();
    }

    public void UnlockAllWorldAndClearInChallengeMode()
    {
        Finish(App.Model.Level.worlds);
        App.View.Challenge.RedrawCovers();
    }

    public void GiveCoin() => StartRoutine(Store.GiveTestCoin());

    public void GiveGem() => StartRoutine(Store.GiveTestGem());

    public void TakeCoin() => StartRoutine(Store.TakeGold(1000, TestItemType, TestItemId));

    public void TakeGem() => StartRoutine(Store.TakeGem(100, TestItemType, TestItemId));

    /// <param name="day">From 0.</param>
    public void OpenNoticeDaily(int day) => Open(Notices.dailyReward.ElementAtOrDefault(day));

    public void OpenNoticeWelcome() => Open(Notices.welcome);

    /// <param name="day">The number in the notice's id.</param>
    public void OpenNoticeNDaily(int day) => Open(Notices.nDailyReward.Find(notice => notice.id == $"ndaily{day}"));

    protected override void OnCreate()
    {
        debugContainer.SetActive(false);
        debugConsole?.SetActive(false);
        toogleButtonDebug.SetActive(BuildSettings.Current.IsDebugConsole);
        toggleButtonDebugConsole.SetActive(BuildSettings.Current.IsDebugConsole);
    }

    /// <summary>
    /// Marks each record as opened, cleared and rewarded, then saves once after the loop and not
    /// once per record. It grants no coins or gems itself.
    /// </summary>
    private static void Finish(IEnumerable<Structure> records)
    {
        foreach (var record in records)
            record.isOpen = record.isClear = record.isViewedClear = record.isGetBonus = record.isGetTrophy = true;
        App.Manager.Level.SaveDataToLocalStorage();
    }

    private void Open(JSONDataNoticeElement? notice)
    {
        if (notice is not null)
            App.Manager.Popup.Open(notice);
    }
}
