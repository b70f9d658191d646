namespace Kestrune.Game.App;

/// <summary>Conversions of the values that the configuration writes as text.</summary>
public static class NimbraUtils
{
    /// <summary>The opaque colour of the first six hexadecimal digits.</summary>
    public static Color HexToColor(string hex) => Color.Hex(hex.AsSpan(0, 6));
}
