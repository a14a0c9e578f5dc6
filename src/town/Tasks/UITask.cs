// STAND-IN
[Window(1000, fullScreen: false)]
public sealed class UITask : CanvasWindow
{
    public override void OnCreate() { }
}
