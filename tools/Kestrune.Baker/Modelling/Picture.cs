namespace Kestrune.Baker.Modelling;

/// <summary>Textures that are painted pixel by pixel.</summary>
internal static class Picture
{
    /// <summary>
    /// Asks for the colour at the middle of every pixel; (0, 0) is the bottom-left corner and (1, 1) the top-right.
    /// </summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture("picture", width, height);
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var (row, column) = Math.DivRem(pixel, width);
            Vector4 color = colorAt(new((column + 0.5f) / width, (row + 0.5f) / height));
            for (var channel = 0; channel < 4; channel++)
                texture.Pixels[pixel * 4 + channel] = (byte)MathF.Round(Maths.Clamp01(color[channel]) * 255);
        }

        return texture;
    }

    /// <summary>Eases from 0 at one value to 1 at another, which may be the smaller.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Maths.Clamp01((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>A bell that is 1 at distance 0 and has fallen to a third at <paramref name="width"/>.</summary>
    public static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

    /// <summary>The colour with its light multiplied and its alpha kept.</summary>
    public static Color Times(this Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
