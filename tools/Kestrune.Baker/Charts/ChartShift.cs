namespace Kestrune.Baker.Charts;

/// <summary>How much later a chart's times are than the sounds they mark. The playtest tool compiles this file too.</summary>
internal static class ChartShift
{
    /// <summary>The car pulls a note in about this long before it would arrive.</summary>
    public const double Seconds = 0.035;
}
