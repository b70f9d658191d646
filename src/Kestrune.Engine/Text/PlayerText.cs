using System.Globalization;

namespace Kestrune.Engine.Text;

/// <summary>
/// A sentence for the player, from a part of the program that knows no language but English: its key among the game's
/// texts, its English as the English file has it, and the values that fill its places. A value may be another such text.
/// </summary>
public sealed record PlayerText(string Key, string English, params object[] Values)
{
    /// <summary>The sentence with its values, each text among them in the language that <paramref name="look"/> gives.</summary>
    /// <param name="look">The text of a key in the player's language, or null to keep the English.</param>
    public string In(Func<string, string?> look) => string.Format(
        CultureInfo.InvariantCulture,
        look(Key) ?? English,
        Array.ConvertAll(Values, value => value is PlayerText inner ? inner.In(look) : value));

    public override string ToString() => In(_ => null);
}
