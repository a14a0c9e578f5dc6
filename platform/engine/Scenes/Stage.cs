namespace LowTide.Engine;

/// <summary>One run of the engine: its scenes, its time and its frame. The engine keeps no other changing state.</summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic] static Stage? _current;

    readonly Dictionary<Type, object> _services = [];
    readonly Roster<Component>[] _hooked = [.. Enum.GetValues<Hook>().Select(_ => new Roster<Component>())];

    /// <summary>Becomes this thread's current stage.</summary>
    public Stage(Host host)
    {
        Host = host;
        _current = this;
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public Host Host { get; }

    public RunSettings Settings { get; } = new();

    /// <summary>Set once the game has asked to quit.</summary>
    public int? ExitCode { get; internal set; }

    /// <summary>Why the game gave up, in words for the player.</summary>
    public string? Failure { get; internal set; }

    /// <summary>
    /// While this is set, only the components under it get their per-frame hooks. Game time, routines and tweens stand
    /// still, as they do when another app covers the game.
    /// </summary>
    public SceneObject? Interruption { get; set; }

    /// <summary>Set while a deed that takes several frames is half done, so that a crash keeps all of it or none.</summary>
    public bool HoldsCommits { get; set; }

    internal FrameClock Time { get; } = new();

    internal Roster<Routine> Routines { get; } = new();

    internal Roster<Tween> Tweens { get; } = new();

    internal Roster<UILayout> Layouts { get; } = new();

    internal Gui Gui { get; } = new();

    internal Queue<SceneObject> Doomed { get; } = new();

    internal Action<LogEntry>? LogListeners { get; set; }

    /// <summary>This stage's one object of the class, made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!_services.TryGetValue(typeof(T), out var service)) _services[typeof(T)] = service = new T();
        return (T)service;
    }

    /// <summary>Runs one frame that is <paramref name="seconds"/> long.</summary>
    public void Frame(float seconds)
    {
        Time.Advance(seconds, interrupted: Interruption is not null);
        SceneLoad.AdvanceAll();

        Service<Keyboard>().StartFrame();
        DeliverInput();

        StartNewComponents();
        Call(Hook.Update);

        if (Interruption is null)
        {
            foreach (var routine in Routines) routine.ResumeOnceThisFrame();
            Tween.StepAll();
        }

        StartNewComponents();
        Call(Hook.Animate);

        StartNewComponents();
        Call(Hook.LateUpdate);

        UILayout.Settle(Layouts);

        if (DrawsFrames) Draw();

        Service<Mixer>().Run(Host.Audio, seconds);

        while (Doomed.TryDequeue(out var doomed)) doomed.DestroyNow();
        if (!HoldsCommits) Host.Preferences.Commit();
    }

    /// <summary>Runs the quit hooks and commits what they stored.</summary>
    public void Quit()
    {
        CallEveryone(Hook.Quit);
        Host.Preferences.Commit();
    }

    public void Dispose()
    {
        if (_current == this) _current = null;
    }

    internal Roster<Component> Hooked(Hook hook) => _hooked[(int)hook];

    internal void Call(Hook hook)
    {
        foreach (var component in Hooked(hook))
            if (Interruption is null || component.Owner.IsUnder(Interruption)) component.Call(hook);
    }

    // A second tap waits for the next frame, by when the game has answered the first. After a stall many can be queued.
    void DeliverInput()
    {
        var tapped = false;
        while (Host.Input.TryPeek(out var input) && !(tapped && input.Kind == InputKind.PointerDown))
        {
            tapped |= input.Kind == InputKind.PointerUp;
            Deliver(Host.Input.Dequeue());
        }
    }

    void Deliver(InputEvent input)
    {
        if (Gui.Take(input)) return;
        Service<Keyboard>().Deliver(input);
        Service<PointerInput>().Deliver(input);
        if (input.Kind == InputKind.FocusGained) CallEveryone(Hook.FocusGained);
        if (input.Kind == InputKind.FocusLost) CallEveryone(Hook.FocusLost);
    }

    void StartNewComponents()
    {
        var waiting = Hooked(Hook.FirstFrame);
        while (waiting.Count > 0)
            foreach (var component in waiting) component.Start();
    }

    void CallEveryone(Hook hook)
    {
        foreach (var component in AllObjects().SelectMany(node => node.Components).ToArray())
            if (component.IsRunning) component.Call(hook);
    }
}
