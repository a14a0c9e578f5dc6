using System.Runtime.CompilerServices;
using Corvane;
using LowTide.Publisher;
using Microsoft.Extensions.Time.Testing;

namespace LowTide.Workbench;

/// <summary>What a <see cref="Rig"/> starts with.</summary>
public sealed record RigSetup
{
    public int Seed { get; init; } = 1;

    public DateTime StartTime { get; init; } = new(2030, 6, 3, 9, 0, 0);

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public DeviceFacts Device { get; init; } = new() { PackageFolder = Path.Combine(AppContext.BaseDirectory, "bundles") };

    public IRenderer? Renderer { get; init; }

    /// <inheritdoc cref="Stage.DrawsFrames"/>
    public bool DrawsFrames { get; init; } = true;

    public IAudioOutput? Audio { get; init; }

    /// <inheritdoc cref="Host.ReadFile"/>
    public Func<string, byte[]> ReadFile { get; init; } = File.ReadAllBytes;

    /// <inheritdoc cref="Host.OpenPage"/>
    /// <remarks>Without one, the machine has no browser.</remarks>
    public Func<Uri, bool>? OpenPage { get; init; }

    /// <summary>The same machine with a screen of that shape.</summary>
    public RigSetup OnScreen(float width, float height) => this with { Device = Device with { Screen = new(width, height) } };
}

/// <summary>
/// A stage on a stepped clock and a seeded random source. A warning or an error that is not taken with
/// <see cref="TakeProblems"/> fails the run when the rig is disposed.
/// </summary>
public partial class Rig : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly List<LogEntry> _problems = [];

    public Rig(RigSetup? setup = null)
    {
        setup ??= new();
        Clock = new(new DateTimeOffset(setup.StartTime, TimeSpan.Zero));
        Stage = new(new Host
        {
            Clock = Clock,
            Random = new(setup.Seed),
            Preferences = setup.Preferences,
            Device = setup.Device,
            Renderer = setup.Renderer,
            Audio = setup.Audio,
            ReadFile = setup.ReadFile,
            OpenPage = setup.OpenPage,

            // Named by their types, these are the sandbox's own copies when the rig runs in one.
            Code = [typeof(IModule).Assembly, typeof(LocalPublisher).Assembly, typeof(GameLauncher).Assembly, typeof(Rig).Assembly],
            Log = entry =>
            {
                if (entry.Severity > LogSeverity.Info) _problems.Add(entry);
            },
        });
        Stage.DrawsFrames = setup.DrawsFrames;
    }

    public Stage Stage { get; }

    public FakeTimeProvider Clock { get; }

    public IReadOnlyList<LogEntry> Problems => _problems;

    /// <summary>A baked asset, straight from its bundle.</summary>
    public T Load<T>(string location) where T : Asset => Stage.Service<BundleShelf>().Load<T>(location);

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            Stage.Frame(secondsEach);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void RunUntil(Func<bool> done, float patience = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = 0f; !done(); waited += FrameSeconds)
        {
            if (waited > patience) throw new TimeoutException($"Waited {patience} s for {what}");
            Step();
        }
    }

    /// <summary>The texts of the warnings and errors so far, which now count as expected.</summary>
    public string[] TakeProblems()
    {
        string[] texts = [.. _problems.Select(entry => entry.Text)];
        _problems.Clear();
        return texts;
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (_problems.Count > 0) throw new InvalidOperationException($"Unexpected in the log:\n{string.Join('\n', _problems.Take(10))}");
    }
}
