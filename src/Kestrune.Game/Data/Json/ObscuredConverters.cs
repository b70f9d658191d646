/*
 * Gives each obscured type its own converter: whole numbers go straight to the reader and writer,
 * while floats pass through FiniteFloatConverter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Game.Data;

/// <summary>Numbers that are obscured in memory are plain in a document.</summary>
internal static class ObscuredConverters
{
    internal sealed class Integer : JsonConverter<ObscuredInt>
    {
        /// <summary>
        /// GetInt32 throws for a fraction or a number beyond the int range, such as 3000000000, so
        /// nothing is rounded or wrapped.
        /// </summary>
        public override ObscuredInt Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetInt32();

        public override void Write(Utf8JsonWriter writer, ObscuredInt value, JsonSerializerOptions options) =>
            writer.WriteNumberValue((int)value);
    }

    internal sealed class Number : JsonConverter<ObscuredFloat>
    {
        public override ObscuredFloat Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            FiniteFloatConverter.Read(ref reader);

        public override void Write(Utf8JsonWriter writer, ObscuredFloat value, JsonSerializerOptions options) =>
            FiniteFloatConverter.Write(writer, value);
    }
}
