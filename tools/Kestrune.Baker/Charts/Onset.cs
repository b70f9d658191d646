/*
 * Merges what the band and the drums play into at most one weighted onset per step, in step order,
 * for ChartMaker to pick its notes from. Weights of sounds on the same step add up, and the
 * metre's stress is added last.
 */
using Kestrune.Baker.Music;

namespace Kestrune.Baker.Charts;

/// <summary>A moment at which something is struck, weighted by how plainly the player hears it.</summary>
internal sealed record Onset(int Step, double Time, float Weight, bool IsTune)
{
    /// <summary>What is quieter than this, such as a lone hi-hat, is not worth a note.</summary>
    private const float Audible = 0.9f;

    public int Bar => Step / Phrase.StepsPerBar;

    public static List<Onset> Of(Score score)
    {
        // A role counts once per step, so a chord weighs no more than a single note. The filter
        // comes after that: if the first note kept for a role has a From unlike its Pitch, the
        // role is dropped there.
        var notes = Band.Play(score).DistinctBy(note => (note.Role, note.Step)).Where(note => note.From == note.Pitch);
        var sounds = notes.Select(note => (note.Step, Weight: WeightOf(note.Role), IsTune: note.Role is Role.Lead or Role.Voice))
            .Concat(Drummer.Play(score).Select(hit => (hit.Step, Weight: WeightOf(hit.Drum) * hit.Force, IsTune: false)));
        // The cut comes before the stress: a lone Bass note on step 16 weighs 0.6 and is dropped,
        // though stress would have lifted it to 2.1.
        return
        [
            .. sounds.GroupBy(sound => sound.Step)
                .Select(step => new Onset(step.Key, score.TimeOf(step.Key), step.Sum(s => s.Weight), step.Any(s => s.IsTune)))
                .Where(onset => onset.Weight >= Audible)
                .Select(onset => onset with { Weight = onset.Weight + Stress(onset.Step) })
                .OrderBy(onset => onset.Step),
        ];
    }

    private static float WeightOf(Role role) => role switch
    {
        Role.Lead or Role.Voice => 6,
        Role.Keys => 1.2f,
        Role.Arp => 0.9f,
        Role.Bass or Role.Twin => 0.6f,
        _ => 0,
    };

    private static float WeightOf(Drum drum) => drum switch
    {
        Drum.Kick or Drum.Snare or Drum.Crash => 2,
        Drum.Clap or Drum.High or Drum.Low => 1.5f,
        Drum.Rim => 1,
        _ => 0.4f,
    };

    /// <summary>
    /// Step 16 gets 1.5, step 4 gets 0.8, step 2 gets 0.4 and step 3 nothing.
    /// </summary>
    private static float Stress(int step) => step % 16 == 0 ? 1.5f : step % 4 == 0 ? 0.8f : step % 2 == 0 ? 0.4f : 0;
}
