using Silk.NET.OpenGL;
using Texture = Kestrune.Engine.Rendering.Texture;

namespace Kestrune.Desktop.Graphics;

/// <summary>Draws the engine's draw lists with OpenGL 3.3. It needs neither depth nor multisampling from the window.</summary>
public sealed class GlRenderer : IDisposable
{
    // Short, because dragging the window's edge makes pictures of a new size in every frame.
    private const int PictureKeptFrames = 20;

    // A driver that draws on the processor starts on a picture only once it has been handed all of it: handed over a few
    // draw calls at a time, its threads draw the first while this one prepares the next, which takes a twentieth off a
    // frame of the run on eight cores. Each handover costs its threads a wait, so after the first two draw calls, which
    // start them early, they are handed eight at a time: another 3 % off.
    private const int FirstHandover = 2;
    private const int BatchesPerHandover = 8;

    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly GlGeometry geometry;
    private readonly Surfaces surfaces;
    private readonly Finisher finisher;
    private readonly GpuCache<(Vector2 Size, DrawQuality Quality), CameraPicture> pictures;
    private readonly bool handsOverInParts;
    private readonly List<(float Y, Vector4 Color)> haze = [];
    private GlTarget? offscreen;
    private bool isStarted;
    private bool sceneIsStarted;
    private (uint Framebuffer, Rect Area) output;

    /// <param name="gl">The context to draw with.</param>
    /// <param name="forceMultisampling">
    /// Smooths high quality's edges by multisampling on any driver, as on a graphics card, so that the path can be tried
    /// on a machine without one.
    /// </param>
    /// <exception cref="LaunchException">Multisampling is forced, and the driver cannot keep four samples in a texture.</exception>
    public GlRenderer(GL gl, bool forceMultisampling = false)
    {
        this.gl = gl;
        handsOverInParts = CameraPicture.DrawsOnProcessor(gl);
        textures = new GlTextures(gl, blendsSizes: !handsOverInParts);
        geometry = new GlGeometry(gl);
        surfaces = new Surfaces(gl, textures);
        finisher = new Finisher(gl, textures);
        var multisamples = CameraPicture.Multisamples(gl);
        if (forceMultisampling && !(multisamples = CameraPicture.CanMultisample(gl)))
            throw new LaunchException("The graphics driver cannot keep four samples to a pixel in a texture.");
        Multisampled = multisamples;
        pictures = new(
            key => new(gl, (int)key.Size.X, (int)key.Size.Y, key.Quality, multisamples), old => old.Dispose(), PictureKeptFrames);
    }

    /// <summary>Whether high quality smooths edges by multisampling, rather than by the edge filter.</summary>
    public bool Multisampled { get; }

    /// <summary>Of the last frame, the passes over whole pictures included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws into the window with the frame's bottom-left corner at (x, y), and black around it.</summary>
    /// <param name="list">Whole, or the rest of one that <see cref="Start"/> has begun.</param>
    /// <param name="x">The frame's left edge in the window.</param>
    /// <param name="y">Its bottom edge.</param>
    public void Draw(DrawList list, int x = 0, int y = 0) => Draw(list, framebuffer: 0, new Vector2(x, y));

    /// <summary>
    /// Hands over the scene of the list's first pass, if that is a camera's, so that a driver drawing on the processor can
    /// draw it while the rest of the list is built; <see cref="Draw(DrawList, int, int)"/> draws the rest into the window.
    /// Building the interface takes 0.25 to 0.33 ms of a frame of the run, which this thread would otherwise spend before
    /// the driver's threads had anything to draw; instead it spends them while it would wait for the scene to be drawn.
    /// In three runs of the bench on eight cores, with every other picture drawn each way, that took 1.8 % off the median.
    /// </summary>
    public void Start(DrawList list, int x = 0, int y = 0)
    {
        Begin(list, framebuffer: 0, new Vector2(x, y));
        isStarted = true;
        if (list.Passes is not [{ View: { } view } first, ..])
            return;
        var batches = list.Batches.Slice(first.FirstBatch, first.BatchCount);
        if (!Shows(view, batches))
            return;

        pictures[(view.Viewport.Size, list.Quality)].Scene.Bind();
        DrawScene(view, batches);
        if (handsOverInParts)
            gl.Flush();
        sceneIsStarted = true;
    }

    /// <summary>Draws into a picture of the renderer's own, whatever the size of the window.</summary>
    public void DrawOffscreen(DrawList list)
    {
        if (offscreen?.Size != list.Size)
        {
            offscreen?.Dispose();
            offscreen = new GlTarget(gl, (int)list.Size.X, (int)list.Size.Y);
        }

        Draw(list, offscreen.Framebuffer, Vector2.Zero);
    }

    /// <summary>The last frame. One that was drawn into the window must be read before the buffers are swapped.</summary>
    public Texture ReadPixels()
    {
        var area = output.Area;
        var frame = new Texture("frame", (int)area.Width, (int)area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, output.Framebuffer);
        gl.ReadPixels(
            (int)area.X, (int)area.Y, (uint)frame.Width, (uint)frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            frame.Pixels.AsSpan());
        return frame;
    }

    public void Dispose()
    {
        offscreen?.Dispose();
        pictures.Dispose();
        finisher.Dispose();
        surfaces.Dispose();
        geometry.Dispose();
        textures.Dispose();
    }

    private void Draw(DrawList list, uint framebuffer, Vector2 corner)
    {
        // What was added since the start is uploaded with the rest; the draw calls handed over already keep the old copy.
        if (isStarted)
            geometry.BeginFrame(list);
        else
            Begin(list, framebuffer, corner);

        var sceneIsDrawn = sceneIsStarted;
        (isStarted, sceneIsStarted) = (false, false);
        var passes = list.Passes;
        var isHazed = false;
        for (var index = 0; index < passes.Length; index++)
        {
            var pass = passes[index];
            var batches = list.Batches.Slice(pass.FirstBatch, pass.BatchCount);
            if (pass.View is not { } view)
            {
                DrawFlat(isHazed ? batches[1..] : batches);
                isHazed = false;
            }
            else if (Shows(view, batches))
            {
                // Only a view that hides what is behind it can take the haze over all of its pixels.
                isHazed = view.ClearsBackground && index + 1 < passes.Length && passes[index + 1] is { View: null, BatchCount: > 0 } next
                    && Haze.TryFind(list, list.Batches[next.FirstBatch], view.Viewport, haze);
                DrawView(view, batches, list.Quality, sceneIsDrawn, isHazed ? haze : null);
            }

            sceneIsDrawn = false;
        }

        DrawCalls = list.Batches.Length + finisher.DrawCalls;
        pictures.EndFrame();
        geometry.EndFrame();
        textures.EndFrame();
    }

    private void Begin(DrawList list, uint framebuffer, Vector2 corner)
    {
        output = (framebuffer, Rect.FromMinMax(corner, corner + list.Size));
        finisher.DrawCalls = 0;
        for (var index = 0; index < list.Ready.Count; index++)
            textures.Prepare(list.Ready[index]);
        geometry.BeginFrame(list);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Whether a camera's pass adds anything: one laid over the others adds only what it draws.</summary>
    private static bool Shows(in Viewpoint view, ReadOnlySpan<Batch> batches) => view.ClearsBackground || !batches.IsEmpty;

    private void DrawFlat(ReadOnlySpan<Batch> batches)
    {
        BindOutput(output.Area);
        Switch(EnableCap.Blend, true);
        Switch(EnableCap.ScissorTest, true);
        foreach (ref readonly var batch in batches)
        {
            var clip = batch.Brush.Clip is { } inside ? OnOutput(inside).Intersect(output.Area) : output.Area;
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            surfaces.Use(batch, view: null, output.Area.Size);
            geometry.Draw(batch);
        }

        Switch(EnableCap.ScissorTest, false);
    }

    private void DrawView(
        in Viewpoint view, ReadOnlySpan<Batch> batches, DrawQuality quality, bool sceneIsDrawn, List<(float Y, Vector4 Color)>? haze)
    {
        var picture = pictures[(view.Viewport.Size, quality)];
        if (!sceneIsDrawn)
        {
            picture.Scene.Bind();
            DrawScene(view, batches);
        }

        // A view that is laid over others needs its alpha for coverage, and so cannot say what glows.
        var withBloom = view.ClearsBackground && picture.Bloom.Count > 0;
        if (withBloom)
            finisher.Bloom(picture);

        BindOutput(OnOutput(view.Viewport));
        Switch(EnableCap.Blend, !withBloom);
        if (view.ClearsBackground)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.Zero, BlendingFactor.One);
        finisher.Show(picture, withBloom, picture.FiltersEdges, haze, view.Viewport);

        // Handed over now, the view is drawn by the driver's threads while this one hands over the interface on top of it.
        if (handsOverInParts)
            gl.Flush();
    }

    private void DrawScene(in Viewpoint view, ReadOnlySpan<Batch> batches)
    {
        var background = view.ClearsBackground ? view.Background.WithAlpha(0) : Color.Clear;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        // Over a background, alpha marks the matt surfaces that do not bloom, and nothing blended is one of those.
        var addedAlpha = view.ClearsBackground ? BlendingFactor.Zero : BlendingFactor.One;
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, addedAlpha, BlendingFactor.OneMinusSrcAlpha);

        Switch(EnableCap.DepthTest, true);
        for (var index = 0; index < batches.Length; index++)
        {
            if (handsOverInParts && index >= FirstHandover && (index - FirstHandover) % BatchesPerHandover == 0)
                gl.Flush();
            ref readonly var batch = ref batches[index];
            var isOpaque = batch.Brush.Blend == Blend.Opaque;
            gl.DepthMask(isOpaque);
            Switch(EnableCap.Blend, !isOpaque);
            Switch(EnableCap.CullFace, batch is { Mesh: not null, Brush.Material.IsTwoSided: false });
            surfaces.Use(batch, view, view.Viewport.Size);
            geometry.Draw(batch);
        }

        Switch(EnableCap.DepthTest, false);
        Switch(EnableCap.CullFace, false);
    }

    private Rect OnOutput(Rect pixels) => pixels with { X = pixels.X + output.Area.X, Y = pixels.Y + output.Area.Y };

    private void BindOutput(Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output.Framebuffer);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
