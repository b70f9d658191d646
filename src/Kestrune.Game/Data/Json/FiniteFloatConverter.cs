using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Game.Data;

/// <summary>JSON has no infinity or NaN: a text may not overflow into one, nor may one in memory spoil a save.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
}
