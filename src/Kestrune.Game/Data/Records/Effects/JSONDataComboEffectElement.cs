namespace Kestrune.Game.Data;

/// <summary>One layer of a burst.</summary>
public sealed class JSONDataComboEffectElement
{
    public string id = "";
    public string location = ""; // the name of the burst's child
    public bool active;
    public float size;
    public string color = ""; // RRGGBB; "00000000" keeps the layer's own
    public int emission; // extra particles
}
