/*
 * Checks the order in which road modules are laid, how the road follows the car, and how modules
 * are pooled and combined for drawing. Most tests start with Lay, which gives the track a small
 * configuration, and then either advance it by hand through Passed or Track.Generate, or let the
 * session drive. The placed modules are the children of the track's container and are read back
 * through their Z position.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class TrackTests : RunTest
{
    private const string A = "module1-a", B = "module1-b", C = "module1-c";
    private const string Gate = TrackManager.BufferModule, Edge = TrackManager.EdgeModule;

    private static TrackManager Track => App.Manager.Track;

    /// <summary>
    /// Child order need not be road order, so the modules are sorted by Z; the first name is the
    /// rearmost module.
    /// </summary>
    private static string[] Placed =>
        [.. Track.trackContainer.Children.OrderBy(module => module.LocalPosition.Z).Select(module => module.Name)];

    [Fact]
    public void Modules_come_in_the_configured_order_and_the_first_is_not_repeated()
    {
        Lay((A, 2), (B, 1));

        // The first round is A, A, B as configured. Later rounds hold one A less, so they run A,
        // B, A.
        Assert.Equal([A, A, B, A, B, A], Passed(6));
    }

    [Fact]
    public void A_splice_just_after_a_wrap_keeps_the_road_under_the_car_and_returns_to_the_stage_once()
    {
        Lay((A, 2), (B, 1));
        // Two modules have passed, so B and the A of the next round are on the road. Both must
        // stay when the challenge is spliced in; the gate and the edge follow them, and then the
        // stage's own modules.
        Passed(2);
        var rebuilds = Count(GameEvent.UNLOAD_TRACK_DATA);

        Track.GenerateNextForChallenge(Model.CurrentStage);

        Assert.Equal([B, A, Gate, Edge, A, B, A], Passed(7));
        Assert.Equal(1, rebuilds());
    }

    [Fact]
    public void A_track_of_one_module_goes_on_for_ever_and_two_modules_always_surround_the_car()
    {
        Lay((A, 1));
        (Model.TrackSpeed, Model.isFixedEnemy) = (200, true);

        Session.StepSeconds(3);

        var slot = MathF.Floor(Track.cameraContainer.LocalPosition.Z / TrackManager._trackBasicLength);
        Assert.Equal(5, slot);
        // The modules lie 90 apart: 5 x 90 = 450 is the car's slot and 540 the next one.
        Assert.Equal([450, 540], Track.trackContainer.Children.Select(module => module.LocalPosition.Z).Order());
    }

    [Fact]
    public void The_road_moves_on_in_every_step_the_ones_that_lay_the_next_modules_included()
    {
        Lay((A, 1));
        (Model.TrackSpeed, Model.isFixedEnemy) = (200, true);
        var (rig, layings) = (Track.cameraContainer, 0);

        for (var step = 0; step < 120; step++)
        {
            var (before, nearest) = (rig.LocalPosition.Z, Nearest());
            Session.Step();
            Assert.True(rig.LocalPosition.Z > before, $"The road stood still in step {step}.");
            // A change of the rearmost position means that a module was laid in this step. The
            // range check after the loop makes sure that such steps really occurred, so the claim
            // about them is not empty.
            layings += Nearest() != nearest ? 1 : 0;
        }

        Assert.InRange(layings, 3, 4);

        static float Nearest() => Track.trackContainer.Children.Min(module => module.LocalPosition.Z);
    }

    [Fact]
    public void Clearing_other_modules_leaves_no_placed_one_behind()
    {
        Lay((A, 1), (B, 1));

        // The gate is not on the road, so clearing it must leave the two placed modules under the
        // track's control; one left behind would make three after the next Generate.
        Track.Clear(Gate, isStatic: true);
        Track.Generate();

        Assert.Equal(2, Placed.Length);
    }

    [Theory]
    [InlineData(VisualQuality.none, Layers.None)]
    [InlineData(VisualQuality.low, Layers.All)]
    [InlineData(VisualQuality.medium, Layers.All)]
    [InlineData(VisualQuality.high, Layers.Static)]
    public void Still_scenery_is_combined_as_far_as_the_quality_allows_and_what_turns_or_pulses_stays_apart(
        VisualQuality quality, Layers combinable)
    {
        // The quality is set before fresh modules are made and laid. Copies prepared earlier in
        // the run could already be combined under another quality, so they are cleared and
        // replaced.
        App.Manager.Quality.SetQuality(quality);
        Track.Clear("module", isStatic: false);
        Renew(A, C);
        Lay((A, 1), (C, 1));
        Passed(3);

        foreach (var module in Track.trackContainer.Children)
        {
            var animation = module.Require<WorldAnimation>();
            var moving = animation.animationObjects.SelectMany(pulse => pulse.group)
                .Concat(animation.rotationAnimations.Select(turning => turning.Owner));
            var movingPieces = moving.SelectMany(part => part.GetAllInChildren<MeshRenderer>(includeInactive: true)).ToList();
            var batched = module.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(piece => piece.IsStaticBatched);

            // DoesNotContain passes on an empty list, so the module must first be shown to have
            // moving pieces.
            Assert.NotEmpty(movingPieces);
            Assert.DoesNotContain(movingPieces, piece => piece.IsStaticBatched);
            Assert.All(batched, piece => Assert.NotEqual(Layers.None, piece.Owner.Layer & combinable));
            // Assert.All above also passes when nothing is batched. This line demands some batched
            // pieces when a layer may be combined, and none for Layers.None.
            Assert.Equal(combinable != Layers.None, batched.Any());
        }
    }

    [Fact]
    public void A_module_laid_again_and_again_is_combined_once()
    {
        App.Manager.Quality.SetQuality(VisualQuality.low);
        Lay((A, 1), (B, 1));
        var firstLaid = new Dictionary<SceneObject, (int, int)>();
        var relaid = 0;

        for (var generation = 0; generation < 40; generation++)
        {
            Track.Generate();
            foreach (var module in Track.trackContainer.Children)
            {
                // TryAdd succeeds only the first time an object is seen and stores its size then.
                // Later sightings must match it, because combining again would add objects or
                // components.
                if (firstLaid.TryAdd(module, Parts(module)))
                    continue;
                Assert.Equal(firstLaid[module], Parts(module));
                relaid++;
            }
        }

        // Forty rounds look at the placed modules again and again, so few distinct objects and
        // many repeat sightings prove that pooled copies were reused.
        Assert.InRange(firstLaid.Count, 2, 6);
        Assert.True(relaid > 40, $"{relaid} modules laid again");
    }

    /// <summary>Puts two never-combined copies of each module in the pool in place of those the run has prepared.</summary>
    private static void Renew(params string[] modules)
    {
        var pool = App.Manager.Pooling;
        foreach (var module in modules)
        {
            // With false the pool gives out only what it holds and null once it is empty, so this
            // loop drains it. Destroying the copies keeps them from returning.
            while (pool.GetDynamicObjectForType(module, false) is { } prepared)
                prepared.Destroy();
            // Both copies are taken before either is returned; otherwise the second request could
            // hand back the first.
            SceneObject[] fresh = [pool.GetDynamicObjectForType(module, true)!, pool.GetDynamicObjectForType(module, true)!];
            Array.ForEach(fresh, pool.PoolDynamicObject);
        }
    }

    /// <summary>How many objects and components a module is made of.</summary>
    private static (int Objects, int Components) Parts(SceneObject module) =>
        (module.SelfAndDescendants().Count(), module.SelfAndDescendants().Sum(part => part.Components.Count));

    private static void Lay(params (string Module, int Loops)[] modules)
    {
        // The steps build on one another: the data is set, the old road reset, the schedule made
        // from the data, and only then are modules generated.
        Track.SetData(
            Model.CurrentStage.trackId, [.. modules.Select(m => new TrackModule { source = m.Module, loopCount = m.Loops })]);
        Track.Reset();
        Track.MakeSchedule();
        Track.Generate();
    }

    /// <summary>
    /// Reads the rearmost module and then lays the next, count times. The spread runs the query at
    /// once, so the track has moved on when this returns; calling it just for that effect is fine.
    /// </summary>
    private static string[] Passed(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var back = Placed[0];
            Track.Generate();
            return back;
        }),
    ];
}
