namespace Kestrune.Game.UI.Framework;

/// <summary>Turns its object clockwise for as long as it is switched on, even in a frozen game.</summary>
public sealed class Whirl : Component
{
    public float DegreesPerSecond { get; init; } = 300;

    protected override void OnFrame() => Owner.Rotate(Vector3.UnitZ, -DegreesPerSecond * Runtime.StepSeconds);
}
