using Cover = System.Func<System.Numerics.Vector2, float>;

namespace Kestrune.Baker.Worlds;

/// <summary>One layer of a surface: how much paint it leaves at a point, in world units from the tile's middle.</summary>
internal sealed class Pattern(Statement layer, Vector2 tile, float pixel, int position)
{
    private const float GlowStrength = 0.4f;

    private readonly Lattice lattice = new(tile, layer.Pair("cell", tile), (int)layer.Number("seed", position));
    private readonly float width = layer.Number("width", 0.08f);
    private readonly float glow = layer.Number("glow", 0);
    private readonly float shift = layer.Number("shift", 0);
    private readonly float chance = layer.Number("chance", 1);

    public Cover Read()
    {
        var cover = layer.Keyword switch
        {
            "fill" => _ => 1,
            "lines" => Lines(),
            "grid" => Grid,
            "tiles" => Tiles(),
            "clouds" => Clouds(),
            "veins" => Veins(),
            "cracks" => Cracks(),
            "facets" => Facets(),
            "waves" => Waves(),
            "rings" => Rings(),
            "traces" => Traces,
            _ => throw layer.Line.Fault($"there is no pattern \"{layer.Keyword}\""),
        };
        var amount = layer.Number("amount", 1);
        var band = layer.Pair("within", new(-1, float.MaxValue));
        layer.RejectUnread();
        return point => Math.Abs(point.X) >= band.X && Math.Abs(point.X) <= band.Y ? Maths.Clamp01(cover(point)) * amount : 0;
    }

    private static float Nearest(float value, float[] marks)
    {
        var nearest = float.MaxValue;
        foreach (var mark in marks)
            nearest = Math.Min(nearest, Math.Abs(value - mark));
        return nearest;
    }

    /// <summary>Full inside a figure, with a smooth edge and a glow around it.</summary>
    private float Solid(float distance) =>
        Math.Max(Maths.Clamp01(0.5f - distance / pixel), glow > 0 ? GlowStrength * Picture.Bell(Math.Max(distance, 0), glow) : 0);

    private float Stroke(float distance) => Solid(Math.Abs(distance) - width / 2);

    /// <summary>Lines along the road, on both sides of the middle; dashes fill a part of each cell.</summary>
    private Cover Lines()
    {
        var (places, dash) = (layer.Numbers("x"), layer.Number("dash", 2) * lattice.Cell.Y / 2);
        return point => Solid(Math.Max(
            Nearest(Math.Abs(point.X), places) - width / 2,
            Math.Abs(lattice.Locate(point).Offset.Y) - dash));
    }

    private float Grid(Vector2 point)
    {
        var toBorder = lattice.Cell / 2 - Vector2.Abs(lattice.Locate(point, shift).Offset);
        return Stroke(Math.Min(toBorder.X, toBorder.Y));
    }

    /// <summary>A rectangle, diamond or dot in some of the cells: windows, planks, rivets, stars.</summary>
    private Cover Tiles()
    {
        var (half, vary, scatter) = (layer.Pair("size", lattice.Cell) / 2, layer.Number("vary", 0), layer.Number("scatter", 0));
        var (isRound, isSharp, isHollow) = (layer.Has("round"), layer.Has("sharp"), layer.Has("width"));
        return point =>
        {
            var (index, offset) = lattice.Locate(point, shift);
            if (lattice.Value(index) > chance)
                return 0;

            var way = Vector2.Abs(offset - lattice.Scatter(index) * scatter);
            var distance = isRound ? ((way / half).Length() - 1) * half.X
                : isSharp ? (Vector2.Sum(way / half) - 1) * half.X * 0.7f
                : Math.Max(way.X - half.X, way.Y - half.Y);
            return (isHollow ? Stroke(distance) : Solid(distance)) * (1 - vary * lattice.Value(index, 1));
        };
    }

    private Cover Clouds()
    {
        var (ramp, detail) = (layer.Pair("ramp", new(0.3f, 0.9f)), layer.Count("detail", 3));
        return point => Picture.Step(ramp.X, ramp.Y, lattice.Noise(point, detail));
    }

    /// <summary>The contours of noise: ripples, marble, lightning.</summary>
    private Cover Veins()
    {
        var (detail, cell) = (layer.Count("detail", 2), Math.Min(lattice.Cell.X, lattice.Cell.Y));
        return point => Stroke((lattice.Noise(point, detail) - 0.5f) * cell);
    }

    /// <summary>Without scatter, and with a shift of a half, the cracks are a honeycomb.</summary>
    private Cover Cracks()
    {
        var scatter = layer.Number("scatter", 0.8f);
        return point => Stroke(lattice.Nearest(point, scatter, shift).Border);
    }

    /// <summary>The plates between the cracks of the same seed, each with its own share of the paint.</summary>
    private Cover Facets()
    {
        var scatter = layer.Number("scatter", 0.8f);
        return point =>
        {
            var index = lattice.Nearest(point, scatter, shift).Index;
            return lattice.Value(index, 5) > chance ? 0 : lattice.Value(index);
        };
    }

    /// <summary>A line across each row of cells, bent into waves or sharp chevrons, or leaning by whole rows.</summary>
    private Cover Waves()
    {
        var (bend, lean, isSharp) = (layer.Number("bend", 0), layer.Number("lean", 0), layer.Has("sharp"));
        return point =>
        {
            var across = lattice.Locate(point).Offset.X / lattice.Cell.X;
            var rise = bend * (isSharp ? 1 - 4 * Math.Abs(across) : MathF.Cos(across * MathF.Tau));
            return Stroke(lattice.Locate(point with { Y = point.Y - rise - lean * lattice.Cell.Y * point.X / tile.X }).Offset.Y);
        };
    }

    private Cover Rings()
    {
        var radii = layer.Numbers("radius");
        return point => Stroke(Nearest(lattice.Locate(point, shift).Offset.Length(), radii));
    }

    /// <summary>Conductors that run along the cells, step sideways now and then, and end in pads.</summary>
    private float Traces(Vector2 point)
    {
        var (index, offset) = lattice.Locate(point);
        var distance = float.MaxValue;
        for (var i = 0; i < 6; i++)
        {
            var step = new Vector2(i % 3 - 1, i / 3 - 1);
            if (!IsWired(index + step))
                continue;

            var way = new Vector2(SideStep(index.Y + step.Y), 1) * lattice.Cell;
            var from = offset - step * lattice.Cell;
            distance = Math.Min(distance, (from - way * Maths.Clamp01(Vector2.Dot(from, way) / way.LengthSquared())).Length());
        }

        var isEnd = IsWired(index) != IsWired(index - new Vector2(SideStep(index.Y - 1), 1));
        return Stroke(isEnd && offset.Length() < width * 3 ? offset.Length() - width * 2 : distance);

        bool IsWired(Vector2 cell) => lattice.Value(cell) < chance;

        float SideStep(float row) => lattice.Value(new(0, row), 2) switch { < 0.15f => -1, > 0.85f => 1, _ => 0 };
    }
}
