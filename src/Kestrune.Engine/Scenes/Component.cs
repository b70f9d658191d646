namespace Kestrune.Engine.Scenes;

/// <summary>A behaviour on a <see cref="SceneObject"/>, called by the engine through its life.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its frames but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Removes the component from its object for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshEnabled();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroy());
        StopAllRoutines();
        CancelInvoke();
        Tween.Stop(this);
        Owner.Detach(this);
    }

    public override string ToString() => $"{Owner} ({GetType().Name})";

    /// <summary>Once, when the object is first active in the scene, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every step, after all frames, routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back (false). Active objects only.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The application is about to end. Active objects only.</summary>
    protected internal virtual void OnQuit() { }

    internal void EnsureCreated()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshEnabled()
    {
        var running = enabled && IsCreated && !IsDestroyed && Owner.IsActiveInScene;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running)
        {
            Runtime.Local<ComponentLoop>().Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Local<ComponentLoop>().Remove(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
