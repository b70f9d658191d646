/*
 * Fills a scene with cameras, mesh renderers and overlays, builds the draw list and checks the
 * order and number of its batches and passes. AddCamera and Place put their objects into the
 * scene, where Build finds them, while a Panel has to be given to Drawing.Add. The later tests
 * cover a camera's mapping to the screen, a renderer's own material and an animator.
 */
namespace Kestrune.Engine.Tests.Rendering;

public class DrawingTests : EngineTest
{
    private static readonly Mesh Triangle = new("triangle", [Corner(-1, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    private readonly DrawList list = new();

    [Fact]
    public void Solids_are_instanced_then_glass_is_drawn_from_the_back_and_the_unseen_is_left_out()
    {
        AddCamera().Sees = Layers.Default;
        var (stone, nearGlass, farGlass) = (new Material("stone"), Glass("near"), Glass("far"));
        Place(nearGlass, new(0, 0, 5));
        Place(stone, new(0, 0, 10));
        Place(farGlass, new(0, 0, 50));
        // The triangle reaches 1 to either side: here its edge at 2.9 is still in view at a
        // distance of 10, while the next one's at 3.6 is not.
        Place(stone, new(3.9f, 0, 10));
        Place(stone, new(4.6f, 0, 10));
        Place(stone, new(0, 0, -10));
        Place(stone, new(0, 0, 20)).Owner.Layer = Layers.Car;
        Place(stone, new(0, 0, 30)).Owner.SetActive(false);

        Drawing.Build(list);

        var calls = list.Batches.ToArray().Select(batch => $"{batch.Brush.Material} {batch.Count}");
        // The two visible stones share a call; the far glass comes before the near one, though
        // placed later, because blending needs what lies behind it.
        Assert.Equal(["stone 2", "far 1", "near 1"], calls);
    }

    [Fact]
    public void Cameras_and_overlays_take_turns_by_depth_and_building_allocates_nothing()
    {
        Drawing.Add(new Panel(depth: 4));
        AddCamera().Depth = 3;
        Drawing.Add(new Panel(depth: 0));
        AddCamera().Depth = 0;
        // A camera that sees only the UI layer gets no pass, so three cameras give two views.
        AddCamera().Sees = Layers.UI;
        Place(new Material("stone"), new(0, 0, 10));
        Place(Glass("glass"), new(0, 0, 10));
        Drawing.Build(list);

        Assert.Equal(0, Allocations.Least(() => Drawing.Build(list)));
        // At equal depth 0 the camera comes before the overlay, though the overlay was added
        // first.
        Assert.Equal([true, false, true, false], list.Passes.ToArray().Select(pass => pass.View.HasValue));
    }

    [Fact]
    public void The_views_before_the_first_overlay_are_handed_on_once_before_it_is_built_or_at_the_end_without_one()
    {
        AddCamera().Depth = 0;
        AddCamera().Depth = 1;
        var panel = new Panel(depth: 2);
        Drawing.Add(panel);
        AddCamera().Depth = 3;
        var handedOn = new List<int>();

        Drawing.Build(list, viewsBuilt: built => handedOn.Add(built.Passes.Length));
        Drawing.Remove(panel);
        Drawing.Build(list, viewsBuilt: built => handedOn.Add(built.Passes.Length));

        // With the panel, two cameras are built at the hand-over and the one of depth 3 is not;
        // without it, all three are.
        Assert.Equal([2, 3], handedOn);
        Assert.Equal(3, list.Passes.Length);
    }

    [Fact]
    public void A_turned_camera_maps_points_into_the_visible_part_of_its_viewport()
    {
        var camera = AddCamera();
        (camera.FieldOfView, camera.Viewport) = (90, new Rect(0, 0.25f, 1, 1));
        (camera.Owner.Position, camera.Owner.Euler) = (new(1, 2, 3), new(0, 90, 0));
        var upAndToTheRight = new Vector3(11, 12, -2);

        var onScreen = camera.WorldToScreen(upAndToTheRight);

        // The camera looks along x, so the point is 10 ahead, 5 to the right and 10 up. The
        // viewport is cut to the upper 720 of 960 pixels, where 90° spans 20 units at that
        // distance, 36 pixels each: 5 * 36 = 180 right of the middle, and up to the top edge.
        Assert.Equal(0, Vector3.Distance(new(270 + 180, 960, 10), onScreen), 0.01);
    }

    [Fact]
    public void An_own_material_is_copied_once_and_leaves_the_shared_one_alone()
    {
        var shared = new Material("body") { Color = Color.Black };
        var renderer = Place(shared, default);

        renderer.Material.SetFloat("_RimMin", 0.5f);

        // A second copy of the shared material would have lost the value set above.
        var own = renderer.Material;
        Assert.Equal(("body", Color.Black, 0.5f), (own.Name, own.Color, own.GetFloat("_RimMin")));
        Assert.False(shared.Has("_RimMin"));
    }

    [Fact]
    public void An_animator_loops_stands_still_at_speed_zero_and_holds_the_end_of_a_triggered_clip()
    {
        var gate = new SceneObject("gate");
        var wing = new SceneObject("wing", gate);
        AnimationTrack[] Slide(float to) => [new("wing", AnimatedProperty.Position, [new(0, default), new(1, new(to, 0, 0))])];
        var animator = gate.Add<Animator>();
        // The tracks find the wing by its name; "open" stands first but waits for its trigger, so
        // "idle" plays.
        animator.Clips = [new("open", 1, Slide(-8), Trigger: "Go"), new("idle", 1, Slide(4), Loops: true)];
        Scene.Add(gate);

        // 75 steps are 1.25 seconds, so the loop is at 0.25 and the wing at 4 * 0.25 = 1.
        Steps(75);
        animator.Speed = 0;
        Steps(10);
        Assert.Equal(1, wing.LocalPosition.X, 0.01);

        animator.Speed = 1;
        animator.SetBool("Go", true);
        // 90 steps outlast the clip of 1 second, and the wing stays at its end.
        Steps(90);
        Assert.Equal(-8, wing.LocalPosition.X);
    }

    private static MeshVertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, default, Color.White);

    private static Material Glass(string name) => new(name, Shader.Unlit, Blend.Alpha);

    private static Camera AddCamera() => Scene.Add(new SceneObject("camera")).Add<Camera>();

    private static MeshRenderer Place(Material material, Vector3 position) =>
        Scene.Add(new SceneObject("thing") { Position = position })
            .Add(new MeshRenderer { Mesh = Triangle, SharedMaterial = material });

    private sealed class Panel(float depth) : IOverlay
    {
        public float Depth => depth;

        /// <summary>
        /// One quad of default corners is enough to give the overlay a pass.
        /// </summary>
        public void Draw(DrawList list) => list.AddQuads(Brush.Image(null), [default, default, default, default]);
    }
}
