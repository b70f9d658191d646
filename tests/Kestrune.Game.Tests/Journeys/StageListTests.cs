/*
 * Plays through the stage list: previews, paid and free starts, purchases, hints, unlocks and the
 * bonus box. Most tests build a returning player with a chosen purse and progress, bring up a card
 * with ShowCard and then check gems, coins, mode or stored progress. Clear imitates a successful
 * run without playing it, and ComeBackFromClearing adds the return to the list, where unlocks and
 * boxes are handled. Idle periods before an assertion give a late or repeated effect time to show
 * itself.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class StageListTests
{
    [Fact]
    public void A_double_click_on_a_cards_start_is_charged_once()
    {
        var options = new SessionOptions { AdvertFault = Kestrune.Desktop.AdvertFault.LoadFails };
        using var game = TestGame.Returning(gems: 50, clearedStages: 1, options: options);
        var start = game.ShowCard(2).buttonStart;
        var gems = game.Gems;

        game.Tap(start);
        // The second click is sent straight to the button's place on the screen, right after the
        // first and before play mode is reached.
        game.Session.Tap(HitTest.ScreenRect(start.RectObject).Center);
        game.UntilMode(GameMode.Play);
        // Two more seconds pass so that a second, delayed charge would be seen in the balance.
        game.Idle(2);
        Assert.Equal(gems - (int)game.Model.Goods.stagePlay.price, game.Gems);
    }

    [Fact]
    public void A_player_previews_two_songs_then_pays_for_a_run()
    {
        using var game = TestGame.Returning(gems: 40, clearedStages: 1);
        var (preview, idle) = (game.Manager.Sound.AudioSourceMainTryBgm, game.Manager.Sound.AudioSourceIdleBgm);

        var first = game.ShowCard(1);
        game.Tap(first.buttonPlaySound);
        // The preview has its own audio source, and the home music has to keep playing beside it.
        game.Until(
            "the first song is heard over the home music", () => preview is { IsPlaying: true, Clip.Name: "bgm1" } && idle.IsPlaying);
        game.Tap(game.ShowCard(3).buttonPlaySound);
        game.Until("the third song is heard", () => preview is { IsPlaying: true, Clip.Name: "bgm3" });
        // Starting the third song must bring the play button of the first card back.
        Assert.True(first.buttonPlaySound.Owner.IsActive);

        game.StartStage(2);
        // Stage 2 costs five gems, so 40 becomes 35.
        Assert.Equal((2, 35), (game.Model.Game.CurrentStage!.accumulatedIndex, game.Gems));
        Assert.False(preview.IsPlaying || ButtonHandler.IsBlock());
    }

    [Fact]
    public void A_locked_stage_without_a_best_score_is_marked_new()
    {
        using var game = TestGame.Returning();
        var card = game.ShowCard(3);
        Assert.False(card.stage.isOpen);
        var badge = card.badtesTop.Children[0];
        Assert.True(card.badtesTop.IsActive && badge.IsActive);
        Assert.Equal(game.Manager.Localization.GetData(TextGroup.subhome, "new"), badge.GetInChildren<Label>()!.Text);
    }

    /// <summary>
    /// The menu shows 4 - counted % 4. With 11 clears the remainder is 3 and one is left; with 4
    /// the box has just been filled and the count starts again at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(4, 4)]
    [InlineData(5, 3)]
    [InlineData(11, 1)]
    public void The_level_menu_counts_down_the_clears_to_the_next_bonus_box(int counted, int toGo)
    {
        using var game = TestGame.Returning();
        game.OpenStageList();
        // The counter is written after the list has opened, and UpdateBoxTips is called directly
        // to read it again. The spaces around the number in the check keep 4 from matching inside
        // 14.
        Preferences.Plain.SetInt("BoxNum", counted);
        game.View.levelMenu.UpdateBoxTips();
        Assert.Contains($" {toGo} ", game.View.levelMenu.textBoxTips.Text);
    }

    [Fact]
    public void A_double_click_on_start_is_charged_once()
    {
        using var game = TestGame.Returning(gems: 40);
        var start = game.ShowCard(1).buttonStart;
        game.Tap(start);
        game.Session.Tap(HitTest.ScreenRect(start.RectObject).Center);
        game.UntilMode(GameMode.Play);
        // One charge of five gems leaves 35; a second would leave 30.
        Assert.Equal(35, game.Gems);
    }

    [Fact]
    public void Without_gems_nothing_starts_and_the_list_works_on()
    {
        // Two gems are less than the five that a start of stage 1 costs.
        using var game = TestGame.Returning(gems: 2);
        game.Tap(game.ShowCard(1).buttonStart);
        game.Until("more gems are offered", () => game.View.NotEnoughGem.IsView);
        game.View.NotEnoughGem.Hide(PopupScreen.CloseSpeed, isForce: false);
        // After the offer is hidden, three seconds pass to show that neither a run nor the
        // BuyForPlay popup follows late.
        game.Idle(3);
        Assert.Equal((GameMode.WorldHome, 2, false), (game.Mode, game.Gems, game.View.BuyForPlay.IsView));

        game.Back();
        Assert.Equal(GameMode.Home, game.Mode);
    }

    [Fact]
    public void The_last_stage_can_be_reached_and_bought_for_good()
    {
        // The purchase takes 2000 of the 2500 coins, which leaves the 500 checked below.
        using var game = TestGame.Returning(coins: 2500);
        var card = game.ShowCard(56);
        game.Tap(card.buttonGold);
        Assert.Equal((500, true, 0), (game.Coins, card.buttonStart.Owner.IsActive, card.imgMask.Color.A));
        // The returned list must lack the song once it is bought, whatever the method's name
        // suggests.
        Assert.DoesNotContain("Level_56", game.View.world2.CheckMusicisPurchased());

        game.Restart();
        Assert.True(game.OpenStageList().CardOf(56).buttonStart.Owner.IsActive);
    }

    /// <summary>
    /// With two stages cleared, stage 3 is open and stage 4 is locked. A score of zero asks for a
    /// clear even if the perfect flag is set, a score without the flag asks for a perfect run, and
    /// a perfect clear or a locked stage gives no hint.
    /// </summary>
    [Theory]
    [InlineData(2, 15960, false, "Perfect run")]
    [InlineData(2, 0, false, "Clear it to open the next song")]
    [InlineData(2, 0, true, "Clear it to open the next song")]
    [InlineData(2, 18420, true, null)]
    [InlineData(3, 0, false, "Clear it to open the next song")]
    [InlineData(4, 0, false, null)]
    public void A_card_hints_by_its_stages_best_score_and_clears(int stage, int best, bool isPerfect, string? hint)
    {
        using var game = TestGame.Returning(clearedStages: 2);
        // The record is changed before the card is brought up, so the card is shown with these
        // values.
        var record = game.Manager.Level.GetStage(stage)!;
        (record.topScore, record.isPerfectClear) = (best, isPerfect);

        var text = game.ShowCard(stage).textTryPerfect;
        game.Idle(1);
        // A missing hint is recognised by its transparent colour, not by an empty text.
        if (hint is null)
            Assert.Equal(0, text.Color.A);
        else
            Assert.StartsWith(hint, text.Words());
    }

    /// <summary>
    /// Replaying stage 1 leaves the count at 1/4. Clearing stage 4 after three others fills the
    /// box, so the label moves on to 4/8. Stage 56 is the last, so its clear opens nothing further
    /// and the label stops at 56/56.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "2/4", 3)]
    [InlineData(1, 1, "1/4", 2)]
    [InlineData(3, 4, "4/8", 5)]
    [InlineData(55, 56, "56/56", 56)]
    public void Only_a_first_clear_is_counted_and_unlocks(int clearedBefore, int played, string box, int open)
    {
        using var game = TestGame.Returning(clearedStages: clearedBefore);
        var list = ComeBackFromClearing(game, played);
        game.Idle(3);

        Assert.Equal((box, open), (list.textBox.Text, game.Manager.Level.GetCountUnlockedStage()));
        Assert.Equal(Math.Max(clearedBefore, played), BonusBox.Clears);
        // The box opens for the cases that play stages 4 and 56, the multiples of four.
        Assert.Equal(played % 4 == 0, game.View.Bonus.IsView);
        Assert.False(ButtonHandler.IsBlock());

        // The tip goes once every stage is cleared, when the tabs next come in.
        if (game.View.Bonus.IsView)
            game.Back();
        game.Until("the box is closed", () => !game.View.Bonus.IsView);
        // Going home and opening the list again makes the tabs come in anew, which is when the tip
        // is updated.
        game.Manager.GameMode.Change(GameMode.Home);
        game.OpenStageList();
        Assert.Equal(played != 56, game.View.levelMenu.boxBg.IsActive);
    }

    /// <summary>
    /// The number is the delay in seconds before closing, and null waits until the next card has
    /// opened. The stored progress has to end up the same in each case: stage 2 opens stage 3 once,
    /// and a replay of stage 1 leaves two open.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0, 2)]
    [InlineData(2, 0.0, 3)]
    [InlineData(2, 1.2, 3)]
    [InlineData(2, null, 3)]
    public void A_first_clear_unlocks_one_stage_and_a_replay_none_whenever_the_game_is_closed(
        int played, double? closedAfter, int open)
    {
        using var game = TestGame.Returning(clearedStages: 1);
        Clear(game, played);
        // The extra 0.1 keeps the step above zero for the 0.0 cases.
        if (closedAfter is { } seconds)
            game.Session.StepSeconds(seconds + 0.1);
        else
            game.Until("the next stage opens", () => game.View.world2.CardOf(open).stage.isOpen);

        game.Restart();
        game.OpenStageList();
        // The idle time lets an unlock still pending from before the restart finish, or a doubled
        // one appear.
        game.Idle(3);
        Assert.Equal(open, game.Manager.Level.GetCountUnlockedStage());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_box_is_paid_once_even_if_the_game_ends_at_the_payment_or_is_killed_as_the_box_opens(bool isKilled)
    {
        using var game = TestGame.Returning(clearedStages: 3);
        ComeBackFromClearing(game, stage: 4);
        if (isKilled)
        {
            // The kill comes while the box is in view, so the payment has to survive a break at
            // this moment.
            game.Until("the box opens", () => game.View.Bonus.IsView);
            game.KillAndRelaunch();
        }
        else
        {
            // This wait marks the payment only if the player begins without coins.
            game.Until("the box pays", () => game.Coins > 0);
            game.Restart();
        }

        var paid = game.Coins;
        Assert.True(paid > 0);
        Assert.Equal("4/8", game.OpenStageList().textBox.Text);
        // Six seconds in the list would reveal a box that opens or pays a second time.
        game.Idle(6);
        Assert.Equal((paid, false), (game.Coins, game.View.Bonus.IsView));
    }

    [Fact]
    public void A_video_buys_one_free_run_of_a_stage_that_stays_locked()
    {
        using var game = TestGame.Returning(gems: 40);
        var card = game.ShowCard(9);
        game.UntilVideoIsReady();
        game.Tap(card.buttonTry);
        game.WatchVideo();
        game.UntilMode(GameMode.Play);
        // The run starts although the stage stays locked, and no gems are taken.
        Assert.Equal((card.stage, 40, false), (game.Model.Game.CurrentStage, game.Gems, card.stage.isOpen));

        game.Manager.GameMode.Change(GameMode.WorldHome);
        // An ordinary start after the free one must cost five gems again and clear tryStageLevel.
        game.StartStage(1);
        Assert.Equal((35, false), (game.Gems, GameController.Instance.tryStageLevel));
    }

    /// <summary>
    /// The mode is switched on in both profiles; with no item in stock, starting the stage turns it
    /// off.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_no_enemy_mode_outlasts_the_start_only_when_an_item_covers_it(int items, bool isKept)
    {
        using var game = TestGame.Returning(profile: user => (user.isNoEnemyMode, user.itemNoEnemyBalance) = (true, items));
        game.StartStage(1);
        Assert.Equal(isKept, game.Manager.NoEnemy.IsEnable);
    }

    [Fact]
    public void The_levels_tab_hands_over_the_songs_that_were_won()
    {
        using var game = TestGame.Returning();
        // Level_99 lies beyond the 56 stages. It must not stop the songs after it from being
        // handed over, and it must leave the reward list too.
        foreach (var song in (string[])["Level_7", "Level_99", "Level_20"])
            game.Manager.GachaManager.SaveRewardData(song, 1);

        var list = game.OpenStageList();
        Assert.True(list.CardOf(7).stage.isOpen && list.CardOf(20).stage.isOpen);
        Assert.Empty(game.Manager.GachaManager.RewardList);
    }

    [Fact]
    public void The_list_keeps_its_place_and_follows_a_restored_progression()
    {
        using var game = TestGame.Returning();
        game.ShowCard(30);
        game.Idle(1);
        var place = game.View.world2.scrollbar.Value;
        game.Back();
        Assert.Equal(place, game.OpenStageList().scrollbar.Value, 0.001);

        game.Back();
        // Writing and reading the progress puts a new Level object into the model. A list that
        // held on to the old object would miss the five clears made next, and card 6 would stay
        // closed.
        game.Model.Level = DocumentJson.Read<Level>(DocumentJson.Write(game.Model.Level));
        ReturningPlayer.ClearStages(5);
        var list = game.OpenStageList();
        Assert.Equal(("5/8", true), (list.textBox.Text, list.CardOf(6).buttonStart.Owner.IsActive));
    }

    [Fact]
    public void A_link_opens_its_policy_page_and_the_back_key_closes_only_that()
    {
        using var game = TestGame.Returning();
        // The link sits on a canvas made for this test, with TestClickRichText added to the label
        // to react to the tap.
        var canvas = CanvasRoot.Create("Links", parent: null, depth: 5);
        var link = canvas.RectObject.Text(Theme.Body, At.Center(0, 0, 600, 80), "<link=\"terms\">《服务协议》</link>");
        link.Font = Font.Load("sc", FontWeight.Regular);
        link.Owner.Add<TestClickRichText>();
        Scene.Add(canvas.Owner);

        game.Tap(link);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "Terms of Service");
        game.Back();
        Assert.Empty(Scene.FindAll<WebView>());
        Assert.False(game.View.Exit.IsView);
    }

    private static WorldScreen2 ComeBackFromClearing(TestGame game, int stage)
    {
        Clear(game, stage);
        return game.OpenStageList();
    }

    /// <summary>Starts a stage from its card, and heads for the list with what a successful run leaves behind.</summary>
    private static void Clear(TestGame game, int stage)
    {
        game.StartStage(stage);
        // The clear is set before the save, and the flag before the mode change, so that both are
        // in place when the list comes in.
        game.Model.Game.CurrentStage!.isClear = true;
        game.Manager.Level.SaveDataToLocalStorage();
        Preferences.Plain.SetString("IsUnLockNextLevel", "true");
        game.Manager.GameMode.Change(GameMode.WorldHome);
    }
}
