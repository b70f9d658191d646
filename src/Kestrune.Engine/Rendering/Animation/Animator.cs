namespace Kestrune.Engine.Rendering;

/// <summary>Plays keyframed clips on and below its object. It starts in its first clip without a trigger.</summary>
public sealed class Animator : Component
{
    private readonly List<SceneObject?> targets = [];
    private AnimationClip? current;
    private float time;

    public AnimationClip[] Clips { get; set; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Whether it runs on while game time stands still.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>In seconds; 0 when no clip has started.</summary>
    public float CurrentStateLength => current?.Length ?? 0;

    /// <summary>Plays the clip that a flag starts, from its start.</summary>
    public void SetTrigger(string flag)
    {
        if (Array.Find(Clips, clip => clip.Trigger == flag) is { } found)
            Enter(found);
    }

    /// <summary>Raising a flag starts its clip, which lowers the flag again.</summary>
    public void SetBool(string flag, bool value)
    {
        if (value)
            SetTrigger(flag);
    }

    /// <summary>Goes to a time in the current clip.</summary>
    public void Seek(float seconds)
    {
        if (current is null)
            return;
        time = current is { Loops: true, Length: > 0 }
            ? seconds - MathF.Floor(seconds / current.Length) * current.Length
            : seconds;
        Pose(current);
    }

    protected internal override void OnEnable() => Enter(Array.Find(Clips, static clip => clip.Trigger is null));

    protected internal override void OnFrame()
    {
        if (current is null || Speed == 0 || (!current.Loops && time >= current.Length))
            return;
        Seek(time + Speed * (UsesUnscaledTime ? Runtime.StepSeconds : GameTime.Delta));
    }

    private static void Apply(SceneObject target, AnimatedProperty property, Vector3 value)
    {
        switch (property)
        {
            case AnimatedProperty.Position:
                target.LocalPosition = value;
                break;
            case AnimatedProperty.Euler:
                target.LocalEuler = value;
                break;
            case AnimatedProperty.Scale:
                target.LocalScale = value;
                break;
            case AnimatedProperty.Active:
                target.SetActive(value.X > 0.5f);
                break;
            case AnimatedProperty.Alpha when target.Get<ITinted>() is { } tinted:
                tinted.Color = tinted.Color.WithAlpha(value.X);
                break;
            case AnimatedProperty.Alpha when target.Get<Renderer>() is { } renderer:
                renderer.Material.Color = renderer.Material.Color.WithAlpha(value.X);
                break;
        }
    }

    private void Enter(AnimationClip? clip)
    {
        time = 0;
        if (clip != current)
        {
            current = clip;
            targets.Clear();
            foreach (var track in clip?.Tracks ?? [])
                targets.Add(track.Path.Length == 0 ? Owner : Owner.Find(track.Path));
        }

        if (clip is not null)
            Pose(clip);
    }

    private void Pose(AnimationClip clip)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i] is { } target)
                Apply(target, clip.Tracks[i].Property, clip.Tracks[i].ValueAt(time));
        }
    }
}
