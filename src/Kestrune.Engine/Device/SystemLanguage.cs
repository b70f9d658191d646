namespace Kestrune.Engine.Device;

/// <summary>The languages that the game tells apart. Saves hold these numbers.</summary>
public enum SystemLanguage
{
    NotSet = 0,
    Chinese = 6,
    English = 10,
    Japanese = 22,
    Korean = 23,
    Russian = 30,
    Thai = 36,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
