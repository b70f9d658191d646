using System.Runtime.InteropServices;

namespace Kestrune.Engine.Text;

/// <summary>A text with its tags taken out: the characters, the style of each, the inline sprites and the links.</summary>
/// <remarks>An unclosed tag lasts to the end, a stray closing tag is dropped, and an unknown tag is plain text.</remarks>
internal sealed partial class RichText
{
    /// <summary>Stands in the characters for an inline sprite.</summary>
    public const char SpriteMark = '\uFFFC';

    private readonly List<char> characters = [];
    private readonly List<(Tag Tag, TextChange Change)> open = [];
    private readonly List<string> linkIds = [];
    private TextStyle plain;
    private TextStyle style;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>One for each character.</summary>
    public List<TextStyle> Styles { get; } = [];

    /// <summary>By the index of their mark. The sprite is null when the game has none of the name.</summary>
    public Dictionary<int, Sprite?> Sprites { get; } = [];

    public void Parse(ReadOnlySpan<char> text, TextStyle plainStyle)
    {
        characters.Clear();
        open.Clear();
        linkIds.Clear();
        Styles.Clear();
        Sprites.Clear();
        style = plain = plainStyle;
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && ReadTag(text.Slice(i + 1, length - 1)))
                i += length;
            else if (text[i] is not ('\r' or SpriteMark))
                Append(text[i] == '\t' ? ' ' : text[i], style);
        }
    }

    public TextLink LinkOf(int link) => new(linkIds[link], string.Concat(characters.Where((_, i) => Styles[i].Link == link)));

    private void Append(char character, TextStyle itsStyle)
    {
        characters.Add(character);
        Styles.Add(itsStyle);
    }

    private void Close(Tag tag)
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Tag != tag)
                continue;
            open.RemoveAt(i);
            break;
        }

        // Tags need not nest, so the style is worked out again from those still open.
        style = plain;
        foreach (var (_, change) in open)
            style = change.Apply(style, plain);
    }

    private readonly record struct TextChange(
        float? Size = null, FontWeight? Weight = null, float? Spacing = null, Color? Color = null, int? Link = null)
    {
        public TextStyle Apply(TextStyle style, TextStyle plain) => new(
            Size ?? style.Size,
            Weight ?? style.Weight,
            (plain.Spacing + Spacing) ?? style.Spacing,
            Color ?? style.Color,
            Link ?? style.Link);
    }
}
