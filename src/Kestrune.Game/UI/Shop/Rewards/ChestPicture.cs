/*
 * Projects a box and a lid onto the canvas as filled polygons, without a 3D renderer. Each frame
 * OnLateFrame requests a new mesh, and BuildMesh passes both parts to Prism, which stretches a
 * side profile along x: End draws the two caps and Side one strip for each profile edge. Prism
 * must set pose before anything else is drawn, because Project, Lighting and Coins all read it.
 * Lighting both shades a face and tells the callers to skip it when it is turned away.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>
/// Draws the bonus chest flat on the canvas, in whatever pose its two objects have. Its front is +z. Box and lid are
/// convex and seen from above, so their faces need no sorting.
/// </summary>
public sealed class ChestPicture : Graphic
{
    /// <summary>Where the lid turns, in the box's space.</summary>
    public static readonly Vector3 Hinge = new(0, Top, -Front);

    private const float Front = 1.26f;
    private const float Top = 1;
    private const float HalfWidth = 2.1f;

    private static readonly Color Shadow = Color.Hex("0B1730");
    private static readonly Color Steel = Color.Hex("3570B8");
    private static readonly Color Gold = Color.Hex("FFD76A");
    private static readonly Color Bronze = Color.Hex("A85A14");
    /// <summary>
    /// Visible faces have a negative z in the picture, so the negative z here puts the light on the
    /// viewer's side. Unit length keeps the dot product in Lighting between -1 and 1.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.35f, 0.8f, -0.5f));

    // Side views as (z, y): up the front, over the top and down the back.
    private static readonly Vector2[] BoxProfile =
        [new(0.95f, -1.15f), new(Front, -0.75f), new(Front, Top), new(-Front, Top), new(-Front, -0.75f), new(-0.95f, -1.15f)];

    /// <summary>
    /// Measured from the hinge at the back, so z runs from 0 to 2 * Front = 2.52, the same depth as
    /// the box has from -1.26 to 1.26.
    /// </summary>
    private static readonly Vector2[] LidProfile =
        [new(2 * Front, 0), new(2 * Front, 0.4f), new(1.9f, 0.95f), new(0.62f, 0.95f), new(0, 0.4f), new(0, 0)];

    public SceneObject box = null!;
    public SceneObject lid = null!;

    /// <summary>The numbers on the front, which must not show through from behind.</summary>
    public CanvasGroup display = null!;

    private Matrix4x4 pose;

    private enum Face { Plain, Display, Treasure, Lining, Latch }

    protected override void OnLateFrame()
    {
        // The pose belongs to other objects that move on their own, so the mesh is rebuilt each
        // frame.
        SetDirty();
        // The z of the front's direction is -1 when it faces the viewer. The display is opaque
        // down to -0.25, half faded at -0.125 and gone from 0 on.
        display.Alpha = Maths.Clamp01(-4 * Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, PoseOf(box))).Z);
    }

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        // Entry i belongs to the edge from point i to the next: 1 is the front wall, 2 the open
        // top, and the last one closes the outline underneath. The box is drawn before the lid so
        // that the closed lid covers the coins.
        Prism(mesh, box, BoxProfile, [Face.Plain, Face.Display, Face.Treasure, Face.Plain, Face.Plain, Face.Plain]);
        Prism(mesh, lid, LidProfile, [Face.Latch, Face.Plain, Face.Plain, Face.Plain, Face.Plain, Face.Lining]);
    }

    /// <summary>
    /// From the part's space to the world and on into this picture's own space; with row vectors
    /// the first step stands on the left.
    /// </summary>
    private Matrix4x4 PoseOf(SceneObject part)
    {
        Matrix4x4.Invert(Owner.WorldMatrix, out var toPicture);
        return part.WorldMatrix * toPicture;
    }

    /// <summary>
    /// A profile point holds (z, y), hence the swap. Dropping the resulting z gives a parallel
    /// projection, without perspective.
    /// </summary>
    private Vector2 Project(float x, Vector2 profile) =>
        Vector3.Transform(new Vector3(x, profile.Y, profile.X), pose).AsVector2();

    /// <summary>How much light a face catches; none when it looks away.</summary>
    private float? Lighting(Vector3 outwards)
    {
        var normal = Vector3.Normalize(Vector3.TransformNormal(outwards, pose));
        // The small margin also drops faces seen almost edge-on. The rest maps -1..1 to 0..1: a
        // face straight towards the viewer has a dot product of about 0.5 and gets about 0.75.
        return normal.Z < -0.02f ? 0.5f + 0.5f * Vector3.Dot(normal, ToLight) : null;
    }

    private void Prism(MeshBuilder mesh, SceneObject part, Vector2[] profile, ReadOnlySpan<Face> faces)
    {
        pose = PoseOf(part);
        for (var side = -1; side <= 1; side += 2)
            End(mesh, profile, side);
        for (var i = 0; i < profile.Length; i++)
            Side(mesh, profile[i], profile[(i + 1) % profile.Length], faces[i]);
    }

    private void End(MeshBuilder mesh, Vector2[] profile, int side)
    {
        if (Lighting(side * Vector3.UnitX) is not { } light)
            return;
        Span<Vector2> corners = stackalloc Vector2[profile.Length];
        var middle = Vector2.Zero;
        // Adds up each corner's share, so that middle ends as the average of the corners.
        for (var i = 0; i < corners.Length; i++)
            middle += (corners[i] = Project(side * HalfWidth, profile[i])) / corners.Length;
        mesh.Fill(corners, Color.Lerp(Bronze, Gold, light * light));
        // The same corners drawn in to 78% leave a metal rim around the blue panel.
        foreach (ref var corner in corners)
            corner = Vector2.Lerp(middle, corner, 0.78f);
        mesh.Fill(corners, Color.Lerp(Shadow, Steel, light * light));
    }

    private void Side(MeshBuilder mesh, Vector2 from, Vector2 to, Face face)
    {
        // The edge turned by a quarter gives the outward direction, which relies on the order of
        // the profile points. The front wall from (1.26, -0.75) to (1.26, 1) gives y 0 and z 1.75,
        // straight ahead; reversed points would turn the chest inside out.
        if (Lighting(new Vector3(0, from.X - to.X, to.Y - from.Y)) is not { } light)
            return;
        var metal = Shaded(Bronze, Gold);
        Patch(HalfWidth, 0, 1, face is Face.Treasure or Face.Lining ? metal : Shaded(Shadow, Steel));
        switch (face)
        {
            case Face.Treasure:
                Patch(HalfWidth - 0.18f, 0.08f, 0.92f, new Paint(At(0, 1), Color.Hex("0B6F78"), At(0, 0), Color.Hex("C8FFF6")));
                Coins(mesh);
                return;
            case Face.Lining:
                Patch(HalfWidth - 0.18f, 0.08f, 0.92f, new Paint(At(0, 1), Shadow, At(0, 0), Color.Hex("17B5AE")));
                return;
            case Face.Display:
                Patch(HalfWidth, 0.92f, 1, Theme.Coin, glow: 14);
                Patch(1.42f, 0.17f, 0.83f, Theme.Coin, glow: 10);
                Patch(1.38f, 0.19f, 0.81f, Theme.Ground);
                break;
            case Face.Latch:
                // The negative start reaches beyond the edge, as Vector2.Lerp does not clamp: on
                // the lid's front, 0.4 high, -0.3 lies 0.12 below the rim, so the latch overlaps
                // the box.
                Patch(0.34f, -0.3f, 0.75f, metal);
                Patch(0.18f, 0, 0.5f, Theme.Gem, glow: 12);
                break;
        }

        // Bands centred at 1.88 with a half width of 0.22 end flush with the sides at 2.1.
        // Treasure and Lining have returned by now and get none.
        for (var side = -1; side <= 1; side += 2)
            Patch(0.22f, 0, 1, metal, x: side * (HalfWidth - 0.22f));
        mesh.Stroke([At(-HalfWidth, 1), At(HalfWidth, 1)], 1.5f, Color.White.WithAlpha(0.3f), closed: false);

        Vector2 At(float x, float along) => Project(x, Vector2.Lerp(from, to, along));

        Paint Shaded(Color dark, Color bright) =>
            new(At(0, 0), Color.Lerp(dark, bright, light * light - 0.2f),
                At(0, 1), Color.Lerp(dark, bright, light * light + 0.1f));

        void Patch(float half, float start, float end, Paint paint, float x = 0, float glow = 0)
        {
            ReadOnlySpan<Vector2> corners = [At(x - half, start), At(x + half, start), At(x + half, end), At(x - half, end)];
            // Drawn before the fill, which then covers the inner part of the glow.
            if (glow > 0)
                mesh.Glow(corners, glow, paint.FromColor.WithAlpha(0.5f));
            mesh.Fill(corners, paint);
        }
    }

    /// <summary>A heap that is low enough for the closed lid to hide.</summary>
    private void Coins(MeshBuilder mesh)
    {
        Span<Vector2> corners = stackalloc Vector2[6];
        // The length of the transformed x axis is the current scale, so coins grow and shrink with
        // the chest: at a scale of 170 the radius is 44.2.
        var radius = 0.26f * Vector3.TransformNormal(Vector3.UnitX, pose).Length();
        for (var i = 0; i < 21; i++)
        {
            // Seven columns by three rows, shifted sideways by a sine so that the grid does not
            // show. Coin 0 lies at x -1.44 and z -0.6, the back row, so the front rows are painted
            // over it.
            var (x, z) = ((i % 7 - 3) * 0.48f + 0.12f * MathF.Sin(i * 2.4f), (i / 7 - 1) * 0.6f);
            // The heap peaks 0.42 above the rim in the middle and falls off to all sides; coin 0
            // is only about 0.05 above it.
            var center = Project(x, new Vector2(z, Top + 0.42f - 0.12f * x * x - 0.2f * Math.Abs(z)));
            mesh.Fill(Outlines.Regular(corners, center, radius, i * 17), Color.Hex("0E9C98"));
            mesh.Fill(Outlines.Regular(corners, center, radius * 0.82f, i * 17), Theme.Coin);
            mesh.Fill(Outlines.Regular(corners, center, radius * 0.36f, i * 17), Color.White);
        }
    }
}
