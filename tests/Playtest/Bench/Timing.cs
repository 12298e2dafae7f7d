using System.Diagnostics;

namespace Kestrova.Playtest;

/// <summary>How long repeated runs of something took, in milliseconds.</summary>
internal sealed class Timing(IEnumerable<double> milliseconds)
{
    private readonly double[] m_Sorted = [.. milliseconds.Order()];

    public double Median => Percentile(50);
    public double Mean => m_Sorted.Average();

    /// <summary>Times an action after a second of warming up, by which time the optimising compiler has been over it.</summary>
    /// <param name="between">Runs before each run, off the clock.</param>
    public static Timing Of(int runs, Action action, Action? between = null)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1;)
            Run();
        return new(Enumerable.Range(0, runs).Select(_ => Run()));

        double Run()
        {
            between?.Invoke();
            return Once(action);
        }
    }

    public static double Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public double Percentile(double percent) => m_Sorted[(int)Math.Round((m_Sorted.Length - 1) * percent / 100)];
}
