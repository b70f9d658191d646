namespace Kestrune.Game.Run;

/// <summary>Turns its object steadily, from its start to its stop.</summary>
public sealed class Rotation : Component, IProcess
{
    /// <summary>Degrees a frame.</summary>
    public float speed = 1;

    /// <summary>In the object's own space.</summary>
    public Vector3 axis;

    public void StartProcess()
    {
        StopProcess();
        if (Owner.IsActiveInScene)
            StartRoutine(Turn());
    }

    public void StopProcess() => StopAllRoutines();

    private IEnumerator Turn()
    {
        while (true)
        {
            Owner.Rotate(axis, speed);
            yield return null;
        }
    }
}
