namespace Quorvane.Tools.Bench;

internal static class Samples
{
    /// <summary>The lowest sample that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);
}
