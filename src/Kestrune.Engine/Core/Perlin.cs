/*
 * Noise finds the grid cell around the point, takes a slope value from each of its four corners
 * and blends them by the faded position within the cell. Slope hashes the corner's coordinates, so
 * neighbouring cells agree on the corners they share.
 */
namespace Kestrune.Engine;

/// <summary>Two-dimensional gradient noise.</summary>
public static class Perlin
{
    /// <summary>A smooth value in [0, 1] that is 0.5 at whole coordinates and the same in every run.</summary>
    public static float Noise(float x, float y)
    {
        // Floor, unlike a plain cast, keeps the fraction positive: -0.25 falls in cell -1 at 0.75.
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        x -= column;
        y -= row;
        var below = float.Lerp(Slope(column, row, x, y), Slope(column + 1, row, x - 1, y), Fade(x));
        var above = float.Lerp(Slope(column, row + 1, x, y - 1), Slope(column + 1, row + 1, x - 1, y - 1), Fade(x));
        return Maths.Clamp01(0.5f + 0.7f * float.Lerp(below, above, Fade(y)));
    }

    /// <summary>
    /// Runs from 0 to 1 and is flat at both ends, which hides the seams between cells.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        // The top three bits pick one of eight directions.
        return (hash >> 29) switch
        {
            0 => x + y,
            1 => x - y,
            2 => y - x,
            3 => -x - y,
            4 => x,
            5 => -x,
            6 => y,
            _ => -y,
        };
    }
}
