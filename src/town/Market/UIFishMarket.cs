// STAND-IN
[Window(1000, fullScreen: true)]
public sealed class UIFishMarket : CanvasWindow
{
    public override void OnCreate() { }
}
