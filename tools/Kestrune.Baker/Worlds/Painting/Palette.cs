namespace Kestrune.Baker.Worlds;

/// <summary>One small texture with a world's plain paints and gradients, so that they share a draw call.</summary>
internal sealed class Palette(WorldRecipe recipe)
{
    private const int Columns = 64;
    private const int ColumnWidth = 16;
    private const int Height = 32;

    /// <summary>A gradient keeps to the middle of its column, or mipmaps would wrap its ends into each other.</summary>
    private const float Margin = 0.25f;

    private readonly OrderedDictionary<string, Paint[]> swatches = [];

    /// <summary>The column of a paint, or of a gradient such as "ember>rock", which runs from the bottom up.</summary>
    public (int Column, bool IsLight) Swatch(string name, SourceLine line)
    {
        if (!swatches.TryGetValue(name, out var stops))
            swatches[name] = stops = [.. name.Split('>').Select(stop => line.Find(recipe.Paints, stop, "paint or surface"))];
        return swatches.Count <= Columns
            ? (swatches.IndexOf(name), stops.All(stop => stop.IsLight))
            : throw line.Fault($"a world has room for {Columns} paints and gradients");
    }

    /// <param name="column">The swatch.</param>
    /// <param name="height">From 0 at the bottom of the gradient to 1 at its top.</param>
    public static Vector2 Uv(int column, float height) => new((column + 0.5f) / Columns, float.Lerp(Margin, 1 - Margin, height));

    public Texture ToTexture(int look) => Picture.Paint(Columns * ColumnWidth, Height, uv =>
    {
        var column = (int)(uv.X * Columns);
        if (column >= swatches.Count)
            return Color.Black;

        var stops = swatches.GetAt(column).Value;
        var place = Maths.Clamp01((uv.Y - Margin) / (1 - 2 * Margin)) * (stops.Length - 1);
        return Color.Lerp(stops[(int)place].Looks[look], stops[(int)MathF.Ceiling(place)].Looks[look], place % 1);
    });
}
