/*
 * Plays short situations on the empty road that RunTest prepares and checks where pickups are
 * placed, how they are collected, missed or jumped, and what the combo label shows. Pickups arrive
 * by a played chart, by Place, or by the tutorial's own row, and OnTrack reads them back from the
 * spawner's container in child order. Results are taken from the shared Model and from counters
 * fed by EventBus listeners, so a listener is added before the pickups it has to hear.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class PickupTests : RunTest
{
    private static GeneratePickupItemManager Spawner => App.Manager.PickupItem;

    private static List<PickupItem> OnTrack => Spawner.container.GetAllInChildren<PickupItem>();

    [Fact]
    public void The_notes_of_one_line_take_three_lanes_a_step_apart_and_a_wall_takes_the_middle()
    {
        PlayChart("1\tB\t\t\n4\tB\tB\tB\n4\tH\t\t");
        var steps = new List<int>();
        EventBus.AddListener<BeatNoteData>(GameEvent.SOUND_TIME, _ => steps.Add(GameTime.Frame));
        // The wait ends on the wall, which is the last of the four. The three beats of the line at
        // 4 come before it in child order, so Take(3) below covers one whole line.
        Session.Until("all are placed", () => OnTrack.Count == 4);

        // Frames are counted from the first SOUND_TIME, so 0, 1, 2, 3 means one placement in each
        // successive frame. Beats of one line still share a depth, as the equal Z of the second
        // and third shows.
        Assert.Equal([0, 1, 2, 3], steps.Select(step => step - steps[0]));
        Assert.Equal([-2.5f, 0, 2.5f], OnTrack.Take(3).Select(pickup => pickup.Position.X).Order());
        Assert.Equal((OnTrack[1].Position.Z, 0f), (OnTrack[2].Position.Z, OnTrack[3].Position.X));
        Assert.Equal((4, 1), (Model.TotalNoteNumber, Model.TotalHuddleNumber));
    }

    [Fact]
    public void The_walk_moves_one_lane_at_a_time_and_only_for_loose_beats_and_cubes()
    {
        Model.Variation = -1;
        var lane = Step(Node.Beat, isFixed: true);
        for (var i = 0; i < 20; i++)
        {
            // The wall's lane is one away from the walk's lane but does not become it: the fixed
            // cube on the next line still gets the old lane.
            Assert.Equal(1, Math.Abs(Step(Node.BarrierSmall) - lane));
            Assert.Equal(lane, Step(Node.Cube, isFixed: true));
            // The left operand is read before the assignment inside the brackets runs, so this
            // compares the previous lane with the new one and then keeps the new one for the next
            // round.
            Assert.Equal(1, Math.Abs(lane - (lane = Step(Node.Beat))));
        }

        Model.Variation = 2;
        Assert.Equal(lane, Step(Node.Beat));

        static int Step(Node node, bool isFixed = false) => Spawner.GetPositionIndex(new() { node = node, isFixed = isFixed });
    }

    /// <summary>
    /// Column 2 is met without help. Column 1 is missed on its own, and collected when MAGNETIC or
    /// RUSH has been triggered first.
    /// </summary>
    [Theory]
    [InlineData(2, null, 1, 0)]
    [InlineData(1, null, 0, 1)]
    [InlineData(1, Item.MAGNETIC, 1, 0)]
    [InlineData(1, Item.RUSH, 1, 0)]
    public void A_beat_is_collected_once_or_missed_once_and_then_goes(int column, string? item, int beats, int misses)
    {
        var missed = 0;
        EventBus.AddListener<BeatNoteData>(GameEvent.MISS_PICKUP_ITEM, _ => missed++);
        if (item is not null)
            App.Manager.Item.Trigger(item);

        Place(Node.Beat, column);
        Session.Until("the beat has gone", () => OnTrack.Count == 0);
        // Waiting for the explosion as well gives a second collection or a late miss time to show
        // up in the counts.
        Session.Until("its explosion has gone", () => Spawner.CurrentExplodeBeatCount == 0);

        Assert.Equal((beats, misses), ((int)Model.BeatPoint, missed));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_wall_breaks_once_unless_it_is_jumped_and_is_whole_when_it_is_used_again(bool jumps, int hits)
    {
        var heard = 0;
        EventBus.AddListener<string, BeatNoteData>(
            GameEvent.PICKUP_ITEM, (name, _) => heard += name == ColliderTarget.HERO ? 1 : 0);
        var wall = Place(Node.BarrierBig, 2);
        // The jump has to be timed to the wall: pressed when it is less than 5 units ahead, the
        // car is in the air as it passes.
        Session.Until("the wall is near", () => wall.Position.Z < Model.CurrentHeroWorldPos.Z + 5);
        if (jumps)
            Session.Press(Key.Up);
        Session.StepSeconds(1);

        // One pair covers both cases: a wall that was hit is no longer whole, and a jumped one
        // still is. Initialize must then make either of them whole.
        Assert.Equal((hits, jumps), (heard, IsWhole()));
        wall.Initialize();
        Assert.True(IsWhole());

        bool IsWhole() => wall.Owner.Require<BoxTrigger>().Enabled && wall.Owner.SelfAndDescendants().All(part => part.IsActive);
    }

    [Theory]
    [InlineData(7, "ComboNomal", "x7", 1.2f)]
    [InlineData(5, "ComboStep", "x 5", 1.5f)]
    [InlineData(20, "ComboStep", "x 20", 2.3f)]
    [InlineData(30, "ComboStep", "x 30", 1.5f)]
    public void The_counter_grows_at_combo_steps_and_most_at_a_new_look(int combo, string name, string text, float scale)
    {
        // The combo starts one short, so the single cube brings it to the tested number. With
        // steps of 5 and 10, 7 is no step, 5 is a combo step, and 20 is also a change step and
        // grows to 2.3; 30 divides by 10 too but is expected at 1.5.
        var tuning = App.Model.Assets.dataBalance.skillpoint;
        (tuning.basicComboStep, tuning.changeComboStep, Model.ComboPointAccumulated) = (5, 10, combo - 1);
        Place(Node.Cube, 2);
        Session.Until("the cube is collected", () => Model.CrystalPoint == 1);
        Session.StepSeconds(0.2);

        var label = Assert.Single(Spawner.particleSystemContainer.Find("effect-combo")!.GetAllInChildren<WorldLabel>());
        Assert.Equal((name, text, scale), (label.Owner.Name, label.Text, label.Owner.LocalScale.X));
    }

    [Fact]
    public void The_tutorial_gets_its_count_of_pickups_or_an_endless_row_that_only_it_can_stop()
    {
        Spawner.MakeForTutorial(lane: 3, repeatTime: 0.3f, Node.Beat, count: 4);
        // Two seconds have room for six intervals of 0.3, so finding exactly four shows that the
        // count ended the row.
        Session.StepSeconds(2);
        Assert.Equal([2.5f, 2.5f, 2.5f, 2.5f], OnTrack.Select(pickup => pickup.Position.X));

        Spawner.MakeForTutorial(lane: 1, repeatTime: 0.3f, Node.Beat, count: -1);
        // Clear removes the beats on the track but leaves the endless row running. The next second
        // holds three whole intervals of 0.3, and after ClearForTutorial another second adds
        // nothing, which leaves three.
        Spawner.Clear();
        Session.StepSeconds(1);
        Spawner.ClearForTutorial();
        Session.StepSeconds(1);
        Assert.Equal(3, OnTrack.Count);
    }

    private static PickupItem Place(Node node, int column)
    {
        Spawner.Make(new BeatNoteData { node = node, lane = column }, isSimulation: true);
        // The new pickup is taken to be the last child of the container, so call this only when
        // nothing else is being placed.
        return OnTrack[^1];
    }
}
