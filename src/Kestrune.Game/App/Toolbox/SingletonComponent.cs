namespace Kestrune.Game.App;

/// <summary>A component that exists once, makes itself on first use and outlives scene loads.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    public static T Instance => SceneCache<T>.Find() ?? Scene.Add(new SceneObject(typeof(T).Name)).Add<T>();

    public static SceneObject GetRootTransform(SceneObject transform) => transform.Root;

    /// <summary>Registers the first of its kind; a later one removes itself and leaves its object alone.</summary>
    protected virtual void OnCreated()
    {
        if (SceneCache<T>.Cached is { } first && first != this)
        {
            Destroy();
            return;
        }

        SceneCache<T>.Cached = (T)this;
        GetRootTransform(Owner).SurvivesLoad = true;
    }

    protected virtual void OnStarted() { }

    protected virtual void OnDestroyed() { }

    protected sealed override void OnCreate() => OnCreated();

    protected sealed override void OnFirstFrame() => OnStarted();

    protected sealed override void OnDestroy() => OnDestroyed();
}
