namespace LowTide.Engine;

/// <summary>The machine, as game code sees it.</summary>
public static class Device
{
    public static DeviceFacts Facts => Stage.Current.Host.Device;

    public static Vector2 Screen => Facts.Screen;

    public static Rect SafeArea => Facts.SafeArea ?? new Rect(Vector2.Zero, Screen);

    /// <summary>Whether the console, the frame-rate label and the cheat panel are wanted.</summary>
    public static bool IsForDevelopers => Facts.IsEditor || Facts.IsDebugBuild;

    public static DateTime LocalTime => Stage.Current.Host.Clock.GetLocalNow().DateTime;

    public static DeviceStatus Status => Stage.Current.Host.ReadStatus?.Invoke() ?? new(Reachability.NotReachable);

    public static Hardware Hardware => Stage.Current.Host.ReadHardware?.Invoke() ?? new();

    public static RunSettings Settings => Stage.Current.Settings;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit(int exitCode = 0) => Stage.Current.ExitCode ??= exitCode;

    /// <summary>Ends the run with a failure, which the host tells the player about.</summary>
    public static void Fail(string reason)
    {
        Stage.Current.Failure ??= reason;
        Quit(1);
    }
}

public enum LoadingPriority { Low, Normal, High }

/// <summary>What the game asks of its host. A host honours those that mean something on its machine.</summary>
public sealed class RunSettings
{
    public bool RunInBackground { get; set; }

    public LoadingPriority LoadingPriority { get; set; } = LoadingPriority.Normal;

    public int FramesPerSecond { get; set; } = 60;

    public bool ScreenMaySleep { get; set; } = true;

    public bool MultiTouch { get; set; } = true;

    /// <summary>Vertical blanks per frame; 0 leaves the pacing to <see cref="FramesPerSecond"/>.</summary>
    public int VerticalSync { get; set; }
}
