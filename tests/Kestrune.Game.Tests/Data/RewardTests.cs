/*
 * Checks that rewards, gifts and notices pay the right amount exactly as often as they should, and
 * that the screens around them give back control. The tests start the reward and notice coroutines
 * in a running game, let game time pass, and then read balances, log lines or flags. Time has to
 * pass before each check, since payment comes some frames after the call.
 */
namespace Kestrune.Game.Tests.Data;

public sealed class RewardTests : AtHome
{
    private static RewardManager Rewards => Managers.Reward;

    private static NoticeManager Notices => Managers.Notice;

    [Fact]
    public void ADoubledRewardLeavesItsEntryAloneAndOneListIsPaidOnce()
    {
        List<JSONDataReward> rewards = [new() { id = "video", type = RewardType.Coin, amount = 100 }];

        // Doubling pays 200 for an entry of 100. The second showing is handed the same list object
        // and must add nothing.
        Start(Rewards.ShowResultPopup(rewards, isDoubleReward: true, null, 0.4f, true));
        Start(Rewards.ShowResultPopup(rewards, isDoubleReward: false, null, 0.4f, true));
        Game.StepSeconds(5);
        Assert.Equal((200, 200f), (Coins, Saved.User.totalEarnGold.Value));
        Assert.Single(Game.Analytics, line => line.Contains("CoinSource_ad"));

        // A copied list counts as new and is paid, though it holds the same entry. The total of
        // 300 shows that the entry still says 100; had doubling changed it, 400 would come out.
        Start(Rewards.ShowResultPopup([.. rewards], isDoubleReward: false, null, 0, true));
        Game.StepSeconds(1);
        Assert.Equal(300, Coins);
    }

    [Fact]
    public void ItemsFromAGiftOrAPrizeAreAnnouncedAndAnUnknownItemIsPassedOverWithALogLine()
    {
        var announced = new List<string>();
        EventBus.AddListener<string>(GameEvent.UPDATE_VIEW_UI_ITEM_BALANCE, announced.Add);
        // Read beforehand, so that the check compares the gain and does not depend on the starting
        // balance.
        var rush = (int)Saved.User.itemRushBalance;

        Store.AddSignItem(Item.RUSH, 2);
        Store.AddGachaItem("turbo", 3);
        Store.AddGachaItem(Item.SHIELD, 1);

        // The unknown item must raise no announcement, and it must not stop the shield after it
        // from being added.
        Assert.Equal([Item.RUSH, Item.SHIELD], announced);
        Assert.Equal(rush + 2, (int)Saved.User.itemRushBalance);
        Assert.Contains(Game.LogLines, line => line.Contains("Not exist the item : turbo"));
    }

    [Fact]
    public void PerfectRewardsAreFoundByStarsAndByWorldNumber()
    {
        // Values outside the known range, such as -1 and 99, fall back to the first reward; the
        // same goes for world 99 below.
        Assert.Equal(
            ["perfect-1.0", "perfect-1.0", "perfect-1.5", "perfect-2.5", "perfect-1.0"],
            new[] { -1, 1, 2, 7, 99 }.Select(difficulty => Rewards.GetRewardByStagePerfect(difficulty).id));
        Assert.Equal(
            ["perfect-world2", "perfect-world12", "perfect-world1"],
            new[] { 2, 12, 99 }.Select(number => Rewards.GetRewardByWorldPerfect(number).id));
    }

    [Fact]
    public void EachShowingOfTheSameDailyNoticePaysOnce()
    {
        var daily = Saved.Assets.dataNotices.dailyReward;
        // With a single day left, both rounds of the loop show the very same notice, so a guard
        // that remembers the notice and not the showing would block the second payment.
        daily.RemoveRange(1, daily.Count - 1);
        Saved.User.dailyNoticeFlagIndex = 5;

        for (var claims = 1; claims <= 2; claims++)
        {
            Start(Notices.OpenDaily());
            Game.StepSeconds(1);
            Managers.Popup.Close(PopupMode.Notice);
            Notices.OpenAward();
            // The second call within one showing must pay nothing: the total is one amount per
            // round, not two.
            Notices.OpenAward();
            Game.StepSeconds(5);

            Assert.Equal(claims * daily[0].rewards[0].amount, Coins);
        }
    }

    [Fact]
    public void TheGreetingLetsGoOfTheButtonsInAGameThatTheExitPopupHasFrozen()
    {
        // The game is frozen by this popup before it goes to the background, so whatever the
        // return shows has to finish without running game time.
        Element.App.View.Exit.Show();
        Game.StepSeconds(1);

        Game.Background(TimeSpan.FromSeconds(5));
        Game.StepSeconds(1);
        Game.Press(Key.Back);
        Game.Step();

        // Holds only if the Back key reached the popup after the return.
        Assert.False(Element.App.View.Exit.IsView);
    }

    /// <summary>
    /// Each call moves on by one, and the eighth is back at 0, so the cycle is seven days long.
    /// </summary>
    [Fact]
    public void TheDailyRotationStartsOverAfterItsLastDay() =>
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 0], Enumerable.Range(0, 8).Select(_ => Notices.GetNextIndex()));

    /// <summary>
    /// The tutorial starts only with nothing stored and no interruption; in all three rows the flag
    /// that holds the garage must be cleared.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("", true, false)]
    [InlineData("false", false, false)]
    public void TheGarageScrollsAgainHoweverTheWelcomeEnds(string newTutorial, bool isInterrupted, bool startsTutorial)
    {
        Preferences.Plain.SetString("NewTutorial", newTutorial);
        Start(Notices.OpenWelcome());
        Game.StepSeconds(1);
        Managers.Popup.Close(PopupMode.Notice);
        Game.Until("the gift is paid", () => Coins > 0);
        // Makes sure that the garage is still held here, or the final check would prove nothing.
        Assert.True(Saved.Game.IsGach);

        // A grant from elsewhere while the gift's coins are still being shown is the interruption.
        if (isInterrupted)
            Store.AddGold(CurrencyId.Gold, 1);
        Game.StepSeconds(3.5);

        Assert.Equal((false, startsTutorial), (Saved.Game.IsGach, Preferences.Plain.GetString("IsTutoria") == "True"));
    }
}
