namespace Kestrune.Game.Data;

/// <summary>A burst at one level of the combo.</summary>
public sealed class JSONDataComboEffectLevel
{
    public string id = "";
    public List<JSONDataComboEffectElement> comboLayer = [];
}
