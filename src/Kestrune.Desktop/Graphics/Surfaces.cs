/*
 * Prepares the OpenGL state for drawing one batch: a program, its uniforms and its textures. Use
 * first reduces the brush to a shader and a main texture, then derives feature flags from the
 * view, the mesh, the texture and the gloss. That pair of shader and flags selects a program,
 * compiled on first need and kept until Dispose. The uniforms follow in three groups: the view's,
 * those shared by the shaders, and those of the chosen shader. Texture unit 0 holds the main
 * texture, unit 1 the second one of shaders that blend two.
 */
using GL = Silk.NET.OpenGL.GL;

namespace Kestrune.Desktop.Graphics;

/// <summary>Picks the cheapest program that can draw a batch, and hands it the material's properties.</summary>
internal sealed class Surfaces(GL gl, GlTextures textures) : IDisposable
{
    private const string SubTexture = "_SubTex";
    private const string TopTexture = "_TopTex";
    private const float UnlitLampBrightness = 0.22f;

    // The sweep starts as a point and ends beyond what the play camera sees.
    private const float SweepStart = -4;
    private const float SweepReach = 110;

    /// <summary>
    /// Each pair met gets its own compiled program, so a new flag can double the number of
    /// variants.
    /// </summary>
    private readonly Dictionary<(Shader, Features), GlProgram> programs = [];
    /// <summary>
    /// Stands in for a brush without a material, so the property reads below need no null checks.
    /// </summary>
    private readonly Material plain = new("plain");
    private bool hasSwept;

    /// <summary>The switches of surface.vert and the fragment shaders; each is defined in capitals.</summary>
    [Flags]
    private enum Features { None = 0, World = 1, Mesh = 2, Textured = 4, Glossy = 8 }

    public void Use(in Batch batch, in Viewpoint? view, Vector2 targetSize)
    {
        var material = batch.Brush.Material ?? plain;

        // The very first sweep is drawn in full even at rest, so that compiling its program never holds up a run.
        var isFirstSweep = batch.Brush.Shader == Shader.Sweep && !hasSwept;
        // Once set, the flag stays set, so a single sweep per instance skips Simplified. At
        // progress 0 that one runs the Sweep program with radius -4, where later ones become
        // Unlit.
        hasSwept |= isFirstSweep;
        var (shader, main) = isFirstSweep ? (Shader.Sweep, batch.Brush.Texture) : Simplified(batch.Brush, material);
        var isOnMesh = batch.Mesh is not null;
        var features = (view is null ? 0 : Features.World) | (isOnMesh ? Features.Mesh : 0);
        // Unlit and Lit have variants without a texture. Other shaders take the textured variant
        // even when main is null, and Bind is then given that null.
        if (main is not null || shader is not (Shader.Unlit or Shader.Lit))
        {
            features |= Features.Textured;
            textures.Bind(0, main, isOnMesh && shader != Shader.CarBody);
        }

        // Gloss of zero keeps Lit on the variant without GLOSSY. CarBody gets its gloss as a
        // uniform and never this flag.
        if (shader == Shader.Lit && material.GetFloat("_Gloss") > 0)
            features |= Features.Glossy;

        var program = Program(shader, features);
        program.Use();
        SetView(program, view, targetSize, material, batch.Brush.Blend);
        SetCommon(program, material, batch.Brush.Blend, view);
        // Takes the simplified shader, not the brush's: a sweep at rest arrives as Unlit and sets
        // nothing here.
        SetSpecial(program, shader, material, isOnMesh);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <summary>A sweep or a transition at rest is a plain picture.</summary>
    private static (Shader, Texture?) Simplified(in Brush brush, Material material) => brush.Shader switch
    {
        Shader.Sweep when material.GetFloat("_Progress") <= 0 => (Shader.Unlit, brush.Texture),
        Shader.Sweep when material.GetFloat("_Progress") >= 1 => (Shader.Unlit, material.GetTexture(SubTexture) ?? brush.Texture),
        Shader.Transition when material.GetFloat("_Cutoff") >= 1 => (Shader.Unlit, brush.Texture),
        Shader.CarBody => (Shader.CarBody, material.GetTexture("_MatCap")),
        _ => (brush.Shader, brush.Texture),
    };

    private static Vector4 Tiling(Material material, string property)
    {
        // Packed as scale in x and y, offset in z and w.
        var offset = material.GetTextureOffset(property);
        return new Vector4(material.GetTextureScale(property), offset.X, offset.Y);
    }

    private static void SetView(GlProgram program, in Viewpoint? view, Vector2 targetSize, Material material, Blend blend)
    {
        if (view is not { } camera)
        {
            // Without a view, positions count from the lower left corner in the units of
            // targetSize. On a target 800 wide, x = 0, 400 and 800 become -1, 0 and 1. The scale
            // must come first, since the shift is already in clip units; depth is flattened to 0.
            var toClip = Matrix4x4.CreateScale(2 / targetSize.X, 2 / targetSize.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
            program.Set("uToClip", toClip);
            return;
        }

        program.Set("uToClip", camera.View * camera.Projection);
        program.Set("uEye", camera.Eye);
        program.Set("uUp", camera.Up);

        // Solid things fade into the background; blended ones fade out.
        var thickening = material.GetFloat("_Fog", 1) / Math.Max(camera.Fog.End - camera.Fog.Start, 0.001f);
        // The second number is fog gained per unit of distance: a range from 50 to 150 with _Fog
        // at 1 gives 0.01. The floor of 0.001 keeps an empty range from dividing by zero.
        program.Set("uFog", new Vector2(camera.Fog.Start, thickening));
        program.Set("uFogColor", blend == Blend.Opaque ? (Vector4)(camera.FogColor ?? camera.Background).WithAlpha(1) : Vector4.Zero);
    }

    private static void SetCommon(GlProgram program, Material material, Blend blend, in Viewpoint? view)
    {
        // Scroll passes _EmisColor separately as uTopColor, so here it must not colour the main
        // layer too.
        var tint = material.Shader == Shader.Scroll ? material.Color : material.Color * material.GetColor("_EmisColor");
        // _BlendAmount 0 leaves 0.22 of the brightness, 0.5 gives 0.61, and 1 or no value gives
        // all of it.
        var lamp = float.Lerp(UnlitLampBrightness, 1, material.GetFloat("_BlendAmount", 1));
        var brightness = material.GetFloat("_Intensity", 1) * lamp;
        // Brightness scales red, green and blue only; a dimmed surface keeps its tint's alpha.
        program.Set("uTint", (Vector4)tint * new Vector4(new Vector3(brightness), 1));
        program.Set("uTiling", Tiling(material, Material.MainTextureName));
        program.Set("uShade", material.GetFloat("_Shade"));
        program.Set("uOpaque", blend == Blend.Opaque ? 1 : 0);

        // The written alpha is x * alpha + y - z * glow. It is coverage, except that on the solid surfaces of a view with
        // a background nothing needs that, and there it tells the bloom what not to spread.
        program.Set("uAlpha", blend switch
        {
            Blend.Alpha => Vector3.UnitX,
            Blend.Additive => Vector3.Zero,
            _ => new Vector3(0, 1, view is { ClearsBackground: true } ? material.GetFloat("_Glow", 1) : 0),
        });
    }

    private void SetSpecial(GlProgram program, Shader shader, Material material, bool isOnMesh)
    {
        switch (shader)
        {
            case Shader.Lit:
                program.Set("uGloss", material.GetFloat("_Gloss"));
                break;
            case Shader.CarBody:
                program.Set("uGloss", material.GetFloat("_Gloss", 0.5f));
                program.Set("uRimColor", material.GetColor("_RimColor"));
                program.Set("uRim", new Vector2(material.GetFloat("_RimMin", 0.9f), material.GetFloat("_RimMax", 1)));
                break;
            case Shader.Sweep:
                var progress = material.GetFloat("_Progress");
                var origin = material.GetVector("_Origin");
                // Squaring makes the sweep start slowly and speed up: progress 0.5 gives 23.5, not
                // the 51 of a linear one. Below about 0.19 the radius is still negative.
                var radius = SweepStart + SweepReach * progress * progress;
                textures.Bind(1, material.GetTexture(SubTexture) ?? material.MainTexture, isOnMesh);
                program.Set("uSweep", new Vector3(origin.X, origin.Z, radius));
                break;
            case Shader.Scroll:
                textures.Bind(1, material.GetTexture(TopTexture), isOnMesh);
                program.Set("uTopTiling", Tiling(material, TopTexture));
                program.Set("uTopMatrix", material.GetMatrix("_TRSMatrix"));
                program.Set("uTopColor", material.GetColor("_EmisColor"));
                break;
            case Shader.Transition:
                var gradation = material.GetTexture("_Gradation");
                textures.Bind(1, gradation, isOnMesh);
                program.Set("uCutoff", material.GetFloat("_Cutoff"));
                program.Set("uInvert", material.GetFloat("_Invert"));
                program.Set("uScale", material.GetFloat("_Scale", 1));
                // Tells the shader whether unit 1 holds a real gradation, since Bind above is
                // called even for null.
                program.Set("uHasGradation", gradation is null ? 0 : 1);
                break;
        }
    }

    private GlProgram Program(Shader shader, Features features)
    {
        if (programs.TryGetValue((shader, features), out var program))
            return program;
        // The enum names themselves become the defines: Lit with World and Mesh yields LIT, WORLD
        // and MESH. Renaming a member therefore means changing the shader sources as well.
        var defines = $"{shader}, {features}".ToUpperInvariant().Split(", ");
        return programs[(shader, features)] = new GlProgram(gl, "surface.vert", "surface.frag", defines);
    }
}
