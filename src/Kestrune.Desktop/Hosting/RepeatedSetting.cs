using System.Text;
using System.Text.Json;

namespace Kestrune.Desktop;

/// <summary>
/// Finds a setting that a settings file gives twice. Read as it stands, the last of the two would win without a word, and a
/// player who changed the first would wonder why nothing happened.
/// </summary>
internal static class RepeatedSetting
{
    private static readonly JsonReaderOptions Format = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The line and name of the first setting given twice, or null. Text that is no JSON is left to the settings.</summary>
    public static string? Find(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes, Format);
        // The settings' names are read regardless of case, so "playerId" and "PlayerID" are one setting.
        var scopes = new Stack<(string Prefix, HashSet<string>? Names)>();
        var (prefix, lastName) = ("", "");
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        scopes.Push((prefix, new HashSet<string>(StringComparer.OrdinalIgnoreCase)));
                        prefix = scopes.Count == 1 ? "" : $"{prefix}{lastName}.";
                        break;
                    case JsonTokenType.StartArray:
                        scopes.Push((prefix, null));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        prefix = scopes.Pop().Prefix;
                        break;
                    case JsonTokenType.PropertyName:
                        lastName = reader.GetString() ?? "";
                        if (scopes.Peek().Names?.Add(lastName) == false)
                            return $"Line {LineOf(bytes, reader.TokenStartIndex)}: {prefix}{lastName} is given twice; keep one of them.";
                        break;
                }
            }
        }
        catch (JsonException)
        {
            return null;
        }

        return null;
    }

    private static int LineOf(byte[] bytes, long index) => bytes.AsSpan(0, (int)index).Count((byte)'\n') + 1;
}
