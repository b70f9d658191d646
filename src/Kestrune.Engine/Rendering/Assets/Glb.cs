/*
 * Converts a Mesh to and from GLB bytes through SharpGLTF. Read takes the first mesh in the model
 * and appends the vertices of its primitives to one shared list, while Write gives each part its
 * own vertex and index data. Both directions use the same helpers, since mirroring z, flipping v
 * and swapping two corners each undo themselves when applied twice. A vertex used by several parts
 * is written once for each, so a mesh can come back with more vertices than it had.
 */
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Kestrune.Engine.Rendering;

/// <summary>Reads and writes one mesh as binary glTF, with a primitive for each part.</summary>
/// <remarks>That format is right-handed with v running down, so z, v and the order of corners are mirrored both ways.</remarks>
public static class Glb
{
    private static readonly Vector3 Mirror = new(1, 1, -1);

    /// <exception cref="InvalidDataException">The bytes hold no sound mesh.</exception>
    public static Mesh Read(string name, byte[] bytes)
    {
        try
        {
            var model = ModelRoot.ParseGLB(bytes, new ReadSettings { Validation = ValidationMode.Skip });
            var vertices = new List<MeshVertex>();
            // ToArray runs ReadPart for each primitive now; the vertex list must be full before
            // the next line copies it.
            var parts = model.LogicalMeshes[0].Primitives.Select(primitive => ReadPart(primitive, vertices)).ToArray();
            return new Mesh(name, [.. vertices], parts);
        }
        catch (Exception fault)
        {
            // Callers meet one exception type for whatever goes wrong, a missing mesh or a bad
            // index included; the cause is kept inside.
            throw new InvalidDataException($"The mesh \"{name}\" cannot be read: {fault.Message}", fault);
        }
    }

    public static byte[] Write(Mesh mesh)
    {
        var model = ModelRoot.CreateModel();
        var target = model.CreateMesh(mesh.Name);
        foreach (var part in mesh.Parts)
            WritePart(model, target.CreatePrimitive(), mesh, part);
        model.UseScene(0).CreateNode(mesh.Name).Mesh = target;
        return [.. model.WriteGLB(new WriteSettings { Validation = ValidationMode.Skip })];
    }

    private static int[] ReadPart(MeshPrimitive primitive, List<MeshVertex> vertices)
    {
        // Indices in a primitive count from 0, but the mesh has one vertex array. After a first
        // primitive of 4 vertices, index 2 of the second becomes 6.
        var first = vertices.Count;
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        for (var i = 0; i < positions.Count; i++)
        {
            // Missing attributes get defaults: normal up, uv zero before the flip, colour white.
            // Only positions are required.
            var normal = normals?[i] * Mirror ?? Vector3.UnitY;
            vertices.Add(new(positions[i] * Mirror, normal, FlipV(uvs?[i] ?? default), (Color)(colors?[i] ?? Vector4.One)));
        }

        // Without indices, the vertices form triangles in the order in which they are stored.
        var indices = primitive.GetIndices()?.Select(index => first + (int)index) ?? Enumerable.Range(first, positions.Count);
        var part = Reversed([.. indices]);
        // Validation is skipped when parsing, so this is where indices outside the primitive's own
        // vertices are rejected.
        return part.All(index => index >= first && index < vertices.Count)
            ? part
            : throw new InvalidDataException("A triangle uses a vertex that does not exist.");
    }

    private static void WritePart(ModelRoot model, MeshPrimitive primitive, Mesh mesh, int[] part)
    {
        // Only the vertices that this part uses are written, renumbered by first use: a part 7, 9,
        // 8 stores those three vertices and the indices 0, 1, 2 before reversal. The attributes
        // below follow the same order, which the indices rely on.
        var used = part.Distinct().ToArray();
        var places = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        Attribute("POSITION", DimensionType.VEC3, vertex => vertex.Position * Mirror);
        Attribute("NORMAL", DimensionType.VEC3, vertex => vertex.Normal * Mirror);
        Attribute("TEXCOORD_0", DimensionType.VEC2, vertex => FlipV(vertex.Uv));
        Attribute("COLOR_0", DimensionType.VEC4, vertex => vertex.Color);

        var indices = model.CreateAccessor();
        // Reversed works in place, so it gets a new array here and the mesh's own part stays as it
        // was.
        var view = View(Reversed([.. part.Select(index => places[index])]), BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(view, 0, part.Length, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indices);

        void Attribute<T>(string name, DimensionType dimensions, Func<MeshVertex, T> value) where T : struct
        {
            var accessor = model.CreateAccessor();
            var data = View(Array.ConvertAll(used, index => value(mesh.Vertices[index])), BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(data, 0, used.Length, new SharpGLTF.Memory.AttributeFormat(dimensions, EncodingType.FLOAT));
            primitive.SetVertexAccessor(name, accessor);
        }

        BufferView View<T>(T[] items, BufferMode mode) where T : struct =>
            model.UseBufferView(System.Runtime.InteropServices.MemoryMarshal.AsBytes(items.AsSpan()).ToArray(), target: mode);
    }

    private static Vector2 FlipV(Vector2 uv) => new(uv.X, 1 - uv.Y);

    private static int[] Reversed(int[] triangles)
    {
        // Mirroring z turns triangles inside out; swapping the last two corners, (a, b, c) to (a,
        // c, b), turns them back.
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        return triangles;
    }
}
