using System.Runtime.InteropServices;
using Corvane;
using LowTide.Publisher;

namespace LowTide.Desktop;

/// <summary>One run in a window, from start-up to the last commit.</summary>
public sealed class DesktopRun
{
#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    volatile bool _signalled;

    public Action OpenScene { get; init; } = Package.OpenFirstScene;

    public string Folder { get; init; } = PlayerFolder.Usual;

    public bool IsEditor { get; init; }

    /// <returns>The exit code.</returns>
    public int Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        try
        {
            return StartAndPlay();
        }
        catch (Exception failure) when (failure is StartFailure or BundleException)
        {
            Tell(failure.Message);
            return 1;
        }
    }

    void OnSignal(PosixSignalContext signal) => _signalled = signal.Cancel = true;

    int StartAndPlay()
    {
        var device = new DeviceFacts
        {
            Model = $"{RuntimeInformation.OSArchitecture} desktop",
            IsDebugBuild = IsDebugBuild,
            IsEditor = IsEditor,
            PackageFolder = Path.Combine(AppContext.BaseDirectory, "bundles"),
            PlayerFolder = Folder,
        };
        using var folder = new PlayerFolder(Folder);
        using var log = new PlayerLog(folder.PathOf("player.log"));
        var report = Report(log);
        using var preferences = new SqlitePreferenceStore(folder.PathOf("preferences.db"), report);
        using var window = new GameWindow(device.Screen);
        using var speakers = Speakers.Open();
        using var stage = new Stage(new()
        {
            Clock = TimeProvider.System,
            Random = new(),
            Preferences = preferences,
            Device = device,
            Code = [typeof(IModule).Assembly, typeof(LocalPublisher).Assembly, typeof(GameLauncher).Assembly],
            Log = report,
            Renderer = window.Renderer,
            Audio = speakers,
            OpenPage = Machine.OpenPage,
            ReadStatus = Machine.ReadStatus,
            ReadHardware = () => Machine.ReadHardware(window.Renderer.Describe()),
        });
        EngineLog.Info($"Drawing with {window.Renderer.DeviceName}, {(speakers is null ? "without" : "with")} an audio device.");

        OpenScene();
        window.Show();
        RunFrames(stage, window);
        stage.Quit();
        if (!preferences.Flush()) Device.Fail($"The latest progress could not be saved in {Folder}. What was saved before is intact.");
        EngineLog.Info("Closed.");
        if (stage.Failure is { } failure) Tell(failure);
        return stage.ExitCode ?? 0;
    }

    /// <summary>Writes each line to the log file, and warnings and errors also to <paramref name="errors"/>, or standard error.</summary>
    public static Action<LogEntry> Report(PlayerLog log, TextWriter? errors = null) => entry =>
    {
        log.Write(entry);
        if (entry.Severity > LogSeverity.Info) Tell(entry, errors);
    };

    static void Tell(object line, TextWriter? errors = null)
    {
        try
        {
            (errors ?? Console.Error).WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Standard error is a courtesy to whoever started the game, and may be a full disk or /dev/full. The log file has
            // the line where it can, and a game that stopped here would lose what the player did since the last save.
        }
    }

    void RunFrames(Stage stage, GameWindow window)
    {
        var pacer = new FramePacer();
        while (!_signalled && !window.CloseRequested && stage.ExitCode is null)
        {
            var seconds = pacer.WaitForFrame(stage.Settings.FramesPerSecond);
            window.ReadEvents(stage.Host.Input);
            window.Follow(stage.Settings);
            window.Renderer.DrawToWindow(window.Pixels);
            stage.DrawsFrames = window.IsVisible;
            stage.Frame(seconds);
            if (stage.DrawsFrames) window.ShowFrame();
            if (GameTime.Frame == 1) EngineLog.Info("The window is open.");
        }
    }
}
