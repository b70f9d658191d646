namespace Kestrune.Engine.Text;

/// <summary>The thickness of letters. Scripts other than Latin and Cyrillic have two: regular and bold.</summary>
public enum FontWeight
{
    Light,
    Regular,
    SemiBold,
    ExtraBold,
}
