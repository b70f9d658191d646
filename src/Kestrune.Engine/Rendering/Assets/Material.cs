/*
 * Holds a shader choice and tables of property values keyed by name. Numbers, vectors and colours
 * share one table of Vector4, while textures with their offset and scale, and matrices, have their
 * own. Getters return a default for a name that isn't set and store nothing, so Has reports only
 * what a setter has written. Color and MainTexture are shortcuts to two fixed names in these
 * tables.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Rendering;

/// <summary>A shader and the values of its named properties.</summary>
public sealed class Material(string name, Shader shader = Shader.Unlit, Blend? blend = null)
{
    public const string MainTextureName = "_MainTex";
    public const string ColorName = "_Color";

    /// <summary>
    /// The tables aren't readonly because Copy replaces them in its initializer.
    /// </summary>
    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, TextureSlot> textures = [];
    private Dictionary<string, Matrix4x4> matrices = [];

    public string Name => name;

    public Shader Shader => shader;

    /// <summary>
    /// Fixed at construction: the given blend, or else the shader's default.
    /// </summary>
    public Blend Blend { get; } = blend ?? DefaultBlend(shader);

    /// <summary>Whether the backs of triangles are drawn too.</summary>
    public bool IsTwoSided { get; set; }

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue { get; set; } = (blend ?? DefaultBlend(shader)) switch
    {
        Blend.Opaque => 2000,
        Blend.Alpha => shader == Shader.Text ? 3200 : 3000,
        _ => 3100,
    };

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>Brings the users of one material together when draws are sorted.</summary>
    internal int SortKey => RuntimeHelpers.GetHashCode(this);

    /// <summary>Whether the property has ever been given a value.</summary>
    public bool Has(string property) =>
        values.ContainsKey(property) || textures.ContainsKey(property) || matrices.ContainsKey(property);

    public float GetFloat(string property, float fallback = 0) =>
        values.TryGetValue(property, out var value) ? value.X : fallback;

    /// <summary>
    /// Fills all four components, so the same name read as a vector or colour gives the number four
    /// times; GetFloat takes x.
    /// </summary>
    public void SetFloat(string property, float value) => values[property] = new Vector4(value);

    /// <summary>White unless it has been set.</summary>
    public Color GetColor(string property) => (Color)values.GetValueOrDefault(property, Vector4.One);

    public void SetColor(string property, Color value) => values[property] = value;

    /// <summary>
    /// Zero when unset, unlike GetColor, which reads the same table but falls back to white.
    /// </summary>
    public Vector4 GetVector(string property) => values.GetValueOrDefault(property);

    public void SetVector(string property, Vector4 value) => values[property] = value;

    public Matrix4x4 GetMatrix(string property) => matrices.GetValueOrDefault(property, Matrix4x4.Identity);

    public void SetMatrix(string property, Matrix4x4 value) => matrices[property] = value;

    public Texture? GetTexture(string property) => Slot(property).Texture;

    /// <summary>
    /// Slots are values, so a change stores a whole new one; "with" keeps the offset and scale.
    /// Setting only an offset also creates a slot, and Has is then true although the texture is
    /// null.
    /// </summary>
    public void SetTexture(string property, Texture? value) => textures[property] = Slot(property) with { Texture = value };

    public Vector2 GetTextureOffset(string property) => Slot(property).Offset;

    public void SetTextureOffset(string property, Vector2 value) => textures[property] = Slot(property) with { Offset = value };

    public Vector2 GetTextureScale(string property) => Slot(property).Scale;

    public void SetTextureScale(string property, Vector2 value) => textures[property] = Slot(property) with { Scale = value };

    /// <summary>A material of the same name whose properties change independently.</summary>
    public Material Copy() => new(name, shader, Blend)
    {
        IsTwoSided = IsTwoSided,
        RenderQueue = RenderQueue,
        values = new(values),
        textures = new(textures),
        matrices = new(matrices),
    };

    public override string ToString() => name;

    private static Blend DefaultBlend(Shader shader) => shader is Shader.Text or Shader.Transition ? Blend.Alpha : Blend.Opaque;

    /// <summary>
    /// An unset texture has no offset and a scale of 1, so it covers the surface once when only the
    /// texture is set later.
    /// </summary>
    private TextureSlot Slot(string property) => textures.GetValueOrDefault(property, new(null, Vector2.Zero, Vector2.One));

    private readonly record struct TextureSlot(Texture? Texture, Vector2 Offset, Vector2 Scale);
}
