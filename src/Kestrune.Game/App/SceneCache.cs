namespace Kestrune.Game.App;

/// <summary>Remembers the running game's one <typeparamref name="T"/>, and looks for it again once that is destroyed.</summary>
public sealed class SceneCache<T> where T : Component
{
    private T? instance;

    /// <summary>The remembered component while it lives; nothing is searched.</summary>
    public static T? Cached
    {
        get => Runtime.Local<SceneCache<T>>().instance is { IsDestroyed: false } alive ? alive : null;
        set => Runtime.Local<SceneCache<T>>().instance = value;
    }

    public static T? Find() => Cached ??= Scene.Find<T>();

    public static T Get() => Find() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
