// STAND-IN
[Window(1000, fullScreen: true)]
public sealed class UIWareHouse : CanvasWindow
{
    public override void OnCreate() { }
}
