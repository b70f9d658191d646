/*
 * Checks that progress survives kills, damaged documents and saves made too early. Four documents
 * are stored separately, for user, worlds, store and upgrades. MakeProgress changes one value in
 * each and Progress reads the four back, so a wrong tuple shows which document was lost. Relaunch
 * stands between the two wherever a test is about loading, and the alerts tell whether the player
 * heard of the damage.
 */
namespace Kestrune.Game.Tests.Data;

public sealed class SavingTests : AtHome
{
    private static readonly string[] Keys = [UserStorage.Key, WorldStorage.Key, StoreStorage.Key, UpgradeStorage.Key];

    private static (int Coins, bool Stage, bool Car, int Beats) Progress =>
        (Coins, Managers.Level.GetStage(5)!.isOpen, Saved.Goods.cars[1].isPurchased, Saved.Upgrade.list[2].totalBeatAmount);

    [Fact]
    public void AllFourDocumentsOutliveAKill()
    {
        MakeProgress();
        Relaunch();

        Assert.Equal((77, true, true, 40), Progress);
        Assert.Empty(Game.Shell.Alerts);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("")]
    [InlineData("""{"name":5,"goldBalance":"plenty"}""")]
    public void DamagedDocumentsAreKeptAsideAndTheirGoodCopiesUsedWithOneAlert(string damage)
    {
        MakeProgress();
        // Collected into an array before anything is overwritten, as the same texts are compared
        // with the set-aside copies at the end.
        var damaged = Keys.Select(key => damage == "truncated" ? Preferences.Encrypted.GetString(key)[..50] : damage).ToArray();
        foreach (var (key, text) in Keys.Zip(damaged))
            Preferences.Encrypted.SetString(key, text);

        Relaunch();
        // The second launch must find the repaired documents and stay quiet: there is still a
        // single alert, and the damaged text is still set aside.
        Relaunch();

        Assert.Equal((77, true, true, 40), Progress);
        Assert.Equal(damaged, Keys.Select(key => Preferences.Encrypted.GetString($"{key}.damaged1")));
        Assert.Contains("restored", Assert.Single(Game.Shell.Alerts).Message);
    }

    [Fact]
    public void WithoutAGoodCopyOnlyThatDocumentStartsAfresh()
    {
        MakeProgress();
        // Two bad writes in a row through the storage leave neither the document nor its kept copy
        // usable.
        WorldStorage.SetString("");
        WorldStorage.SetString("""{"worlds":[{"id":"world1"}]}""");

        Relaunch();

        // Only the stage, which lives in the world document, falls back; the other three values
        // hold.
        Assert.Equal((77, false, true, 40), Progress);
        Assert.Contains("afresh", Assert.Single(Game.Shell.Alerts).Message);
    }

    /// <summary>
    /// Japanese and Chinese put the next sentence straight after the full stop, English puts a
    /// space between.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, "保管しました。正常なコピーがない")]
    [InlineData(SystemLanguage.ChineseSimplified, "已另行保留。没有完好的备份")]
    [InlineData(SystemLanguage.English, "kept aside. No good copy")]
    public void TheAlertJoinsItsSentencesAsTheLanguageDoes(SystemLanguage language, string joined)
    {
        MakeProgress();
        // Saved ahead of the relaunch, since the alert is written while loading and takes its
        // language from the stored profile.
        Saved.User.language = (int)language;
        Managers.User.SaveDataToLocalStorage();
        WorldStorage.SetString("");
        WorldStorage.SetString("""{"worlds":[{"id":"world1"}]}""");

        Relaunch();

        Assert.Contains(joined, Assert.Single(Game.Shell.Alerts).Message);
    }

    [Fact]
    public void ASaveBeforeTheLoadCannotBlankThePlayer()
    {
        MakeProgress();
        Game.Restart();
        // Stops in the gap where the managers exist but the profile is not loaded yet; the
        // assertion after it confirms that the gap was hit.
        Game.Until("the main scene", () => SceneCache<Model>.Find() is not null);
        Assert.False(Managers.User.IsInit);

        // These saves hold only default values and must not replace the stored progress.
        Managers.User.SaveDataToLocalStorage();
        Managers.Upgrade.SaveDataToLocalStorage();
        ReachHome();

        Assert.Equal((77, true, true, 40), Progress);
    }

    [Fact]
    public void ADeadlineOutlivesAKillAndIgnoresTheDevicesClock()
    {
        var timer = new Timestamp();
        timer.SetInitTimeNow("gift");
        // Without a stored deadline the timer has nothing left to wait for.
        Assert.Equal(TimeSpan.Zero, timer.Remaining);

        timer.ResetTimeMinutes("gift", 10);
        // An hour is more than the ten minutes set, so a deadline measured by the device's clock
        // would have passed.
        Game.Clock.MoveDeviceTime(TimeSpan.FromHours(1));
        Relaunch();

        (timer = new Timestamp()).SetInitTimeNow("gift");
        // A range, because the relaunch itself uses up some of the ten minutes.
        Assert.InRange(timer.Remaining.TotalMinutes, 9, 10);
        Assert.StartsWith("-", Preferences.Encrypted.GetString("gift"));
    }

    [Fact]
    public void AWonSongWaitsAcrossLaunchesUntilItIsHandedOver()
    {
        Managers.GachaManager.SaveRewardData("Level_7", 1);
        Managers.GachaManager.SaveRewardData("Level_9", 1);
        // Hands over the first song. It leaves the waiting list, but the record of songs won, read
        // below, keeps both.
        Managers.GachaManager.DeleateRewardList(0);

        Relaunch();

        Assert.Equal(["Level_9|1"], Managers.GachaManager.RewardList);
        Assert.Equal("Level_7|1,Level_9|1", Managers.GachaManager.isRewardData());
    }

    [Fact]
    public void ChoosingAStageTakesTheMarkFromTheOneOfTheLastLaunch()
    {
        Store.OnChangeStartUnlockStage(Managers.Level.GetStage(3)!);
        Relaunch();
        // The stage marked earlier was set in the previous launch, so its mark has to be found in
        // the loaded goods and cleared.
        Store.OnChangeStartUnlockStage(Managers.Level.GetStage(5)!);

        Assert.Equal("stage5", Assert.Single(Saved.Goods.stage, stage => stage.isEquipped).id);
    }

    private static void MakeProgress()
    {
        Store.AddGold(CurrencyId.Gold, 77);
        Store.AddLockGachaLevel("stage5");
        Store.CarcolorGoods("car2");
        // Changes the upgrade in memory only, so it needs the save below to outlive a kill.
        Saved.Upgrade.list[2].IncrementBeatPointByPlaying(40);
        Managers.Upgrade.SaveDataToLocalStorage();
    }
}
