/*
 * Declares the job that turns the effects file into encoded sound assets. Read takes its
 * statements from top to bottom: an effect line opens an Effect, the notes and hit lines below it
 * go to the latest one, and other lines go to the Studio that the effects share.
 */
using Kestrune.Baker.Music;

namespace Kestrune.Baker.Sounds;

/// <summary>Bakes the sound effects of the interface and the run.</summary>
internal static class SoundJobs
{
    private const string Code = "tools/Kestrune.Baker/Sounds";
    private const string Source = "content/sounds/effects.txt";

    public static IEnumerable<BakeJob> All(Sources sources) =>
    [
        new("sound effects", [Code, SongJobs.Code, Source], () =>
            Read(sources).Select(effect => new Asset("builtin-sounds", $"{effect.Name}.ogg", Ogg.Encode(effect.Finish())))),
    ];

    private static List<Effect> Read(Sources sources)
    {
        var studio = new Studio();
        var effects = new List<Effect>();
        foreach (var line in SourceLine.Read(Source, sources.ReadText(Source)))
        {
            switch (line.Keyword)
            {
                case "effect": effects.Add(new(line, studio)); break;
                case "notes" when effects.Count > 0: effects[^1].AddNotes(line); break;
                case "hit" when effects.Count > 0: effects[^1].AddHit(line); break;
                // Also takes notes and hit lines that stand before the first effect.
                default: studio.Define(line); break;
            }
        }

        return effects;
    }
}
