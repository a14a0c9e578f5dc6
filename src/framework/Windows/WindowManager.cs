/*
 * Opens, stacks and closes windows, each known by its class's full name. OpenWindow puts a new
 * window in the stack before its template loads; once the template has been copied under the root,
 * the window calls back to OnWindowPrepare, which creates it once, refreshes it, numbers the
 * depths and hides what is covered. Opening it again raises it within its layer and uses the same
 * callback. The root must be prepared before a window's template arrives, or the window throws.
 */
using System.Reflection;

namespace Corvane.Window;

/// <summary>Keeps the open windows in one stack, ordered by layer and within a layer by when they were last opened.</summary>
public sealed class WindowManager : ModuleSingleton<WindowManager>, IModule
{
    const int DepthStep = 100;

    /// <summary>
    /// Layers never descend from start to end, and a name occurs at most once. Push keeps both
    /// rules, so insert through it alone. Windows still loading are in here too.
    /// </summary>
    readonly List<UIWindow> _stack = new(100);

    /// <summary>Raised with a window's name, between its <see cref="UIWindow.OnCreate"/> and its first refresh.</summary>
    public event Action<string>? WindowCreated;

    public IActivatorServices? ActivatorServices { get; set; }

    public UIRoot? Root { get; private set; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<UIWindow> Windows => _stack;

    public void OnCreate(object? createParam) { }

    public void OnUpdate()
    {
        // A window that opens or closes another ends this frame's walk.
        var count = _stack.Count;
        for (var i = 0; i < count && _stack.Count == count; i++)
            if (_stack[i].IsPrepare) _stack[i].OnUpdate();
    }

    public void OnGUI() => ConsoleGUI.Lable($"[{nameof(WindowManager)}] Window total count : {_stack.Count}");

    public UIRoot CreateUIRoot<T>(string location) where T : UIRoot => CreateUIRoot(typeof(T), location);

    public UIRoot CreateUIRoot(Type type, string location)
    {
        if (Root is not null) throw new Exception("UIRoot has been created.");
        // If construction fails, Root stays null and the call can be repeated.
        Root = Construct(type) as UIRoot ?? throw new Exception($"UIRoot {type.FullName} create instance failed.");
        Root.Load(location);
        return Root;
    }

    public UIWindow OpenWindow<T>(string location, object? userData = null) where T : UIWindow => OpenWindow(typeof(T), location, userData);

    /// <summary>Opens the window, or raises and refreshes it if it is open. Its template may still be loading on return.</summary>
    public UIWindow OpenWindow(Type type, string location, object? userData = null)
    {
        if (GetWindow(type) is { } open)
        {
            // Taken out first, because Push refuses a name that is in the stack.
            _stack.Remove(open);
            Push(open);
            // A prepared window is refreshed at once. One still loading only takes over the new
            // user data, and refreshes with it when it is prepared.
            open.TryInvoke(OnWindowPrepare, userData);
            return open;
        }

        var window = CreateInstance(type);
        // In the stack before the load starts, so that a second call during the load finds this
        // window instead of making another.
        Push(window);
        window.InternalLoad(location, OnWindowPrepare, userData);
        return window;
    }

    public void CloseWindow<T>() where T : UIWindow => CloseWindow(typeof(T));

    public void CloseWindow(Type type) => CloseWindow(type.FullName!);

    public void CloseWindow(string windowName)
    {
        if (GetWindow(windowName) is not { } window) return;
        window.InternalDestroy();
        _stack.Remove(window);
        SortDepths(window.WindowLayer);
        HideCovered();
    }

    public void CloseAll()
    {
        // Walks a copy, because an OnDestroy that changed the stack would make a foreach over it
        // throw.
        foreach (var window in _stack.ToArray()) window.InternalDestroy();
        _stack.Clear();
    }

    public T? GetWindow<T>() where T : UIWindow => GetWindow(typeof(T)) as T;

    public UIWindow? GetWindow(Type type) => GetWindow(type.FullName!);

    public UIWindow? GetWindow(string name)
    {
        foreach (var window in _stack)
            if (window.WindowName == name) return window;
        return null;
    }

    public bool IsContains(string name) => GetWindow(name) is not null;

    public bool HasWindow<T>() where T : UIWindow => HasWindow(typeof(T));

    public bool HasWindow(Type type) => GetWindow(type) is not null;

    public bool HasWindow(int layer) => TopOf(layer) is not null;

    public bool IsTop<T>() where T : UIWindow => IsTop(typeof(T));

    public bool IsTop(Type type) => _stack is [.., var top] && top.WindowName == type.FullName;

    public bool IsTop<T>(int layer) where T : UIWindow => IsTop(typeof(T), layer);

    public bool IsTop(Type type, int layer) => TopOf(layer)?.WindowName == type.FullName;

    public bool IsLoadDone<T>() where T : UIWindow => IsLoadDone(typeof(T));

    public bool IsLoadDone(Type type) => GetWindow(type) is { IsDone: true };

    public bool IsLoading() => _stack.Exists(static window => !window.IsDone);

    UIWindow? TopOf(int layer)
    {
        for (var i = _stack.Count - 1; i >= 0; i--)
            if (_stack[i].WindowLayer == layer) return _stack[i];
        return null;
    }

    UIWindow CreateInstance(Type type)
    {
        var (instance, attribute) = ActivatorServices is { } services
            ? (services.CreateInstance(type), services.GetAttribute(type))
            : (Construct(type), type.GetCustomAttribute<WindowAttribute>());
        if (instance is not UIWindow window) throw new Exception($"Window {type.FullName} create instance failed.");
        if (attribute is not WindowAttribute place) throw new Exception($"Window {type.FullName} not found WindowAttribute attribute.");

        window.Init(type.FullName!, place.WindowLayer, place.FullScreen);
        return window;
    }

    /// <summary>Null for a class that cannot be made with no arguments, such as an abstract one.</summary>
    static object? Construct(Type type)
    {
        try
        {
            // An exception from the constructor itself arrives as TargetInvocationException, which
            // the filter lets through to the caller.
            return Activator.CreateInstance(type);
        }
        catch (Exception e) when (e is MemberAccessException or ArgumentException)
        {
            return null;
        }
    }

    void Push(UIWindow window)
    {
        if (IsContains(window.WindowName)) throw new Exception($"Window {window.WindowName} is exist.");
        // Goes above the last window of its own or a lower layer: with layers 0, 0, 5, a new 0
        // goes in at index 2, under the 5. With none such, the index is -1 + 1, the bottom.
        _stack.Insert(_stack.FindLastIndex(other => other.WindowLayer <= window.WindowLayer) + 1, window);
    }

    void OnWindowPrepare(UIWindow window)
    {
        SortDepths(window.WindowLayer);
        if (!window.IsCreate)
        {
            window.InternalCreate();
            WindowCreated?.Invoke(window.WindowName);
        }
        // Asked again, because OnCreate or a WindowCreated listener may have closed the window.
        if (window.IsPrepare) window.OnRefresh();
        HideCovered();
    }

    void SortDepths(int layer)
    {
        // The layer number is the lowest depth: three windows of layer 5 get 5, 105 and 205.
        var depth = layer;
        foreach (var window in _stack)
        {
            if (window.WindowLayer != layer) continue;
            window.Depth = depth;
            depth += DepthStep;
        }
    }

    void HideCovered()
    {
        // Walks from the top down. A full-screen window covers only once it is prepared, so those
        // below stay visible while it loads.
        var covered = false;
        for (var i = _stack.Count - 1; i >= 0; i--)
        {
            _stack[i].Visible = !covered;
            covered |= _stack[i] is { IsPrepare: true, FullScreen: true };
        }
    }
}
