using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tumblecube.Workshop;

/// <summary>The time that the reading thread has run, which other programs do not add to. Outside Linux it is wall time.</summary>
internal sealed class ThreadClock : IThreadClock
{
    private const int ThreadCpuClock = 3;

    private ThreadClock()
    {
    }

    public static ThreadClock Instance { get; } = new();

    double IThreadClock.Milliseconds => Milliseconds;

    private static double Milliseconds =>
        OperatingSystem.IsLinux() && GetTime(ThreadCpuClock, out var time) == 0
            ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6)
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>How many milliseconds the work takes.</summary>
    public static double Time(Action work)
    {
        double start = Milliseconds;
        work();
        return Milliseconds - start;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
