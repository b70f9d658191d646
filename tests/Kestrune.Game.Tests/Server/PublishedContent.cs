using Kestrune.Baker.Publishing;

namespace Kestrune.Game.Tests.Server;

/// <summary>The baker's server folder, written once for all the tests of a class.</summary>
public sealed class PublishedContent : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public PublishedContent() => ServerFolder.Write(Path.Combine(AppContext.BaseDirectory, "bundles"), Root);

    public string Root => folder.Path;

    public byte[] Read(string name) => File.ReadAllBytes(Path.Combine(Root, "Android/AssetBundles/2.4.2", name));

    public void Dispose() => folder.Dispose();
}
