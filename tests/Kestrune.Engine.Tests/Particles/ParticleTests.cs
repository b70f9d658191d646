/*
 * Runs particle systems for a known number of steps, 60 to a second, and reads their particles
 * back. Emitter makes a system at the top of the scene or under a parent, whose Play, Pause and
 * Stop reach the child; Read copies the particles out, so that two moments can be compared.
 */
namespace Kestrune.Engine.Tests.Particles;

public class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(false, 0, 256, 8)]
    [InlineData(true, 0, 256, 24)]
    [InlineData(false, 20, 256, 28)]
    [InlineData(true, 100, 10, 10)]
    public void Bursts_and_the_rate_emit_their_share_of_each_cycle(bool loops, float rate, int most, int expected)
    {
        ParticleBurst[] bursts = [new(0, 5), new(0.5f, 3)];
        var system = Emitter(new() { Loops = loops, Rate = rate, MaxParticles = most, Lifetime = 9, Bursts = bursts });

        system.Play();
        // 170 steps are 2.83 seconds: a looping system has had the bursts of three cycles, 3 * 8 =
        // 24, and a single cycle at rate 20 gives 20 + 8 = 28. None dies within its 9 seconds.
        Steps(170);

        Assert.InRange(system.ParticleCount, rate == 20 ? expected - 1 : expected, expected);
    }

    [Fact]
    public void Pause_freezes_the_children_too_and_stop_lets_particles_live_out()
    {
        var parent = Emitter(new());
        var child = Emitter(new() { Loops = true, Rate = 60, Speed = 1, Lifetime = 0.5f }, parent.Owner);
        parent.Play();
        Steps(20);

        parent.Pause();
        var frozen = Read(child);
        Steps(60);
        Assert.NotEmpty(frozen);
        Assert.Equal(frozen, Read(child));

        parent.Stop();
        // 20 steps before the pause and 5 now are fewer than the 30 of a lifetime, so none has
        // died, and Stop lets no new one in.
        Steps(5);
        Assert.Equal(frozen.Length, child.ParticleCount);
        Steps(30);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void A_fast_trail_is_evenly_spaced_and_leaves_no_streak_when_it_is_put_elsewhere()
    {
        var trail = Emitter(new() { Loops = true, Rate = 400, InWorldSpace = true });
        trail.Play();
        for (var step = 0; step < 20; step++)
        {
            Steps(1);
            trail.Owner.Translate(new(0, 0, step == 18 ? 90 : 2));
        }

        var places = Read(trail).Select(particle => particle.Position.Z).Order().ToArray();
        var gaps = places.Zip(places.Skip(1), (a, b) => b - a);
        // Rate 400 gives 6.67 particles a step over 2 units, 0.3 apart; only the jump of 90 may
        // leave a wider gap.
        Assert.InRange(Assert.Single(gaps, gap => gap > 0.31f), 90, 91);
    }

    [Fact]
    public void Written_particles_replace_the_live_ones_and_scattering_leaves_the_games_dice_alone()
    {
        Runtime.Current.Provide(new RandomSource(7));
        var system = Emitter(new() { Shape = EmitterShape.Sphere, Speed = 5 });
        system.Emit(30);

        var kept = new Particle[1];
        // The array has room for one, so one of the 30 is copied.
        system.GetParticles(kept);
        kept[0].Velocity = new(60, 0, 0);
        system.SetParticles(kept);
        Steps(1);

        Assert.Equal(1, Assert.Single(Read(system)).Position.X, 0.001);
        // A fresh source with the same seed gives the same value only if the scattering took none
        // from the game's source.
        Assert.Equal(new RandomSource(7).Value, Rng.Value);
    }

    private static ParticleSystem Emitter(ParticleSettings settings, SceneObject? parent = null) =>
        (parent is null ? Scene.Add(new SceneObject("effect")) : new("part", parent))
            .Add(new ParticleSystem { Settings = settings });

    private static Particle[] Read(ParticleSystem system)
    {
        var all = new Particle[system.ParticleCount];
        system.GetParticles(all);
        return all;
    }
}
