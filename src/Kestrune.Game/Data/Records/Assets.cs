/*
 * Holds one object for each configuration document, created empty so that none is null before a
 * load.
 */
namespace Kestrune.Game.Data;

/// <summary>The parsed configuration documents. A load replaces each one whole.</summary>
public sealed class Assets
{
    public JSONDataAssetBundle dataAssetBundle = new();
    public JSONDataTrack dataTrack = new();
    public JSONDataLevel dataLevel = new();
    public JSONDataBalance dataBalance = new();
    /// <summary>
    /// LevelMerge matches its worlds to those of dataLevel by position, so the two must agree in
    /// order.
    /// </summary>
    public JSONDataGoods dataGoods = new();
    public JSONDataComboEffectSet dataEffects = new();
    public JSONDataNoticeSet dataNotices = new();
    public JSONDataLocalization dataLocalization = new();
    public JSONDataConfig dataConfig = new();
}
