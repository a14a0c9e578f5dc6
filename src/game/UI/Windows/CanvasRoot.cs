public sealed class CanvasRoot : UIRoot
{
    public override SceneObject UIDesktop { get; protected set; } = null!;

    public override Camera UICamera { get; protected set; } = null!;

    /// <summary>Insets the desktop to an area given in screen pixels.</summary>
    public void ApplySafeRect(Rect safeRect)
    {
        var reference = Go.Get<UIScaler>().ReferenceResolution;
        var scale = reference / Device.Screen;
        var min = Vector2.Truncate(safeRect.Min * scale);
        var desktop = (UIRect)UIDesktop;
        desktop.OffsetMin = min;
        desktop.OffsetMax = min + Vector2.Truncate(safeRect.Size * scale) - reference;
    }

    protected override void OnAssetLoad(SceneObject go)
    {
        UIDesktop = Required("UIDesktop")!;
        UICamera = Required("UICamera")?.Find<Camera>()!;
    }

    SceneObject? Required(string name)
    {
        var found = Go.BFSearch(name);
        if (found is null) CorvaneLog.Error($"Not found {name} gameObject in UIRoot");
        return found;
    }
}
