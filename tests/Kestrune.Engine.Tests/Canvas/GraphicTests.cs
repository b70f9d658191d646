/*
 * Draws graphics on the test canvas and checks the mesh that comes out: its vertices, colours,
 * batches and how often it was built. Tests change a graphic or the display, call Draw and read
 * the list before the next Draw refills it. Diamond counts its own builds, and Painted supplies
 * textures with a known clear part.
 */
namespace Kestrune.Engine.Tests.Canvas;

public class GraphicTests : CanvasTest
{
    [Fact]
    public void A_mesh_is_rebuilt_for_a_new_size_or_screen_but_not_for_a_move_or_a_fade()
    {
        var shape = Place(100, 100).Add<Diamond>();
        Draw();
        shape.RectObject.AnchoredPosition = new(5, 5);
        (shape.Color, shape.Alpha) = (new Color(1, 0, 0, 0.5f), 0.5f);
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        // The alphas of the colour, the graphic and the group multiply: 0.5 * 0.5 * 0.5 = 0.125,
        // without a second build.
        Assert.Equal(new Color(1, 0, 0, 0.125f), Draw().Vertices[0].Color);
        Assert.Equal(1, shape.Builds);

        shape.RectObject.Size = new(200, 200);
        Draw();
        Display.Resize(800, 1200);
        Draw();
        // One build came from the first draw, one from the new size and one from the new display.
        Assert.Equal(3, shape.Builds);
    }

    [Theory]
    [InlineData(400, false)]
    [InlineData(1600, true)]
    public void An_edge_fades_outwards_over_one_real_pixel(int screenWidth, bool isClockwise)
    {
        Display.Resize(screenWidth, screenWidth);
        Place(100, 100).Add(new Diamond { IsClockwise = isClockwise });
        var vertices = Draw().Vertices;
        float FromCenter(Vertex corner) => Vector2.Distance(corner.Position.AsVector2(), Display.Size / 2);

        Assert.Equal((1, 0), (vertices[0].Color.A, vertices[1].Color.A));
        // Moving the sides of a square outwards by 1 pixel moves its corners by the root of 2,
        // whatever the screen size or the winding.
        Assert.Equal(MathF.Sqrt(2), FromCenter(vertices[1]) - FromCenter(vertices[0]), 0.01f);
    }

    [Fact]
    public void Batching_never_lifts_a_graphic_above_one_that_covers_it()
    {
        var sprite = new Sprite(Painted(new Texture("icon", 4, 4), fromRow: 0));
        Place(100, 100).Add<Image>();
        Place(100, 100).Add(new Image { Sprite = sprite });
        Place(100, 100, x: 200).Add<Image>();
        Place(100, 100).Add<Image>();
        var batches = Draw().Batches.ToArray().Select(batch => (batch.Brush.Texture?.Name, batch.Count));
        // A quad counts 6. The third image lies clear of the icon and joins the first batch; the
        // fourth covers the icon, so it must be drawn after it and gets a batch of its own.
        Assert.Equal([(null, 12), ("icon", 6), (null, 6)], batches);
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, 0.25f, 175, 275, 12.5f, 50)]
    [InlineData(ImageFill.FromBottom, 0.5f, 175, 275, 50, 25)]
    [InlineData(ImageFill.Radial, 0.25f, 200, 300, 25, 25)]
    public void A_filled_image_covers_its_share(ImageFill fill, float amount, float x, float y, float width, float height)
    {
        // The full image is 50 by 50 pixels from (175, 275): a quarter from the left is 12.5 wide,
        // and the radial quarter is the upper right one.
        Place(100, 100).Add(new Image { Fill = fill, FillAmount = amount });
        var covered = Draw().Vertices.ToArray()
            .Aggregate(Rect.Nothing, (rect, corner) => rect.Including(corner.Position.AsVector2()));
        Assert.Equal(new Rect(x, y, width, height), covered);
    }

    [Theory]
    [InlineData(100, 293.75f, 31.25f, 0.375f)] // the clear rows are left out, but for the two that filtering reads
    [InlineData(20, 295, 10, 0)] // shrunk, it is read from smaller copies that spread what shows, so it is kept whole
    public void A_stretched_sprite_leaves_out_its_clear_margins(float size, float y, float height, float uvBottom)
    {
        Place(size, size).Add(new Image { Sprite = new Sprite(Painted(new Texture("haze", 8, 16), fromRow: 8)) });
        var corners = Draw().Vertices.ToArray();
        var covered = corners.Aggregate(Rect.Nothing, (rect, corner) => rect.Including(corner.Position.AsVector2()));
        // At size 100, 16 rows cover 50 pixels, 3.125 each. Rows 6 to 15 stay, so y is 275 + 6 *
        // 3.125 = 293.75 and the lowest uv is 6 / 16 = 0.375.
        Assert.Equal(new Rect(200 - size / 4, y, size / 2, height), covered);
        Assert.Equal(uvBottom, corners.Min(corner => corner.Uv.Y));
    }

    [Fact]
    public void A_trimmed_sprite_follows_its_texture_and_its_material()
    {
        var haze = Place(100, 100).Add(new Image { Sprite = new Sprite(Painted(new Texture("haze", 8, 16), fromRow: 16)) });
        Assert.Empty(Draw().Vertices.ToArray());

        Painted(haze.Sprite!.Texture, fromRow: 0).MarkChanged();
        haze.SetDirty();
        Assert.Equal(4, Draw().Vertices.Length);

        // A material may draw where the texture is clear.
        Painted(haze.Sprite.Texture, fromRow: 16).MarkChanged();
        haze.Material = new Material("scroll", Shader.Scroll, Blend.Alpha);
        Assert.Equal(4, Draw().Vertices.Length);
        haze.Material = null;
        Assert.Empty(Draw().Vertices.ToArray());
    }

    /// <summary>Opaque white from a row up, clear below it.</summary>
    private static Texture Painted(Texture texture, int fromRow)
    {
        texture.Pixels.AsSpan().Clear();
        // From row 16 of 16 the span is empty, so the whole texture stays clear.
        texture.Pixels.AsSpan(fromRow * texture.RowBytes).Fill(byte.MaxValue);
        return texture;
    }

    private sealed class Diamond : Graphic
    {
        public bool IsClockwise { get; init; }

        public int Builds { get; private set; }

        protected override void BuildMesh(MeshBuilder mesh, Rect rect)
        {
            Builds++;
            var corners = Outlines.Regular(stackalloc Vector2[4], rect.Center, rect.Width / 2);
            if (IsClockwise)
                corners.Reverse();
            mesh.Fill(corners, Color.White);
        }
    }
}
