namespace Kestrune.Engine.Audio;

/// <summary>The game's side of the sound: it keeps the sources and the device's voices in step with each other.</summary>
/// <remarks>While no device is playing, the sources run on the count of steps and nothing is decoded.</remarks>
internal sealed class Mixer
{
    private readonly List<AudioSource> sources = [];

    public bool IsPaused { get; set; }

    public float Volume { get; set; } = 1;

    public void Add(AudioSource source) => sources.Add(source);

    public void Remove(AudioSource source)
    {
        sources.Remove(source);
        if (source.Voice is { } voice)
            Runtime.Service<SoundOutput>().Remove(voice);
        source.Voice = null;
    }

    /// <summary>At the start of a step: brings every source to what is audible now.</summary>
    public void Advance()
    {
        if (IsPaused)
            return;
        if (Runtime.Find<SoundOutput>() is not { } output)
        {
            foreach (var source in sources)
                source.Advance(null, 0);
            return;
        }

        lock (output.Gate)
        {
            foreach (var source in sources)
            {
                source.Voice ??= output.AddVoice();
                source.Advance(output.IsLive ? source.Voice : null, output.AudibleTime);
            }
        }
    }

    /// <summary>At the end of a step: tells the voices what the game has done to the sources.</summary>
    public void Publish(bool isInBackground)
    {
        if (Runtime.Find<SoundOutput>() is not { } output)
            return;
        lock (output.Gate)
        {
            var canSound = output.IsLive && !IsPaused && !isInBackground;
            foreach (var source in sources)
            {
                source.Voice ??= output.AddVoice();
                source.Voice.Follow(source, canSound, Volume);
            }
        }
    }
}
