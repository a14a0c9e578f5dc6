// STAND-IN
[Window(1000, fullScreen: false)]
public sealed class UIAllClear : CanvasWindow
{
    public override void OnCreate() { }
}
