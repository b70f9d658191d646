using System.Text;

namespace Kestrune.Engine.Bundles;

/// <summary>One entry of a bundle, as a decoder gets it.</summary>
/// <param name="Bundle">Where the assets that this one refers to are found.</param>
/// <param name="Name">The entry's name without its extension.</param>
/// <param name="Bytes">The entry's content.</param>
public readonly record struct AssetData(Bundle Bundle, string Name, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
