namespace Kestrune.Game.UI.Framework;

/// <summary>Beams of the graphic's colour that fan out from the middle and fade.</summary>
public sealed class Sunburst : Graphic
{
    private const int Beams = 16;
    private const float HalfWidth = 6;

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        var clear = Color.White.WithAlpha(0);
        for (var beam = 0; beam < Beams; beam++)
        {
            var degrees = 360f * beam / Beams;
            var reach = rect.Size / 2 * (beam % 2 == 0 ? 1 : 0.78f);

            // Bright along its spine and clear at its sides, a beam needs no smoothing.
            var spine = mesh.AddVertex(rect.Center + Outlines.Direction(degrees) * reach * 0.3f, Color.White);
            var root = mesh.AddVertex(rect.Center, clear);
            var tip = mesh.AddVertex(rect.Center + Outlines.Direction(degrees) * reach, clear);
            mesh.AddQuad(spine, root, mesh.AddVertex(rect.Center + Outlines.Direction(degrees - HalfWidth) * reach, clear), tip);
            mesh.AddQuad(spine, root, mesh.AddVertex(rect.Center + Outlines.Direction(degrees + HalfWidth) * reach, clear), tip);
        }
    }
}
