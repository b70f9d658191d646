namespace Kestrune.Baker.Music;

/// <summary>How a song leads from one section into the next; each song keeps one kind for all its joins.</summary>
internal enum Join
{
    /// <summary>A rush of noise that climbs, long through a build and short elsewhere.</summary>
    Riser,

    /// <summary>A cymbal played backwards, swelling into the downbeat.</summary>
    Reverse,

    /// <summary>The band's filter closes over the last two bars before a drop and opens on it.</summary>
    Sweep,

    /// <summary>Everyone stops for the last beat before a drop, and the hall rings on alone.</summary>
    Stop,
}
