using System.Globalization;

namespace Kestrune.Game.App;

/// <summary>Small functions that several screens and effects share.</summary>
public static class Utils
{
    /// <summary>A number with at least two digits: 7 gives "07".</summary>
    public static string GetNumberToString(int value) => (value > 9 ? "" : "0") + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fades a material in place of whatever it was doing, from clear if <paramref name="zeroStart"/>.</summary>
    public static Tween TweenAlpha(Material material, float alpha, bool zeroStart, float time, Ease ease, float delay)
    {
        Tween.Stop(material);
        if (zeroStart)
            material.Color = material.Color.WithAlpha(0);
        return material.TweenAlpha(alpha, time, ease).Delay(delay);
    }
}
