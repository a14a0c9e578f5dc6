// STAND-IN
[Window(1000, fullScreen: false)]
public sealed class UIBag : CanvasWindow
{
    public override void OnCreate() { }
}
