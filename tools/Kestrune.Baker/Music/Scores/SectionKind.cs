namespace Kestrune.Baker.Music;

/// <summary>A section's place in the form, which decides its transitions, its brightness and how dense its chart is.</summary>
internal enum SectionKind
{
    Intro,
    Verse,
    Build,
    Drop,
    Break,
    Finale,
    Ending,
}
