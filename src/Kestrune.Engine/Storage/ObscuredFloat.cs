/*
 * Holds a float as its 32-bit pattern inside an ObscuredInt, so that the masking done there covers
 * fractions too. The members get the plain number back through Value and leave comparing, hashing
 * and formatting to float. The nested converter saves it as an ordinary JSON number.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Engine.Storage;

/// <summary>The fractional twin of <see cref="ObscuredInt"/>.</summary>
[JsonConverter(typeof(Converter))]
public readonly struct ObscuredFloat(float value) : IEquatable<ObscuredFloat>, IComparable<ObscuredFloat>, IFormattable
{
    /// <summary>
    /// The bits are reinterpreted, not rounded: 1.5f goes in as 0x3FC00000 and comes back exactly.
    /// </summary>
    private readonly ObscuredInt bits = BitConverter.SingleToInt32Bits(value);

    public float Value => BitConverter.Int32BitsToSingle(bits);

    public static implicit operator ObscuredFloat(float value) => new(value);

    public static implicit operator float(ObscuredFloat number) => number.Value;

    /// <summary>
    /// Compares the unmasked floats, because equal numbers may be stored under different masks. By
    /// the rule of float.Equals, NaN equals NaN.
    /// </summary>
    public bool Equals(ObscuredFloat other) => Value.Equals(other.Value);

    public override bool Equals(object? obj) => obj is ObscuredFloat other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public int CompareTo(ObscuredFloat other) => Value.CompareTo(other.Value);

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    private sealed class Converter : JsonConverter<ObscuredFloat>
    {
        public override ObscuredFloat Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, ObscuredFloat value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value.Value);
    }
}
