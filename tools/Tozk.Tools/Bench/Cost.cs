using System.Diagnostics;

namespace Tozk.Tools;

/// <summary>What one run of a piece of code costs on average, in time and in garbage.</summary>
public readonly record struct Cost(double Microseconds, double Bytes)
{
    public double Milliseconds => Microseconds / 1000;

    /// <param name="action">The code, which runs on the calling thread.</param>
    /// <param name="runs">How often it runs while it is measured.</param>
    /// <param name="warmUp">How often it runs before that, so that it is compiled and its buffers have grown.</param>
    public static Cost Of(Action action, int runs = 1, int warmUp = 0)
    {
        for (int i = 0; i < warmUp; i++)
            action();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        for (int i = 0; i < runs; i++)
            action();
        double microseconds = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        return new Cost(microseconds / runs, (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / runs);
    }
}
