namespace Kestrune.Game.Data;

/// <summary>How beats and gems turn into score and coins.</summary>
public sealed class JSONDataConversion
{
    public float beatConversionRatio;
    public float gemConversionRatio;
    public float beatConversionRatioComboStep;
    public float beatCoversionRatioWeight;
}
