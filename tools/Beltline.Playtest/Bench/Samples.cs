using System.Diagnostics;

namespace Beltline.Playtest;

/// <summary>The times and allocations of one piece of work done over and over.</summary>
public sealed class Samples
{
    readonly List<double> milliseconds = [];
    readonly List<double> bytes = [];

    public double MedianMilliseconds => Median(milliseconds);
    public double LongestMilliseconds => milliseconds.Max();

    /// <summary>On the measuring thread, as is <see cref="MedianBytes"/>.</summary>
    public double MeanBytes => bytes.Average();

    public double MedianBytes => Median(bytes);

    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    public void Take(Action work)
    {
        var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var (took, allocation) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(took.TotalMilliseconds);
        bytes.Add(allocation);
    }
}
