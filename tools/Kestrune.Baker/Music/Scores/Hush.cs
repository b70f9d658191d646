namespace Kestrune.Baker.Music;

/// <summary>How the band falls quiet for the beat of a gap, where a barrier stands. The drums sit out every one.</summary>
internal enum Hush
{
    /// <summary>Everyone but the pads and the tune stops, and the pads ring on alone.</summary>
    Stop,

    /// <summary>The drums alone drop out; the bass and the keys play through.</summary>
    Drums,

    /// <summary>The band plays on, its filter closing for the beat and opening again.</summary>
    Dip,

    /// <summary>The band stops, and a cymbal played backwards swells out of the hush into the next beat.</summary>
    Swell,
}
