/*
 * Reduces measurements in any order to single figures; an empty collection throws.
 */
namespace Kestrune.Playtest;

/// <summary>Sums over a list of measurements.</summary>
internal static class Statistics
{
    /// <summary>
    /// Picks a real sample without interpolating: of 600, the 99th percentile is index 593, from
    /// 599 * 0.99 = 593.01.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Round((samples.Count - 1) * percent / 100));

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    public static double StandardDeviation(this IReadOnlyCollection<double> samples)
    {
        var mean = samples.Average();
        return Math.Sqrt(samples.Average(sample => (sample - mean) * (sample - mean)));
    }
}
