/*
 * Covers what is on screen during a run: the item gauge's arithmetic, the song's progress
 * displays, the item buttons, the hearts and the lane buttons. Apart from the pure gauge
 * calculation, the tests enter a real stage with a prepared profile, often let a perfect driver
 * play until a condition holds, and compare the widgets with the run's state. Layout is checked by
 * position and hit testing, so a covered or displaced button counts as unreachable.
 */
namespace Kestrune.Game.Tests.Journeys;

public class HudTests
{
    [Theory]
    [InlineData(50, 0, null)]
    [InlineData(100, 1, 0)]
    [InlineData(200, 1, 50)]
    [InlineData(300, 2, 100)]
    [InlineData(500, 2, 200)]
    [InlineData(699, 2, 300)]
    [InlineData(700, 3, 300)]
    public void Spending_a_cell_leaves_the_same_share_of_the_cell_below(int points, int step, int? left)
    {
        // The cells end at 100, 300 and 700 points. 500 points are half of the third cell, and
        // spending it leaves half of the second: 100 + 200 / 2 = 200. 699 gives 299.5, which is
        // rounded to 300. Below 100 there is no full cell to spend, hence null.
        var (position, afterSpending) = GaugeRules.Locate(points, total: 700, [100, 200, 400]);
        Assert.Equal((step, left), (GaugeRules.Step(position), afterSpending));
    }

    [Fact]
    public void The_song_displays_name_the_stage_and_the_bar_shows_its_share_once_the_fill_has_room()
    {
        using var game = TestGame.Returning(clearedStages: 6).InRun(stage: 7);
        var (bar, panel) = (game.Screen<StageProgressbarPlayScreen>(), game.Screen<StageProgressInfoScreen>());
        var fill = bar.imageProgressbar.RectObject;
        game.Until("both name the stage by its number over all worlds, as the list does", () =>
            bar.textStage.Text.Contains(">07<") && panel.textStage.Text.Contains(" 07<"), 5);
        // At the start the fill is too narrow for the percentage, which therefore stays hidden.
        Assert.Equal(38, fill.SizeDelta.X);
        Assert.False(bar.textPercentage.Owner.IsActiveInScene);

        game.Session.Drive(Driver.Perfect(), "the share comes up", () => bar.textPercentage.Owner.IsActiveInScene, 60);
        // The share appears once the fill is about 100 wide; the range allows for the growth
        // within a step.
        Assert.InRange(fill.SizeDelta.X, 100, 102);
        Assert.Matches(@"^\d+%$", bar.textPercentage.Text);
        Assert.Matches(@"^\d+<size=80%> %$", panel.textPercentage.Text);
    }

    [Fact]
    public void Items_are_used_by_pointer_one_at_a_time_and_only_while_in_stock()
    {
        using var game =
            TestGame.Returning(clearedStages: 1, profile: user => (user.itemRushBalance, user.itemShieldBalance) = (2, 1));
        var run = game.InRun(stage: 2).Model.Game;
        var menus = game.View.StageItem.itemMenus;
        var (rush, shield, magnet) = (menus[0], menus[1], menus[2]);

        // The profile gives no magnets, so this tap must have no effect.
        game.Tap(magnet.button);
        Assert.False(run.IsMagneticByItem);

        game.Tap(shield.button);
        // A null from PointOn means that no point of the rush button can be hit, which is how one
        // item at a time is enforced for the pointer.
        game.Until("the other buttons are out of reach", () =>
            run.IsShielModeByItem && HitTest.PointOn(rush.button.RectObject) is null);
        game.Session.Drive(Driver.Perfect(), "the shield is used up", () =>
            shield.textAmount.Text == "0" && rush.button.Interactable, 60);
        Assert.False(shield.button.Interactable);

        game.Tap(rush.button);
        game.Until("the rush begins", () => run.IsRushMode);
        // The stock is waited for separately, as the count may drop only after the rush has begun.
        game.Until("it is paid for", () => rush.textAmount.Text == "1");
        Assert.Equal((1, 0), (game.Model.User.ItemBalance(Item.RUSH).Value, game.Model.User.ItemBalance(Item.SHIELD).Value));
    }

    [Fact]
    public void An_item_that_ends_while_the_bar_is_away_leaves_the_others_usable_when_it_is_back()
    {
        using var game =
            TestGame.Returning(clearedStages: 1, profile: user => (user.itemRushBalance, user.itemShieldBalance) = (2, 1));
        var run = game.InRun(stage: 2).Model.Game;
        var (bar, rush) = (game.View.StageItem, game.View.StageItem.itemMenus[0]);

        game.Tap(bar.itemMenus[1].button);
        game.Until("the shield is on", () => run.IsShielModeByItem);
        // The bar is hidden while the shield still runs, so the shield's end falls into a time
        // when the bar is not shown.
        bar.Hide();
        game.Session.Drive(Driver.Perfect(), "the shield is used up", () => !run.IsShielModeByItem, 60);
        game.Idle(1);

        bar.Show();
        // Being interactable is not enough: the button must also have moved back up to where it
        // can be reached.
        game.Until("the rush can be used again", () => rush is { pos: Direction.Up, button.Interactable: true }, 5);
    }

    [Fact]
    public void Near_the_songs_end_the_bars_share_stops_short_of_the_stage_label()
    {
        using var game = TestGame.Returning(clearedStages: 6).InRun(stage: 7);
        var bar = game.Screen<StageProgressbarPlayScreen>();
        game.Session.Drive(Driver.Perfect(), "the song is nearly over", () => game.Model.Game.SoundProgress > 0.97f, 300);

        var stage = HitTest.ScreenRect(bar.textStage.RectObject);
        // Turns the label's own units into screen units. If a rectangle 200 units wide covers 100
        // on screen, the scale is 0.5.
        var scale = stage.Width / bar.textStage.RectObject.SizeDelta.X;
        // The text ends at the right edge of its rectangle, so its visible start is found by going
        // back from there by the drawn width, not by taking the rectangle's left edge.
        var stageStart = stage.XMax - bar.textStage.DrawnSize.X * scale;
        var shareEnd = HitTest.ScreenRect(bar.textPercentage.RectObject).XMax;
        // Without this, a hidden share or an empty label would satisfy the comparison below
        // without showing anything.
        Assert.True(bar.textPercentage.Owner.IsActiveInScene && bar.textStage.Text.Length > 0);
        Assert.True(shareEnd < stageStart, $"the share ends at {shareEnd}, the label starts at {stageStart}");
    }

    [Fact]
    public void An_item_buys_one_run_on_three_hearts()
    {
        using var game = TestGame.Returning(
            clearedStages: 1,
            profile: user => (user.isGetRewardItemShopFirst, user.itemNoEnemyBalance) = (true, 1),
            options: new SessionOptions { AdvertFault = Kestrune.Desktop.AdvertFault.LoadFails });
        var hearts = game.Screen<HeartPointScreen>();
        game.OpenStageList();
        game.Manager.Popup.Open(PopupMode.SelectMode);
        game.Tap(game.View.SelectMode.buttonSelectNoEnemyMode);
        game.Tap(game.View.SelectMode.buttonOk);
        game.StartStage(2);

        game.Until("a barrier drains a heart", () => hearts.imageFill[2].FillAmount == 0, seconds: 120);
        game.Back();
        game.Back();
        game.Idle(0.6);
        // The lost heart must still be lost after the two Backs, and the hearts must be on screen
        // again.
        Assert.Equal([1, 1, 0], hearts.imageFill.Select(heart => MathF.Round(heart.FillAmount)));
        Assert.True(hearts.container.IsActiveInScene);

        game.GiveUp();
        // The single item is used up by the run, and no hearts are left over from it.
        Assert.Equal((0, 0), (game.Manager.NoEnemy.GetCurrentHeartPoint(), game.Model.User.ItemBalance(Item.NO_ENEMY).Value));
        game.Tap(game.SettleResult().buttons[GameOverScreen.RestartButton]);
        game.UntilMode(GameMode.Restart);
        // The restarted run has no item to pay for hearts, so the mode must be off and its display
        // hidden.
        Assert.False(game.Manager.NoEnemy.IsEnable || hearts.container.IsActiveInScene);
    }

    [Fact]
    public void The_lane_buttons_steer_from_the_height_chosen_in_their_editor()
    {
        using var game = TestGame.Returning(clearedStages: 1, profile: user => user.isToggleButtonControl = true);
        var buttons = game.View.ControlButton;
        game.View.Setting.Show(PopupScreen.OpenSpeed);
        buttons.Show();
        game.Idle(1);
        var grip = HitTest.PointOn((RectObject)buttons.buttonDrag)!.Value;
        // Only the height changes; the horizontal position of the grip is kept.
        game.Session.Drag(grip, grip with { Y = 20 });
        game.Back();
        // Back closes the editor alone and leaves the settings beneath it open.
        Assert.True(game.View.Setting.IsView);

        game.Restart();
        // The buttons are fetched again, because the height has to come from the saved profile and
        // not from the screen that was dragged.
        buttons = game.InRun(stage: 2).View.ControlButton;
        game.Tap(buttons.buttonLeft);
        game.Until("the car is in the left lane", () => game.Model.Game.CurrentDirection == Direction.Left, seconds: 1);
        Assert.Equal(-370, buttons.containerContents.AnchoredPosition.Y);
    }
}
