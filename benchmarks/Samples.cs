namespace Quibbleworth.Benchmarks;

/// <summary>The figures by which a set of measurements is reported.</summary>
internal static class Samples
{
    public static double Median(this IEnumerable<double> argSamples) => argSamples.Percentile(50);

    public static double Percentile(this IEnumerable<double> argSamples, int argPercent)
    {
        double[] sorted = [.. argSamples.Order()];
        return sorted[(sorted.Length - 1) * argPercent / 100];
    }
}
