namespace Kestrune.Engine.Device;

/// <summary>The languages that the game tells apart. Saves hold these numbers.</summary>
public enum SystemLanguage
{
    NotSet = 0,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
