/*
 * Reads effect statements into lists by name once, in the constructor, and turns a list into a
 * tree of objects whenever Build is called. The first line of a list is its "effect" line, which
 * sets up the top object; "emit" lines then hang particle systems below it. Emitter does the
 * reading of settings for both. Content errors are thrown as faults of the line or of the folder.
 */
using Kestrune.Baker.Models;

namespace Kestrune.Baker.Effects;

/// <summary>The particle effects of content/effects, whose README has the statements.</summary>
internal sealed class EffectLibrary
{
    public const string Folder = "content/effects";

    private readonly Dictionary<string, List<SourceLine>> effects = [];

    public EffectLibrary(Sources sources)
    {
        List<SourceLine>? current = null;
        foreach (var line in sources.List(Folder, "*.effects").SelectMany(file => SourceLine.Read(file, sources.ReadText(file))))
        {
            // The new list is assigned to current while TryAdd is being called, so the dictionary
            // and current share it and the Add below fills both. The effect line is added too, and
            // so stands at index 0, where Templates looks for "piece=1".
            if (line.Keyword == "effect" && !effects.TryAdd(line.Word(1), current = []))
                throw line.Fault("there is already an effect of this name");
            (current ?? throw line.Fault("it belongs to no effect")).Add(line);
        }
    }

    /// <summary>The effects that are templates as they stand.</summary>
    public IEnumerable<string> Templates =>
        effects.Where(effect => !effect.Value[0].Words.Contains("piece=1")).Select(effect => effect.Key);

    /// <summary>The objects of an effect. A car lends its accent and its emblem.</summary>
    public ObjectRecord Build(string effect, string? name = null, Model? car = null)
    {
        var top = new ObjectRecord(name ?? effect);
        var lines = effects.GetValueOrDefault(effect) ?? throw new ContentException(Folder, effect, "there is no such effect");
        foreach (var written in lines)
        {
            // Without a car the replacement is null, and Replace then simply removes the
            // placeholder.
            var line =
                written with { Text = written.Text.Replace("$accent", car?.Accent.ToHex()).Replace("$emblem", car?.Emblem) };
            var statement = new Statement(line);
            if (line.Keyword == "effect")
                AddTop(top, statement);
            else if (line.Keyword == "emit")
                AddEmitter(top, statement);
            else
                throw line.Fault($"there is no statement \"{line.Keyword}\"");
            // This has to come last, once the settings have been read, or valid ones would be
            // rejected.
            statement.RejectUnread();
        }

        return top;
    }

    private static void AddTop(ObjectRecord top, Statement statement)
    {
        // The top is always a system, if only an idle one: the game plays the others through it.
        Emitter.Add(top, statement);
        var isPiece = statement.Flag("piece");
        var category = isPiece ? "Extension" : "Static";
        // An effect without a positive "returns" gets no such component.
        if (statement.Number("returns") is > 0 and var time)
            top.With("DestroyObjectPoolObject", new { category, isLimitAlive = isPiece, time });
    }

    private static void AddEmitter(ObjectRecord top, Statement statement)
    {
        var path = statement.Line.Word(1).Split('/');
        var parent = top;
        // For "a/b/c" both a and b must exist from earlier lines, so the order of emit lines
        // matters; only c is created here.
        foreach (var name in path[..^1])
            parent = parent.Children.Find(child => child.Name == name) ?? throw statement.Line.Fault($"there is no \"{name}\"");
        Emitter.Add(parent.Child(path[^1]), statement);
    }
}
