/*
 * Damages bytes, text or JSON by draws from one seeded source and notes each change for the
 * report. Json works on a parsed tree but sometimes hands over to Text, which sometimes hands over
 * to Bytes. The order of draws decides the damage, so a draw added or moved changes what a case
 * number stands for.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Playtest;

/// <summary>Damages data the way disks, networks and careless editors do, and notes what it did.</summary>
internal sealed class Mutator(int seed)
{
    /// <summary>
    /// The relaxed encoder leaves most characters as they are, where the default would escape all
    /// that is not ASCII.
    /// </summary>
    private static readonly JsonSerializerOptions AsWritten = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly string[] Numbers = ["0", "-1", "1", "-40", "0.5", "99", "100000", "2147483647", "-2147483648", "1e30"];
    private static readonly string[] Misfits = ["null", "true", "7", "\"x\"", "[]", "{}", "[null]"];
    private static readonly string[] Fragments =
    [
        "", "\t", "\n", "\r\n", "\0", "|", ":", "-", "{", "{0}", "{9}", "<", "</b>", "<size=1e9>", "<size=-5>", "<color=#>",
        "<sprite name=\"none\">", "<style=x>", "<cspace=NaN>", "NaN", "1e38", "-999", "../../x", "\u202E", "🚗", new('W', 3000),
    ];

    private readonly List<string> notes = [];

    public RandomSource Random { get; } = new(seed);

    /// <summary>
    /// Lists each child ahead of its own descendants. The node itself is not included.
    /// </summary>
    public static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        Children(node).SelectMany(child => Descendants(child).Prepend(child));

    public void Note(string what) => notes.Add(what.Length > 120 ? $"{what[..120]}…" : what);

    public override string ToString() => string.Join("; ", notes);

    public byte[] Bytes(byte[] data)
    {
        var at = Random.Range(0, data.Length);
        var end = Math.Min(data.Length, at + Random.Pick(1, 4, 64, 4096));
        // Drawn for every kind of damage, used or not.
        var noise = Enumerable.Range(at, end - at).Select(_ => (byte)Random.Range(0, 256)).ToArray();
        (string What, byte[] Instead, int Resume) damage = Random.Range(0, 12) switch
        {
            < 3 when data.Length > 0 => ("bit flipped", [(byte)(data[at] ^ (1 << Random.Range(0, 8)))], at + 1),
            < 5 => ("cut off", [], data.Length),
            < 7 => ("overwritten", noise, end),
            < 8 => ("zeroed", new byte[end - at], end),
            < 9 => ("dropped", [], end),
            < 10 => ("doubled", data[at..end], at),
            < 11 => ("inserted", noise, at),
            _ => ("emptied", [], data.Length),
        };
        Note($"{damage.What} at {at}..{end}");
        // Keeps the data before the position, puts in the new bytes and goes on from Resume. With
        // 10 bytes and the span 3..7, dropping leaves 3 + 3 = 6, while doubling resumes at 3 and
        // gives 3 + 4 + 7 = 14. Emptying discards the start too, which cutting off keeps.
        return damage.What == "emptied" ? [] : [.. data.AsSpan(0, at), .. damage.Instead, .. data.AsSpan(damage.Resume)];
    }

    public string Text(string text)
    {
        if (Random.Value < 0.25f)
            return Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(text)));
        var (at, fragment) = (Random.Range(0, text.Length + 1), Random.Pick(Fragments));
        // The fragment is inserted, replaces up to three characters, or replaces the rest. With
        // "abcdef", position 2 and "|", that gives "ab|cdef", "ab|f" or "ab|".
        var end = Random.Pick(at, Math.Min(at + 3, text.Length), text.Length);
        Note($"{at}..{end} = {JsonSerializer.Serialize(fragment, AsWritten)}");

        // Through UTF-8, like everything that is read from a file, so that no half of a pair is left.
        return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text[..at] + fragment + text[end..]));
    }

    /// <summary>Mostly leaves the text well formed, so that the damage gets past the parser.</summary>
    public string Json(string text)
    {
        if (Random.Value < 0.15f)
            return Text(text);
        var root = JsonNode.Parse(text)!;
        var node = Wander(root);
        // Noted while the node still has its parent, from which the path is worked out.
        Note(node.GetPath());
        if (Random.Value < 0.15f)
            Remove(node);
        else
            node.ReplaceWith(Replacement(node));
        return root.ToJsonString(AsWritten);
    }

    /// <summary>
    /// OfType drops null entries, so a JSON null is never chosen for damage.
    /// </summary>
    private static IEnumerable<JsonNode> Children(JsonNode node) =>
        (node switch { JsonObject keys => keys.Select(pair => pair.Value), JsonArray list => list, _ => [] }).OfType<JsonNode>();

    /// <summary>Walks down at random, which gives a lone setting the same chance as a long list.</summary>
    private JsonNode Wander(JsonNode node)
    {
        JsonNode[] children = [.. Children(node)];
        // Below the root, each level has one chance in ten to end the walk. The root is returned
        // only when it has no children.
        if (children.Length == 0 || (node.Parent is not null && Random.Value < 0.1f))
            return node;

        // The first entries are those that a short visit meets.
        return Wander(node is JsonArray && Random.Value < 0.5f ? children[0] : Random.Pick(children));
    }

    /// <summary>
    /// A node has one parent at most, so only one of the two casts can succeed.
    /// </summary>
    private void Remove(JsonNode node)
    {
        Note("removed");
        (node.Parent as JsonArray)?.Remove(node);
        (node.Parent as JsonObject)?.Remove(node.GetPropertyName());
    }

    private JsonNode? Replacement(JsonNode node)
    {
        // One node in five is treated as null whatever it holds, and so gets a misfit, as objects
        // and empty lists do. A filled list becomes random clones of its entries, repeats allowed:
        // three entries can give none or more than three.
        var replacement = (Random.Value < 0.2f ? JsonValueKind.Null : node.GetValueKind()) switch
        {
            JsonValueKind.Number => JsonNode.Parse(Random.Pick(Numbers)),
            JsonValueKind.True or JsonValueKind.False => !node.GetValue<bool>(),
            JsonValueKind.String => Text(node.GetValue<string>()),
            JsonValueKind.Array when node is JsonArray { Count: > 0 } list =>
                new JsonArray([.. Enumerable.Range(0, Random.Range(0, list.Count + 3)).Select(_ => Random.Pick([.. list])?.DeepClone())]),
            _ => JsonNode.Parse(Random.Pick(Misfits)),
        };
        Note($"= {replacement?.ToJsonString(AsWritten) ?? "null"}");
        return replacement;
    }
}
