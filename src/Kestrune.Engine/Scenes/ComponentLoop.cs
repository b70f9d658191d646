/*
 * Keeps the running components in lists by the per-step methods their types override, and calls
 * those methods. Component.RefreshEnabled calls Add and Remove as a component starts and stops
 * running. HasHadFirstFrame ties the phases together: until FirstFrames sets it, the frame calls
 * pass the component over. SceneObject also borrows scratch lists here while it spreads a change
 * of activity.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrune.Engine.Scenes;

/// <summary>Makes the per-step calls of the enabled components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    // Most components have no per-step work; knowing which do keeps the rest out of the lists.
    private static readonly ConcurrentDictionary<Type, (bool First, bool Frame, bool Late)> Overrides = new();

    private readonly ActiveList<Component> first = new();
    private readonly ActiveList<Component> frame = new();
    private readonly ActiveList<Component> late = new();
    private readonly Stack<List<Component>> spareLists = [];

    public void Add(Component component)
    {
        var calls = CallsOf(component);
        // A type without its own OnFirstFrame counts as having had it, or Call would skip it
        // forever. Once true the flag stays true, so enabling again does not queue a second first
        // frame.
        component.HasHadFirstFrame |= !calls.First;
        if (!component.HasHadFirstFrame)
            first.Add(component);
        if (calls.Frame)
            frame.Add(component);
        if (calls.Late)
            late.Add(component);
    }

    public void Remove(Component component)
    {
        var calls = CallsOf(component);
        if (!component.HasHadFirstFrame)
            first.Remove(component);
        if (calls.Frame)
            frame.Remove(component);
        if (calls.Late)
            late.Remove(component);
    }

    public void FirstFrames()
    {
        // An OnFirstFrame may enable further components, which join this list; looping until it is
        // empty starts them in the same call.
        while (first.Count > 0)
        {
            foreach (var component in first)
            {
                // Dequeued and marked before the call, so an OnFirstFrame that disables and
                // re-enables its own component is not queued again.
                first.Remove(component);
                component.HasHadFirstFrame = true;
                Log.Guard(component, static started => started.OnFirstFrame());
            }
        }
    }

    public void Frames() => Call(frame, static component => component.OnFrame());

    public void LateFrames() => Call(late, static component => component.OnLateFrame());

    /// <summary>
    /// A stack, because a callback may switch other objects while an outer change still walks its
    /// own list.
    /// </summary>
    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private static void Call(ActiveList<Component> components, Action<Component> call)
    {
        foreach (var component in components)
        {
            if (component.HasHadFirstFrame)
                Log.Guard(component, call);
        }
    }

    private static (bool First, bool Frame, bool Late) CallsOf(Component component) =>
        Overrides.GetOrAdd(component.GetType(), static type => (
            Defines(type, nameof(Component.OnFirstFrame)),
            Defines(type, nameof(Component.OnFrame)),
            Defines(type, nameof(Component.OnLateFrame))));

    /// <summary>
    /// Reflection finds the most derived version, so a declaring type of Component means nothing
    /// overrides it.
    /// </summary>
    private static bool Defines(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
}
