namespace Kestrune.Engine.Rendering;

/// <summary>What a camera sees in one frame.</summary>
/// <param name="View">From the world to the camera's space, in which it looks along +z.</param>
/// <param name="Projection">From there to clip space, with depth from -1 to 1.</param>
/// <param name="Viewport">In pixels.</param>
/// <param name="Background">Also the colour of the fog.</param>
/// <param name="ClearsBackground">False for a view that is laid over what has been drawn.</param>
/// <param name="Fog">The depths at which the fog starts and at which it hides everything.</param>
public readonly record struct Viewpoint(
    Matrix4x4 View, Matrix4x4 Projection, Rect Viewport, Color Background, bool ClearsBackground, (float Start, float End) Fog)
{
    /// <summary>None takes the background.</summary>
    public Color? FogColor { get; init; }

    public Vector3 Right => new(View.M11, View.M21, View.M31);

    public Vector3 Up => new(View.M12, View.M22, View.M32);

    public Vector3 Forward => new(View.M13, View.M23, View.M33);

    public Vector3 Eye => -(Right * View.M41 + Up * View.M42 + Forward * View.M43);

    public float DepthOf(Vector3 point) => Vector3.Dot(point, Forward) + View.M43;
}
