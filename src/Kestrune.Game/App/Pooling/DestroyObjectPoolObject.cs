namespace Kestrune.Game.App;

/// <summary>Hands a short-lived pooled effect back by itself, some time after each activation.</summary>
public sealed class DestroyObjectPoolObject : Element
{
    public ObjectPoolCategory category;

    /// <summary>The effect counts among the beat explosions alive, whose number the pickup spawner limits.</summary>
    public bool isLimitAlive;

    /// <summary>Seconds of game time from activation to return. Whoever takes the effect may still change it.</summary>
    public float time = 1;

    private double activatedAt;

    protected override void OnEnable() => activatedAt = GameTime.Now;

    protected override void OnFrame()
    {
        if (GameTime.Now < activatedAt + time)
            return;

        var pool = App.Manager.Pooling;
        switch (category)
        {
            case ObjectPoolCategory.Static:
                pool.PoolObject(Owner);
                break;
            case ObjectPoolCategory.Dynamic:
                pool.PoolDynamicObject(Owner);
                break;
            case ObjectPoolCategory.Extension:
                pool.PoolDynamicExtensionObject(Owner);
                if (isLimitAlive)
                    App.Manager.PickupItem.CurrentExplodeBeatCount--;
                break;
        }

        // An object that the pool did not take stays active, and must not be handed back every frame.
        activatedAt = double.PositiveInfinity;
    }
}
