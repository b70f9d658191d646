namespace Kestrune.Baker.Effects;

/// <summary>The animation of something that turns about its upright axis for ever.</summary>
internal static class Spin
{
    public static AnimationClip Of(string path, float seconds) =>
        new("spin", seconds, [new(path, AnimatedProperty.Euler, [new(0, default), new(seconds, new(0, 360, 0))])], Loops: true);
}
