namespace Kestrune.Game.Data;

/// <summary>The document "effects": the bursts of collected notes.</summary>
public sealed class JSONDataComboEffectSet : JSONDataDocument
{
    public List<JSONDataQualityEmement> quality = [];
    public List<JSONDataComboEffectLevel> beat = [];
    public List<JSONDataComboEffectLevel> cube = [];
}
