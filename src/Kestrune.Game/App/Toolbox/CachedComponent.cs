namespace Kestrune.Game.App;

/// <summary>The base of things that move: the cars and the pickups reach their own pose through it.</summary>
public abstract class CachedComponent : Element
{
    private BoxTrigger? cachedCollider;
    private SceneObject? cachedTransform;

    public BoxTrigger CachedCollider =>
        cachedCollider is { IsDestroyed: false } ? cachedCollider : cachedCollider = Owner.Require<BoxTrigger>();

    /// <summary>The object that the pose properties move: the component's own, unless another is set.</summary>
    public SceneObject CachedTransform
    {
        get => cachedTransform is { IsDestroyed: false } ? cachedTransform : Owner;
        set => cachedTransform = value;
    }

    public SceneObject? ParentCachedTransform
    {
        get => CachedTransform.Parent;
        set => CachedTransform.SetParent(value, keepWorldPose: true);
    }

    public Vector3 LocalPosition
    {
        get => CachedTransform.LocalPosition;
        set => CachedTransform.LocalPosition = value;
    }

    public Vector3 Position
    {
        get => CachedTransform.Position;
        set => CachedTransform.Position = value;
    }

    public Quaternion Rotation
    {
        get => CachedTransform.Rotation;
        set => CachedTransform.Rotation = value;
    }

    public Vector3 LocalScale
    {
        get => CachedTransform.LocalScale;
        set => CachedTransform.LocalScale = value;
    }
}
