using System.Buffers.Binary;

namespace Kestrune.Engine.Audio;

/// <summary>A sound in its packed form. Nothing is decoded until a device plays it.</summary>
public sealed class AudioClip
{
    // Effects this short stay decoded, so that they start at once every time.
    private const float KeptSeconds = 4;

    private readonly byte[]? ogg;
    private ClipStream? kept;

    private AudioClip(string name, byte[]? ogg, int sampleRate, long frames) =>
        (Name, this.ogg, SampleRate, Frames) = (name, ogg, sampleRate, frames);

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Duration;

    internal double Duration => (double)Frames / SampleRate;

    internal int SampleRate { get; }

    internal long Frames { get; }

    public static AudioClip Silence(string name, float seconds) =>
        new(name, null, SoundOutput.SampleRate, Math.Max(1, (long)Math.Round((double)seconds * SoundOutput.SampleRate)));

    /// <summary>Reads only the rate from the first page of an Ogg Vorbis file and the length from its last.</summary>
    public static AudioClip FromOgg(string name, byte[] ogg)
    {
        const int RateOffset = 12, PositionOffset = 6;
        var header = ogg.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = ogg.AsSpan().LastIndexOf("OggS\0"u8);
        if (!ogg.AsSpan().StartsWith("OggS"u8) || header < 0 || lastPage < header + RateOffset + sizeof(int) ||
            lastPage + PositionOffset + sizeof(long) > ogg.Length)
            throw new InvalidDataException("It is not an Ogg Vorbis file.");

        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(header + RateOffset));
        var frames = BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(lastPage + PositionOffset));
        if (rate is < 8_000 or > 192_000 || frames <= 0 || frames / rate > TimeSpan.SecondsPerHour)
            throw new InvalidDataException("Its sample rate or its length is out of range.");
        return new AudioClip(name, ogg, rate, frames);
    }

    public override string ToString() => Name;

    internal ClipStream OpenStream() =>
        Length <= KeptSeconds ? kept ??= new ClipStream(this, ogg, keepsAll: true) : new ClipStream(this, ogg, keepsAll: false);
}
