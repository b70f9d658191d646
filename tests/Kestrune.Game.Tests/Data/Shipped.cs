/*
 * Reads the goods and level configuration from the text bundle, a zip archive beside the test
 * binaries, and parses it anew on each call, so that changes to one result do not reach another.
 */
using System.IO.Compression;

namespace Kestrune.Game.Tests.Data;

/// <summary>Fresh copies of the baked configuration documents, to be changed at will.</summary>
internal static class Shipped
{
    public static JSONDataGoods Goods() => Read<JSONDataGoods>("goods");

    public static JSONDataLevel Levels() => Read<JSONDataLevel>("level");

    private static T Read<T>(string document) where T : class
    {
        using var bundle = ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "bundles", "text.nimbra3d"));
        using var reader = new StreamReader(bundle.GetEntry($"{document}.json")!.Open());
        return DocumentJson.Read<T>(reader.ReadToEnd());
    }
}
