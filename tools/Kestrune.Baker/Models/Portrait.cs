/*
 * Renders a car in software, without a graphics device. Draw turns the car into the view, projects
 * its corners and scales them to fit the picture, then Fill goes over each triangle and keeps the
 * nearest colour for each sample, which Shade works out. Average at last merges the samples of
 * each pixel. The two buffers hold 3 x 3 samples a pixel, row by row from the bottom, and depths
 * must be filled with the largest value before the first triangle.
 */
namespace Kestrune.Baker.Models;

/// <summary>Draws a car from ahead and to one side, on a clear ground, for the interface.</summary>
internal sealed class Portrait
{
    private const int Width = 512, Height = 320, Samples = 3;
    private const float Distance = 24, Margin = 0.93f;

    /// <summary>
    /// The left matrix applies first: the car turns about its upright axis by some 41 degrees, then
    /// tips its roof toward the eye by 21. The other way round, it would lean sideways.
    /// </summary>
    private static readonly Matrix4x4 View = Matrix4x4.CreateRotationY(0.72f) * Matrix4x4.CreateRotationX(-0.36f);

    private readonly Vector4[] colors = new Vector4[Width * Height * Samples * Samples];
    private readonly float[] depths = new float[Width * Height * Samples * Samples];

    public static Texture Draw(Model car)
    {
        var coats = Array.ConvertAll(car.Coats(), coat => coat.Transformed(View));
        var (middle, half) = Bounds.Around(coats.SelectMany(coat => coat.Corners).Select(corner => Project(corner.Position)));
        // The tighter side decides: for a half size of 3 by 1.5, 256 / 3 = 85.3 beats 160 / 1.5 =
        // 106.7, so the width fills 93% of the picture.
        var zoom = Margin * Samples * Math.Min(Width / 2 / half.X, Height / 2 / half.Y);
        var centre = new Vector3(Width * Samples / 2, Height * Samples / 2, 0);

        var portrait = new Portrait();
        Array.Fill(portrait.depths, float.MaxValue);
        // The index stands for the coat because Coats returns one shape for each value of the
        // enum, in order.
        foreach (var (coat, shape) in coats.Index())
        {
            foreach (var triangle in shape.Triangles)
            {
                var places = Array.ConvertAll(triangle, corner => (Project(corner.Position) - middle) * zoom + centre);
                portrait.Fill(triangle, places, (color, normal, toEye) => Shade((Coat)coat, color, car.Livery, normal, toEye));
            }
        }

        return Picture.Paint(Width, Height, portrait.Average);
    }

    /// <summary>The third number grows with the distance and, unlike it, runs straight across the picture.</summary>
    private static Vector3 Project(Vector3 point) => new Vector3(point.X, point.Y, -Distance) * Distance / (point.Z + Distance);

    private static Color Shade(Coat coat, Color color, Color livery, Vector3 normal, Vector3 toEye)
    {
        if (coat == Coat.Lamp)
            return color;

        // Right and up as seen from the eye, since Paint.At takes the lean of a normal from the
        // line of sight.
        var right = Vector3.Normalize(Vector3.Cross(toEye, Vector3.UnitY));
        var lean = new Vector2(Vector3.Dot(normal, right), Vector3.Dot(normal, Vector3.Cross(right, toEye)));
        var lit = Paint.At(coat == Coat.Body ? livery * color : color, lean);
        var mirrored = coat == Coat.Gloss ? Picture.Step(0.5f, 1, Vector3.Reflect(-toEye, normal).Y) * 0.3f : 0;
        return Color.Lerp(lit, Color.Hex("7FC8FF"), mirrored);
    }

    private void Fill(MeshVertex[] corners, Vector3[] places, Func<Color, Vector3, Vector3, Color> shade)
    {
        var (a, b, c) = (places[0].AsVector2(), places[1].AsVector2(), places[2].AsVector2());
        var area = Vector2.Cross(b - a, c - a);
        // Triangles that face the eye have a negative area here. Skipping zero also guards the
        // division below.
        if (area >= 0)
            return;

        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        // Nothing clips to the buffer here: the margin below 1 in Draw keeps all corners inside
        // it.
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                var share = new Vector3(
                    Vector2.Cross(b - at, c - at), Vector2.Cross(c - at, a - at), Vector2.Cross(a - at, b - at)) / area;
                var (depth, sample) = (Vector3.Dot(share, new(places[0].Z, places[1].Z, places[2].Z)), y * Width * Samples + x);
                // The small tolerance keeps samples on a shared edge from falling between two
                // triangles. At equal depth the first one drawn stays.
                if (Vector3.LessThanAny(share, new(-1e-4f)) || depth >= depths[sample])
                    continue;

                var normal = corners[0].Normal * share.X + corners[1].Normal * share.Y + corners[2].Normal * share.Z;
                var position = corners[0].Position * share.X + corners[1].Position * share.Y + corners[2].Position * share.Z;
                var toEye = Vector3.Normalize(-Vector3.UnitZ * Distance - position);
                (depths[sample], colors[sample]) = (depth, shade(corners[0].Color, Vector3.Normalize(normal), toEye));
            }
        }
    }

    private Color Average(Vector2 uv)
    {
        var (left, bottom) = ((int)(uv.X * Width) * Samples, (int)(uv.Y * Height) * Samples);
        var sum = Vector4.Zero;
        for (var i = 0; i < Samples * Samples; i++)
            sum += colors[(bottom + i / Samples) * Width * Samples + left + i % Samples];
        // Dividing by the covered weight keeps empty samples from darkening an edge; they only
        // lower the alpha. With 3 of 9 samples opaque, the pixel has their mean colour and an
        // alpha of 1/3.
        return sum.W == 0 ? Color.Clear : ((Color)(sum / sum.W)).WithAlpha(sum.W / (Samples * Samples));
    }
}
