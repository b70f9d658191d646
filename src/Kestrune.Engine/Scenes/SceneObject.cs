namespace Kestrune.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components.</summary>
/// <remarks>
/// A new object is dormant: it can be given children and components and be wired up, and no component hears anything
/// until the tree joins the scene (<see cref="Scene.Add"/>, or <see cref="SetParent"/> under a live object).
/// </remarks>
public partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;

        // Made during a step, it is drawn where it is put, and not swept there from the origin.
        MarkPlaced();
        if (parent is null)
            return;
        Layer = parent.Layer;
        this.parent = parent;
        parent.children.Add(this);
        IsActiveInScene = parent.IsActiveInScene;
    }

    public string Name { get; set; }

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>Null for an object at the top of the scene or of a dormant tree.</summary>
    public SceneObject? Parent => parent is { IsSceneRoot: false } ? parent : null;

    /// <summary>The topmost ancestor, or the object itself.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before moving or destroying children in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when the object is in the scene and it and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on an object at the top of the scene to keep its tree when another scene loads.</summary>
    public bool SurvivesLoad { get; set; }

    /// <summary>The place among the parent's children; setting it reorders them.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true)
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    private bool IsSceneRoot { get; init; }

    private bool IsInScene => IsSceneRoot || parent?.IsInScene == true;

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="newParent"/>, or with null moves it to the top.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = false)
    {
        newParent ??= IsInScene ? Scene.Root : null;
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");

        var world = keepWorldPose ? WorldMatrix : default;
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        MarkPlaced();
        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(world);
        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "body/Trail", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerRecursively(Layers layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Takes the object and everything below it out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        foreach (var child in children.ToArray())
            child.Destroy();
        foreach (var component in components.ToArray())
            component.Destroy();
        Tween.Stop(this);
        parent?.children.Remove(this);
        parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateSceneRoot() => new("scene") { IsSceneRoot = true, IsActiveInScene = true };

    /// <summary>Takes over the children of a dormant object and wakes them together, so that each finds all the others.</summary>
    internal void AdoptChildren(SceneObject dormant)
    {
        var affected = new List<Component>();
        foreach (var child in dormant.children)
        {
            child.parent = this;
            children.Add(child);
            if (child.IsActive)
                child.SpreadActivity(true, affected);
        }

        dormant.children.Clear();
        Announce(true, affected);
    }

    private static void Announce(bool active, List<Component> affected)
    {
        // Everything is created before anything is enabled, so that no component meets one that is not ready.
        foreach (var component in affected)
        {
            if (active)
                component.EnsureCreated();
            else
                component.StopAllRoutines();
        }

        foreach (var component in affected)
            component.RefreshEnabled();
    }

    private void RefreshActivity()
    {
        var active = IsActive && parent?.IsActiveInScene == true;
        if (active == IsActiveInScene)
            return;

        var loop = Runtime.Local<ComponentLoop>();
        var affected = loop.RentList();
        SpreadActivity(active, affected);
        Announce(active, affected);
        loop.ReturnList(affected);
    }

    private void SpreadActivity(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        if (active)
            MarkPlaced();
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActive)
                child.SpreadActivity(active, affected);
        }
    }
}
