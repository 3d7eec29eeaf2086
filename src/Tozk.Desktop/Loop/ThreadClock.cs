using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>
/// The processor time that the calling thread has used. Unlike the wall clock, it does not grow while other programs have the
/// processor, so a frame's cost can be told on a busy machine. Known on Linux only.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static bool IsKnown { get; } = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Seconds, or 0 where that is not known.</summary>
    public static double Seconds => IsKnown && clock_gettime(ThreadCpuTime, out var time) == 0
        ? time.Seconds + time.Nanoseconds * 1e-9
        : 0;

    [LibraryImport("libc.so.6")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
