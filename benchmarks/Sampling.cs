using System.Diagnostics;

namespace MagicCube.Benchmarks;

/// <summary>Takes timings, and sums them up.</summary>
internal static class Sampling
{
    /// <summary>The milliseconds that one call takes.</summary>
    public static double Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Takes a figure so many times.</summary>
    public static List<double> Repeat(int times, Func<double> take) =>
        [.. Enumerable.Range(0, times).Select(_ => take())];

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The least sample that so many percent of the samples do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Count * percent / 100) - 1)];
    }

    /// <summary>The median milliseconds of a whole frame in the real window, over the frames from now on.</summary>
    public static double MedianFrame(this GameProcess game, int frames = 120) =>
        game.AwaitFrames(frames).Select(frame => frame.Milliseconds).Median();
}
