namespace LowTide.Engine;

/// <summary>
/// Shows the graphics below it, if its object's layer is in the camera's mask. The outermost canvas names the camera,
/// takes the shape of the screen and puts the camera in front of itself.
/// </summary>
public sealed class UICanvas : Component
{
    public const float PixelsPerUnit = 100;
    public const string DefaultSortingLayer = "Default";

    const float CameraDistance = 50;

    /// <summary>Whether a nested canvas has its own place in the order, rather than its place in the tree.</summary>
    public bool OverrideSorting;

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortingOrder;

    /// <summary>A label for effects to take over. It has no say in the order.</summary>
    public string SortingLayer = DefaultSortingLayer;

    [Saved] Camera? _camera;

    /// <summary>Set it on the outermost canvas; nested ones give that one's.</summary>
    public Camera? Camera
    {
        get => Outer is { } outer ? outer.Camera : _camera;
        set
        {
            _camera = value;
            FitScreen();
        }
    }

    public bool IsRoot => Outer is null;

    internal static Roster<UICanvas> Running => Stage.Current.Service<Roster<UICanvas>>();

    UICanvas? Outer => Owner.Parent?.FindAbove<UICanvas>();

    /// <summary>Draws every canvas that this camera shows, into the renderer's current pass.</summary>
    public static void DrawAll(Camera camera, IRenderer renderer) => Stage.Current.Service<CanvasDrawing>().Draw(camera, renderer);

    protected override void OnEnable()
    {
        Running.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    internal void FitScreen()
    {
        if (!IsRunning || _camera is null || !IsRoot) return;
        var size = Device.Screen / (Owner.Find<UIScaler>()?.Factor ?? 1);
        UIRect.Pivot = new(0.5f);
        UIRect.Size = size;
        Owner.LocalScale = new(1 / PixelsPerUnit);

        _camera.Orthographic = true;
        _camera.OrthographicSize = size.Y / 2 / PixelsPerUnit;
        _camera.Owner.Rotation = Quaternion.Identity;
        _camera.Owner.Position = Owner.Position - Vector3.UnitZ * CameraDistance;
    }
}

/// <summary>Sizes the outermost canvas so that the reference resolution just fits, with more room where the screen has it.</summary>
public sealed class UIScaler : Component
{
    public Vector2 ReferenceResolution = new(1080, 1920);

    /// <summary>Screen pixels to one pixel of the canvas.</summary>
    public float Factor => Math.Min(Device.Screen.X / ReferenceResolution.X, Device.Screen.Y / ReferenceResolution.Y);

    protected override void OnEnable() => Owner.Find<UICanvas>()?.FitScreen();
}

/// <summary>While it is enabled, the pointer can hit the graphics of the canvas on its object. A nested canvas needs its own.</summary>
public sealed class UIRaycaster : Component;

/// <summary>Fades everything below it, or shuts it off from the pointer.</summary>
public sealed class UIGroup : Component
{
    public float Alpha = 1;
    public bool Interactable = true;

    /// <summary>When off, the pointer goes through to what lies behind.</summary>
    public bool BlocksRaycasts = true;

    /// <summary>Whether every group on the object and above it is interactable.</summary>
    public static bool Allows(SceneObject? node) =>
        node is null || (node.Find<UIGroup>() is not { Enabled: true, Interactable: false } && Allows(node.Parent));
}

/// <summary>Clips its children to its rectangle, for the eye and for the pointer.</summary>
public sealed class UIMask : Component;
