// STAND-IN
[Window(1000, fullScreen: true)]
public sealed class UIExhibitionHall : CanvasWindow
{
    public override void OnCreate() { }
}
