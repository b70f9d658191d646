namespace Kestrune.Baker.Music;

/// <summary>What a part does in the band, which decides its register and its place in the mix.</summary>
internal enum Role
{
    Bass,
    Pad,
    Keys,
    Arp,

    /// <summary>Plays the hook.</summary>
    Lead,

    /// <summary>Plays the tune where the lead rests: verses and breaks.</summary>
    Voice,

    /// <summary>Doubles, harmonises or answers the tune, behind it.</summary>
    Twin,
}
