/*
 * Sends a test game into one place after another and checks that a Wayfinder brings it back to the
 * garage. The dictionary's keys feed the theory and its actions perform the detours, after which a
 * shared assertion goes home and looks for the garage's upgrade button. Two further cases let the
 * wayfinder take videos and check the coins or gems that this brings.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class WayHomeTests
{
    /// <summary>
    /// A new entry becomes a test case by itself, because the keys are also the theory's data. The
    /// action receives a returning player's game with one stage cleared.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Detours = new()
    {
        ["a run"] = game => game.StartStage(1),
        ["the continue"] = game => game.InRun(stage: 2).UntilMode(GameMode.Continue, seconds: 90),
        ["the challenges"] = game => game.ShowChallenge(3),
        ["the store"] = game => game.TapTab(MainMunuHomeScreen.ShopTab),
        ["the palette"] = game => game.Tap(game.View.CarInfo.buttonCenter.button),
        ["the settings"] = game => game.Tap(game.Screen<SettingButtonScreen>().menu.button),
        ["a policy page"] = _ => LocalHTMLSceneManager.Instance.LoadFromFileService(),
        ["the question about quitting"] = game => game.Back(),
        ["the wheel"] = game =>
        {
            game.OpenWheel();
            game.StartSpin();
        },
    };

    public static TheoryData<string> Places => [.. Detours.Keys];

    [Theory]
    [MemberData(nameof(Places))]
    public void The_garage_can_be_reached_from(string place)
    {
        using var game = TestGame.Returning(clearedStages: 1);
        Detours[place](game);
        AssertGetsHome(game);
    }

    [Fact]
    public void The_garage_can_be_reached_from_the_first_splash()
    {
        using var game = new TestGame();
        AssertGetsHome(game);
        Assert.Equal(2, game.Manager.Upgrade.GetCurrentLevel());
    }

    [Fact]
    public void A_way_that_takes_videos_brings_home_the_coins_that_a_result_offers_for_a_video()
    {
        // The tuple is evaluated from left to right, so the game without videos is disposed before
        // the other one starts.
        var (plain, watched) = (CoinsHomeFromAResult(takesVideos: false), CoinsHomeFromAResult(takesVideos: true));

        Assert.Equal((0, 1), (plain.Videos, watched.Videos));
        Assert.True(watched.Coins > plain.Coins, $"{watched.Coins} coins with a video, {plain.Coins} without.");
    }

    [Fact]
    public void A_way_that_takes_videos_takes_the_gems_that_a_play_is_short_of()
    {
        using var game = TestGame.Returning(gems: 0);
        game.UntilVideoIsReady();
        game.Tap(game.ShowCard(1).buttonStart);
        game.Until("the missing gems are offered", () => game.View.NotEnoughGem.IsView);

        new Wayfinder(game, takesVideos: true).ClearTheWay();

        // The player began with 0 gems, so the balance must equal the reward itself. A gem spent
        // on the way home would show up here.
        Assert.Equal(game.Manager.Reward.GetRewardByNotEnoughGemScreenAd.amount.Value, game.Gems);
    }

    private static (int Coins, int Videos) CoinsHomeFromAResult(bool takesVideos)
    {
        using var game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);
        game.Session.DriveToEnd(Driver.Perfect());
        // Stepped can report the same clip step after step; the set counts it once.
        var clips = new HashSet<object>();
        game.Session.Stepped += () =>
        {
            if (game.Session.Adverts.Clip is { } clip)
                clips.Add(clip);
        };
        new Wayfinder(game, takesVideos).ClearTheWay();
        return (game.Coins, clips.Count);
    }

    private static void AssertGetsHome(TestGame game)
    {
        new Wayfinder(game).GoHome();
        Assert.False(game.Session.Runtime.IsQuitRequested);
        Assert.NotNull(HitTest.PointOn(game.View.CarInfo.buttonUpgradeHome.button.RectObject));
    }
}
