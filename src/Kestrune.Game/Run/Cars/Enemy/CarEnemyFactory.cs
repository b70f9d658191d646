namespace Kestrune.Game.Run;

/// <summary>Gives the enemy the model of the run's difficulty.</summary>
public sealed class CarEnemyFactory : Element
{
    public SceneObject container = null!;

    private SceneObject? _car;

    public void Generate()
    {
        // Each model has one copy in the pool. A restart reaches the run's start without the factory's reset, so the copy
        // left from the last run would still be out: the pool would have none to give, and the enemy would drive with no
        // model (the game logs "Not exist !!").
        Reset();

        var name = ContentNames.Enemy(App.Model.Game.enemyholdTimeByDifficulty?.id);
        _car = App.Manager.Pooling.GetObjectForType(name, autoNewPooled: false);
        var enemy = App.Manager.CarEnemy;
        enemy.trail = _car?.Find("Trail")?.Get<ParticleSystem>();
        enemy.rotator = _car?.GetAllInChildren<Rotation>(includeInactive: true) ?? [];
        if (_car is null)
        {
            Log.Error($"Not exist !! : {name}");
            return;
        }

        _car.SetParent(container);
        (_car.LocalPosition, _car.LocalEuler, _car.LocalScale) = (new(0, 0.68f, -3.36f), new(0, -90, 0), new(0.35f));
        enemy.trail?.Stop();
    }

    public void Reset()
    {
        container.LocalPosition = container.LocalEuler = Vector3.Zero;
        if (_car is not null)
            App.Manager.Pooling.PoolObject(_car);
        _car = null;
    }
}
