namespace Kestrune.Engine.Particles;

/// <summary>Emits, moves and draws particles. The start values can be changed while it runs; new particles take them.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private Particle[] particles = [];

    // The seconds that the particles moved by in the step of that number, so that a picture between steps can draw them
    // where they were part of the way through it.
    private (float Seconds, int Step) latestMove;

    public ParticleSystem() => Settings = new ParticleSettings();

    /// <summary>Setting it also resets the values that can be changed.</summary>
    public ParticleSettings Settings
    {
        get;
        set
        {
            field = value;
            (StartLifetime, StartSpeed, StartSize, StartColor) = (value.Lifetime, value.Speed, value.Size, value.Color);
            (EmissionRate, RenderMode, MaxParticles) = (value.Rate, value.RenderMode, value.MaxParticles);
        }
    }

    public float StartLifetime { get; set; }

    public float StartSpeed { get; set; }

    public float StartSize { get; set; }

    public Color StartColor { get; set; }

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; }

    public ParticleRenderMode RenderMode { get; set; }

    public int MaxParticles { get; set; }

    public float PlaybackSpeed { get; set; } = 1;

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (IsEmitting || ParticleCount > 0);

    /// <summary>Goes on after a pause, and starts a new cycle unless one is under way.</summary>
    public void Play(bool withChildren = true) => Command(withChildren, static system => system.Start());

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop(bool withChildren = true) =>
        Command(withChildren, static system => (system.IsEmitting, system.IsPaused) = (false, false));

    public void Pause(bool withChildren = true) => Command(withChildren, static system => system.IsPaused = true);

    public void Clear(bool withChildren = true) => Command(withChildren, static system => system.ParticleCount = 0);

    /// <summary>Copies as many live particles as fit, and returns their number.</summary>
    public int GetParticles(Span<Particle> into)
    {
        var count = Math.Min(into.Length, ParticleCount);
        particles.AsSpan(0, count).CopyTo(into);
        return count;
    }

    /// <summary>Replaces all live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> replacements)
    {
        ParticleCount = 0;
        foreach (var particle in replacements)
            Keep(particle);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        lastOrigin = null;
        if (Settings.PlaysOnEnable && !IsPaused)
            Start();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, IsPaused, ParticleCount) = (false, false, 0);
    }

    protected internal override void OnLateFrame()
    {
        if (IsPlaying && GameTime.Delta > 0)
        {
            latestMove = (GameTime.Delta * PlaybackSpeed, Runtime.StepCount);
            Advance(latestMove.Seconds);
        }
        lastOrigin = IsEmitting ? Owner.Position : null;
    }

    private static void CommandBelow(SceneObject parent, Action<ParticleSystem> command)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsActive)
                continue;
            if (child.Get<ParticleSystem>() is { } system)
                command(system);
            CommandBelow(child, command);
        }
    }

    private void Command(bool withChildren, Action<ParticleSystem> command)
    {
        command(this);
        if (withChildren)
            CommandBelow(Owner, command);
    }

    private void Keep(in Particle particle)
    {
        if (ParticleCount >= MaxParticles)
            return;
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(ParticleCount * 2, 16), MaxParticles));
        particles[ParticleCount++] = particle;
    }
}
