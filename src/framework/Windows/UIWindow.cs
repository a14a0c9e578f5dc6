namespace Corvane.Window;

[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowAttribute(int windowLayer, bool fullScreen) : Attribute
{
    /// <summary>Windows of higher layers lie above those of lower ones.</summary>
    public int WindowLayer { get; } = windowLayer;

    /// <summary>The window covers the screen, so those below it are hidden.</summary>
    public bool FullScreen { get; } = fullScreen;
}

/// <summary>One screen. It is prepared once its template has been copied under the UI root.</summary>
public abstract class UIWindow : TemplateInstance
{
    Action<UIWindow>? _prepareCallback;

    /// <summary>The class's full name.</summary>
    public string WindowName { get; private set; } = "";

    public int WindowLayer { get; private set; }

    public bool FullScreen { get; private set; }

    /// <summary>What the latest opener passed.</summary>
    public object? UserData { get; private set; }

    public bool IsCreate { get; private set; }

    public abstract int Depth { get; set; }

    public abstract bool Visible { get; set; }

    /// <summary>Subscriptions that end when the window closes.</summary>
    protected EventGroup EventGrouper { get; } = new();

    public void Init(string name, int layer, bool fullScreen) => (WindowName, WindowLayer, FullScreen) = (name, layer, fullScreen);

    /// <summary>Once, when the window is first prepared.</summary>
    public abstract void OnCreate();

    /// <summary>Each time the window is opened, also while it is open already.</summary>
    public abstract void OnRefresh();

    public abstract void OnUpdate();

    public abstract void OnDestroy();

    internal void InternalLoad(string location, Action<UIWindow> prepareCallback, object? userData)
    {
        UserData = userData;
        _prepareCallback = prepareCallback;
        Load(location);
    }

    internal void TryInvoke(Action<UIWindow> prepareCallback, object? userData)
    {
        UserData = userData;
        if (IsPrepare) prepareCallback(this);
        else _prepareCallback = prepareCallback;
    }

    internal void InternalCreate()
    {
        IsCreate = true;
        OnCreate();
    }

    internal void InternalDestroy()
    {
        _prepareCallback = null;
        IsCreate = false;
        if (IsPrepare) OnDestroy();

        // The object lives to the end of the frame. Until then it must take no click, and run no hook or routine.
        Go?.Active = false;
        Unload();
        EventGrouper.RemoveAllListener();
    }

    private protected override void Instantiate(Template template)
    {
        var root = WindowManager.Instance.Root ?? throw new Exception("UIRoot is not create. Use WindowManager.Instance.CreateUIRoot().");
        if (!root.IsPrepare) throw new Exception("UIRoot is not prepare.");

        Adopt(template.Spawn(root.UIDesktop));
        _prepareCallback?.Invoke(this);
    }
}
