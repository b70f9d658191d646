/*
 * Tests the scene tree: the order of component callbacks, pausing, loading and the arithmetic of
 * poses. Witness components write each callback into the event list of the test, so one string
 * shows how the calls to several components interleave. Trees built outside the scene stay silent
 * until Scene.Add, after which Steps drives the frame callbacks.
 */
namespace Kestrune.Engine.Tests.Scenes;

public class SceneTests : EngineTest
{
    [Fact]
    public void A_tree_sleeps_until_it_joins_the_scene_and_is_then_created_before_it_is_enabled()
    {
        var parent = new SceneObject("parent");
        parent.Add(new Witness("a", Events));
        new SceneObject("child", parent).Add(new Witness("b", Events));
        Assert.Empty(Events);

        Scene.Add(parent);
        // The whole tree is created before any of it is enabled, so an OnEnable can rely on
        // components further down having had OnCreate.
        Assert.Equal("a.create b.create a.enable b.enable", TakeEvents());
        Steps(1);
        Assert.Equal("a.first b.first a.frame b.frame a.late b.late", TakeEvents());

        parent.SetActive(false);
        Steps(1);
        parent.SetActive(true);
        Steps(1);
        // The step taken while inactive leaves no frame events, and OnFirstFrame does not come a
        // second time.
        Assert.Equal("a.disable b.disable a.enable b.enable a.frame b.frame a.late b.late", TakeEvents());

        parent.Destroy();
        // Disabling goes from parent to child, but destroying goes from child to parent.
        Assert.Equal("a.disable b.disable b.destroy a.destroy", TakeEvents());
        Assert.Empty(Scene.Objects);
    }

    [Fact]
    public void Steps_stand_still_in_the_background_and_components_hear_of_it()
    {
        Live().Add(new Witness("a", Events));
        // Drops the create and enable events, so that only what follows is compared.
        Events.Clear();

        Runtime.SetPaused(true);
        Steps(3);
        Runtime.SetPaused(false);
        Runtime.Dispose();
        // No first, frame or late event appears: the three steps were taken while paused. The quit
        // comes from Dispose.
        Assert.Equal("a.pause:True a.pause:False a.quit", TakeEvents());
    }

    [Fact]
    public void A_load_replaces_all_but_the_survivors()
    {
        Scene.Define(_ => { }, scene => _ = new SceneObject("new", scene));
        var old = Live("old");
        Live("kept").SurvivesLoad = true;

        // Index 1 is the second definition. The load is only requested here; the old objects go
        // and the new ones are built in the next step.
        var load = Scene.LoadAsync(1);
        Assert.False(load.IsDone);
        Steps(1);

        Assert.True(load.IsDone && old.IsDestroyed);
        Assert.Equal(["kept", "new"], Scene.Objects.Select(top => top.Name));
    }

    [Fact]
    public void Poses_follow_their_parents_and_can_be_kept_across_a_move()
    {
        var parent = Live();
        var child = new SceneObject("child", parent) { LocalPosition = new(0, 0, 2) };
        Assert.Equal(2, child.Position.Z);

        (parent.LocalEuler, parent.LocalScale) = (new(0, 90, 0), new(3));
        // The child's local (0, 0, 2) is scaled by 3 to 6 along z, and the turn of 90 degrees
        // about y carries +z to +x.
        Assert.True(Vector3.Distance(new(6, 0, 0), child.Position) < 1e-4f, "positive y turns right");

        child.SetParent(null, keepWorldPose: true);
        Assert.True(Vector3.Distance(new(6, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(90, child.LocalEuler.Y, 0.01f);

        child.LocalEuler = new(30, 0, 0);
        Assert.True(Vector3.Transform(Vector3.UnitZ, child.Rotation).Y < 0, "positive x pitches down");
    }

    /// <summary>
    /// At an x of -90 the y and z turns share one axis, so the angles that come back may differ
    /// from those put in.
    /// </summary>
    [Theory]
    [InlineData(20, -130, 45)]
    [InlineData(-90, 90, 0)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z)
    {
        var rotation = Maths.Euler(new(x, y, z));
        // The rotations are compared, not the angles. A quaternion and its negative are the same
        // rotation, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, Maths.Euler(Maths.ToEuler(rotation)))), 1e-4f);
    }

    private sealed class Witness(string name, List<string> events) : Component
    {
        protected internal override void OnCreate() => events.Add($"{name}.create");

        protected internal override void OnEnable() => events.Add($"{name}.enable");

        protected internal override void OnFirstFrame() => events.Add($"{name}.first");

        protected internal override void OnFrame() => events.Add($"{name}.frame");

        protected internal override void OnLateFrame() => events.Add($"{name}.late");

        protected internal override void OnDisable() => events.Add($"{name}.disable");

        protected internal override void OnDestroy() => events.Add($"{name}.destroy");

        protected internal override void OnPause(bool paused) => events.Add($"{name}.pause:{paused}");

        protected internal override void OnQuit() => events.Add($"{name}.quit");
    }
}
