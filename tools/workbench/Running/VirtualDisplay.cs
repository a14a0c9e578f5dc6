using System.Diagnostics;
using LowTide.Desktop;

namespace LowTide.Workbench;

/// <summary>An X server without a screen, for this process and its children, on a Linux machine that has no display.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process? _server;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return;

        string[] arguments = ["-displayfd", "1", "-screen", "0", "640x1067x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        var display = $":{_server.StandardOutput.ReadLine() ?? throw new StartFailure("Xvfb did not start")}";

        // The runtime keeps its own copy of the environment, which native code does not see.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display, 1);
    }

    public void Dispose()
    {
        if (_server is null) return;

        // Asked rather than killed, it removes its socket.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        Environment.SetEnvironmentVariable("DISPLAY", null);
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
