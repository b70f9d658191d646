namespace Kestrune.Engine.Text;

/// <summary>Everything that decides a text's lines. A zero width or height of the room sets no limit.</summary>
internal readonly record struct TextSettings(
    string Text,
    Font Font,
    TextStyle Style,
    Vector2 Room = default,
    bool Wraps = false,
    float SmallestScale = 1,
    float LineHeight = 1.2f,
    bool EvensLines = false);
