using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// The pass that shows a view, as bands across it from the bottom up, each with the haze's colour at its lower and upper
/// edge, and none where there is no haze.
/// </summary>
internal sealed unsafe class HazeBands : IDisposable
{
    // A place in the view from 0 to 1, then the haze's colour: the attributes of picture.vert.
    private const int FloatsPerCorner = 6;

    private readonly GL gl;
    private float[] corners = new float[64 * FloatsPerCorner];

    public HazeBands(GL gl)
    {
        this.gl = gl;
        Layout = gl.GenVertexArray();
        Buffer = gl.GenBuffer();
        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, FloatsPerCorner * sizeof(float), (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, FloatsPerCorner * sizeof(float), (void*)(2 * sizeof(float)));
    }

    public uint Layout { get; }

    private uint Buffer { get; }

    /// <summary>Uploads the bands for <paramref name="haze"/> over <paramref name="viewport"/>, and counts their corners.</summary>
    public uint Fill(List<(float Y, Vector4 Color)> haze, Rect viewport)
    {
        var count = 0;
        var (first, last) = (haze[0].Y, haze[^1].Y);
        if (first > viewport.Y)
            Band(viewport.Y, Vector4.Zero, first, Vector4.Zero);
        for (var index = 1; index < haze.Count; index++)
            Band(haze[index - 1].Y, haze[index - 1].Color, haze[index].Y, haze[index].Color);
        if (last < viewport.YMax)
            Band(last, Vector4.Zero, viewport.YMax, Vector4.Zero);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<float>)corners.AsSpan(0, count * FloatsPerCorner), BufferUsageARB.StreamDraw);
        return (uint)count;

        void Band(float from, Vector4 below, float to, Vector4 above)
        {
            if (corners.Length < (count + 6) * FloatsPerCorner)
                Array.Resize(ref corners, corners.Length * 2);
            var (low, high) = ((from - viewport.Y) / viewport.Height, (to - viewport.Y) / viewport.Height);
            Corner(0, low, below);
            Corner(1, low, below);
            Corner(1, high, above);
            Corner(0, low, below);
            Corner(1, high, above);
            Corner(0, high, above);
        }

        void Corner(float x, float y, Vector4 color)
        {
            var at = corners.AsSpan(count++ * FloatsPerCorner, FloatsPerCorner);
            (at[0], at[1], at[2], at[3], at[4], at[5]) = (x, y, color.X, color.Y, color.Z, color.W);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffer(Buffer);
    }
}
