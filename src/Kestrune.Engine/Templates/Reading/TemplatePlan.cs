/*
 * Flattens a tree of object records into a list and binds the fields of their components once,
 * after which Build can make copies from the same plan. An index into the list is also the index
 * into the array of a copy, and components name their owner by it. Flattening has to come before
 * binding, because paths are resolved against the finished list. Faults in binding or filling are
 * rethrown with the template, the component and its object named.
 */
using System.Text.Json;

namespace Kestrune.Engine.Templates;

/// <summary>A template with everything looked up and checked, so that a copy only has to be put together.</summary>
internal sealed class TemplatePlan
{
    /// <summary>
    /// A parent stands before its children, and the topmost object has the parent -1.
    /// </summary>
    private readonly List<(ObjectRecord Record, int Parent)> objects = [];
    private readonly List<(int Owner, Type Type, FieldBinder.Filler Fill)> components = [];

    /// <summary>Where a fault lies, for its message.</summary>
    private readonly string origin;

    public TemplatePlan(ObjectRecord top, Bundle bundle)
    {
        origin = $"Template \"{top.Name}\" of {bundle.Name}";
        Flatten(top, parent: -1);
        var binder = new FieldBinder(bundle, PlaceOf);
        foreach (var (place, (record, _)) in objects.Index())
        {
            foreach (var component in record.Components)
            {
                // JsonElement throws InvalidOperationException when the JSON is of another kind
                // than asked for, such as a number where an object is enumerated.
                try
                {
                    var type = TemplateKinds.Find(component.Kind) ?? throw new InvalidDataException("There is no such kind.");
                    components.Add((place, type, binder.Members(type, component.Fields)));
                }
                catch (Exception fault) when (fault is InvalidDataException or JsonException or InvalidOperationException)
                {
                    throw new InvalidDataException(
                        $"{origin}, {component.Kind} of \"{record.Name}\": {fault.Message}", fault);
                }
            }
        }
    }

    public SceneObject Build()
    {
        var copies = new SceneObject[objects.Count];
        for (var i = 0; i < copies.Length; i++)
        {
            var (record, parent) = objects[i];
            // The parent's copy exists already, since its index is lower.
            var copy = copies[i] = new SceneObject(record.Name, parent < 0 ? null : copies[parent]);
            (copy.LocalPosition, copy.LocalEuler, copy.LocalScale) = (record.Position, record.Euler, record.Scale);
            // Without a layer in the record, the object keeps the one it was created with.
            copy.Layer = record.Layer ?? copy.Layer;
            copy.SetActive(record.IsActive);
        }

        // All components exist before any is filled, so that they can refer to each other.
        var added = components.ConvertAll(plan => copies[plan.Owner].Add((Component)Activator.CreateInstance(plan.Type)!));
        // The lists added and components run in step, so one index serves both.
        for (var i = 0; i < added.Count; i++)
        {
            try
            {
                components[i].Fill(added[i], copies);
            }
            catch (Exception fault) when (fault is InvalidDataException or JsonException or InvalidOperationException)
            {
                var owner = objects[components[i].Owner].Record.Name;
                throw new InvalidDataException($"{origin}, {components[i].Type.Name} of \"{owner}\": {fault.Message}", fault);
            }
        }

        return copies[0];
    }

    /// <summary>
    /// Goes depth first. A top with children A and B, where A holds C, gives top 0, A 1, C 2, B 3,
    /// with the parents -1, 0, 1, 0.
    /// </summary>
    private void Flatten(ObjectRecord record, int parent)
    {
        var place = objects.Count;
        objects.Add((record, parent));
        foreach (var child in record.Children)
            Flatten(child, place);
    }

    /// <summary>
    /// Walks down from the top, whose own name is not part of the path: "A/C" looks for A under 0,
    /// then for C under A. A path without names, such as "/", means the top. Names must match in
    /// case, and the first of several equal siblings is taken.
    /// </summary>
    private int PlaceOf(string path)
    {
        var place = 0;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var parent = place;
            place = objects.FindIndex(entry => entry.Parent == parent && entry.Record.Name == name);
            if (place < 0)
                throw new InvalidDataException($"There is no object \"{path}\".");
        }

        return place;
    }
}
