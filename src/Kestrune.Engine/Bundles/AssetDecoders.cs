namespace Kestrune.Engine.Bundles;

/// <summary>The fixed list of what a bundle can hold. Decoders may run on a worker thread, without a runtime.</summary>
internal static class AssetDecoders
{
    /// <summary>Loading a whole bundle decodes each entry with the first of these that reads it.</summary>
    public static IReadOnlyList<AssetDecoder> All { get; } =
    [
        AssetDecoder.Of(asset => asset.Text, ".txt", ".json", ".html", ".tsv"),

        AssetDecoder.Of(asset => AudioClip.FromOgg(asset.Name, asset.Bytes), ".ogg"),

        AssetDecoder.Of(asset => Texture.FromPng(asset.Name, asset.Bytes), ".png"),
        AssetDecoder.Of(asset => new Sprite(asset.Bundle.Load<Texture>(asset.Name)!), ".png"),
        AssetDecoder.Of(asset => Glb.Read(asset.Name, asset.Bytes), ".glb"),
        AssetDecoder.Of(asset => MaterialRecord.Read(asset.Name, asset.Bytes, asset.Bundle), ".material"),
        AssetDecoder.Of(
            asset => TemplateReader.Read(asset.Name, asset.Bundle.Load<ObjectRecord>(asset.Name)!, asset.Bundle), ".template"),
        AssetDecoder.Of(asset => ObjectRecord.FromJson(asset.Name, asset.Bytes), ".template"),

        AssetDecoder.Of(asset => asset.Bytes),
    ];
}
