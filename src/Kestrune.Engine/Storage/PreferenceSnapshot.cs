namespace Kestrune.Engine.Storage;

/// <summary>Both preference tables as they stood at the end of a step.</summary>
public sealed record PreferenceSnapshot(IReadOnlyDictionary<string, string> Plain, IReadOnlyDictionary<string, string> Encrypted)
{
    public static PreferenceSnapshot Empty { get; } = new(new Dictionary<string, string>(), new Dictionary<string, string>());
}
