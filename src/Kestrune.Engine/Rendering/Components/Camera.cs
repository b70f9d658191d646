namespace Kestrune.Engine.Rendering;

/// <summary>Draws the layers that it sees, looking along its object's +z.</summary>
public sealed class Camera : Component
{
    // A more distant far plane only costs precision.
    private const float FarthestPlane = 2000;

    private Matrix4x4? customProjection;

    /// <summary>The enabled camera that is marked as the main one.</summary>
    public static Camera? Main => Drawing.Cameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Greater depths are drawn later, and so on top.</summary>
    public float Depth { get; set; }

    /// <summary>As fractions of the screen; what reaches beyond the screen is cut off before the picture is fitted.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Layers Sees { get; set; } = Layers.All;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Color.Black;

    /// <summary>False lays the picture over what has been drawn before.</summary>
    public bool ClearsBackground { get; set; } = true;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 1000;

    /// <summary>The depth at which things start to fade into the background.</summary>
    public float FogStart { get; set; } = 80;

    /// <summary>The depth at which they have vanished.</summary>
    public float FogEnd { get; set; } = 105;

    /// <summary>What distant things fade into; none takes the background.</summary>
    public Color? FogColor { get; set; }

    /// <summary>For row vectors, looking along +z. Once set, it stays until <see cref="ResetProjection"/>.</summary>
    public Matrix4x4 Projection
    {
        get => customProjection ?? Perspective();
        set => customProjection = value;
    }

    public Rect PixelViewport
    {
        get
        {
            var visible = Viewport.Intersect(Rect.Unit);
            return Rect.FromMinMax(Vector2.Round(visible.Min * Display.Size), Vector2.Round(visible.Max * Display.Size));
        }
    }

    public Viewpoint Viewpoint
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Owner.Position) *
                Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
            return new(view, Projection, PixelViewport, Background, ClearsBackground, (FogStart, FogEnd)) { FogColor = FogColor };
        }
    }

    /// <summary>The view as the picture being drawn shows it, between the last two steps.</summary>
    internal Viewpoint DrawnViewpoint
    {
        get
        {
            if (Motion.Moment.Fraction >= 1)
                return Viewpoint;
            // As the view of the game's pose, the scale of the camera's ancestors is left out.
            ref readonly var world = ref Owner.DrawnMatrix;
            var (x, y, z) = (Vector3.Normalize(world.X.AsVector3()), Vector3.Normalize(world.Y.AsVector3()),
                Vector3.Normalize(world.Z.AsVector3()));
            var turnBack = new Matrix4x4(x.X, y.X, z.X, 0, x.Y, y.Y, z.Y, 0, x.Z, y.Z, z.Z, 0, 0, 0, 0, 1);
            return Viewpoint with { View = Matrix4x4.CreateTranslation(-world.Translation) * turnBack };
        }
    }

    public void ResetProjection() => customProjection = null;

    /// <summary>Pixels from the screen's bottom-left corner, with the depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = Viewpoint;
        var clip = Vector4.Transform(point, view.View * view.Projection);
        return new(view.Viewport.Center + clip.AsVector2() / clip.W * view.Viewport.Size / 2, clip.W);
    }

    protected internal override void OnEnable() => Drawing.Cameras.Add(this);

    protected internal override void OnDisable() => Drawing.Cameras.Remove(this);

    private Matrix4x4 Perspective()
    {
        var size = Vector2.Max(PixelViewport.Size, Vector2.One);
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var far = Math.Min(Far, FarthestPlane);
        return new Matrix4x4
        {
            M11 = zoom * size.Y / size.X,
            M22 = zoom,
            M33 = (far + Near) / (far - Near),
            M34 = 1,
            M43 = -2 * far * Near / (far - Near),
        };
    }
}
