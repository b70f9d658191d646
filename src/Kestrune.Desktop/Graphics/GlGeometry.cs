/*
 * Keeps vertices, indices and world matrices in GPU buffers and issues the draw calls that read
 * them. A frame runs BeginFrame, which refills the shared list and instance buffers, then Draw for
 * its batches, then EndFrame, which passes the end of the frame on to the mesh cache. A batch
 * without a mesh reads the list buffers; one with a mesh reads that mesh's own pair, which the
 * cache gets from Upload, and takes its matrices from the instance buffer.
 */
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>The vertex buffers: one pair for each mesh, and those that every frame refills.</summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    private const int KeptFrames = 1800;

    // The attributes of surface.vert, and for each kind of vertex their numbers of floats, in the order of its fields.
    private const uint Position = 0, Normal = 1, Uv = 2, Tint = 3, Edge = 4, FirstWorldRow = 5;
    /// <summary>
    /// Create adds these counts up into byte offsets, so they must follow the vertex struct's
    /// fields exactly: here the normal starts at byte 12, the uv at 24 and the tint at 32.
    /// </summary>
    private static readonly (uint, int)[] MeshLayout = [(Position, 3), (Normal, 3), (Uv, 2), (Tint, 4)];
    private static readonly (uint, int)[] ListLayout = [(Position, 3), (Uv, 2), (Tint, 4), (Edge, 2)];

    private readonly GL gl;
    private readonly GpuCache<Mesh, Buffers> meshes;
    private readonly Buffers listBuffers;
    private readonly uint instanceBuffer;

    public GlGeometry(GL gl)
    {
        this.gl = gl;
        meshes = new(Upload, Release, KeptFrames);
        listBuffers = Create(ListLayout, sizeof(Vertex));
        instanceBuffer = gl.GenBuffer();
    }

    public void BeginFrame(DrawList list)
    {
        Fill(listBuffers, list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(in Batch batch)
    {
        if (batch.Mesh is not { } mesh)
        {
            gl.BindVertexArray(listBuffers.Layout);
            // The last argument is a byte offset into the index buffer bound with the vertex
            // array, not a memory address: First = 6 gives 24.
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)batch.Count, DrawElementsType.UnsignedInt, (void*)(batch.First * sizeof(int)));
            return;
        }

        gl.BindVertexArray(meshes[mesh].Layout);
        // An attribute pointer captures the array buffer bound at that moment, so this must
        // precede Point. OpenGL 3.3 has no first-instance argument for draws, so the four rows are
        // pointed at the batch's first matrix instead: with First = 2, row 1 starts at 2 * 64 + 16
        // = 144 bytes.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var row = 0; row < 4; row++)
            Point(FirstWorldRow + (uint)row, 4, sizeof(Matrix4x4), batch.First * sizeof(Matrix4x4) + row * sizeof(Vector4));

        // Upload joins the parts' indices in order, so a part starts after the lengths of those
        // before it: with parts of 30, 12 and 6 indices, part 2 starts at index 42.
        var firstIndex = 0;
        for (var part = 0; part < batch.Part; part++)
            firstIndex += mesh.Parts[part].Length;
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Parts[batch.Part].Length, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)), (uint)batch.Count);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        Release(listBuffers);
        gl.DeleteBuffer(instanceBuffer);
    }

    private Buffers Upload(Mesh mesh)
    {
        var buffers = Create(MeshLayout, sizeof(MeshVertex));
        Fill<MeshVertex>(buffers, mesh.Vertices, [.. mesh.Parts.SelectMany(part => part)], BufferUsageARB.StaticDraw);
        // The divisor moves a matrix row on once per instance instead of once per vertex. It is
        // stored in the vertex array that Fill has left bound, so Draw need not set it again.
        for (var row = 0u; row < 4; row++)
            gl.VertexAttribDivisor(FirstWorldRow + row, 1);
        return buffers;
    }

    private Buffers Create((uint Attribute, int Floats)[] layout, int stride)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        // The vertex array remembers this binding, which is why binding it alone brings the
        // indices back. The array buffer binding is not remembered, so Fill has to repeat it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        var offset = 0;
        foreach (var (attribute, floats) in layout)
        {
            Point(attribute, floats, stride, offset);
            offset += floats * sizeof(float);
        }

        return buffers;
    }

    private void Point(uint attribute, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    private void Fill<T>(Buffers buffers, ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    private void Release(Buffers buffers)
    {
        gl.DeleteVertexArray(buffers.Layout);
        gl.DeleteBuffer(buffers.Vertices);
        gl.DeleteBuffer(buffers.Indices);
    }

    private readonly record struct Buffers(uint Layout, uint Vertices, uint Indices);
}
