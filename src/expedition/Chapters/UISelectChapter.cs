// STAND-IN
[Window(1000, fullScreen: true)]
public sealed class UISelectChapter : CanvasWindow
{
    public override void OnCreate() { }
}
