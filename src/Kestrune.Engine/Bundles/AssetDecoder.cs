namespace Kestrune.Engine.Bundles;

/// <summary>Makes assets of one type from entries with certain extensions; with none given, from any entry.</summary>
internal sealed record AssetDecoder(Type Type, Func<AssetData, object> Decode, string[] Extensions)
{
    public static AssetDecoder Of<T>(Func<AssetData, T> decode, params string[] extensions) where T : class =>
        new(typeof(T), decode, extensions);

    public bool Reads(string entryName) => Extensions.Length == 0 || Extensions.Contains(Path.GetExtension(entryName));
}
