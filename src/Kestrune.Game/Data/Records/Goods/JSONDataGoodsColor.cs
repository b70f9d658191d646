using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Game.Data;

/// <summary>A paint. Its texture has the entry's id as name.</summary>
[RequiredKeys]
public sealed class JSONDataGoodsColor : JSONDataGoodsBasic, IJsonOnDeserialized
{
    public string color = ""; // RRGGBB

    /// <summary>The garage draws the swatch from the first six digits, so a catalogue without them is damaged.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (color.Length < 6 || !int.TryParse(color.AsSpan(0, 6), NumberStyles.AllowHexSpecifier, null, out _))
            throw new JsonException($"The paint \"{id}\" has the colour \"{color}\", which is not RRGGBB.");
    }
}
