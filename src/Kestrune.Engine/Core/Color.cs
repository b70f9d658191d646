/*
 * Colours are stored as floats and converted to Vector4 for arithmetic, while the hex methods go
 * through whole bytes. Only Lerp's fraction and the output of ToHex are clamped; constructors and
 * products keep channels outside 0 to 1.
 */
using System.Globalization;

namespace Kestrune.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static implicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);

    public static explicit operator Color(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Multiplies channel by channel, alpha included, so White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => (Color)((Vector4)a * (Vector4)b);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static Color Hex(ReadOnlySpan<char> text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <inheritdoc cref="Hex"/>
    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The length check comes first because the parser would also accept shorter numbers; the
        // hex style refuses signs and spaces.
        if (text.Length is not (6 or 8) ||
            !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // Six digits get an opaque alpha: FF8000 becomes FF8000FF, so both forms unpack alike.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => (Color)Vector4.Lerp(from, to, Math.Clamp(t, 0, 1));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as RRGGBBAA.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// A channel of 0.5 gives 127.5, which rounds to the even 128 and prints as 80.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
