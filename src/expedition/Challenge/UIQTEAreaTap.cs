// STAND-IN
[Window(1000, fullScreen: false)]
public sealed class UIQTEAreaTap : CanvasWindow
{
    public override void OnCreate() { }
}
