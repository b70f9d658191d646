using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Engine.Storage;

/// <summary>A whole number that a memory scanner cannot find by its value. It reads, prints and saves as a plain one.</summary>
[JsonConverter(typeof(Converter))]
public readonly struct ObscuredInt : IEquatable<ObscuredInt>, IComparable<ObscuredInt>, IFormattable
{
    private readonly int mask;
    private readonly int masked;

    public ObscuredInt(int value)
    {
        // Not the game's random numbers: hiding a value must not change what a seed plays.
        mask = Random.Shared.Next() | 1;
        masked = value ^ mask;
    }

    public int Value => masked ^ mask;

    public static implicit operator ObscuredInt(int value) => new(value);

    public static implicit operator int(ObscuredInt number) => number.Value;

    public bool Equals(ObscuredInt other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is ObscuredInt other && Equals(other);

    public override int GetHashCode() => Value;

    public int CompareTo(ObscuredInt other) => Value.CompareTo(other.Value);

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    private sealed class Converter : JsonConverter<ObscuredInt>
    {
        public override ObscuredInt Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetInt32();

        public override void Write(Utf8JsonWriter writer, ObscuredInt value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value.Value);
    }
}
