/*
 * Draws a string as textured quads placed by its owner's matrix. Each draw first lets Rebuild
 * compare the text settings, alignment and glow with those last built, and lays out the mesh again
 * only if one differs. The cached vertices stay in label space and untinted, so moving the object
 * or changing its colour costs no new layout.
 */
namespace Kestrune.Engine.Text;

/// <summary>Styled text in the world, in its object's xy plane, read from the -z side.</summary>
public sealed class WorldLabel : Renderer, ITinted
{
    private readonly TextLayout layout = new();
    private readonly MeshBuilder mesh = new();
    private (TextSettings Settings, Vector2 Alignment, float Glow) built;

    public string Text { get; set => field = value ?? ""; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Looked up at the first read; setting null brings the default back.
    /// </summary>
    public Font Font { get => field ??= Font.Default; set; }

    public FontWeight Weight { get; set; } = FontWeight.ExtraBold;

    /// <summary>The em, in the object's units.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>The point of the text that lies on the object's origin: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <inheritdoc cref="Label.LetterSpacing"/>
    public float LetterSpacing { get; set; }

    /// <inheritdoc cref="Label.Glow"/>
    public float Glow { get; set; }

    protected internal override void OnCreate()
    {
        if (SharedMaterials.Length == 0)
            SharedMaterial = new Material("text", Shader.Text, Blend.Alpha);
    }

    protected internal override void Draw(DrawList list, in Viewpoint view, int part)
    {
        Rebuild();
        Span<Vertex> quad = stackalloc Vertex[4];
        foreach (var stretch in mesh.Parts)
        {
            var tint = stretch.TintFrom(Color);
            var vertices = mesh.Vertices[stretch.Vertices];
            for (var i = 0; i < vertices.Length; i++)
            {
                var vertex = vertices[i];
                quad[i % 4] = vertex with { Position = Vector3.Transform(vertex.Position, Owner.DrawnMatrix), Color = vertex.Color * tint };
                // Corners come in fours, so eight vertices send a quad at i = 3 and another at i =
                // 7.
                if (i % 4 == 3)
                    list.AddQuads(stretch.Brush, quad);
            }
        }
    }

    /// <summary>
    /// The frustum plays no part; only a colour with zero alpha hides the label.
    /// </summary>
    internal override bool IsVisible(in Frustum frustum) => Color.A > 0;

    private void Rebuild()
    {
        // Spacing is given in ems: 0.1 at a font size of 2 adds 0.2 units after each letter.
        var settings = new TextSettings(Text, Font, new TextStyle(FontSize, Weight, LetterSpacing * FontSize));
        if (built == (settings, Alignment, Glow))
            return;
        built = (settings, Alignment, Glow);
        layout.Update(settings);
        mesh.Begin(default, 1);
        layout.Draw(mesh, default, Alignment, Glow);
        mesh.End();
    }
}
