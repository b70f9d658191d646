namespace Kestrune.Desktop;

/// <summary>
/// Decides, for each picture, which fixed steps are due before it and where between the last two it stands, so that a
/// display of any refresh rate shows motion as evenly as its refreshes come.
/// </summary>
/// <remarks>
/// The latest step stands for a moment at most one step after the picture's, and the picture is drawn between it and the
/// step before. When the pictures come exactly once a step, each shows its step as it stands.
/// </remarks>
public sealed class FramePacer
{
    public const int MaxCatchUp = 5;

    private const double Step = 1.0 / Runtime.StepsPerSecond;

    // In steps. A picture this close after a step's moment still shows that step, so that rounding takes no extra one.
    private const double Tolerance = 1e-3;

    private double? latest;

    /// <summary>The steps to take before the picture of this moment. Time that cannot be caught up with is given up.</summary>
    public int StepsDue(double moment)
    {
        latest = Math.Max(latest ?? moment - Step, moment - MaxCatchUp * Step);
        var behind = (moment - latest.Value) / Step;
        return behind <= Tolerance ? 0 : (int)Math.Ceiling(behind - Tolerance);
    }

    /// <summary>Counts one of the due steps as taken, and returns its moment.</summary>
    public double Take() => (latest += Step) ?? throw new InvalidOperationException("No step is due.");

    /// <summary>Where the picture of this moment stands: 0 at the step before the latest, 1 at the latest.</summary>
    public float Fraction(double moment) => latest is { } step ? (float)Math.Clamp(1 + (moment - step) / Step, 0, 1) : 1;

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => latest = null;
}
