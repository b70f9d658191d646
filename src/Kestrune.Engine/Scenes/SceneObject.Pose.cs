namespace Kestrune.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEuler = Vector3.Zero;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isPoseStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            RememberPose();
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            RememberPose();
            localRotation = value;
            localEuler = null;
            InvalidatePose();
        }
    }

    /// <summary>Degrees. Reads back as it was written, so -8 stays -8 and 720 stays 720.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= Maths.ToEuler(localRotation);
        set
        {
            LocalRotation = Maths.Euler(value);
            localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            RememberPose();
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } above ? above.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } above ? Quaternion.Conjugate(above.Rotation) * value : value;
    }

    /// <summary>The world rotation in degrees.</summary>
    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>Its own scale times its ancestors'; exact while none of them is turned.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>Takes the object's own space to the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isPoseStale)
            {
                worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                worldMatrix.Translation = LocalPosition;
                if (Parent is { } above)
                    worldMatrix *= above.WorldMatrix;
                isPoseStale = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in the object's own space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves the object along its own axes.</summary>
    public void Translate(Vector3 offset) => LocalPosition += Vector3.Transform(offset, localRotation);

    /// <summary>Turns the object about an axis of its own space.</summary>
    public void Rotate(Vector3 axis, float degrees)
    {
        if (axis == Vector3.Zero)
            return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
        LocalRotation = Quaternion.Normalize(localRotation * turn);
    }

    /// <summary>Marks the world matrices of this object and everything below it as out of date.</summary>
    protected void InvalidatePose()
    {
        // A stale object has only stale descendants.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void SetWorldPose(Matrix4x4 world)
    {
        if (Parent is { } above && Matrix4x4.Invert(above.WorldMatrix, out var inverse))
            world *= inverse;
        LocalPosition = world.Translation;
        if (Matrix4x4.Decompose(world, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }
}
