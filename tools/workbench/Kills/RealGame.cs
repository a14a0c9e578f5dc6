using System.Diagnostics;
using LowTide.Publisher;

namespace LowTide.Workbench;

/// <summary>The game's own program in a process of its own, played with the X server's pointer.</summary>
sealed class RealGame : IDisposable
{
    /// <summary>Small, so that drawing leaves the processor to other copies.</summary>
    public static readonly Vector2 DisplaySize = new(216, 384);

    const float CurtainSeconds = 3, Patience = 90;

    readonly Process _process;
    readonly Task<string> _complaints;
    readonly string _display, _reports;
    Process? _hand;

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
        var clock = Stopwatch.StartNew();
        while (!Reports.Any(line => line.Contains(nameof(QuarloSdkUtilsReporterCommon.quarlo_game_init))))
        {
            if (_process.HasExited) throw new InvalidOperationException($"The game did not start. {_complaints.Result}");
            if (clock.Elapsed.TotalSeconds > Patience) throw new TimeoutException("The game hangs at its start.");
            Wait(0.05f);
        }
        Xdotool($"mouseup 1 search --name ^Low.Tide$ windowmove 0 0 windowsize {DisplaySize.X} {DisplaySize.Y}").WaitForExit();
        Wait(CurtainSeconds);
    }

    /// <summary>Returns at once, while the pointer goes on.</summary>
    public void Begin(Errand errand)
    {
        var scale = DisplaySize / Studio.UsualScreen;
        _hand = Xdotool(string.Join(' ', errand.Strokes.Prepend(default).Zip(errand.Strokes, (before, now) =>
            $"sleep {now.Time - before.Time:F3} mousemove {(int)(now.Point.X * scale.X)} {(int)(DisplaySize.Y - now.Point.Y * scale.Y)}" +
            (now.IsDown == before.IsDown ? "" : now.IsDown ? " mousedown 1" : " mouseup 1"))));
    }

    public void Kill()
    {
        if (_process.HasExited) throw new InvalidOperationException($"The game ended by itself. {_complaints.Result}");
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

    void ExpectNoComplaint()
    {
        if (_complaints.Result != "") throw new InvalidOperationException($"The game complained: {_complaints.Result}");
    }

    Process Xdotool(string commands) =>
        Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = _display } })!;
}
