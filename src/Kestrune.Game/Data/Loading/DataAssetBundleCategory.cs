/*
 * Holds strings that lookups compare exactly with ids in the asset list; if TRACK or TEXTURE
 * differs from the list's id, Entry in DataLoadManager throws a BundleException.
 */
namespace Kestrune.Game.Data;

/// <summary>The ids of the asset list's lists and entries.</summary>
public static class DataAssetBundleCategory
{
    public const string TRACK = "track";
    public const string TEXTURE = "textures";
    public const string TEXT = "text";
    public const string NOTE = "note";
    public const string BGM = "bgm";
    public const string CAR = "car";
    public const string COLOR = "color";
    public const string EFFECT = "effect";
    public const string SOUND = "sound";
    public const string COVER = "cover";
    public const string BGM_COVER = "bgm-cover";
}
