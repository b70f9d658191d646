namespace Kestrune.Game.Run;

/// <summary>Steers the sparks that fly from a collected beat toward the skill gauge, and reports their arrival.</summary>
public sealed class TrailCollect : Element
{
    private const float FlightSeconds = 0.5f;

    private readonly TransitionData _flight = new();
    private readonly Action _steer;
    private ParticleSystem _particleSystem = null!;
    private Particle[] _particles = [];
    private float _cameraX;

    public TrailCollect() => _steer = Steer;

    /// <summary>
    /// What one step adds to the sideways speed: the gauge's next cell lies further right with every full one.
    /// </summary>
    public static float Push(int skillStep, Direction lane, float cameraShift, float screenOffset) =>
        0.1f * skillStep - 0.08f * Lanes.Side(lane) - 0.1f * cameraShift + screenOffset;

    public void Trigger()
    {
        _cameraX = Camera.Main?.Owner.LocalPosition.X ?? _cameraX;

        _flight.value = 0;
        Tween.Stop(_flight);
        _flight.TweenValue(1, FlightSeconds, Ease.InOutQuad)
            .OnUpdate(_steer)
            .OnComplete(static () => EventBus.Broadcast(GameEvent.COLLECT_BEAT));
    }

    protected override void OnCreate() => _particleSystem = Owner.Require<ParticleSystem>();

    private void Steer()
    {
        if (Camera.Main?.Owner.LocalPosition.X is not { } cameraX)
            return;

        var game = App.Model.Game;
        var push = Push(game.CurrentSkillStep, game.CurrentDirection, cameraX - _cameraX, App.Manager.Layout.OffsetByScreenSize);
        // As many as are alive, which for a few sparks is far fewer than the most that the system could hold.
        if (_particles.Length < _particleSystem.ParticleCount)
            _particles = new Particle[_particleSystem.ParticleCount];
        var live = _particles.AsSpan(0, _particleSystem.GetParticles(_particles));
        foreach (ref var particle in live)
            particle.Velocity.X += push;
        _particleSystem.SetParticles(live);
        _cameraX = cameraX;
    }
}
