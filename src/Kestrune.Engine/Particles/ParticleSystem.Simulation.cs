/*
 * Simulates the particles: each step moves the live ones, then emits new ones through bursts and a
 * steady rate. OnLateFrame calls Advance with the scaled frame time, and Start calls it repeatedly
 * to prewarm. Live particles fill the front of the shared array up to ParticleCount; Move closes
 * the gaps there and Keep appends. Moving comes before emission because steadily emitted particles
 * are already aged and placed for their part of the step, so moving them again would put them too
 * far along.
 */
namespace Kestrune.Engine.Particles;

public sealed partial class ParticleSystem
{
    private const float PrewarmStep = 0.1f;

    // An emitter that moves farther in one step was put somewhere else, and leaves no streak on the way.
    private const float LongestStride = 12;

    /// <summary>
    /// Seconds into the current cycle; negative while the start delay runs.
    /// </summary>
    private float cycleTime;
    /// <summary>
    /// The fraction of a particle left over from earlier steps, below 1 between steps, so that low
    /// rates still emit.
    /// </summary>
    private float owed;
    private Vector3? lastOrigin;

    private static RandomSource Dice => Runtime.Local<Scatter>().Source;

    /// <summary>Starts particles at once from the emitter's shape.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && ParticleCount < MaxParticles; i++)
            Keep(Spawn());
    }

    /// <summary>Starts one particle exactly as given, in the space that the system simulates in.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color color) =>
        Keep(Spawn() with { Position = position, Velocity = velocity, Size = size, Lifetime = lifetime, Color = color });

    /// <summary>
    /// The variation is a fraction of the value: 2 with 0.25 gives 1.5 to 2.5.
    /// </summary>
    private static float Vary(float value, float variation) => value * (1 + Spread(variation));

    private static float Spread(float reach) => reach == 0 ? 0 : Dice.Range(-reach, reach);

    private static (Vector3 Position, Vector3 Direction) PointOn(ParticleSettings emitter)
    {
        if (emitter.Shape == EmitterShape.Box)
            return (new Vector3(Spread(0.5f), Spread(0.5f), Spread(0.5f)) * emitter.BoxSize, Vector3.UnitZ);

        var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        var outward = new Vector3(cos, sin, 0);
        if (emitter.Shape == EmitterShape.Cone)
        {
            // The square root spreads points evenly over the disc instead of crowding its centre.
            // The same reach scales the tilt: with a cone angle of 30, a point halfway out leaves
            // at 15 degrees and one on the rim at 30.
            var reach = MathF.Sqrt(Dice.Value);
            var (across, along) = MathF.SinCos(float.DegreesToRadians(emitter.ConeAngle) * reach);
            return (outward * emitter.Radius * reach, outward * across + Vector3.UnitZ * along);
        }

        // Evenly spread heights give evenly spread points on a sphere. Height 0 leaves a ring in
        // the XY plane, pointing outward.
        var height = emitter.Shape switch
        {
            EmitterShape.Sphere => Spread(1),
            EmitterShape.Hemisphere => Dice.Value,
            _ => 0,
        };
        var direction = outward * MathF.Sqrt(1 - height * height) + Vector3.UnitZ * height;
        return (direction * emitter.Radius, direction);
    }

    private void Start()
    {
        // Clearing the pause before the check lets Play resume a cycle under way without
        // restarting it.
        IsPaused = false;
        if (IsEmitting)
            return;
        (IsEmitting, cycleTime, owed, lastOrigin) = (true, -Settings.Delay, 0, null);
        if (!Settings.Prewarms || ParticleCount > 0)
            return;
        for (var time = 0f; time < StartLifetime; time += PrewarmStep)
            Advance(PrewarmStep);
    }

    private void Advance(float seconds)
    {
        Move(seconds);
        if (!IsEmitting)
            return;

        var (from, duration) = (cycleTime, Settings.Duration);
        cycleTime += seconds;
        EmitBursts(from, cycleTime);
        // Clipping to 0 leaves out the delay: a step from -0.1 to 0.15 emits for 0.15 seconds. A
        // looping system isn't clipped at the end, so this one call also covers the time past the
        // wrap.
        EmitSteadily((Settings.Loops ? cycleTime : Math.Min(cycleTime, duration)) - Math.Max(from, 0));
        if (cycleTime < duration)
            return;

        IsEmitting = Settings.Loops && duration > 0;
        if (IsEmitting)
        {
            // With a duration of 5, a step from 4.9 to 5.1 wraps to 0.1, and the bursts from 0 up
            // to 0.1 still have to fire.
            cycleTime %= duration;
            EmitBursts(0, cycleTime);
        }
    }

    private void Move(float seconds)
    {
        var force = Settings.Force;
        // The force is given in world axes, so particles kept in the emitter's space need it
        // turned back by the emitter's rotation.
        if (!Settings.InWorldSpace && force != Vector3.Zero)
            force = Vector3.Transform(force, Quaternion.Conjugate(Owner.Rotation));
        var keptSpeed = MathF.Exp(-Settings.Drag * seconds);

        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * keptSpeed + force * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors slide down over the dead in their old order; the write index never passes
            // the read index, so no unread particle is lost.
            particles[alive++] = particle;
        }

        ParticleCount = alive;
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Settings.Bursts)
        {
            // The end is excluded, so a burst on the border between two steps fires once.
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }
    }

    /// <summary>Spreads the particles over the time and the way since the last step, so that a fast trail has no gaps.</summary>
    private void EmitSteadily(float seconds)
    {
        if (seconds <= 0 || EmissionRate <= 0)
            return;
        var wayBack = Settings.InWorldSpace && lastOrigin is { } last ? last - Owner.Position : Vector3.Zero;
        if (wayBack.Length() > LongestStride)
            wayBack = Vector3.Zero;

        for (owed += EmissionRate * seconds; owed >= 1; owed--)
        {
            var particle = Spawn();
            // At rate 10, a step of 0.25 with nothing owed gives 2.5: two particles aged 0.15 and
            // 0.05, with 0.5 carried over. The older one starts 0.6 of the way back to the last
            // origin.
            particle.Age = (owed - 1) / EmissionRate;
            particle.Position += particle.Velocity * particle.Age + wayBack * (particle.Age / seconds);
            Keep(particle);
        }
    }

    private Particle Spawn()
    {
        var (position, direction) = PointOn(Settings);
        if (Settings.InWorldSpace)
            (position, direction) = (Owner.ToWorld(position), Vector3.Transform(direction, Owner.Rotation));
        return new Particle
        {
            Position = position,
            Velocity = direction * Vary(StartSpeed, Settings.SpeedVariation),
            Color = StartColor,
            Size = Vary(StartSize, Settings.SizeVariation),
            Angle = Settings.Angle + Spread(Settings.AngleSpread),
            Spin = Settings.Spin + Spread(Settings.SpinSpread),
            Lifetime = Vary(StartLifetime, Settings.LifetimeVariation),
        };
    }

    /// <summary>Particles have their own random numbers, so that the visual quality cannot change the course of a game.</summary>
    private sealed class Scatter
    {
        public readonly RandomSource Source = new(1);
    }
}
