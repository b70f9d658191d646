/*
 * Describes a material in JSON and builds the real one from it. Read parses the bytes through
 * TemplateJson and hands over to Build, which sets colours, numbers and textures by property name
 * and loads pictures from the given bundle. ToJson writes with the same options that Read uses.
 */
using System.Text.Json;

namespace Kestrune.Engine.Templates;

/// <summary>What a ".material" file holds. The material takes the file's name.</summary>
public sealed record MaterialRecord(Shader Shader = Shader.Unlit, Blend? Blend = null)
{
    public bool IsTwoSided { get; init; }

    /// <summary>None takes the usual queue of the blend.</summary>
    public int? RenderQueue { get; init; }

    public Dictionary<string, TextureRecord> Textures { get; init; } = [];

    public Dictionary<string, Color> Colors { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    /// <exception cref="InvalidDataException">The file is damaged, or names a picture that the bundle lacks.</exception>
    public static Material Read(string name, byte[] json, Bundle bundle) =>
        TemplateJson.Read<MaterialRecord>(name, json).Build(name, bundle);

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, TemplateJson.Options);

    private Material Build(string name, Bundle bundle)
    {
        var material = new Material(name, Shader, Blend) { IsTwoSided = IsTwoSided };
        // The right-hand RenderQueue is the record's; when it is null, the material keeps the
        // queue it was created with.
        material.RenderQueue = RenderQueue ?? material.RenderQueue;
        foreach (var (property, color) in Colors)
            material.SetColor(property, color);
        foreach (var (property, value) in Floats)
            material.SetFloat(property, value);

        foreach (var (property, slot) in Textures)
        {
            // Offset and scale are set before the check for a name, so they also apply to a slot
            // without a picture.
            material.SetTextureOffset(property, slot.Offset);
            material.SetTextureScale(property, slot.Scale ?? Vector2.One);
            if (slot.Name is null)
                continue;
            // Asks the bundle only, without the fallback to Resources that FieldBinder has.
            var texture = bundle.Load<Texture>(slot.Name) ??
                throw new InvalidDataException($"There is no picture \"{slot.Name}\".");
            texture.Wrap = slot.Wrap ?? texture.Wrap;
            material.SetTexture(property, texture);
        }

        return material;
    }
}
