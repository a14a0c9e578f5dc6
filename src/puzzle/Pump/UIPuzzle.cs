// STAND-IN
[Window(1000, fullScreen: false)]
public sealed class UIPuzzle : CanvasWindow
{
    public override void OnCreate() { }
}
