using System.Buffers;

namespace Kestrune.Engine.Rendering;

/// <summary>Bakes posed pieces into one single-part mesh that draws the same triangles.</summary>
internal static class MeshCombiner
{
    public static Mesh Combine(IReadOnlyList<Piece> pieces)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (mesh, part, _) in pieces)
        {
            vertexCount += Math.Min(mesh.Vertices.Length, mesh.Parts[part].Length);
            indexCount += mesh.Parts[part].Length;
        }

        // A part may use only some of its mesh's corners; each of those is copied once.
        var (vertices, indices) = (new MeshVertex[vertexCount], new int[indexCount]);
        var (copied, filled) = (0, 0);
        foreach (var (mesh, part, pose) in pieces)
        {
            var copies = ArrayPool<int>.Shared.Rent(mesh.Vertices.Length);
            Array.Fill(copies, -1, 0, mesh.Vertices.Length);
            foreach (var index in mesh.Parts[part])
            {
                if (copies[index] < 0)
                {
                    copies[index] = copied;
                    vertices[copied++] = Posed(mesh.Vertices[index], pose);
                }

                indices[filled++] = copies[index];
            }

            ArrayPool<int>.Shared.Return(copies);
        }

        Array.Resize(ref vertices, copied);
        return new Mesh($"{pieces[0].Mesh} and {pieces.Count - 1} more", vertices, indices);
    }

    private static MeshVertex Posed(in MeshVertex vertex, in Matrix4x4 pose) =>
        vertex with { Position = Vector3.Transform(vertex.Position, pose), Normal = NormalUnder(pose, vertex.Normal) };

    /// <summary>
    /// Turns a normal as the surface shader does, by the cofactors of the pose, so that posing here and there together
    /// points it where the shader alone would have.
    /// </summary>
    private static Vector3 NormalUnder(in Matrix4x4 pose, Vector3 normal)
    {
        var (x, y, z) = (new Vector3(pose.M11, pose.M12, pose.M13), new Vector3(pose.M21, pose.M22, pose.M23),
            new Vector3(pose.M31, pose.M32, pose.M33));
        var turned = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        return turned == Vector3.Zero ? turned : Vector3.Normalize(turned);
    }
}
