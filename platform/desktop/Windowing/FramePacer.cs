using System.Diagnostics;
using static SDL.SDL3;

namespace LowTide.Desktop;

/// <summary>Holds the frame rate without spinning.</summary>
sealed class FramePacer
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    TimeSpan _lastFrame, _due;

    /// <summary>Waits until the next frame is due, and tells how many seconds have passed since the one before.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var interval = TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
        var wait = _due - _clock.Elapsed;
        if (wait > TimeSpan.Zero) SDL_DelayNS((ulong)wait.TotalNanoseconds);

        // Counting from when the frame was due makes up for oversleeping, but a late frame starts the count afresh.
        var now = _clock.Elapsed;
        _due = (wait > TimeSpan.Zero ? _due : now) + interval;
        var seconds = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        return seconds;
    }
}
