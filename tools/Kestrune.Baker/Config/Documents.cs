/*
 * Turns the JSON source of the configuration documents into the text that is shipped, by reading
 * each one into its game record and writing that record out again. The local function inside Bake
 * does this for one document, refuses keys that did not survive the round trip, and adds the
 * result to a list shared by all the reads. The cross checks run once over all the records
 * together, and the list is returned only after them, so an exception at any step leaves the
 * caller with no assets.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kestrune.Game.Data;

namespace Kestrune.Baker.Config;

/// <summary>Bakes the asset list and the configuration documents, once they agree with each other and with the game.</summary>
internal static class Documents
{
    private const string Folder = "content/config";

    public static BakeJob Job(Sources sources) => new(
        "configuration",
        [Folder, "tools/Kestrune.Baker/Config", "src/Kestrune.Game/Data/Records", "src/Kestrune.Game/Data/Json"],
        () => Bake(name => sources.ReadText(FileOf(name))));

    public static string FileOf(string document) => $"{Folder}/{document}.json";

    /// <param name="textOf">Gives a document's source by its name.</param>
    public static List<Asset> Bake(Func<string, string> textOf)
    {
        List<Asset> baked = [];
        // The initialisers run from top to bottom, so their order is also the order of the assets
        // in the returned list.
        new CrossChecks(new Assets
        {
            dataAssetBundle = Read<JSONDataAssetBundle>("assets", bundle: "builtin-text"),
            dataTrack = Read<JSONDataTrack>("track"),
            dataLevel = Read<JSONDataLevel>("level"),
            dataBalance = Read<JSONDataBalance>("balance"),
            dataGoods = Read<JSONDataGoods>("goods"),
            dataEffects = Read<JSONDataComboEffectSet>("effects"),
            dataNotices = Read<JSONDataNoticeSet>("notice"),
            dataConfig = Read<JSONDataConfig>("config"),
        }).Run();
        return baked;

        T Read<T>(string name, string bundle = "text") where T : class
        {
            try
            {
                var source = textOf(name);
                var record = DocumentJson.Read<T>(source);
                var text = DocumentJson.Write(record);
                // The source is parsed again as a plain tree because the record keeps no trace of
                // keys it did not take in. A key given twice in one object throws here and is
                // reported by the catch below.
                var written = JsonNode.Parse(source, documentOptions: new() { AllowDuplicateProperties = false });
                RefuseUnknownKeys(name, written, JsonNode.Parse(text));
                baked.Add(Asset.Text(bundle, $"{name}.json", text));
                return record;
            }
            catch (JsonException fault)
            {
                throw new ContentException(FileOf(name), KeyOf(fault.Path ?? "$"), fault.Message);
            }
        }
    }

    /// <summary>The game ignores a key that it does not know, so a misspelt one would silently count as zero.</summary>
    private static void RefuseUnknownKeys(string document, JsonNode? written, JsonNode? understood)
    {
        if (written is JsonArray list)
        {
            for (var i = 0; i < list.Count; i++)
                RefuseUnknownKeys(document, list[i], understood![i]);
        }
        else if (written is JsonObject record)
        {
            foreach (var (key, value) in record)
            {
                // A key counts as known when the written-back record contains it, even with a null
                // value.
                if (!understood!.AsObject().TryGetPropertyValue(key, out var known))
                    throw new ContentException(FileOf(document), KeyOf($"{record.GetPath()}.{key}"), "the game has no such key");
                RefuseUnknownKeys(document, value, known);
            }
        }
    }

    /// <summary>
    /// Shortens a JSON path for the fault message: $.items[1].x becomes items[1].x, while the bare
    /// root, which would trim to nothing, becomes the word document.
    /// </summary>
    private static string KeyOf(string jsonPath) => jsonPath == "$" ? "document" : jsonPath.TrimStart('$', '.');
}
