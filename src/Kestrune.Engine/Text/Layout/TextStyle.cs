namespace Kestrune.Engine.Text;

/// <summary>How a stretch of text is drawn.</summary>
/// <param name="Size">The em, in the label's units.</param>
/// <param name="Weight">The thickness of the letters.</param>
/// <param name="Spacing">Room added after each letter, in the label's units.</param>
/// <param name="Color">Null for the label's own colour.</param>
/// <param name="Link">The index of the link that the text belongs to, or -1.</param>
internal readonly record struct TextStyle(float Size, FontWeight Weight, float Spacing = 0, Color? Color = null, int Link = -1);
