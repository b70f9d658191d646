namespace Kestrune.Baker.Modelling;

/// <summary>Collects the art of one bundle. Each method returns the asset's name, by which templates refer to it.</summary>
internal sealed class BundleWriter(string bundle)
{
    /// <summary>The kit's own code, for the inputs of every job that uses it.</summary>
    public const string KitFolder = "tools/Kestrune.Baker/Modelling";

    public List<Asset> Assets { get; } = [];

    /// <summary>One part for each of the materials that it will be drawn with.</summary>
    public string Mesh(string name, params Shape[] parts) => Add(name, "glb", Glb.Write(Shape.ToMesh(name, parts)));

    public string Material(string name, MaterialRecord material) => Add(name, "material", material.ToJson());

    public string Picture(string name, Texture picture) => Png(name, picture.ToPng());

    public string Png(string name, byte[] png) => Add(name, "png", png);

    public string Template(ObjectRecord top) => Add(top.Name, "template", top.ToJson());

    private string Add(string name, string extension, byte[] data)
    {
        Assets.Add(new(bundle, $"{name}.{extension}", data));
        return name;
    }
}
