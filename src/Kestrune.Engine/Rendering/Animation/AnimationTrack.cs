namespace Kestrune.Engine.Rendering;

/// <summary>The course of one property of one object.</summary>
/// <param name="Path">From the animator's object; empty for that object itself.</param>
/// <param name="Property">What changes.</param>
/// <param name="Keys">At least one, in order of time.</param>
/// <param name="IsSmooth">Eases in and out of every key, in place of a steady pace.</param>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, AnimationKey[] Keys, bool IsSmooth = false)
{
    public Vector3 ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, IsSmooth ? t * t * (3 - 2 * t) : t);
    }
}
