/// <summary>The base of every window of the game. A window reaches its elements by the short names of its manifest.</summary>
public abstract class CanvasWindow : UIWindow
{
    /// <summary>The UI camera draws the one layer and not the other. A hidden window stays active.</summary>
    public const int WINDOW_HIDE_LAYER = 2, WINDOW_SHOW_LAYER = 5;

    UIManifest? _manifest;
    UICanvas? _canvas;
    UICanvas[] _childCanvas = [];
    UIRaycaster? _raycaster;
    WindowFade? _fade;
    UIRaycaster[] _childRaycaster = [];

    public override int Depth
    {
        get => _canvas?.SortingOrder ?? 0;
        set
        {
            if (_canvas is null || value == Depth) return;

            // The root is among them, so nested canvases keep their distance from it.
            var shift = value - Depth;
            foreach (var canvas in _childCanvas) canvas.SortingOrder += shift;
            if (IsCreate) OnSortDepth(value);
        }
    }

    public override bool Visible
    {
        get => _canvas?.Owner.Layer == WINDOW_SHOW_LAYER;
        set
        {
            var layer = value ? WINDOW_SHOW_LAYER : WINDOW_HIDE_LAYER;
            if (_canvas is null || _canvas.Owner.Layer == layer) return;

            if (!value) _fade?.Leave();
            foreach (var canvas in _childCanvas) canvas.Owner.Layer = layer;
            Interactable = value;
            if (IsCreate) OnSetVisible(value);
        }
    }

    public bool Interactable
    {
        get => _raycaster is { Enabled: true };
        set
        {
            if (_raycaster is null) return;
            foreach (var raycaster in _childRaycaster) raycaster.Enabled = value;
        }
    }

    // These lookups warn and give null for a name that the template lacks. That is a fault of the content, which the
    // tests catch, so they are not marked nullable and windows need not guard each element.
    public SceneObject GetUIElement(string path) => _manifest?.GetUIElement(path)!;

    public UIRect GetUIRect(string path) => (UIRect)GetUIElement(path);

    public T GetUIComponent<T>(string path) where T : class => _manifest?.GetUIComponent<T>(path)!;

    public Component GetUIComponent(string path, string typeName) => _manifest?.GetUIComponent(path, typeName)!;

    public SceneObject CloneAttachPrefab(string name) => _manifest?.CloneAttachPrefab(name)!;

    public UIButton AddButtonListener(string path, Action call)
    {
        var button = GetUIComponent<UIButton>(path);
        button?.Clicked += call;
        return button!;
    }

    public override void OnRefresh() { }

    public override void OnUpdate() { }

    public override void OnDestroy() { }

    protected virtual void OnSortDepth(int depth) { }

    protected virtual void OnSetVisible(bool visible) { }

    protected override void OnAssetLoad(SceneObject go)
    {
        _manifest = go.Find<UIManifest>() ?? throw new Exception($"Not found UIManifest in panel {WindowName}");
        _canvas = go.Find<UICanvas>() ?? throw new Exception($"Not found Canvas in panel {WindowName}");
        _canvas.OverrideSorting = true;
        _canvas.SortingOrder = 0;
        _raycaster = go.Find<UIRaycaster>();
        _fade = go.Add<WindowFade>();
        CollectCanvases();
    }

    /// <summary>Call it after adding canvases to the window, so that they too follow its depth and visibility.</summary>
    protected void CollectCanvases()
    {
        _childCanvas = [.. Go.AllBelow<UICanvas>()];
        _childRaycaster = [.. Go.AllBelow<UIRaycaster>()];
    }
}
