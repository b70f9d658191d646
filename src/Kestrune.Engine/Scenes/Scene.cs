namespace Kestrune.Engine.Scenes;

/// <summary>The live tree of objects, and the loading of one scene in place of another.</summary>
public static class Scene
{
    /// <summary>The objects at the top of the scene.</summary>
    public static IReadOnlyList<SceneObject> Objects => Root.Children;

    internal static SceneObject Root => Runtime.Local<State>().Root;

    /// <summary>Names the scenes in index order. Each builder adds its objects to the dormant parent it is given.</summary>
    public static void Define(params Action<SceneObject>[] builders) => Runtime.Local<State>().Builders = builders;

    /// <summary>Brings a dormant tree to life at the top of the scene.</summary>
    public static T Add<T>(T tree) where T : SceneObject
    {
        tree.SetParent(Root);
        return tree;
    }

    /// <summary>Replaces the scene at the start of the next step; objects marked to survive stay.</summary>
    public static SceneLoad LoadAsync(int index) => Runtime.Local<State>().Pending = new SceneLoad(index);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class => Root.GetInChildren<T>();

    /// <summary>Every component of a type on an active object.</summary>
    public static List<T> FindAll<T>() where T : class => Root.GetAllInChildren<T>();

    /// <summary>The first active object of a name.</summary>
    public static SceneObject? Find(string name) =>
        Root.SelfAndDescendants().Skip(1).FirstOrDefault(found => found.IsActiveInScene && found.Name == name);

    internal static void FinishLoading()
    {
        var state = Runtime.Local<State>();
        if (state.Pending is not { } load)
            return;
        state.Pending = null;

        foreach (var old in Objects.Where(top => !top.SurvivesLoad).ToArray())
            old.Destroy();

        var staging = new SceneObject($"scene {load.Index}");
        state.Builders[load.Index](staging);
        state.Root.AdoptChildren(staging);
        load.IsDone = true;
    }

    internal static void NotifyPause(bool paused) => Notify(component => component.OnPause(paused));

    internal static void NotifyQuit() => Notify(component => component.OnQuit());

    private static void Notify(Action<Component> call)
    {
        foreach (var component in FindAll<Component>().Where(component => !component.IsDestroyed))
            Log.Guard(component, call);
    }

    private sealed class State
    {
        public readonly SceneObject Root = SceneObject.CreateSceneRoot();
        public Action<SceneObject>[] Builders = [];
        public SceneLoad? Pending;
    }
}
