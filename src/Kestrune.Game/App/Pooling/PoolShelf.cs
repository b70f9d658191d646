namespace Kestrune.Game.App;

/// <summary>One category of the pool: templates by name, each with its free copies, first in, first out.</summary>
/// <param name="container">The object under which free copies wait, switched off.</param>
internal sealed class PoolShelf(SceneObject container)
{
    private readonly Dictionary<string, (Template Source, Queue<SceneObject> Free)> entries = [];

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>The copies that wait to be taken.</summary>
    public IEnumerable<SceneObject> FreeCopies => entries.Values.SelectMany(entry => entry.Free);

    /// <summary>Adds a template and makes its copies, unless there is one of that name already.</summary>
    public void Stock(Template source, int count)
    {
        if (!entries.TryAdd(source.Name, (source, new Queue<SceneObject>(count))))
            return;
        for (var i = 0; i < count; i++)
            Return(source.Build());
    }

    /// <summary>An active copy at the top of the scene, or null when there is none to give.</summary>
    public SceneObject? Take(string name, bool makeIfEmpty)
    {
        if (!entries.TryGetValue(name, out var entry))
            return null;
        if (!entry.Free.TryDequeue(out var copy))
            return makeIfEmpty ? entry.Source.Instantiate() : null;

        copy.SetParent(null);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Takes a copy back. An object that is not of this category is left as it is, and so is one that is back already: listed
    /// twice, one copy would be handed to two takers, and one of them would lose it to the other.
    /// </summary>
    public void Return(SceneObject copy)
    {
        if (!entries.TryGetValue(copy.Name, out var entry) || copy.IsDestroyed || (copy.Parent == container && !copy.IsActive))
            return;
        copy.SetActive(false);
        copy.SetParent(container);
        entry.Free.Enqueue(copy);
    }

    /// <summary>Forgets a template and destroys its free copies.</summary>
    public void Remove(string name)
    {
        if (!entries.Remove(name, out var entry))
            return;
        foreach (var copy in entry.Free)
            copy.Destroy();
    }
}
