namespace Kestrune.Baker.Music;

/// <summary>The pieces of a drum kit.</summary>
internal enum Drum
{
    Kick,
    Snare,
    Clap,
    Rim,
    Hat,
    Open,
    Shaker,
    Ride,
    High,
    Low,
    Crash,
    Boom,
}
