namespace Kestrune.Baker.Music;

/// <summary>White noise from a seed, so that every bake gives the same bytes.</summary>
internal struct Noise(int seed)
{
    private uint state = (uint)seed * 2654435761u | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public Vector2 NextPair() => new(Next(), Next());
}
