/*
 * Owns the list of modules and drives them from Update, which the host must call every frame.
 * CreateModule builds a module, runs its OnCreate and appends it; the next Update sorts the list
 * by priority before running it. Initialize stores the component that the routine methods need,
 * and they throw without it. It also starts a check that Update is really being called.
 */
using System.Collections;

namespace Corvane;

/// <summary>Creates the modules and updates them once a frame, highest priority first.</summary>
public static class CorvaneEngine
{
    const float WatchdogSeconds = 1;

    static readonly List<ModuleWrapper> _coms = new(100);
    static Component? _behaviour;
    static bool _isDirty;
    static long _frame;

    static Component Behaviour => _behaviour ?? throw new Exception("CorvaneEngine is not initialize. Use CorvaneEngine.Initialize");

    /// <param name="behaviour">Runs the framework's routines. From now on its object survives scene loads.</param>
    public static void Initialize(Component behaviour, Action<ELogLevel, string>? logCallback)
    {
        if (behaviour is null) throw new Exception("Corvane behaviour is null.");
        if (_behaviour is not null) throw new Exception("CorvaneEngine is already initialized.");

        behaviour.Owner.KeepAcrossScenes();
        _behaviour = behaviour;
        if (logCallback is not null) CorvaneLog.RegisterCallback(logCallback);
        behaviour.StartRoutine(CheckFrame());
    }

    public static void Update()
    {
        _frame++;
        // Sorting waits for the start of an Update, because a sort inside the loop below would
        // move modules under its index. A module created during the loop is appended, so it still
        // updates in that same frame and takes its sorted place in the next.
        if (_isDirty)
        {
            _isDirty = false;
            _coms.Sort(static (left, right) => right.Priority.CompareTo(left.Priority));
        }

        // By index: a module may create another while it updates.
        for (var i = 0; i < _coms.Count; i++) _coms[i].Module.OnUpdate();
    }

    /// <inheritdoc cref="CreateModule{T}(object?, int)"/>
    public static T CreateModule<T>(int priority = 0) where T : class, IModule, new() => CreateModule<T>(null, priority);

    /// <param name="priority">Higher updates earlier; 0 means after every module created so far.</param>
    public static T CreateModule<T>(object? createParam, int priority = 0) where T : class, IModule, new()
    {
        if (priority < 0) throw new Exception("The priority can not be negative");
        // One module for each class, which lets Find look them up by type.
        if (Contains(typeof(T))) throw new Exception($"Game module {typeof(T)} is already existed");
        // One below the lowest so far: the first module gets -1 and the next -2. After a single
        // module with priority 5 the result is still -1, since the minimum is never above 0.
        if (priority == 0) priority = GetMinPriority() - 1;

        var module = new T();
        // Runs before the module is listed, so GetModule does not find it from within its own
        // OnCreate, and a module whose OnCreate throws is never added.
        module.OnCreate(createParam);
        _coms.Add(new(module, priority));
        _isDirty = true;
        return module;
    }

    public static T? GetModule<T>() where T : class, IModule
    {
        var module = Find(typeof(T));
        if (module is null) CorvaneLog.Warning($"Not found game module {typeof(T)}");
        return (T?)module;
    }

    public static bool Contains(Type moduleType) => Find(moduleType) is not null;

    /// <summary>Never above 0.</summary>
    public static int GetMinPriority() => _coms.Select(wrapper => wrapper.Priority).Append(0).Min();

    public static void DrawModulesGUIContent()
    {
        foreach (var wrapper in _coms) wrapper.Module.OnGUI();
    }

    public static Routine StartCoroutine(IEnumerator routine) => Behaviour.StartRoutine(routine);

    public static void StopCoroutine(Routine routine)
    {
        // Once the component is gone there is nothing to stop, so the call is skipped. Before
        // Initialize, Behaviour throws.
        if (Behaviour.Exists()) routine.Stop();
    }

    public static void StopAllCoroutines() => Behaviour.StopRoutines();

    static IModule? Find(Type moduleType)
    {
        foreach (var wrapper in _coms)
            if (wrapper.Module.GetType() == moduleType) return wrapper.Module;
        return null;
    }

    static IEnumerator CheckFrame()
    {
        yield return Wait.Seconds(WatchdogSeconds);
        // A single Update within the wait is enough to pass.
        if (_frame == 0) throw new Exception("Please call update method : CorvaneEngine.Update");
    }

    readonly record struct ModuleWrapper(IModule Module, int Priority);
}
