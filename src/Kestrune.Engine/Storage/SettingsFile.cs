using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Engine.Storage;

/// <summary>Reads a hand-written JSON file into a settings record, and names the key that is wrong.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <exception cref="SettingsException">The file cannot be read or does not fit the record.</exception>
    public static T Read<T>(string path)
    {
        try
        {
            return Parse<T>(File.ReadAllText(path), path);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            throw new SettingsException($"The settings file {path} cannot be read: {fault.Message}");
        }
    }

    /// <exception cref="SettingsException">The text does not fit the record.</exception>
    public static T Parse<T>(string json, string source = "settings")
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new SettingsException($"{source} holds no settings.");
        }
        catch (JsonException fault)
        {
            var key = fault.Path?.TrimStart('$', '.');
            var reason = fault.InnerException is JsonException || string.IsNullOrEmpty(key)
                ? "this is not a valid JSON object"
                : $"\"{key}\" is not a setting, or its value is of the wrong kind";
            throw new SettingsException($"{source}, line {fault.LineNumber + 1}: {reason}.");
        }
    }
}
