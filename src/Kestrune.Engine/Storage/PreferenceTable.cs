/*
 * Keeps preferences as text in a dictionary of its own, copied from the saved one. Real changes
 * raise IsChanged, which Preferences.Commit checks before it takes a snapshot and so lowers the
 * flag again.
 */
using System.Globalization;

namespace Kestrune.Engine.Storage;

/// <summary>Texts and whole numbers by key. A write shows in the next read at once.</summary>
public sealed class PreferenceTable
{
    private readonly Dictionary<string, string> values;

    internal PreferenceTable(IReadOnlyDictionary<string, string> saved) => values = new(saved);

    internal bool IsChanged { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        // Writing the text already held does not count as a change.
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        IsChanged = true;
    }

    /// <summary>
    /// Text that does not parse, such as "abc" or a number beyond int, gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The |= keeps an earlier change on record when the key is absent.
    /// </summary>
    public void DeleteKey(string key) => IsChanged |= values.Remove(key);

    internal Dictionary<string, string> TakeSnapshot()
    {
        IsChanged = false;
        return new(values);
    }
}
