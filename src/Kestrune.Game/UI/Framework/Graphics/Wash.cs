namespace Kestrune.Game.UI.Framework;

/// <summary>A soft spread of the graphic's colour, fading to nothing: a shadow under a bar, a halo behind a prize.</summary>
public sealed class Wash : Graphic
{
    private const int Spokes = 32;
    private const int Rings = 6;

    /// <summary>The <see cref="Anchor"/> at which it is strongest: an edge fades across, the centre fades all round.</summary>
    public Vector2 From { get; set => Change(ref field, value); } = Anchor.Center;

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        if (From != Anchor.Center)
        {
            mesh.Fill(rect, new Paint(rect.At(From), Color.White, rect.At(Vector2.One - From), Color.White.WithAlpha(0)));
            return;
        }

        for (var spoke = 0; spoke <= Spokes; spoke++)
        {
            var reach = Outlines.Direction(360f * spoke / Spokes) * rect.Size / 2;
            for (var ring = 0; ring <= Rings; ring++)
            {
                var share = (float)ring / Rings;
                var vertex = mesh.AddVertex(rect.Center + reach * share, Color.White.WithAlpha((1 - share) * (1 - share)));
                if (spoke > 0 && ring > 0)
                    mesh.AddQuad(vertex, vertex - 1, vertex - Rings - 2, vertex - Rings - 1);
            }
        }
    }
}
