namespace Kestrune.Baker.Modelling;

/// <summary>Loose triangles. <c>Add</c> methods change the shape; all others leave it alone and return a new one.</summary>
/// <remarks>A face is seen from the side from which its corners run clockwise.</remarks>
internal sealed class Shape
{
    private readonly List<MeshVertex> corners = [];

    public Shape(params IEnumerable<Shape> parts)
    {
        foreach (var part in parts)
            Add(part);
    }

    /// <summary>Three to a triangle.</summary>
    public IReadOnlyList<MeshVertex> Corners => corners;

    public IEnumerable<MeshVertex[]> Triangles => corners.Chunk(3);

    public Bounds Bounds => Bounds.Around(corners.Select(corner => corner.Position));

    /// <summary>Points out of a triangle, and is twice as long as its area.</summary>
    public static Vector3 Cross(ReadOnlySpan<MeshVertex> triangle) =>
        Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);

    public Shape Add(Shape other)
    {
        corners.AddRange(other.corners);
        return this;
    }

    /// <summary>Adds a convex face, white and flat.</summary>
    public Shape AddFace(params Vector3[] points) =>
        AddFace([.. points.Select(point => new MeshVertex(point, Vector3.Zero, Vector2.Zero, Color.White))]);

    /// <summary>Adds a convex face. A corner without a normal gets the face's; triangles without area are dropped.</summary>
    public Shape AddFace(IReadOnlyList<MeshVertex> face)
    {
        for (var i = 2; i < face.Count; i++)
        {
            MeshVertex[] triangle = [face[0], face[i - 1], face[i]];
            var cross = Cross(triangle);
            if (cross.LengthSquared() > 1e-13f)
                corners.AddRange(
                    triangle.Select(c => c.Normal == Vector3.Zero ? c with { Normal = Vector3.Normalize(cross) } : c));
        }

        return this;
    }

    public Shape Changed(Func<MeshVertex, MeshVertex> change)
    {
        var changed = new Shape();
        changed.corners.AddRange(corners.Select(change));
        return changed;
    }

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Changed(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        });

        // A mirror image runs the other way round.
        if (matrix.GetDeterminant() < 0)
            moved.corners.Reverse();
        return moved;
    }

    public Shape Moved(Vector3 offset) => Changed(corner => corner with { Position = corner.Position + offset });

    public Shape Moved(float x, float y, float z) => Moved(new(x, y, z));

    /// <summary>Degrees, as in the scene: about z, then x, then y.</summary>
    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Maths.Euler(new(x, y, z))));

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape and its mirror image across z = 0.</summary>
    public Shape MirroredInZ() => new(this, Scaled(1, 1, -1));

    /// <summary>A row of copies, each one step further than the last.</summary>
    public Shape Repeated(int count, Vector3 step) => new(Enumerable.Range(0, count).Select(index => Moved(step * index)));

    /// <summary>Copies evenly spaced round an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) =>
        new(Enumerable.Range(0, count).Select(
            index => Transformed(Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * index / count))));

    public Shape InsideOut()
    {
        var flipped = Changed(corner => corner with { Normal = -corner.Normal });
        flipped.corners.Reverse();
        return flipped;
    }

    public Shape Painted(Color color) => Painted(_ => color);

    public Shape Painted(Func<MeshVertex, Color> paint) => Changed(corner => corner with { Color = paint(corner) });

    /// <summary>Gives every corner texture coordinates.</summary>
    public Shape Mapped(Func<MeshVertex, Vector2> map) => Changed(corner => corner with { Uv = map(corner) });

    /// <summary>
    /// Blends the normals of faces that meet at less than an angle. Large faces weigh most, so bevels catch the light.
    /// </summary>
    public Shape Smoothed(float creaseDegrees = 50)
    {
        var least = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        var crosses = Triangles.Select(triangle => Cross(triangle)).ToArray();
        var meeting = corners.Index().ToLookup(corner => Snap(corner.Item.Position), corner => crosses[corner.Index / 3]);

        var smooth = new Shape();
        foreach (var (index, corner) in corners.Index())
        {
            var own = Vector3.Normalize(crosses[index / 3]);
            var sum = meeting[Snap(corner.Position)]
                .Where(cross => Vector3.Dot(own, Vector3.Normalize(cross)) >= least)
                .Aggregate(own * 1e-9f, (total, cross) => total + cross / MathF.Sqrt(cross.Length()));
            smooth.corners.Add(corner with { Normal = Vector3.Normalize(sum) });
        }

        return smooth;
    }

    /// <summary>A mesh with one part for each shape, in which equal corners are shared.</summary>
    public static Mesh ToMesh(string name, params Shape[] parts)
    {
        var known = new OrderedDictionary<MeshVertex, int>();
        var indices = Array.ConvertAll(parts, part => part.corners.Select(IndexOf).ToArray());
        return new Mesh(name, [.. known.Keys], indices);

        int IndexOf(MeshVertex corner) => known.TryAdd(corner, known.Count) ? known.Count - 1 : known[corner];
    }

    private static Vector3 Snap(Vector3 position) => Vector3.Round(position * 2048) + Vector3.Zero;
}
