// STAND-IN
[Window(1000, fullScreen: false)]
public sealed class UIGainEnergy : CanvasWindow
{
    public override void OnCreate() { }
}
