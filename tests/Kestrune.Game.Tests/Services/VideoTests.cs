/*
 * Plays rewarded videos through the ad manager with a simulated advert source and checks payment,
 * counting, capping and the return of sound, picture and input. Show and Play both start a video;
 * Play also sets the advert fault and acts as the player until the clip is over. Since a finished
 * clip must be followed by a new load, tests wait for readiness before the next show. END_SHOW_AD
 * is counted to prove that each show ends exactly once.
 */
using Kestrune.Desktop;

namespace Kestrune.Game.Tests.Services;

public class VideoTests
{
    /// <summary>
    /// The order matters: everything from Watched on counts as earned, so an outcome that pays
    /// nothing must stand before it.
    /// </summary>
    private enum Outcome { Closed, Broken, Stalled, Watched, WatchedAndReportedTwice }

    /// <summary>
    /// The numbers are the gains from one watched video: coins, gems, shields, views counted
    /// towards the cap, and views in total. The home screen video, for instance, pays 250 coins and
    /// raises the total but not the capped count.
    /// </summary>
    [Theory]
    [InlineData("videoAdHomescreen", 250, 0, 0, 0, 1)]
    [InlineData("videoAdGameoverscreen", 200, 0, 0, 1, 1)]
    [InlineData("videoAdResultscreen", 200, 0, 0, 1, 1)]
    [InlineData("videoAdStorescreen", 300, 0, 0, 1, 1)]
    [InlineData("videoAdContinuescreen", 0, 0, 0, 0, 1)]
    [InlineData("videoAdBuyStage", 0, 0, 0, 1, 1)]
    [InlineData("videoAdNotEnoughGem", 0, 20, 0, 1, 1)]
    [InlineData("videoAdGacha", 0, 0, 0, 0, 0)]
    [InlineData("videoAdFreeCar", 0, 0, 0, 0, 0)]
    [InlineData("shield", 0, 0, 2, 1, 1)]
    [InlineData("notice", 140, 10, 0, 1, 1)]
    public void Only_a_watched_video_pays_and_counts_and_every_show_ends_once(
        string placement, int coins, int gems, int shields, int capped, int total)
    {
        using var game = TestGame.Returning();
        // The notice case brings its own two rewards and doubles them: 70 coins become 140 and 5
        // gems become 10. Other placements take their single reward from the balance data.
        var isNotice = placement == "notice";
        var ends = 0;
        EventBus.AddListener(GameEvent.END_SHOW_AD, () => ends++);
        game.UntilVideoIsReady();

        foreach (var outcome in Enum.GetValues<Outcome>())
        {
            // All outcomes run in the same game, so gains are measured against the balance at the
            // start of each round.
            var before = Tally(game);
            var answers = new List<bool>();
            ends = 0;
            List<JSONDataReward> rewards = isNotice
                ? [new() { type = RewardType.Coin, amount = 70 }, new() { type = RewardType.Gem, amount = 5 }]
                : [game.Model.Assets.dataBalance.rewardByAd.Single(reward => reward.id == placement)];

            Play(game, outcome, () => game.Manager.Ad.ShowRewardVideo(rewards, isDouble: isNotice, answers.Add));
            var isEarned = outcome >= Outcome.Watched;
            // An unearned show opens the popup that no video is available, except for the free
            // car.
            Assert.Equal(!isEarned && placement != "videoAdFreeCar", game.View.noVideoAD.IsView);
            Assert.True(!MasterAudio.IsPaused && Camera.Main is not null, $"Sound and picture are back after {outcome}.");
            game.UntilVideoIsReady(seconds: 10);

            var gained = Tally(game).Zip(before, (now, then) => now - then);
            // An unearned outcome must change none of the five values, and a video reported twice
            // must pay no more than one reported once.
            Assert.Equal(isEarned ? [coins, gems, shields, capped, total] : new int[5], gained);
            // The outcome stands on both sides only so that a failure message names the round.
            Assert.Equal((outcome, isEarned, 1), (outcome, Assert.Single(answers), ends));
        }
    }

    [Fact]
    public void A_video_is_ready_soon_after_launch_and_after_each_show_and_one_asked_for_in_between_fails_cleanly()
    {
        using var game = TestGame.Returning();
        var ends = 0;
        EventBus.AddListener(GameEvent.END_SHOW_AD, () => ends++);
        game.UntilVideoIsReady(seconds: 10);
        Show(game);
        game.Idle(2);
        game.Session.Background(TimeSpan.FromMinutes(3));
        Assert.True(game.IsInVideo && MasterAudio.IsPaused, "The clip is still on after the player comes back.");
        game.WatchVideo();
        Assert.Equal((1, false, true), (ends, MasterAudio.IsPaused, EventSystem.Current.Enabled));

        bool? answer = null;
        // Asked for right after the first show, before the next clip has loaded: the answer must
        // be false at once, with no video opened.
        Show(game, earned => answer = earned);
        Assert.Equal((false, false), (answer, game.IsInVideo));
        game.Until("the next one is loaded", () => BrindlecoveAdManagers.Instance.IsRewardedVideoAdReady, seconds: 10);
        // Equals one store screen reward, so the refused second show paid nothing.
        Assert.Equal(300, game.Coins);
    }

    [Fact]
    public void A_refused_load_is_tried_again_and_the_back_key_closes_only_the_clip_even_in_a_frozen_game()
    {
        using var game = TestGame.Returning(options: new SessionOptions { AdvertFault = AdvertFault.LoadFails });
        // Long enough for refused loads to be repeated; once the fault is lifted, a later try must
        // succeed without any request from the test.
        game.Idle(20);
        Assert.False(game.Manager.Ad.IsReady());
        game.Session.Adverts.Fault = AdvertFault.None;
        game.UntilVideoIsReady();

        Show(game);
        game.Idle(1);
        game.Back();

        // A game frozen behind the clip still hears its end.
        GameTime.Scale = 0;
        game.UntilVideoIsOver();
        // The back key must not also open the exit popup beneath the clip, and a clip closed early
        // pays no coins.
        Assert.Equal((false, 0), (game.View.Exit.IsView, game.Coins));
    }

    [Fact]
    public void The_cap_holds_across_launches_and_lifts_once_on_each_new_day()
    {
        using var game = TestGame.Returning();
        // The second round shows that the cap can be reached and lifted again, not just once per
        // profile.
        for (var day = 0; day < 2; day++)
        {
            // One view below the limit, so the single video watched next reaches it exactly.
            game.Model.User.currentAdViewedCount = game.Model.Assets.dataBalance.adCapping.maxPerDay - 1;
            Assert.False(game.Manager.Ad.IsCapping());
            game.UntilVideoIsReady();
            Show(game);
            game.WatchVideo();

            game.Restart(away: TimeSpan.FromHours(1));
            Assert.True(game.Manager.Ad.IsCapping());
            game.Restart(away: TimeSpan.FromDays(1));
            Assert.Equal(0, game.Model.User.currentAdViewedCount);
        }
    }

    [Fact]
    public void A_capping_period_counts_down_and_then_lifts_the_cap()
    {
        using var game = TestGame.Returning(profile: user => user.currentAdViewedCount = 1000);
        var (videos, label) = (game.Manager.Ad, game.View.AD.textTime);
        var releases = 0;
        EventBus.AddListener(GameEvent.RELEASE_CAPPING_AD, () => releases++);
        videos.ResetTimer();
        videos.StartTimer(label);
        // Seen within the first second, this shows that the period is four hours.
        game.Until("the countdown runs", () => label.Text.EndsWith("<b>03:59:59", StringComparison.Ordinal), seconds: 1);

        // The whole period passes in the background, so the countdown has to follow the clock and
        // not the frames played. The release must then be announced exactly once.
        game.Session.Background(TimeSpan.FromHours(4));
        game.Idle(2);
        Assert.Equal((1, false), (releases, videos.IsCapping()));
    }

    private static void Show(TestGame game, Action<bool>? onComplete = null) =>
        game.Manager.Ad.ShowRewardVideo([game.Manager.Reward.GetRewardCoinByStoreScreenAd], isDouble: false, onComplete);

    private static void Play(TestGame game, Outcome outcome, Action start)
    {
        // Set before the start so that it applies to this very show, and set each time so that no
        // earlier fault remains.
        game.Session.Adverts.Fault = outcome switch
        {
            Outcome.Broken => AdvertFault.PlayFails,
            Outcome.Stalled => AdvertFault.PlayStalls,
            Outcome.WatchedAndReportedTwice => AdvertFault.AnswersTwice,
            _ => AdvertFault.None,
        };
        start();
        Assert.True(MasterAudio.IsPaused);
        // Broken and stalled clips get no action from the player; they must end by themselves
        // within the wait below.
        if (outcome >= Outcome.Watched)
            game.WatchVideo();
        else if (outcome == Outcome.Closed)
            game.CloseVideoEarly();
        game.UntilVideoIsOver();
    }

    /// <summary>
    /// The order must match the number columns of the placement test, which compares by position.
    /// </summary>
    private static int[] Tally(TestGame game)
    {
        var user = game.Model.User;
        return [game.Coins, game.Gems, user.ItemBalance(Item.SHIELD), user.currentAdViewedCount, user.totalAdViewedCount];
    }
}
