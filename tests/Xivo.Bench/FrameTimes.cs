namespace Xivo.Bench;

/// <summary>Frame times of one contestant, in milliseconds, with the statistics the report prints.</summary>
public sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];

    public void Add(long startTimestamp, long endTimestamp) =>
        milliseconds.Add((endTimestamp - startTimestamp) * 1000.0 / System.Diagnostics.Stopwatch.Frequency);

    public int Count => milliseconds.Count;

    public double Median => Percentile(0.5);

    public double P95 => Percentile(0.95);

    /// <summary>The share of frames, in percent, that took no longer than the budget.</summary>
    public double Within(double budgetMilliseconds) =>
        milliseconds.Count == 0 ? 0 : milliseconds.Count(ms => ms <= budgetMilliseconds) * 100.0 / milliseconds.Count;

    public double Percentile(double fraction)
    {
        if (milliseconds.Count == 0)
        {
            return 0;
        }

        var sorted = milliseconds.Order().ToArray();
        var index = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
