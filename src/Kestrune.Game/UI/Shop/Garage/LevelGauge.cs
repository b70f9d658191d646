namespace Kestrune.Game.UI.Shop;

/// <summary>How a car's level is drawn and written.</summary>
public static class LevelGauge
{
    private const float Height = 57.2f;
    private const float Travel = 319;

    /// <summary>The width of the least progress, so that any progress at all can be seen.</summary>
    private const float Stub = 38;

    /// <summary>The gauge at a share of the way to the next level.</summary>
    public static Vector2 Size(float progress) => new(progress > 0 ? progress * Travel + Stub : 0, Height);

    public static string Number(int level) => $"<style=bold>{level:D2}</style>";

    public static string Caption(int level) => $"LV {Number(level)}";
}
