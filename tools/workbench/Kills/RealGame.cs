using System.Diagnostics;
using LowTide.Publisher;

namespace LowTide.Workbench;

/// <summary>The game's own program in a process of its own, played with the X server's pointer.</summary>
sealed class RealGame : IDisposable
{
    /// <summary>Small, so that drawing leaves the processor to other copies.</summary>
    public static readonly Vector2 DisplaySize = new(216, 384);

    const float CurtainSeconds = 2.5f, UsualStartSeconds = 3, StartPatience = 180, LegPatience = 6;

    readonly Process _process;
    readonly Task<string> _complaints;
    readonly string _display, _reports;
    Process? _hand;

    /// <summary>How many times longer than on a quiet machine things take, judged by the start.</summary>
    float _slowness = 1;

    public RealGame(string display, string dataHome)
    {
        (_display, _reports) = (display, Path.Combine(FolderIn(dataHome), LocalAnalytics.FileName));
        File.Delete(_reports);
        _process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "LowTide"))
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["XDG_DATA_HOME"] = dataHome,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LP_NUM_THREADS"] = "0",
            },
        })!;
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>The lines of the analytics file that this run has written.</summary>
    public string[] Reports => File.Exists(_reports) ? File.ReadAllLines(_reports) : [];

    public static string FolderIn(string dataHome) => Directory.CreateDirectory(Path.Combine(dataHome, "LowTide")).FullName;

    public static void Wait(float seconds) => Task.Delay(TimeSpan.FromSeconds(seconds)).Wait();

    public void AwaitHome()
    {
        if (!Await(() => Reports.Any(line => line.Contains(nameof(QuarloSdkUtilsReporterCommon.quarlo_game_init))), StartPatience))
            throw new TimeoutException("The game hangs at its start.");
        _slowness = Math.Clamp((float)(DateTime.Now - _process.StartTime).TotalSeconds / UsualStartSeconds, 1, 3);
        Xdotool($"mouseup 1 search --name ^Low.Tide$ windowmove 0 0 windowsize {DisplaySize.X} {DisplaySize.Y}").WaitForExit();
        Wait(CurtainSeconds * _slowness);
    }

    /// <summary>
    /// Returns as the deeds begin, while the pointer goes on. A leg whose taps came too early is tried once more. One that still
    /// brings about less than it did in the rehearsal has lost its way, and what the pointer did after it would be no errand.
    /// </summary>
    public void Begin(Errand errand)
    {
        foreach (var leg in errand.Legs.SkipLast(1))
        {
            var due = Reports.Length + leg.Reports;
            for (var tries = 0; tries < 2 && Reports.Length < due; tries++)
            {
                Replay(leg, slowUntil: float.MaxValue).WaitForExit();
                Await(() => Reports.Length >= due, LegPatience);
            }
            if (Reports.Length < due)
                throw new InvalidOperationException($"{errand.Name} lost its way on leg {errand.Legs.IndexOf(leg) + 1}.");
        }
        _hand = Replay(errand.Legs[^1], slowUntil: errand.Deeds.From);
        Wait(errand.Deeds.From * _slowness);
    }

    public void Kill()
    {
        ExpectRunning();
        _process.Kill();
        _process.WaitForExit();
        ExpectNoComplaint();
    }

    public void Close()
    {
        ChildRun.AskToEnd(_process);
        ExpectNoComplaint();
    }

    public void Dispose()
    {
        _hand?.Kill();
        _process.Kill();
    }

    bool Await(Func<bool> done, float patience)
    {
        for (var clock = Stopwatch.StartNew(); !done(); Wait(0.05f))
        {
            ExpectRunning();
            if (clock.Elapsed.TotalSeconds > patience) return false;
        }
        return true;
    }

    void ExpectRunning()
    {
        if (_process.HasExited) throw new InvalidOperationException($"The game ended by itself. {_complaints.Result}");
    }

    void ExpectNoComplaint()
    {
        if (_complaints.Result != "") throw new InvalidOperationException($"The game complained: {_complaints.Result}");
    }

    Process Replay(Errand.Leg leg, float slowUntil)
    {
        var scale = DisplaySize / Studio.UsualScreen;
        return Xdotool(string.Join(' ', leg.Strokes.Prepend(default).Zip(leg.Strokes, (before, now) =>
            $"sleep {When(now) - When(before):F3} " +
            $"mousemove {(int)(now.Point.X * scale.X)} {(int)(DisplaySize.Y - now.Point.Y * scale.Y)}" +
            (now.IsDown == before.IsDown ? "" : now.IsDown ? " mousedown 1" : " mouseup 1"))));

        float When(Stroke stroke) => stroke.Time + Math.Min(stroke.Time, slowUntil) * (_slowness - 1);
    }

    Process Xdotool(string commands) =>
        Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = _display } })!;
}
