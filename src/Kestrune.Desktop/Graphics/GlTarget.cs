/*
 * Owns a framebuffer with a colour texture and, if asked for, a depth buffer, so that one pass can
 * draw a picture and a later one read it. The constructor makes and attaches everything, throws if
 * the driver rejects the combination, and leaves the framebuffer bound. The size and sample count
 * are fixed from then on, so a change of either takes a new target.
 */
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>A picture to draw into, and then to read as a texture: one of pixels, or one of samples when multisampled.</summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderbuffers = [];

    public GlTarget(GL gl, int width, int height, bool hasDepth = false, int samples = 0)
    {
        (this.gl, Width, Height, Samples) = (gl, Math.Max(width, 1), Math.Max(height, 1), samples);
        // The attach methods work on the framebuffer bound here and read Width, Height and
        // Samples, so both must be in place before they run.
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Texture = samples > 0 ? AttachSamples() : AttachTexture();
        if (hasDepth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
            throw new InvalidOperationException($"OpenGL cannot draw a picture of {Width}x{Height}: {status}.");
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Samples to a pixel, or 0 for a plain picture.</summary>
    public int Samples { get; }

    /// <summary>
    /// The size after raising each side to at least 1, so a request for 0x5 reports 1x5 and
    /// dividing by it, as Finisher does for the texel size, is never by zero.
    /// </summary>
    public Vector2 Size => new(Width, Height);

    public uint Framebuffer { get; }

    public uint Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport is not part of the framebuffer's state, so it has to be set along with each
        // binding.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private uint AttachTexture()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Null reserves the memory without filling it, so the pixels are undefined until drawn or
        // cleared. Only level 0 exists; the texture must be read with a filter that uses no
        // mipmaps, as the sampler bound by GlTextures does.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        return texture;
    }

    private uint AttachSamples()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        // The final true fixes the sample positions, which OpenGL demands of a multisampled
        // texture that shares a framebuffer with a renderbuffer, as this one does when there is
        // depth.
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, (uint)Samples, InternalFormat.Rgba8, (uint)Width, (uint)Height, true);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, texture, 0);
        return texture;
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples give ordinary storage, so one call serves both kinds of target. The count
        // must equal the colour texture's, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
