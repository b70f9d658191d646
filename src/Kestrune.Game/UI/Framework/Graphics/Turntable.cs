/*
 * Draws a solid model without a depth buffer: each rebuild turns the facets by Yaw and a fixed
 * tilt, sorts them from far to near, skips those that face away and fills the rest in that order.
 * The view looks along positive Z, so a visible facet's normal has a negative Z. The projection
 * has no perspective.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>A small model of flat, shiny facets, seen from a little above and drawn on the canvas.</summary>
public sealed class Turntable : Graphic
{
    private const float Tilt = 0.22f; // radians

    private static readonly TweenProperty<Turntable, float> YawProperty =
        new(table => table.Yaw, (table, yaw) => table.Yaw = yaw);
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.55f, 0.45f, -0.7f));
    /// <summary>
    /// Halfway between the light and the viewer, who is towards negative Z; a facet whose normal
    /// points this way glints most.
    /// </summary>
    private static readonly Vector3 ToGlint = Vector3.Normalize(ToLight - Vector3.UnitZ);

    private readonly Facet[] facets;
    private readonly float[] nearness;

    /// <param name="model">Centred on the origin and about one unit tall, which is the rectangle's height.</param>
    public Turntable(IEnumerable<Facet> model)
    {
        facets = [.. model];
        nearness = new float[facets.Length];
    }

    /// <summary>Degrees about the upright axis.</summary>
    public float Yaw { get; set => Change(ref field, value); }

    public Tween TweenYaw(float end, float duration) => Tween.To(this, YawProperty, end, duration, Ease.Linear);

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * Matrix4x4.CreateRotationX(-Tilt);
        for (var i = 0; i < facets.Length; i++)
            nearness[i] = -Vector3.Transform(facets[i].Middle, view).Z;
        // Ascending keys put the largest Z first, so nearer facets paint over farther ones; the
        // facets move along with their keys, which the next build computes afresh.
        nearness.AsSpan().Sort(facets.AsSpan());

        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var facet in facets)
        {
            var normal = Vector3.TransformNormal(facet.Normal, view);
            if (normal.Z > -0.02f)
                continue;
            for (var i = 0; i < facet.Corners.Length; i++)
                corners[i] = rect.Center + Vector3.Transform(facet.Corners[i], view).AsVector2() * rect.Height;
            mesh.Fill(corners[..facet.Corners.Length], Lit(facet.Color, normal));
        }
    }

    private static Color Lit(Color paint, Vector3 normal)
    {
        // The paint's weight is 0.42 on a facet turned from the light and 1.12 on one that
        // squarely faces it.
        var body = Color.Lerp(Theme.Night, paint, 0.42f + 0.7f * Math.Max(Vector3.Dot(normal, ToLight), 0));
        var rim = Color.Lerp(body, Theme.Coin, 0.4f * MathF.Pow(Math.Max(normal.X, 0), 6));
        return Color.Lerp(rim, Color.White, 0.8f * MathF.Pow(Math.Max(Vector3.Dot(normal, ToGlint), 0), 14));
    }
}
