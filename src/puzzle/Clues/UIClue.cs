// STAND-IN
[Window(1000, fullScreen: false)]
public sealed class UIClue : CanvasWindow
{
    public override void OnCreate() { }
}
