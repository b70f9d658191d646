using System.Text.Json;

namespace Kestrune.Engine.Templates;

/// <summary>An object of a template with everything below it. The topmost one is what a ".template" file holds.</summary>
public sealed class ObjectRecord(string name)
{
    public string Name => name;

    public Vector3 Position { get; set; }

    public Vector3 Euler { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>None takes the parent's layer.</summary>
    public Layers? Layer { get; set; }

    public bool IsActive { get; set; } = true;

    public List<ComponentRecord> Components { get; init; } = [];

    public List<ObjectRecord> Children { get; init; } = [];

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static ObjectRecord FromJson(string fileName, byte[] json) => TemplateJson.Read<ObjectRecord>(fileName, json);

    /// <summary>Adds a child, and returns the child.</summary>
    public ObjectRecord Child(string childName, Vector3 position = default, Vector3 euler = default)
    {
        var child = new ObjectRecord(childName) { Position = position, Euler = euler };
        Children.Add(child);
        return child;
    }

    /// <summary>Adds a component. Its fields give assets by name, and objects and components by path from the top.</summary>
    public ObjectRecord With(string kind, object? fields = null)
    {
        Components.Add(new ComponentRecord(kind, JsonSerializer.SerializeToElement(fields ?? new { }, TemplateJson.Options)));
        return this;
    }

    public ObjectRecord WithMesh(string mesh, params string[] materials) =>
        With(nameof(MeshRenderer), new { Mesh = mesh, SharedMaterials = materials });

    public ObjectRecord WithParticles(string material, ParticleSettings settings) =>
        With(nameof(ParticleSystem), new { SharedMaterial = material, Settings = settings });

    public ObjectRecord WithSprite(string sprite, Color color, string? material = null) =>
        With(nameof(SpriteRenderer), new { Sprite = sprite, Color = color, SharedMaterial = material });

    public ObjectRecord WithAnimator(params AnimationClip[] clips) => With(nameof(Animator), new { Clips = clips });

    public ObjectRecord WithBox(Vector3 center, Vector3 size, bool isBody = false) =>
        With(nameof(BoxTrigger), new { Center = center, Size = size, IsBody = isBody });

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, TemplateJson.Options);
}
