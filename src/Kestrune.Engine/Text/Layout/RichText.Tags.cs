/*
 * Interprets the tags that Parse finds, given the text between the angle brackets. ReadTag returns
 * true when it has consumed the tag; on false, Parse keeps the bracket as plain text. An opening
 * tag becomes a TextChange, which is stored in the open list and applied to the current style,
 * while a closing tag goes to Close, which rebuilds the style from the tags left. A sprite has no
 * closing tag, so it only appends its mark.
 */
using System.Globalization;

namespace Kestrune.Engine.Text;

internal sealed partial class RichText
{
    private const float BigScale = 1.3f;

    private enum Tag
    {
        Style,
        Size,
        Color,
        Bold,
        Spacing,
        Link,
    }

    private bool ReadTag(ReadOnlySpan<char> body)
    {
        // Tested first because its body has attributes: cut at the equals sign, the name would
        // read "sprite name" and match no tag.
        if (body.StartsWith("sprite "))
            return ReadSprite(body);

        var equals = body.IndexOf('=');
        var name = (equals < 0 ? body : body[..equals]).Trim();
        // An empty name, or a lone slash, matches no tag and leaves here, so the index below
        // always has a character.
        if (TagNamed(name.TrimStart('/')) is not { } tag)
            return false;
        if (name[0] == '/')
        {
            Close(tag);
            return true;
        }

        // A value that cannot be read changes nothing, but still takes its closing tag.
        var change = ChangeOf(tag, equals < 0 ? "" : body[(equals + 1)..].Trim("\" "));
        // Kept in opening order, because Close replays the list and later changes win.
        open.Add((tag, change));
        style = change.Apply(style, plain);
        return true;
    }

    private bool ReadSprite(ReadOnlySpan<char> body)
    {
        const string Key = "name=";
        var start = body.IndexOf(Key);
        if (start < 0)
            return false;
        var name = body[(start + Key.Length)..].TrimStart('"');
        var end = name.IndexOfAny("\" ");
        // The count before Append is the index that the mark is about to take.
        Sprites[characters.Count] = InlineSprites.Find(end < 0 ? name : name[..end]);
        // Explicit white, unlike a null colour, makes DrawSprites switch tinting off. With tint=1
        // the sprite follows the colour of the text around it.
        Append(SpriteMark, body.Contains("tint=1", StringComparison.Ordinal) ? style : style with { Color = Color.White });
        return true;
    }

    private TextChange ChangeOf(Tag tag, ReadOnlySpan<char> value)
    {
        switch (tag)
        {
            case Tag.Style:
                return NamedStyle(value);
            case Tag.Size:
                // Measured against the plain size, so nested sizes do not compound: in 32-unit
                // text "50%" is 16 even inside "big". Zero, negative or unreadable sizes change
                // nothing.
                return new TextChange(Size: Length(value, plain.Size) is > 0 and var size ? size : null);
            case Tag.Color:
                return new TextChange(Color: NamedColor(value));
            case Tag.Bold:
                return new TextChange(Weight: FontWeight.ExtraBold);
            case Tag.Spacing:
                // Measured against the size in force here and then fixed; a size tag opened later
                // does not alter it.
                return new TextChange(Spacing: Length(value, style.Size));
            default:
                // Each opening gets its own index, even for a repeated id, so LinkOf gathers the
                // characters of that one link only.
                linkIds.Add(value.ToString());
                return new TextChange(Link: linkIds.Count - 1);
        }
    }

    private TextChange NamedStyle(ReadOnlySpan<char> name) => name switch
    {
        "bold" => new TextChange(Weight: FontWeight.ExtraBold),
        "regular" => new TextChange(Weight: FontWeight.Regular),
        "light" => new TextChange(Weight: FontWeight.Light),
        "big" => new TextChange(Size: plain.Size * BigScale),
        _ => default,
    };

    private static Tag? TagNamed(ReadOnlySpan<char> name) => name switch
    {
        "style" => Tag.Style,
        "size" => Tag.Size,
        "color" => Tag.Color,
        "b" => Tag.Bold,
        "cspace" => Tag.Spacing,
        "link" => Tag.Link,
        _ => null,
    };

    private static Color? NamedColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "yellow" => new Color(1, 0.9f, 0.1f),
        _ => Color.TryHex(name, out var color) ? color : null,
    };

    /// <summary>Reads "22", "120%" or "0.75em"; the last two are shares of <paramref name="em"/>.</summary>
    private static float? Length(ReadOnlySpan<char> value, float em)
    {
        // With an em of 32, "120%" gives 38.4, "0.75em" gives 24 and "22" stays 22.
        var unit = value.EndsWith("%") ? em / 100 : value.EndsWith("em") ? em : 1;
        var isNumber = float.TryParse(value.TrimEnd("%em"), CultureInfo.InvariantCulture, out var number);
        return isNumber && float.IsFinite(number) ? number * unit : null;
    }
}
