namespace Kestrune.Game.Data;

// Setting a label's text and its font in one step.
public sealed partial class LocalizationManager
{
    /// <summary>Large texts are set in the light weight.</summary>
    private const string BigStyle = "<style=big>";

    /// <summary>The font of a language, or of the current one. Thai has no light font and takes the English one.</summary>
    public Font GetFontData(bool isLight, SystemLanguage? currentLang = null)
    {
        var script = (currentLang ?? _currentLanguage) switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "sc",
            SystemLanguage.ChineseTraditional => "tc",
            SystemLanguage.Japanese => "jp",
            SystemLanguage.Korean => "kr",
            SystemLanguage.Thai when !isLight => "thai",
            _ => "latin",
        };
        return Font.Load(script, isLight ? FontWeight.Light : FontWeight.Regular);
    }

    /// <summary>Sets a text that needs no look-up, in the font of a language or of the current one.</summary>
    public void SetText(Label styledText, string text, SystemLanguage? lang = null) =>
        Write(styledText, text, format: text, lang);

    public string SetText(Label styledText, LocalizationDataGroup group, string id)
    {
        var text = GetData(group, id);
        return Write(styledText, text, format: text);
    }

    /// <summary>
    /// Fills the looked-up text's {0} with <paramref name="text"/>, or, without <paramref name="isReplace"/>, the other way
    /// round.
    /// </summary>
    public string SetText(Label styledText, LocalizationDataGroup group, string id, string text, bool isReplace)
    {
        var (format, argument) = isReplace ? (GetData(group, id), text) : (text, GetData(group, id));
        return Write(styledText, Fill(format, argument), format);
    }

    /// <summary>
    /// Gives each label its "|" part of one entry, joined with its own text if there are any. Spare labels are left alone.
    /// </summary>
    public void SetText(
        IReadOnlyList<Label?> styledTextGroup, LocalizationDataGroup group, string id,
        IReadOnlyList<string>? text = null, bool isReplace = false)
    {
        var parts = GetData(group, id).Split('|');
        for (var i = 0; i < Math.Min(styledTextGroup.Count, parts.Length); i++)
        {
            if (styledTextGroup[i] is not { } label)
                continue;
            if (text is null)
                SetText(label, parts[i]);
            else
                Write(label, isReplace ? Fill(parts[i], text[i]) : Fill(text[i], parts[i]), format: text[i]);
        }
    }

    /// <summary>Texts have one placeholder, and a stray brace in a damaged text is shown as it stands.</summary>
    private static string Fill(string format, string argument) => format.Replace("{0}", argument, StringComparison.Ordinal);

    private string Write(Label label, string text, string format, SystemLanguage? lang = null)
    {
        label.Font = GetFontData(isLight: format.Contains(BigStyle, StringComparison.Ordinal), lang);
        return label.Text = text;
    }
}
