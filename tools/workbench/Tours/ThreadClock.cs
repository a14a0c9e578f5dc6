using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LowTide.Workbench;

/// <summary>The time that this thread has spent running, which leaves out the turns of other programs. Off Linux it is wall time.</summary>
static class ThreadClock
{
    const int ThreadProcessorTime = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && Read(ThreadProcessorTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int Read(int clock, out Time time);

    readonly record struct Time(long Seconds, long Nanoseconds);
}
