namespace Kestrune.Game.Run;

/// <summary>Where the main camera stands, relative to the hero's place on the road.</summary>
public readonly record struct CameraPose(Vector3 Position, Vector3 Euler, float FieldOfView)
{
    public static CameraPose Play { get; } = new(new(7.23f, 40.3f, -40.8f), new(45, -11.84f, 0), 39);

    public static CameraPose Home { get; } = new(new(5.74f, 5, -9.3f), new(27.2f, -31.27f, 9.97f), 26);

    /// <summary>Watches the enemy drive off after a catch.</summary>
    public static CameraPose End { get; } = new(new(7.48f, 40.3f, -25.8f), Play.Euler, 29);

    public void ApplyTo(Camera camera) =>
        (camera.Owner.LocalPosition, camera.Owner.LocalEuler, camera.FieldOfView) = (Position, Euler, FieldOfView);
}
