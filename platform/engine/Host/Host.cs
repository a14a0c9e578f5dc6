using System.Reflection;

namespace LowTide.Engine;

/// <summary>Everything the engine takes from the machine it runs on.</summary>
public sealed class Host
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required DeviceFacts Device { get; init; }

    /// <summary>The assemblies, besides the engine's own, whose classes baked content may name.</summary>
    public required IReadOnlyList<Assembly> Code { get; init; }

    public required Action<LogEntry> Log { get; init; }

    /// <summary>Filled by the host and read at the start of each frame, as far as one tap.</summary>
    public Queue<InputEvent> Input { get; } = new();

    /// <summary>Reads a file of the package. The engine never changes the bytes.</summary>
    public Func<string, byte[]> ReadFile { get; init; } = File.ReadAllBytes;

    /// <summary>Without one, frames are not drawn.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Without one, sounds keep their time but are never mixed.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Shows an address in the system's browser. False when no browser could be started.</summary>
    public Func<Uri, bool>? OpenPage { get; init; }

    /// <summary>Without one, the machine has neither a network nor a battery.</summary>
    public Func<DeviceStatus>? ReadStatus { get; init; }

    public Func<Hardware>? ReadHardware { get; init; }

    public Action<Vibration>? Vibrate { get; init; }
}

public sealed record DeviceFacts
{
    /// <summary>In pixels, origin bottom left. It never changes during a run; a window shows it scaled.</summary>
    public Vector2 Screen { get; init; } = new(1080, 1920);

    /// <summary>The part of the screen clear of notches; null for all of it.</summary>
    public Rect? SafeArea { get; init; }

    public string Model { get; init; } = "";

    public bool IsDebugBuild { get; init; }

    /// <summary>True only in the workbench's harness scenes.</summary>
    public bool IsEditor { get; init; }

    /// <summary>The read-only folder that holds the bundles.</summary>
    public string PackageFolder { get; init; } = "";

    /// <summary>The player's writable folder.</summary>
    public string PlayerFolder { get; init; } = "";
}

/// <summary>Takes interleaved stereo samples at 48 kHz.</summary>
public interface IAudioOutput
{
    /// <summary>How many more sample pairs the device wants now.</summary>
    int FramesWanted { get; }

    void Write(ReadOnlySpan<float> samples);
}
