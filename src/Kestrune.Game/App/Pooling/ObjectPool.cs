namespace Kestrune.Game.App;

/// <summary>Keeps ready-made copies of effects, pickups, track modules and cars, so that a run makes no objects.</summary>
public sealed partial class ObjectPool : Element
{
    /// <summary>The scene's own templates; their copies are made when the pool is created.</summary>
    public readonly List<ObjectPoolPrefab> staticObjectPoolPrefabs = [];

    public int defaultBufferAmount = 3;

    private PoolShelf Statics => field ??= new(Owner);

    private PoolShelf Modules => field ??= new(Owner);

    private PoolShelf Extensions => field ??= new(Owner);

    /// <summary>
    /// A copy of one of the scene's templates. With none free, one is made only if <paramref name="autoNewPooled"/>.
    /// </summary>
    public SceneObject? GetObjectForType(string name, bool autoNewPooled) => Statics.Take(name, autoNewPooled);

    /// <summary>A track module of a loaded stage.</summary>
    public SceneObject? GetDynamicObjectForType(string name, bool autoNewPooled)
    {
        var module = Modules.Take(name, autoNewPooled);
        if (module is null)
            Log.Warning($"Null object : {name}");
        return module;
    }

    /// <summary>A car model, or one of a car's explosions.</summary>
    public SceneObject? GetDynamicExtensionObjectForType(string name, bool autoNewPooled) =>
        Extensions.Take(name, autoNewPooled);

    public void PoolObject(SceneObject copy) => Statics.Return(copy);

    public void PoolDynamicObject(SceneObject copy) => Modules.Return(copy);

    public void PoolDynamicExtensionObject(SceneObject copy) => Extensions.Return(copy);

    /// <summary>
    /// Decodes ahead the built-in textures of every look of the scene's scenery. Otherwise each would be decoded in the step
    /// where it is first worn, in the middle of a run.
    /// </summary>
    public Job<string[]> PrepareLooks() =>
        Resources.PrepareAsync<Texture>(Statics.FreeCopies.SelectMany(WorldTransition.BuiltInTextureNames).Distinct());

    /// <summary>The textures of every look of the scenery waiting in the pool, common and the stage's own.</summary>
    public Texture[] LookTextures() =>
        [.. Statics.FreeCopies.Concat(Modules.FreeCopies).SelectMany(WorldTransition.LookTextures).Distinct()];

    /// <summary>Makes fresh copies of the scene's templates, in place of any that are free.</summary>
    public void Initialize()
    {
        foreach (var prefab in staticObjectPoolPrefabs)
        {
            Statics.Remove(prefab.name);
            Statics.Stock(prefab.source, prefab.amountToBuffer > 0 ? prefab.amountToBuffer : defaultBufferAmount);
        }
    }

    protected override void OnCreate() => Initialize();
}
