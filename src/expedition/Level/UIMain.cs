// STAND-IN
[Window(1000, fullScreen: false)]
public sealed class UIMain : CanvasWindow
{
    public override void OnCreate() { }
}
