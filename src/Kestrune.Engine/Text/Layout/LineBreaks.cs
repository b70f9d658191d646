namespace Kestrune.Engine.Text;

/// <summary>Says where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．：；！？）］｝」』】》〉〕”’・ー…～％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;!?)]%ๆฯ";
    private const string NeverLast = "（［｛「『【《〈〔“‘([";

    // Thai writes no spaces between words. Short of a dictionary, these letters mark the edge of a syllable for certain.
    // They are not needed, and would cut words, in a text whose writer has marked the words with zero-width spaces.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆ";

    /// <summary>True for a blank that may hang beyond the end of a line.</summary>
    public static bool IsBlank(char character) => character is ' ' or '\n' or '\u200B' or '\u3000';

    /// <summary>True when a line may begin with the character at <paramref name="index"/>.</summary>
    public static bool IsAllowed(ReadOnlySpan<char> text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsBlank(before))
            return true;
        if (before == '-')
            return char.IsLetter(after);
        if (IsThai(before) && IsThai(after))
            return (ThaiOpeners.Contains(after) || ThaiClosers.Contains(before)) && !text.Contains('\u200B');
        return IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    /// <summary>Chinese and Japanese break between any two characters; Korean, like Latin, only at spaces.</summary>
    private static bool IsUnspaced(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF5E');
}
