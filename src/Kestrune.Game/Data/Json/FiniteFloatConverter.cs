using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Game.Data;

/// <summary>JSON has no infinity and no NaN: a text may not overflow into one, and one in memory must not spoil a save.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public static float Read(ref Utf8JsonReader reader) =>
        reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

    public static void Write(Utf8JsonWriter writer, float value) => writer.WriteNumberValue(float.IsFinite(value) ? value : 0);

    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Read(ref reader);

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => Write(writer, value);
}
