namespace Kestrune.Engine.Scenes;

/// <summary>A named recipe for an object, from which any number of copies can be made.</summary>
/// <param name="name">The name that every copy gets.</param>
/// <param name="build">Makes one dormant copy.</param>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant copy, to be adjusted before it joins the scene.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>A copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent ?? Scene.Root);
        return copy;
    }
}
