/*
 * Plays a new player's first minutes: the driving lesson, the first stage, the welcome with its
 * coins, and the guide that leads in four steps to an upgrade. Tests of the welcome and the guide
 * mostly skip the lesson by means of WithoutLesson. UntilGuideStep waits for a step and returns
 * the button to tap, so the steps are taken in order from 1. Restart opens the game again with
 * what was saved, which is how the tests find out whether something is paid or shown twice.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

/// <summary>A new player's way from the splash to the stage list, and every way of leaving it early.</summary>
public sealed class FirstLaunchTests
{
    private const int WelcomeCoins = 500;

    /// <summary>
    /// One object serves several tests, so no test may change it.
    /// </summary>
    private static readonly SessionOptions WithoutLesson = new() { Settings = new() { IsForceSkipTutorialMode = true } };

    [Fact]
    public void A_new_player_learns_to_drive_clears_the_first_stage_and_is_guided_to_an_upgrade()
    {
        using var game = TestGame.New();
        game.TakeLesson();
        var lessonVolume = game.Manager.Sound.AudioSourceMainBgm.Volume;
        game.Session.DriveToEnd(Driver.Perfect());
        Assert.Equal(GameMode.EndSuccessWorld, game.Mode);

        game.LeaveResult();
        game.Tap(game.View.Notice.buttonNomal);
        game.UntilGuideStep(1);
        // Read before the guide begins, because the path through its four steps buys one level,
        // which is checked below.
        var level = game.Manager.Upgrade.GetCurrentLevel();
        for (var step = 1; step <= 4; step++)
        {
            // Neither going back nor turning the cars can take the player off the path.
            var target = game.UntilGuideStep(step);
            // If either key led away from the guide, the tap on the target or the wait for the
            // next step would fail.
            game.Back();
            game.Press(Key.Right);
            game.Tap(target);
        }

        Assert.True(game.View.mandatoryTutorial.IsView);
        game.Back();
        Assert.Equal((GameMode.WorldHome, level + 1), (game.Mode, game.Manager.Upgrade.GetCurrentLevelUpData(0).Level));
        game.StartStage(2);

        // The song of the lesson is as loud as the same song in any later run.
        Assert.Equal(game.Manager.Sound.AudioSourceMainBgm.Volume, lessonVolume);
    }

    [Fact]
    public void The_lesson_waits_for_a_slow_swiper_and_takes_no_gesture_that_it_has_not_asked_for()
    {
        using var game = TestGame.New();
        // The callback runs as the lesson reaches a step. At the four steps that ask for a gesture
        // it makes a wrong one and then waits 20.3 s; neither may move the lesson on or change the
        // car's lane.
        game.TakeLesson(bySwipes: true, step =>
        {
            if (step is not (LessonStep.SteerLeft or LessonStep.SteerRight or LessonStep.Jump or LessonStep.Attack))
                return;
            var lane = game.Model.Game.CurrentDirection;
            // Right is wrong where a steer to the left is asked for, and Left is wrong at the
            // other three.
            game.Press(step == LessonStep.SteerLeft ? Key.Right : Key.Left);
            game.Idle(20.3);
            Assert.Equal((step, lane), (game.View.Tutorial.Step, game.Model.Game.CurrentDirection));
        });
    }

    [Fact]
    public void The_lesson_comes_again_until_the_first_stage_has_begun()
    {
        using var game = TestGame.New();
        game.Until("a gesture is asked for", () => game.View.Tutorial.Step == LessonStep.SteerLeft);
        // Going back during the lesson asks whether to leave. It is cancelled twice, so that
        // coming back to the lesson is tried more than once.
        for (var times = 0; times < 2; times++)
        {
            game.Back();
            game.Tap(game.View.Exit.buttonCancel);
        }

        // This restart falls before the lesson is done, so the lesson has to be played again. The
        // next one falls after it, so the game opens at home with the welcome, and the coins are
        // paid once.
        game.Restart();
        game.TakeLesson();
        game.Restart();

        Assert.Equal(GameMode.Home, game.Mode);
        game.Tap(game.View.Notice.buttonNomal);
        game.UntilGuideStep(1);
        Assert.Equal(WelcomeCoins, game.Coins);
    }

    [Fact]
    public void The_first_stage_can_be_paused_and_being_caught_in_it_leads_home_to_the_welcome()
    {
        using var game = TestGame.New();
        game.TakeLesson();
        game.Press(Key.Back);
        Assert.Equal(GameMode.Pause, game.Mode);
        game.Tap(game.Screen<PauseScreen>().buttonResume);
        game.Until("the enemy is there", () => game.Model.Game.IsAppearEnemy, seconds: 60);

        // The first stage's enemy keeps its distance, so it is let off the leash.
        game.Model.Game.IsEnemyHold = false;
        // Being caught here ends the run at once, without the offer to continue that stage 2
        // makes.
        game.UntilMode(GameMode.TutorialEnd, seconds: 90);
        game.LeaveResult();
        game.Tap(game.View.Notice.buttonNomal);
        game.UntilGuideStep(1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_welcome_gift_is_paid_once_whenever_the_player_leaves(bool pressesOk)
    {
        using var game = TestGame.New(WithoutLesson);
        game.Until("the welcome is shown", () => game.View.Notice.IsView);
        if (pressesOk)
            game.Tap(game.View.Notice.buttonNomal);
        // The player leaves either with the welcome still open or just after accepting it. The
        // gift must come to 500 coins both ways.
        game.Session.Background(TimeSpan.FromSeconds(5));
        game.Restart();

        game.Idle(2);
        // Whether the welcome is shown again is left open; only the sum counts. A gift paid twice
        // would make 1000.
        if (game.View.Notice.IsView)
            game.Tap(game.View.Notice.buttonNomal);
        game.Idle(2);
        Assert.Equal(WelcomeCoins, game.Coins);

        game.Restart();
        game.Idle(2);
        // After one more restart the welcome must stay away, and the coins must be the same.
        Assert.Equal((false, WelcomeCoins), (game.View.Notice.IsView, game.Coins));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_guide_that_is_left_half_way_never_comes_back(int lastStep, bool isKilled)
    {
        using var game = TestGame.New(WithoutLesson);
        game.Tap(game.View.Notice.buttonNomal);
        for (var step = 1; step < lastStep; step++)
            game.Tap(game.UntilGuideStep(step));
        // The last step is on show but not tapped when the player leaves, so the guide is broken
        // off in the middle of it.
        game.UntilGuideStep(lastStep);
        var coins = game.Coins;
        if (isKilled)
            game.Session.Kill();
        game.Restart();

        // Goes to the settings by the ordinary buttons, which a guide that had come back would
        // cover with its mask.
        game.OpenStageList();
        game.TapTab(0);
        game.Tap(game.Screen<SettingButtonScreen>().menu.button);
        Assert.Equal((true, false, coins), (game.View.Setting.IsView, game.View.mandatoryTutorial.IsView, game.Coins));
    }

    [Fact]
    public void A_guided_upgrade_that_cannot_be_paid_leaves_no_mask()
    {
        using var game = TestGame.New(WithoutLesson);
        game.Tap(game.View.Notice.buttonNomal);
        game.Tap(game.UntilGuideStep(1));
        // The coins are taken away once the guide is under way, so the upgrade it leads to can no
        // longer be paid for.
        game.Model.User.goldBalance = 0;
        game.Tap(game.UntilGuideStep(2));
        game.Tap(game.UntilGuideStep(3));

        game.Until("the mask is gone", () => !game.Manager.TutorialManager.RootBottom.Owner.IsActive);
    }

    [Fact]
    public void A_run_that_was_loading_when_the_guide_began_is_not_driven_under_its_mask()
    {
        using var game = TestGame.New(WithoutLesson);
        game.Tap(game.View.Notice.buttonNomal);
        game.UntilGuideStep(1);

        // The guide's mask was up when the run began. The pause button can be reached only if the
        // run has got rid of it.
        game.InRun().Tap(game.View.PauseButton.buttonPause);

        Assert.Equal(GameMode.Pause, game.Mode);
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("run")]
    public void The_guide_waits_for_a_player_who_has_hurried_ahead(string place)
    {
        using var game = TestGame.New(WithoutLesson);
        game.Tap(game.View.Notice.buttonNomal);
        // Closes the reward and leaves home straight away, before the guide has had time to start.
        game.Tap(game.View.AfterGetReward.buttonClose!);
        if (place == "run")
            game.InRun();
        else
            game.OpenWheel();
        var mode = game.Mode;

        // Four seconds in which the guide could wrongly start away from home; the mode must not
        // change either.
        game.Idle(4);
        Assert.Equal((mode, false), (game.Mode, game.Manager.TutorialManager.IsTutoria));

        game.Back();
        game.Tap(place == "run" ? game.Screen<PauseScreen>().buttonHome : game.View.GachaWin.buttonClose!);
        // Once the player is home again, the guide begins at step 1 and can be followed to its
        // end, so waiting has cost nothing.
        for (var step = 1; step <= 4; step++)
            game.Tap(game.UntilGuideStep(step));
        Assert.True(game.View.mandatoryTutorial.IsView);
    }
}
