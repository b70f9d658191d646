namespace Kestrune.Baker.Worlds;

/// <summary>What a part does by itself, and what it does when the player takes a cube.</summary>
/// <param name="Clip">Its endless movement, if any.</param>
/// <param name="Pulse">The factor by which it grows on a cube; 1 for none.</param>
/// <param name="PulsesAllRound">Otherwise only its height grows.</param>
internal sealed record Motion(AnimationClip? Clip, float Pulse, bool PulsesAllRound)
{
    private const int Steps = 16;

    /// <summary>Null for a statement that stands still.</summary>
    public static Motion? Read(Statement statement, Random dice)
    {
        var seconds = statement.Number("seconds", 4, dice);
        var phase = statement.Number("phase", dice.NextSingle(), dice);
        var tracks = new List<AnimationTrack>();
        if (Amount("spin") is { } spin)
            tracks.Add(new("", AnimatedProperty.Euler, [new(0, spin * phase), new(seconds, spin * (phase + 1))]));
        if (Amount("sway") is { } sway)
            tracks.Add(Sampled(AnimatedProperty.Euler, t => sway * MathF.Sin((t + phase) * MathF.Tau)));
        if (Amount("bob") is { } bob)
            tracks.Add(Sampled(AnimatedProperty.Position, t => bob * MathF.Sin((t + phase) * MathF.Tau)));
        if (Amount("drift") is { } drift)
        {
            // It has shrunk to nothing for the one step in which it returns to its start.
            var lead = (int)(phase * Steps);
            float Age(float t) => (MathF.Round(t * Steps) + lead) % Steps / (Steps - 1);
            tracks.Add(Sampled(AnimatedProperty.Position, t => drift * Age(t)));
            tracks.Add(Sampled(AnimatedProperty.Scale, t => new(Math.Min(1, 5 * Math.Min(Age(t), 1 - Age(t))))));
        }

        var pulse = statement.Number("swell", statement.Number("pulse", 1));
        var clip = tracks.Count > 0 ? new AnimationClip("idle", seconds, [.. tracks], Loops: true) : null;
        return clip is null && pulse == 1 ? null : new(clip, pulse, statement.Has("swell"));

        Vector3? Amount(string name) => statement.Has(name) ? statement.Triple(name, dice: dice) : null;

        AnimationTrack Sampled(AnimatedProperty property, Func<float, Vector3> valueAt) => new(
            "",
            property,
            [
                .. from step in Enumerable.Range(0, Steps + 1)
                   let t = (float)step / Steps
                   select new AnimationKey(seconds * t, valueAt(t)),
            ]);
    }
}
