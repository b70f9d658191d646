using StbImageSharp;
using StbImageWriteSharp;

namespace Kestrune.Engine.Rendering;

/// <summary>A picture in memory. Row 0 is the bottom row, where the texture coordinate v is 0.</summary>
public sealed class Texture(string name, int width, int height, TextureFormat format = TextureFormat.Rgba)
{
    private (int First, int End) changedRows;
    private Rect? shown;

    public string Name => name;

    public int Width => width;

    public int Height => height;

    public TextureFormat Format => format;

    public int RowBytes => width * (int)format;

    /// <summary>Straight alpha. Call <see cref="MarkChanged"/> after writing to a texture that has been drawn.</summary>
    public byte[] Pixels { get; } = new byte[width * height * (int)format];

    public TextureWrap Wrap { get; set; }

    /// <summary>Whether smaller copies are kept for drawing at a distance. Leave it off for a texture that changes.</summary>
    public bool HasMipmaps { get; set; }

    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture FromPng(string name, byte[] png)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"The picture \"{name}\" cannot be read: {fault.Message}", fault);
        }

        var texture = new Texture(name, image.Width, image.Height) { HasMipmaps = true };
        texture.CopyFlipped(image.Data, texture.Pixels);
        return texture;
    }

    public byte[] ToPng()
    {
        var topDown = new byte[Pixels.Length];
        CopyFlipped(Pixels, topDown);
        var components = format == TextureFormat.Rgba
            ? StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha
            : StbImageWriteSharp.ColorComponents.Grey;
        using var png = new MemoryStream();
        new ImageWriter().WritePng(topDown, width, height, components, png);
        return png.ToArray();
    }

    /// <summary>A colour channel of a pixel as the renderer keeps it: multiplied by the pixel's alpha, rounded.</summary>
    public static byte Premultiplied(byte channel, byte alpha) =>
        alpha == byte.MaxValue ? channel : (byte)((channel * alpha + 127) / byte.MaxValue);

    /// <summary>The pixels outside which every one is fully transparent; no area when all are.</summary>
    public Rect ShownPixels => shown ??= FindShownPixels();

    public void MarkChanged(int firstRow = 0, int rowCount = int.MaxValue)
    {
        shown = null;
        var end = firstRow + Math.Min(rowCount, height - firstRow);
        changedRows = changedRows.End == 0
            ? (firstRow, end)
            : (Math.Min(changedRows.First, firstRow), Math.Max(changedRows.End, end));
    }

    /// <summary>For the renderer: the rows changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = default;
        return (first, end - first);
    }

    public override string ToString() => name;

    private Rect FindShownPixels()
    {
        if (format != TextureFormat.Rgba)
            return new Rect(0, 0, width, height);
        var (min, max) = ((X: width, Y: height), (X: 0, Y: 0));
        for (var y = 0; y < height; y++)
        {
            var row = Pixels.AsSpan(y * RowBytes, RowBytes);
            for (var x = 0; x < width; x++)
            {
                if (row[x * 4 + 3] == 0)
                    continue;
                min = (Math.Min(min.X, x), Math.Min(min.Y, y));
                max = (Math.Max(max.X, x + 1), Math.Max(max.Y, y + 1));
            }
        }

        return max.X > min.X ? new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y) : default;
    }

    private void CopyFlipped(byte[] from, byte[] to)
    {
        for (var row = 0; row < height; row++)
            from.AsSpan(row * RowBytes, RowBytes).CopyTo(to.AsSpan((height - 1 - row) * RowBytes));
    }
}
