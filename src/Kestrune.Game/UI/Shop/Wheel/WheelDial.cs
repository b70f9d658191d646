namespace Kestrune.Game.UI.Shop;

/// <summary>Turns the wheel's pointer after the light, and has the bulbs on the rim twinkle or trail behind it.</summary>
public sealed class WheelDial : Component
{
    private const float CatchUpPerStep = 0.38f;
    private const float TrailDegrees = 150;
    private const float Dimmest = 0.22f;

    public GachaScreen wheel = null!;
    public SceneObject pointer = null!;

    /// <summary>Evenly spaced, clockwise from the top.</summary>
    public Graphic[] bulbs = [];

    /// <summary>The pointer's degrees, clockwise from the top.</summary>
    private float angle;

    private float seconds;

    private float LitAngle => 360f * wheel.index / wheel.JackpotLightSprite.Count;

    protected override void OnEnable() => angle = LitAngle;

    protected override void OnLateFrame()
    {
        seconds += Runtime.StepSeconds;
        angle = (angle + Clockwise(angle, LitAngle) * CatchUpPerStep) % 360;
        pointer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-angle));
        for (var i = 0; i < bulbs.Length; i++)
        {
            var brightness = wheel.isOpenGacha
                ? 1 - Clockwise(360f * i / bulbs.Length, angle) / TrailDegrees
                : 0.6f + 0.6f * MathF.Sin(seconds * 4 - i * MathF.Tau / 3);
            bulbs[i].Alpha = Math.Clamp(brightness, Dimmest, 1);
        }
    }

    /// <summary>The turn from one angle to another; a hair's breadth backwards is not taken for a whole turn.</summary>
    private static float Clockwise(float from, float to) => (to - from + 361) % 360 - 1;
}
