/*
 * Plays the challenge mode, where the songs of a world follow one another in a single run, and the
 * lists around it: paying for a start, clearing, failing, and opening the next world by a clear or
 * with coins. Some tests drive whole runs; others set the model's flags and let the screens react
 * when they open. A return from a clear blocks the buttons while it pays and unlocks, so tests
 * watch ButtonHandler.IsBlock to know when it is over. ShowChallenge and StartChallenge count
 * worlds from 1, the worlds list from 0.
 */
using System.Text.Json.Nodes;
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class ChallengeTests
{
    [Fact]
    public void A_cleared_challenge_plays_its_ending_pays_its_bonus_once_and_opens_the_next_world()
    {
        using var game = TestGame.Returning(gems: 40).StartChallenge(1);
        var (worlds, ending) = (game.Model.Level.worlds, game.View.Ending);
        // The start costs 10 of the 40 gems.
        Assert.Equal(30, game.Gems);

        game.Session.Drive(Driver.Perfect(), "the ending begins", () => ending.IsView, seconds: 600);
        game.Until("both lines are in", () => ending.textStep.All(line => line is { Owner.IsActiveInScene: true, Color.A: 1 }));
        game.UntilMode(GameMode.EndSuccessChallenge);
        var reports = game.Session.Analytics.Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Contains(reports, line => $"{line["event"]}" == "ProgressionFail"
            && $"{line["parameters"]!["stage"]}" == worlds[0].id && $"{line["parameters"]!["mode"]}" == "Challenge");
        game.LeaveResult();
        // Read after the result is left and before the bonus is paid, so that the difference
        // further down is the bonus alone.
        var coins = game.Coins;

        game.Until("the bonus is shown", () => game.View.Bonus.IsView);
        // The order is part of the rule: the next world is still locked while the bonus is on
        // show.
        Assert.False(worlds[1].isOpen);
        game.Until("the next world is open", () => worlds[1].isOpen && !ButtonHandler.IsBlock());
        Assert.Equal(worlds[1], game.Model.Game.CurrentWorld);
        // The bonus is one of several possible amounts, so the check accepts whichever of them was
        // paid.
        Assert.Contains(game.Model.Assets.dataBalance.randomBonus, bonus => bonus.amount == game.Coins - coins);

        coins = game.Coins;
        game.Restart();
        game.ShowChallenge(1);
        // Time for a second payment or unlocking to show itself after the restart, if the first
        // had not been remembered.
        game.Idle(8);
        Assert.Equal((coins, 2), (game.Coins, game.Manager.Level.GetCountUnlockedWorld()));
        // The first world has four stages, so the second begins with stage 5 of the whole row.
        Assert.Equal(5, game.StartChallenge(2).Model.Game.CurrentStage.accumulatedIndex);
    }

    [Fact]
    public void A_challenge_failed_in_its_second_song_restarts_from_the_first_and_opens_nothing()
    {
        using var game = TestGame.Returning(gems: 40).StartChallenge(1);
        var run = game.Model.Game;
        // The stage's index counts from 0, so 1 is the second song. Waiting for its sound as well
        // makes sure that the song has really begun.
        game.Session.Drive(Driver.Perfect(), "the second song plays", () => run is { CurrentStage.index: 1, IsPlaySound: true });
        game.GiveUp();
        var restart = game.SettleResult().buttons[GameOverScreen.RestartButton];
        var gems = game.Gems;
        game.Tap(restart);
        if (game.View.gachaCatReward.IsView)
            game.Tap(game.View.gachaCatReward.buttonMenuType[1].button);
        game.UntilMode(GameMode.Restart);
        // A restart costs 10 gems again, and the clip shows that it goes back to the first song,
        // not to the one that was lost.
        Assert.Equal((gems - 10, "bgm1"), (game.Gems, game.Manager.Sound.AudioSourceMainBgm.Clip!.Name));

        game.GiveUp();
        game.LeaveResult();
        game.Idle(3);
        Assert.Equal((GameMode.ChallengeHome, 1), (game.Mode, game.Manager.Level.GetCountUnlockedWorld()));
        // The pattern takes 20 to 49 percent, which fits one song of four finished and the second
        // under way.
        Assert.Matches("^[234][0-9]%$", game.View.Challenge.GetCoverBadgeProgressionText(0)!.Text);
    }

    [Fact]
    public void Only_the_first_locked_world_is_for_sale_and_it_stays_bought()
    {
        using var game = TestGame.Returning(coins: 5200);
        var panel = game.ShowChallenge(3);
        // With the second world still locked, the third can be neither bought nor started: neither
        // button has a point that can be hit.
        Assert.Null(HitTest.PointOn(panel.buttonCenter.button.RectObject));
        Assert.Null(HitTest.PointOn(panel.buttonStart.button.RectObject));

        // A drag to the right turns the list back by one, to the second world, which is the first
        // locked one. It costs 5000, so 200 coins are left.
        game.Session.Drag(new(150, 600), new(400, 600));
        game.Tap(panel.buttonCenter.button);
        Assert.Equal((200, 1), (game.Coins, game.View.Challenge.GetCover().panel.Alpha));

        game.Tap(game.ShowChallenge(3).buttonCenter.button);
        game.Until("more coins are offered", () => game.View.NotEnoughGoldWatchVideo.IsView);
        game.Idle(1);
        // The key must not turn the list behind the offer, so the third world, at index 2, stays
        // the current one and stays locked.
        game.Press(Key.Right);
        game.Idle(1);
        Assert.Equal((2, false), (game.Model.Game.CurrentWorld.index, game.Model.Game.CurrentWorld.isOpen));

        game.Restart();
        Assert.Equal("challenge5", game.StartChallenge(2).Model.Game.CurrentStage.id);
    }

    [Fact]
    public void Turning_the_list_just_after_start_does_not_start_a_locked_world()
    {
        using var game = TestGame.Returning();
        game.Tap(game.ShowChallenge(1).buttonStart.button);
        // The key comes between the start and the run. The stage to play must be settled by the
        // press on start, not by where the list stands later.
        game.Press(Key.Right);
        game.UntilMode(GameMode.Play);
        Assert.Equal("challenge1", game.Model.Game.CurrentStage.id);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_return_blocks_nothing_and_loses_nothing()
    {
        using var game = TestGame.Returning();
        // Set by hand with the bonus still unpaid, so that opening the challenge tab sets off the
        // whole return: bonus first, then the next world.
        game.Model.Level.worlds[0].isClear = true;
        game.OpenStageList();
        game.Tap(game.View.levelMenu.buttonMenus[LevelMuneScreen.ChallengeTab].button);
        Assert.True(ButtonHandler.IsBlock());
        // The buttons are blocked at this point, so the test leaves by changing the mode directly.
        game.Manager.GameMode.Change(GameMode.Home);
        game.Idle(3);
        Assert.False(ButtonHandler.IsBlock() || game.View.Bonus.IsView);

        game.ShowChallenge(2);
        // What the broken-off return still owed, the coins and the second world, has been made
        // good by the next visit.
        Assert.True(game.Coins > 0 && game.Model.Level.worlds[1].isOpen);
    }

    [Fact]
    public void A_start_pressed_as_the_list_turns_to_a_locked_world_starts_nothing()
    {
        using var game = TestGame.Returning(gems: 40);
        var start = game.ShowChallenge(1).buttonStart.button;
        // The button's place is taken before the list turns, because the tap must land there two
        // steps later, while the list is still moving.
        var place = HitTest.ScreenRect(start.RectObject).Center;

        game.Session.Press(Key.Right);
        game.Session.Step(2);
        game.Session.Tap(place);
        game.Idle(2);
        Assert.Equal((GameMode.ChallengeHome, 40), (game.Mode, game.Gems));
        Assert.False(game.View.BuyForPlay.IsView);
    }

    [Fact]
    public void Keys_pressed_while_a_world_opens_by_its_clear_open_no_other()
    {
        using var game = TestGame.Returning();
        var worlds = game.Model.Level.worlds;
        (worlds[0].isClear, worlds[0].isGetBonus) = (true, true);
        game.OpenStageList();
        game.Tap(game.View.levelMenu.buttonMenus[LevelMuneScreen.ChallengeTab].button);
        // The bonus counts as paid, so the return only has the second world to open. The presses
        // fall while it is at work, and 10 is a limit that ends the loop even if the block never
        // lifts.
        for (var press = 0; press < 10 && ButtonHandler.IsBlock(); press++)
        {
            game.Session.Press(Key.Right);
            game.Session.StepSeconds(0.2);
        }

        game.Until("the return is over", () => !ButtonHandler.IsBlock());
        Assert.Equal((true, false), (worlds[1].isOpen, worlds[2].isOpen));
    }

    [Fact]
    public void The_row_of_stages_pays_a_bonus_and_its_trophy_before_it_unlocks()
    {
        using var game = TestGame.Returning(clearedStages: 3);
        var (played, next) = (game.Manager.Level.GetStage(4)!, game.Manager.Level.GetStage(5)!);
        played.rewardByClear.Add(new() { type = RewardType.Trophy, amount = (int)UserGrade.Silver });
        game.OpenStageList().Hide(PopupScreen.CloseSpeed, isForce: false);
        played.isClear = played.isHasTrophy = true;
        EventBus.AddListener<Stage>(GameEvent.REFRESH_UNLOCK_STAGE_DATA, game.View.WorldInfo.OnRefreshUnlockStageData);

        game.View.World.Show(PopupScreen.OpenSpeed);
        game.Until("the trophy is shown", () => game.View.Trophy.IsView);
        // Read while the trophy is on show: the coins and the trophy are already the player's, yet
        // the next stage is still locked.
        Assert.Equal((true, UserGrade.Silver, false), (game.Coins > 0, game.Model.User.trophy, next.isOpen));
        game.Until("the next stage is open", () => next.isOpen && !ButtonHandler.IsBlock());
    }

    /// <summary>
    /// Places count from 0, with four stages to a world. From 1 a swipe goes to 4, the start of the
    /// next world, and from 6 back to 0. Where there is no further world it moves by one stage,
    /// from 2 to 1 or 53 to 54, and at the last place, 55, it does nothing.
    /// </summary>
    [Theory]
    [InlineData(1, GameEvent.UI_SWIPE_LEFT, 4)]
    [InlineData(6, GameEvent.UI_SWIPE_RIGHT, 0)]
    [InlineData(2, GameEvent.UI_SWIPE_RIGHT, 1)]
    [InlineData(53, GameEvent.UI_SWIPE_LEFT, 54)]
    [InlineData(55, GameEvent.UI_SWIPE_LEFT, 55)]
    public void A_fast_swipe_turns_the_row_of_stages_by_a_world_where_there_is_one(int from, string swipe, int to)
    {
        using var game = TestGame.Returning();
        game.OpenStageList().Hide(PopupScreen.CloseSpeed, isForce: false);
        game.View.World.Show(PopupScreen.OpenSpeed);
        game.Idle(1);
        game.View.World.JumpTo(from);
        EventBus.Broadcast(swipe, GamePlayMode.World, true);
        game.Idle(1);
        // The accumulated index counts from 1, the places in the row from 0.
        Assert.Equal(to + 1, game.Model.Game.CurrentStage.accumulatedIndex);
    }
}
