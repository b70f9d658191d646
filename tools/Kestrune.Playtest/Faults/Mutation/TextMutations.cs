using System.Text.Json.Nodes;

namespace Kestrune.Playtest;

/// <summary>Damages the document of texts: its structure, or many of its English lines at once.</summary>
internal sealed class TextMutations : ContentMutations
{
    private const string TextBundle = "text.nimbra3d";

    protected override string Damage(Mutator mutator)
    {
        Bundles.Rewrite(TextBundle, "localization.json", text => mutator.Random.Value < 0.6f ? mutator.Json(text) : Garble(text, mutator));
        return TextBundle;
    }

    /// <summary>A visit shows only some of the lines, so one damaged line would seldom be seen.</summary>
    private static string Garble(string text, Mutator mutator)
    {
        var (root, quiet) = (JsonNode.Parse(text)!, new Mutator(mutator.Random.Range(0, int.MaxValue)));
        mutator.Note("a fifth of the lines");
        foreach (var line in Mutator.Descendants(root).OfType<JsonObject>().Select(keys => keys["English"]).ToArray())
        {
            if (line is JsonValue && mutator.Random.Value < 0.2f)
                line.ReplaceWith(quiet.Text(line.GetValue<string>()));
        }

        return root.ToJsonString();
    }
}
