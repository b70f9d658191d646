/*
 * Turns the live particles into coloured, textured quads on a draw list. DrawFlat does so in
 * pixels and Draw for a camera; each picks a matrix and the two axes of the quad's plane, then
 * hands over to AddQuads. That steps each particle back to the moment being drawn, applies the
 * curves over its life and works out four corners. It works on copies, so drawing leaves the
 * simulation's particles as they were.
 */
namespace Kestrune.Engine.Particles;

public sealed partial class ParticleSystem
{
    private const float FaintestAlpha = 1 / 255f;

    /// <summary>
    /// World-space particles already hold world positions; the others follow the object as it is
    /// drawn.
    /// </summary>
    private Matrix4x4 SimulationToWorld => Settings.InWorldSpace ? Matrix4x4.Identity : Owner.DrawnMatrix;

    /// <summary>The seconds of the latest step that the picture being drawn has yet to show.</summary>
    private float SecondsAhead =>
        latestMove.Step == Runtime.StepCount ? (1 - Motion.Moment.Fraction) * latestMove.Seconds : 0;

    public override void DrawFlat(DrawList list, in Matrix4x4 worldToPixels, float alpha = 1, Rect? clip = null)
    {
        if (ParticleCount == 0 || SharedMaterials.Length == 0)
            return;
        var brush = Brush.Of(SharedMaterial) with { Clip = clip };
        AddQuads(list, brush, SimulationToWorld * worldToPixels, (Vector3.UnitX, Vector3.UnitY), eye: null, alpha);
    }

    protected internal override void Draw(DrawList list, in Viewpoint view, int part)
    {
        var plane = RenderMode switch
        {
            ParticleRenderMode.Horizontal => (Vector3.UnitX, Vector3.UnitZ),
            ParticleRenderMode.Local =>
                (Vector3.Transform(Vector3.UnitX, Owner.Rotation), Vector3.Transform(Vector3.UnitY, Owner.Rotation)),
            _ => (view.Right, view.Up),
        };
        AddQuads(list, Brush.Of(SharedMaterial), SimulationToWorld, plane, view.Eye, alpha: 1);
    }

    /// <summary>
    /// The frustum is not consulted: a system with any live particle counts as visible.
    /// </summary>
    internal override bool IsVisible(in Frustum frustum) => ParticleCount > 0;

    private static float Sample(float[] keys, float life)
    {
        if (keys.Length == 0)
            return 1;
        var (from, to, t) = Between(keys.Length, life);
        return float.Lerp(keys[from], keys[to], t);
    }

    private static Color Sample(Color[] keys, float life)
    {
        if (keys.Length == 0)
            return Color.White;
        var (from, to, t) = Between(keys.Length, life);
        return Color.Lerp(keys[from], keys[to], t);
    }

    /// <summary>
    /// Expects life from 0 to 1 and at least one key. With 3 keys, life 0.75 gives place 1.5,
    /// halfway from key 1 to key 2; life 1 gives key 2 twice, as the Math.Min stops the index from
    /// running past the end.
    /// </summary>
    private static (int From, int To, float T) Between(int keyCount, float life)
    {
        var place = life * (keyCount - 1);
        return ((int)place, Math.Min((int)place + 1, keyCount - 1), place - (int)place);
    }

    private void AddQuads(
        DrawList list, in Brush brush, in Matrix4x4 space, (Vector3 X, Vector3 Y) plane, Vector3? eye, float alpha)
    {
        // Sizes take the scale of the x axis alone, so an unevenly scaled object does not distort
        // its quads.
        var scale = space.X.AsVector3().Length();
        // With a moment's fraction of 0.25 and a latest move of 0.02 seconds, ahead is 0.015; a
        // particle aged 0.005 then goes back by only 0.005.
        var (uv, ahead) = (Settings.Uv, SecondsAhead);
        foreach (var latest in particles.AsSpan(0, ParticleCount))
        {
            // A particle that was born during the step is drawn where it was born.
            var back = Math.Min(ahead, latest.Age);
            var particle = latest with
            {
                Position = latest.Position - latest.Velocity * back,
                Age = latest.Age - back,
                Angle = latest.Angle - latest.Spin * back,
            };
            // A lifetime of zero counts as the end of life, which avoids a division by zero.
            var life = particle.Lifetime > 0 ? Maths.Clamp01(particle.Age / particle.Lifetime) : 1;
            var color = particle.Color * Sample(Settings.ColorOverLife, life);
            color = color.WithAlpha(color.A * alpha * Sample(Settings.AlphaOverLife, life));
            if (color.A < FaintestAlpha)
                continue;

            var centre = Vector3.Transform(particle.Position, space);
            var half = particle.Size * scale * Sample(Settings.SizeOverLife, life) / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            // Turns the plane's axes by the angle: at 90 degrees, right becomes Y and up becomes
            // −X. Both are half a side long, as the corners lie either side of the centre.
            var (right, up) = ((plane.X * cos + plane.Y * sin) * half, (plane.Y * cos - plane.X * sin) * half);
            if (RenderMode == ParticleRenderMode.Stretch)
            {
                // TransformNormal leaves out the translation, which must not affect a direction.
                var streak = Vector3.TransformNormal(particle.Velocity, space) * Settings.StretchSeconds;
                // Subtraction binds before ??, so without an eye the line of sight is the z axis.
                // The cross product is at right angles to it and to the motion, which turns the
                // quad's width to the viewer.
                var across = Vector3.Cross(streak, centre - eye ?? Vector3.UnitZ);
                // A particle at rest, or moving along the line of sight, gives almost no cross
                // product to normalize, so it keeps its plain quad.
                if (across.LengthSquared() > 1e-10f)
                {
                    (right, up) = (Vector3.Normalize(across) * half, Vector3.Normalize(streak) * half + streak / 2);
                    // Up grew by half the streak, so this shift keeps the front edge half a size
                    // ahead of the particle and puts the added length behind it.
                    centre -= streak / 2;
                }
            }

            list.AddQuads(brush,
            [
                new(centre - right - up, uv.Min, color),
                new(centre - right + up, new Vector2(uv.X, uv.YMax), color),
                new(centre + right + up, uv.Max, color),
                new(centre + right - up, new Vector2(uv.XMax, uv.Y), color),
            ]);
        }
    }
}
