/*
 * Holds the JSON options shared by the records and by FieldBinder, with converters for colours and
 * for values written as a fixed count of numbers. The converters report a wrong value as a
 * JsonException. Read turns that into an InvalidDataException that names the file, while
 * TemplatePlan catches both kinds itself.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Engine.Templates;

/// <summary>The JSON of templates and materials: vectors and rectangles are arrays, colours hex, enumerations names.</summary>
internal static class TemplateJson
{
    /// <summary>
    /// Reading is strict: an unknown key, a null where none is allowed or a missing required
    /// constructor parameter is a fault. Members are written in camel case, SharedMaterials as
    /// sharedMaterials, and read in any case. Dictionary keys are written as they are, since no
    /// policy is set for them.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters =
        {
            new JsonStringEnumConverter(),
            new HexColor(),
            new Numbers<Vector2>(2, n => new(n), v => [v.X, v.Y]),
            new Numbers<Vector3>(3, n => new(n), v => [v.X, v.Y, v.Z]),
            new Numbers<Vector4>(4, n => new(n), v => [v.X, v.Y, v.Z, v.W]),
            new Numbers<Rect>(4, n => new(n[0], n[1], n[2], n[3]), r => [r.X, r.Y, r.Width, r.Height]),
        },
    };

    /// <exception cref="InvalidDataException">The bytes are not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string name, byte[] json)
    {
        try
        {
            // The JSON literal null gives a null result and no exception, so it is thrown here and
            // gets the file's name below.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"\"{name}\" cannot be read: {fault.Message}", fault);
        }
    }

    private sealed class HexColor : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryHex(reader.GetString(), out var color) ? color : throw new JsonException("A colour is RRGGBB or RRGGBBAA.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }

    /// <summary>
    /// Here join makes the value from the array and split takes it apart again. With a count of 3,
    /// [1, 2, 3] becomes a Vector3 and [1, 2] is refused.
    /// </summary>
    private sealed class Numbers<T>(int count, Func<float[], T> join, Func<T, float[]> split) : JsonConverter<T>
    {
        /// <summary>
        /// The length is checked before join runs, because the one for Rect reads indexes 0 to 3
        /// and would ignore a fifth number.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
                ? join(numbers)
                : throw new JsonException($"A {type.Name} is {count} numbers.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }
}
