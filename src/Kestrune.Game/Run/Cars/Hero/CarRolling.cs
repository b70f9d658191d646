/*
 * Each frame the routine sets the car's height to its starting height plus smooth noise times
 * upDownScale, leaving X and Z to the tweens that move the car.
 */
namespace Kestrune.Game.Run;

/// <summary>Makes a driving car bob up and down.</summary>
public sealed class CarRolling : Component, IProcess
{
    public static readonly TweenProperty<CarRolling, float> UpDownScale = new(c => c.upDownScale, (c, v) => c.upDownScale = v);

    public float upDownScale = 1;
    public float frontBackScale = 1;
    public float speed = 1;

    private Vector3 _originPos;

    public void StartProcess()
    {
        // Ends a bob already under way, so that two routines never write the height at once.
        StopProcess();
        StartRoutine(Bob());
    }

    public void StopProcess() => StopAllRoutines();

    protected override void OnCreate() => _originPos = Owner.LocalPosition;

    private IEnumerator Bob()
    {
        while (true)
        {
            var height = upDownScale * Perlin.Noise((float)GameTime.Now * speed, 0);
            Owner.LocalPosition = Owner.LocalPosition with { Y = _originPos.Y + height };
            yield return null;
        }
    }
}
