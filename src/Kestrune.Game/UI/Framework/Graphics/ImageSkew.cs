namespace Kestrune.Game.UI.Framework;

/// <summary>A slanted band whose edges rise to the right, whatever its size. Its texture is cut, not sheared.</summary>
public class ImageSkew : Graphic
{
    /// <summary>The edges rise by the width divided by this.</summary>
    public const float Slope = 1.78f;

    public Texture? texture { get; set => Change(ref field, value); }

    /// <summary>Shears the band by this share of its width.</summary>
    public float SkewHorizontal { get; set => Change(ref field, value); }

    public float TopOffset { get; set => Change(ref field, value); }

    public float BottomOffset { get; set => Change(ref field, value); }

    /// <summary>Whether the space between the bottom edge and the rectangle's bottom is filled too.</summary>
    public bool IsFillBottom { get; set => Change(ref field, value); }

    public Color FillBottomColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>How far the edges fall from left to right, as a share of the height.</summary>
    public float SkewVertical => RectObject.Rect is { Height: > 0 } rect ? -rect.Width / Slope / rect.Height : 0;

    /// <summary>Bottom left, top left, top right and bottom right.</summary>
    public Vector2[] Corners(Rect rect)
    {
        var shear = rect.Width * SkewHorizontal / 2;
        var rise = rect.Width / Slope / 2;
        return
        [
            new(rect.X + shear, rect.Y - rise + BottomOffset),
            new(rect.X - shear, rect.YMax - rise + TopOffset),
            new(rect.XMax - shear, rect.YMax + rise + TopOffset),
            new(rect.XMax + shear, rect.Y + rise + BottomOffset),
        ];
    }

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        var corners = Corners(rect);
        mesh.UseTexture(texture);
        DrawBand(mesh, corners);
        if (!IsFillBottom)
            return;
        mesh.IsTinted = false;
        mesh.Fill([corners[0] with { Y = rect.Y }, corners[0], corners[3], corners[3] with { Y = rect.Y }], FillBottomColor);
    }

    protected virtual void DrawBand(MeshBuilder mesh, Vector2[] corners) => mesh.Fill(corners, Color.White);
}
