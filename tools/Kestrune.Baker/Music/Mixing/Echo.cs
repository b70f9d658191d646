namespace Kestrune.Baker.Music;

/// <summary>A delay whose repeats bounce from side to side and grow duller.</summary>
internal static class Echo
{
    private const float Feedback = 0.45f;

    /// <summary>Adds the repeats of a send to a mix.</summary>
    public static void Add(Vector2[] mix, Vector2[] send, double seconds)
    {
        var line = new Vector2[Signal.Frames(seconds)];
        Filter lowCut = new(350), highCut = new(4200);
        for (var i = 0; i < mix.Length; i++)
        {
            ref var delayed = ref line[i % line.Length];
            mix[i] += delayed;
            var bounced = new Vector2((send[i].X + send[i].Y) / 2 + delayed.Y * Feedback, delayed.X * Feedback * 1.4f);
            delayed = highCut.Low(lowCut.High(bounced));
        }
    }
}
