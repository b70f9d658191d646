/*
 * Exercises the shared UI machinery: popup timing, the back key's stack, button blocking, screen
 * budgets, difficulty stars and polygon drawing. A test that needs a running game starts its own
 * with TestGame.Returning, acts on it, lets time pass with Idle or Until, and then reads the
 * views. The stars and the screen budget are plain calculations and need no session. Time scale,
 * quit request and button block are read through static members, so they belong to the running
 * game as a whole and not to one view.
 */
namespace Kestrune.Game.Tests.UI;

public class FrameworkTests
{
    [Fact]
    public void A_popup_closed_before_its_contents_are_due_never_shows_them_and_tells_its_listeners_once()
    {
        using var game = TestGame.Returning();
        var popup = game.View.Error;
        var closes = 0;
        var info = game.Manager.Popup.Open(PopupMode.Error)!.OnClose(_ => closes++);

        // After 0.1 s the window is open but its contents are not yet due. Hide then meets a popup
        // that is already closing, and must not tell the listener a second time.
        game.Idle(0.1);
        game.Manager.Popup.Close(PopupMode.Error);
        popup.Hide();
        game.Until("the window is gone", () => !popup.container!.IsActive);

        Assert.Equal((1, false, ""), (closes, info.keepWaiting, popup.textInfo.Text));
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.25)]
    [InlineData(1)]
    public void A_popup_reopened_at_any_moment_of_its_closing_shows_its_contents(double closingFor)
    {
        using var game = TestGame.Returning();
        var popup = game.View.Error;
        popup.Show();
        game.Idle(1);
        popup.Hide();
        // The three waits let Show arrive at different points after Hide. Nothing left over from
        // the closing may hide the contents again or keep the threshold away from 1.
        game.Idle(closingFor);

        popup.Show();
        game.Idle(1);
        Assert.True(popup.containerContents!.IsActiveInScene);
        Assert.Equal(1, popup.popupWindow.threshold);
    }

    [Fact]
    public void Announcements_close_themselves_whichever_opening_they_meet()
    {
        using var game = TestGame.Returning();
        var popups = game.Manager.Popup;
        // These three modes give the caller nothing to wait on, so Open returns null.
        Assert.All([PopupMode.Unlock, PopupMode.GachaTip, PopupMode.GachaReward], mode => Assert.Null(popups.Open(mode)));

        popups.Open(PopupMode.GetTrophy);
        game.Idle(1);
        // The forced hide ends the first trophy early. Its remaining timer must not disturb the
        // second opening, which has to finish by itself within 1.6 s.
        game.View.Trophy.Hide(PopupScreen.CloseSpeed, isForce: true);
        game.Idle(0.5);
        var reopened = popups.Open(PopupMode.GetTrophy)!;
        game.Idle(1.6);
        Assert.False(reopened.keepWaiting);

        game.Model.Game.CurrentStage = game.Model.Level.Stages.First();
        popups.Open(PopupMode.GetClear, ClearMode.ClearStage);
        game.Idle(2);
        popups.Open(PopupMode.GetClear, ClearMode.ClearStage);
        // The second opening comes 2 s after the first. The view still shows 0.9 s later and is
        // gone at 1.1 s.
        game.Idle(0.9);
        Assert.True(game.View.Clear.IsView);
        game.Idle(0.2);
        Assert.False(game.View.Clear.IsView);
    }

    [Fact]
    public void A_refused_back_key_asks_the_same_receiver_again_and_the_home_mode_is_never_taken_off()
    {
        using var game = TestGame.Returning();
        var stack = game.Manager.BackKey;
        var (refusing, accepting) = (new Receiver(answer: false), new Receiver(answer: true));
        stack.Push(accepting);
        stack.Push(refusing);
        // Pushing a receiver that is already on the stack neither moves it to the top nor adds it
        // twice: the refusing one is still asked first, and the accepting one is asked just once
        // in all.
        stack.Push(accepting);

        stack.Trigger();
        stack.Trigger();
        Assert.Equal((2, 0), (refusing.Asked, accepting.Asked));

        stack.Pop(refusing);
        stack.Trigger();
        // The accepting receiver left the stack with its answer, so this trigger falls through to
        // the home mode, which opens the exit popup. Two more presses close and reopen it, which
        // shows that the home mode is still there.
        stack.Trigger();
        Assert.Equal(1, accepting.Asked);
        Assert.True(game.View.Exit.IsView);
        game.Back();
        game.Back();
        Assert.True(game.View.Exit.IsView);
    }

    /// <summary>
    /// Half stars come to difficulty / 2 in whole numbers, on top of the first star. For 7 that is
    /// 3 halves: 1 + 1.5, so two full stars and a half.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(5, 2, false)]
    [InlineData(7, 2, true)]
    [InlineData(12, 4, false)]
    public void Difficulty_is_one_star_and_half_a_star_more_for_every_two_steps(int difficulty, int stars, bool half)
    {
        var text = TextFormat.Stars(difficulty);
        Assert.StartsWith("LV <sprite", text);
        Assert.Equal((stars, half), (text.Split("name=\"star\"").Length - 1, text.EndsWith("name=\"half\" tint=1>")));
    }

    [Fact]
    public void The_back_key_at_home_asks_before_quitting_and_the_frozen_game_still_answers()
    {
        using var game = TestGame.Returning();
        var exit = game.View.Exit;

        game.Back();
        game.Until("the game freezes", () => GameTime.Scale == 0);
        game.Back();
        // Read without any wait in between: closing the popup must restore the time scale at once.
        Assert.Equal((false, 1), (exit.IsView, GameTime.Scale));

        game.Back();
        game.Until("the game freezes again", () => GameTime.Scale == 0);
        game.Tap(exit.buttonOk);
        Assert.True(Runtime.Current.IsQuitRequested);
    }

    [Fact]
    public void A_double_press_blocks_for_half_a_second_of_real_time_and_no_longer()
    {
        using var game = TestGame.Returning();
        game.View.Error.Show();
        game.Idle(1);
        // With the scale at 0 a timer on game time would stand still, so the block can only end if
        // it is measured in real time.
        GameTime.Scale = 0;
        var handler = game.View.Error.buttonClose!.Owner.Require<ButtonHandler>();

        handler.OnPointerDown(default);
        Assert.False(ButtonHandler.IsBlock());
        game.Idle(0.5);
        handler.OnPointerDown(default);
        Assert.True(ButtonHandler.IsBlock());

        game.Idle(0.55);
        Assert.False(ButtonHandler.IsBlock());
    }

    [Theory]
    [InlineData(1080, 1920, 655, 1164, null)]
    [InlineData(720, 1280, 554, 985, VisualQuality.medium)]
    [InlineData(480, 854, 369, 657, VisualQuality.low)]
    [InlineData(1536, 2048, 768, 1024, VisualQuality.high)]
    [InlineData(1080, 2160, 720, 1440, VisualQuality.high)]
    [InlineData(1080, 2340, 655, 1164, null)]
    public void The_screen_decides_the_resolution_and_the_quality(int width, int height, int x, int y, VisualQuality? quality)
    {
        // The cast comes before the division because 1080 / 1920 in integers is 0. A ratio that
        // matches no known shape is treated as 9:16.
        var shape = ScreenShape.Of((float)width / height)?.AspectRatio ?? AspectRatio._9By16;
        Assert.Equal((x, y, quality), ScreenShape.Budget(shape, width, height));
    }

    private sealed class Receiver(bool answer) : IBackKey
    {
        public int Asked { get; private set; }

        public bool PressBackKey()
        {
            Asked++;
            return answer;
        }
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 50, 180)]
    [InlineData(false, 100, 361)]
    public void A_polygon_draws_one_segment_from_the_centre_and_then_one_for_each_step_of_its_share(
        bool isDisc, int percent, int segments)
    {
        using var game = TestGame.Returning();
        var canvas = Scene.Add(CanvasRoot.Create("probe", null, depth: 99).RectObject);
        var polygon = new RectObject("polygon", canvas).Place(Anchor.Center, Vector2.Zero, new(200, 200))
            .Add(new ImagePolygon { fill = isDisc, thikness = 20 });

        int Vertices(int share)
        {
            polygon.fillPercent = share;
            var list = new DrawList();
            Drawing.Build(list);
            return list.Vertices.Length;
        }

        // Each segment adds 4 vertices. Subtracting the count at 0 percent removes whatever else
        // the scene draws, so half a disc leaves 4 * 180 = 720.
        Assert.Equal(4 * segments, Vertices(percent) - Vertices(0));
    }
}
