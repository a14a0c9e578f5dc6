// STAND-IN
[Window(1000, fullScreen: true)]
public sealed class UISelectPuzzle : CanvasWindow
{
    public override void OnCreate() { }
}
