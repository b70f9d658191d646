/*
 * Draws twelve separate triangles from the rectangle's centre, alternately long and short, each
 * fading from opaque white to clear at its outer edge.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>Shafts of light that spread from the middle and fade towards the rim.</summary>
public sealed class LightFan : Graphic
{
    private const int Shafts = 12;
    private const float HalfShaftDegrees = 9;

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        var dark = Color.White.WithAlpha(0);
        for (var i = 0; i < Shafts; i++)
        {
            // Shafts lie 30 degrees apart and are 18 wide, which leaves gaps of 12; even ones
            // reach half the width, odd ones 0.38 of it.
            var (degrees, reach) = (360f * i / Shafts, rect.Width * (i % 2 == 0 ? 0.5f : 0.38f));
            ReadOnlySpan<Vector2> corners =
            [
                rect.Center,
                rect.Center + reach * Outlines.Direction(degrees - HalfShaftDegrees),
                rect.Center + reach * Outlines.Direction(degrees + HalfShaftDegrees),
            ];
            mesh.Fill(corners, new Paint(rect.Center, Color.White, (corners[1] + corners[2]) / 2, dark));
        }
    }
}
