/*
 * Draws moments between two steps: Drawing.Build takes a fraction and shows objects, cameras and
 * particles that far along from their place in the previous step to their latest. The tests step
 * the runtime, build with a fraction and compare the list's matrices, views and vertices with the
 * blend. Jumps are the exception and are drawn where they end. The blend goes into the list alone;
 * the objects keep their latest values.
 */
namespace Kestrune.Engine.Tests.Rendering;

public class BetweenStepsTests : EngineTest
{
    private static readonly Mesh Triangle = new("triangle", [Corner(-1, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    /// <summary>
    /// Build refills the list, so results are checked before the next build.
    /// </summary>
    private readonly DrawList list = new();

    [Fact]
    public void A_picture_between_two_steps_shows_cars_and_cameras_part_of_the_way_and_the_game_never_sees_it()
    {
        var camera = Live("camera").Add<Camera>();
        var rig = Live("rig");
        var car = new SceneObject("car", rig) { LocalPosition = new(0, 0, 10) };
        car.Add(new MeshRenderer { Mesh = Triangle, SharedMaterial = new("body") });
        rig.Add(new Mover(rig, new(0, 0, 1), turn: 0));
        camera.Owner.Add(new Mover(camera.Owner, new(0, 0, 1), turn: 6));
        Steps(3);

        Drawing.Build(list, 0.25f);

        // The rig has moved from 2 to 3, the camera from 2 to 3 while it turned from 12° to 18°.
        Assert.Equal(new(0, 0, 12.25f), list.Instances[0].Translation);
        var view = Assert.NotNull(list.Passes[0].View);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2.25f), view.Eye), 1e-4);
        // A quarter of the way from 12° to 18° is 13.5°; the arc tangent of the forward vector's x
        // and z gives that turn back.
        Assert.Equal(13.5f, float.RadiansToDegrees(MathF.Atan2(view.Forward.X, view.Forward.Z)), 1e-3);
        // The game still reads the places of the latest step: 10 + 3 for the car, 3 for the
        // camera.
        Assert.Equal((new Vector3(0, 0, 13), new Vector3(0, 0, 3)), (car.Position, camera.Owner.Position));
        Assert.Equal(0, Vector3.Distance(new(0, 0, 3), camera.Viewpoint.Eye), 1e-4);

        Drawing.Build(list);
        Assert.Equal(new(0, 0, 13), list.Instances[0].Translation);
    }

    [Theory]
    [InlineData("taken from the pool")]
    [InlineData("made under a live object")]
    [InlineData("put far ahead")]
    [InlineData("moved to another parent")]
    [InlineData("turned round")]
    public void What_jumps_in_a_step_is_drawn_at_once_where_it_lands(string jump)
    {
        var (pool, road) = (Live("pool"), Live("road"));
        var pickup = new SceneObject("pickup", pool);
        pickup.Add(new MeshRenderer { Mesh = Triangle, SharedMaterial = new("coin") });
        Live("camera").Add<Camera>().Owner.Position = new(0, 0, -20);
        if (jump == "taken from the pool")
            pickup.SetActive(false);
        if (jump == "made under a live object")
            pickup.Destroy();
        Steps(1);

        // The change is posted so that it happens inside the next step. The lambda captures the
        // variable, so a pickup made here is also the one compared at the end.
        Runtime.Post(() =>
        {
            if (jump == "made under a live object")
            {
                pickup = new SceneObject("pickup", pool);
                pickup.Add(new MeshRenderer { Mesh = Triangle, SharedMaterial = new("coin") });
            }

            // 60 is a jump by distance alone; the other cases move just 3 units and jump for
            // another reason.
            pickup.LocalPosition = new(0, 0, jump == "put far ahead" ? 60 : 3);
            switch (jump)
            {
                case "taken from the pool":
                    pickup.SetActive(true);
                    break;
                case "moved to another parent":
                    pickup.SetParent(road);
                    break;
                case "turned round":
                    pickup.LocalEuler = new(0, 180, 0);
                    break;
            }
        });
        Steps(1);
        Drawing.Build(list, 0.5f);

        // Halfway, a blend from 0 would put it at 1.5 instead of 3.
        Assert.Equal(pickup.WorldMatrix, list.Instances[0]);
    }

    [Fact]
    public void A_particle_is_drawn_part_of_the_way_along_its_latest_step_and_a_new_one_where_it_was_born()
    {
        Live("camera").Add<Camera>();
        var spray = Live("spray").Add(new ParticleSystem { Settings = new() { Lifetime = 9 }, SharedMaterial = new("spark") });
        spray.Play();
        Steps(1);
        // 60 a second is 1 unit in the step, so halfway it is drawn at 0.5. Its age of 1 second
        // makes it older than that step.
        spray.SetParticles([new Particle { Velocity = new(60, 0, 0), Size = 1, Color = Color.White, Lifetime = 9, Age = 1 }]);
        Steps(1);
        // Emitted after the step, it has no way behind it yet and stays at 5.
        spray.Emit(new(5, 0, 0), new(60, 0, 0), size: 1, lifetime: 9, Color.White);

        Drawing.Build(list, 0.5f);

        // Corners 0 and 2 of a quad lie opposite, so their mean is its centre.
        var centres = list.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Position.X + quad[2].Position.X) / 2);
        Assert.Equal([0.5f, 5], centres.Select(x => MathF.Round(x, 3)));
    }

    private static MeshVertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, default, Color.White);

    /// <summary>Moves and turns its object by the same amount in every step.</summary>
    private sealed class Mover(SceneObject target, Vector3 stride, float turn) : Component
    {
        protected internal override void OnFrame()
        {
            target.LocalPosition += stride;
            target.LocalEuler += new Vector3(0, turn, 0);
        }
    }
}
