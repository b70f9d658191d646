namespace Kestrune.Engine.Scenes;

public partial class SceneObject
{
    // Local units in one step beyond which a change of pose is a jump (a new place, a cut), drawn at once and not swept.
    private const float JumpDegrees = 90;

    private Vector3 earlierPosition;
    private Quaternion earlierRotation = Quaternion.Identity;
    private Vector3 earlierScale = Vector3.One;
    private int changedInStep = -1;
    private int placedInStep = -1;
    private Matrix4x4 drawnMatrix;
    private int drawnInPicture = -1;

    /// <summary>Where the picture shows the object: between its poses at the ends of the last two steps.</summary>
    /// <remarks>Only a picture between two steps sees anything but <see cref="WorldMatrix"/>; no step ever does.</remarks>
    public ref readonly Matrix4x4 DrawnMatrix
    {
        get
        {
            var (fraction, picture) = Motion.Moment;
            if (fraction >= 1)
                return ref WorldMatrix;
            if (drawnInPicture == picture)
                return ref drawnMatrix;

            drawnInPicture = picture;
            var local = IsMoving(out var earlierLocal) ? Lerp(earlierLocal, fraction) : LocalMatrix();
            drawnMatrix = Parent is { } above ? local * above.DrawnMatrix : local;
            return ref drawnMatrix;
        }
    }

    /// <summary>How far a pose may change in one step and still be seen to move, in the object's local units.</summary>
    protected virtual float JumpDistance => 10;

    /// <summary>Keeps the pose as it stood at the end of the last step, before the first change in this one.</summary>
    protected void RememberPose()
    {
        var step = Runtime.StepCount;
        if (changedInStep == step)
            return;
        changedInStep = step;
        (earlierPosition, earlierRotation, earlierScale) = (LocalPosition, localRotation, localScale);
    }

    /// <summary>Draws the object at its new pose from this step on, rather than moving it there from the last.</summary>
    protected void MarkPlaced() => placedInStep = Runtime.StepCount;

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    private Matrix4x4 LocalMatrix() => Compose(LocalPosition, localRotation, localScale);

    private bool IsMoving(out (Vector3 Position, Quaternion Rotation, Vector3 Scale) earlier)
    {
        earlier = (earlierPosition, earlierRotation, earlierScale);
        var step = Runtime.StepCount;
        if (changedInStep != step || placedInStep == step)
            return false;
        var turn = 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(earlierRotation, localRotation))));
        return Vector3.Distance(earlierPosition, LocalPosition) <= JumpDistance && float.RadiansToDegrees(turn) <= JumpDegrees;
    }

    private Matrix4x4 Lerp((Vector3 Position, Quaternion Rotation, Vector3 Scale) earlier, float fraction) => Compose(
        Vector3.Lerp(earlier.Position, LocalPosition, fraction),
        Quaternion.Slerp(earlier.Rotation, localRotation, fraction),
        Vector3.Lerp(earlier.Scale, localScale, fraction));
}
