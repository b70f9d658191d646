namespace Kestrune.Baker.Worlds;

/// <summary>Faceted ground as long as a module, whose far end fits its near end.</summary>
internal static class Terrain
{
    private const float FeatureLength = 15;

    /// <summary>The near end is closed this far down, for where a gate comes before it.</summary>
    private const float SkirtDepth = 12;

    /// <param name="profile">The cross-section as (x, y), from left to right.</param>
    /// <param name="relief">How far the ground strays from it along each axis.</param>
    /// <param name="rows">Facets along the road.</param>
    public static Shape Make(Vector2[] profile, Vector3 relief, int rows)
    {
        var lattices = Enumerable.Range(0, 3)
            .Select(axis => new Lattice(new(ModuleSpace.Length), new(FeatureLength), axis + (int)profile[0].X * 3))
            .ToArray();
        var shape = new Shape();
        for (var column = 0; column + 1 < profile.Length; column++)
        {
            var (left, right, down) = (Corner(column, 0), Corner(column + 1, 0), new Vector3(0, -SkirtDepth, 0));
            shape.AddFace(left, right, right + down, left + down);
            for (var row = 0; row < rows; row++)
            {
                shape.AddFace(Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1));
                shape.AddFace(Corner(column, row), Corner(column + 1, row + 1), Corner(column + 1, row));
            }
        }

        return shape;

        Vector3 Corner(int column, int row)
        {
            var at = new Vector3(profile[column], ModuleSpace.Length * row / rows);
            float Swell(int axis) => lattices[axis].Noise(new(at.X, at.Z), 2) - 0.5f;
            float Stray(int axis) => 2 * Swell(axis) + 0.7f * (Lattice.Hash(column, row % rows, axis) - 0.5f);
            return at + new Vector3(Stray(0), Stray(1), Stray(2)) * relief;
        }
    }
}
