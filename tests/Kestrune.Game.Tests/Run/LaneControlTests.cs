/*
 * Checks how swipes and keys become lane moves, and when they are ignored. The constructor
 * subscribes to the control manager's events and writes each one into a list, which starts empty
 * because every test has its own instance. The tests send input, step the session and compare that
 * list, so the order and number of gestures matter as well as their kind.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class LaneControlTests : RunTest
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> heard = [];

    public LaneControlTests()
    {
        ControlManager.OnLeft += lane => heard.Add($"left to {lane}");
        ControlManager.OnRight += lane => heard.Add($"right to {lane}");
        ControlManager.OnUp += _ => heard.Add("up");
        ControlManager.OnDown += _ => heard.Add("down");
        ControlManager.OnEdge += _ => heard.Add("edge");
    }

    /// <summary>
    /// Sideways, 10 is too little and 11 is enough; upward, 30 is too little and 31 is enough. An
    /// even diagonal counts as vertical: (-20, -20) gives nothing although 20 would do sideways,
    /// and (-40, -40) is a down.
    /// </summary>
    [Theory]
    [InlineData(-11, 0, "left to Left")]
    [InlineData(200, 150, "right to Right")]
    [InlineData(0, 31, "up")]
    [InlineData(-40, -40, "down")]
    [InlineData(10, 0, "")]
    [InlineData(0, 30, "")]
    [InlineData(-20, -20, "")]
    public void A_swipe_is_one_gesture_once_it_passes_the_threshold(float x, float y, string gesture)
    {
        Session.Drag(Middle, Middle + new Vector2(x, y));
        // Joined without a separator, so a swipe that raised two gestures would not match.
        Assert.Equal(gesture, string.Concat(heard));
    }

    [Fact]
    public void Quick_presses_are_each_a_move_and_the_road_has_an_edge()
    {
        // All six keys are pressed before a single step. After that step just the first has moved
        // the car, and the rest follow in order: the edge at the left, center, right, up and down.
        foreach (var key in new[] { Key.Left, Key.A, Key.D, Key.Right, Key.W, Key.S })
            Session.Input.Press(key);
        Session.Step();
        Assert.Equal(Direction.Left, Model.CurrentDirection);

        Session.Step(5);
        Assert.Equal(["left to Left", "edge", "right to Center", "right to Right", "up", "down"], heard);
    }

    [Fact]
    public void With_the_buttons_chosen_swipes_do_nothing_in_a_run_but_keys_still_steer()
    {
        // False selects the buttons, which the user's data records as true in the last assertion.
        App.Manager.Control.Toggle(false);
        Session.Drag(Middle, Middle + new Vector2(100, 0));
        Session.Press(Key.Left);

        Assert.Equal(["left to Left"], heard);
        Assert.True(App.Model.User.isToggleButtonControl);
    }

    [Fact]
    public void Nothing_steers_during_an_advert_or_a_pause_and_nothing_steers_twice_after_them()
    {
        EventBus.Broadcast(GameEvent.START_SHOW_AD);
        Session.Press(Key.Left);
        EventBus.Broadcast(GameEvent.END_SHOW_AD);
        ChangeMode(GameMode.Pause);
        Session.Press(Key.Left);
        ChangeMode(GameMode.Resume);
        Session.Press(Key.Right);

        // The presses made during the advert and the pause are dropped, not saved up, so the first
        // move heard is the one to the right.
        Assert.Equal(["right to Right"], heard);
    }

    [Fact]
    public void A_gesture_and_its_callback_last_from_registering_to_unregistering()
    {
        var (control, calls) = (App.Manager.Control, 0);
        control.UnregisterControlAll();
        // Up is now the sole registered gesture, so the left key below raises nothing.
        control.RegisterControl(Direction.Up, _ => calls++);
        Session.Press(Key.Left);
        Session.Press(Key.Up);
        control.UnregisterControl(Direction.Up);
        control.RegisterControlAll();
        Session.Press(Key.Up);

        Assert.Equal(["up", "up"], heard);
        // The second press came after unregistering. RegisterControlAll restored the gesture,
        // hence two entries in the list, but not the callback.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_side_keys_turn_the_pages_of_the_stage_list_only()
    {
        var turns = new List<(GamePlayMode, bool)>();
        EventBus.AddListener<GamePlayMode, bool>(GameEvent.UI_SWIPE_LEFT, (mode, isFast) => turns.Add((mode, isFast)));
        // Pressed during a run, this key must turn no page; the single turn recorded comes from
        // the press in the stage list.
        Session.Press(Key.D);
        ChangeMode(GameMode.Pause, GameMode.WorldHome);
        Session.Press(Key.D);

        Assert.Equal([(GamePlayMode.World, false)], turns);
    }
}
