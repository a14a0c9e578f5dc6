using System.Diagnostics;
using LowTide.Desktop;

namespace LowTide.Workbench;

/// <summary>An X server without a screen, for this process and its children, on a Linux machine that has no display.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly XServer? _server;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return;

        // The runtime keeps its own copy of the environment, which native code does not see.
        _server = new(new(640, 1067));
        Environment.SetEnvironmentVariable("DISPLAY", _server.Display);
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", _server.Display, 1);
    }

    public void Dispose()
    {
        if (_server is null) return;
        _server.Dispose();
        Environment.SetEnvironmentVariable("DISPLAY", null);
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}

sealed class XServer : IDisposable
{
    readonly Process _process;

    public XServer(Vector2 size)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size.X}x{size.Y}x24", "-nolisten", "tcp", "-noreset"];
        _process = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _process.BeginErrorReadLine();
        Display = $":{_process.StandardOutput.ReadLine() ?? throw new StartFailure("Xvfb did not start")}";
    }

    public string Display { get; }

    // Asked rather than killed, it removes its socket.
    public void Dispose()
    {
        ChildRun.AskToEnd(_process);
        _process.Dispose();
    }
}
