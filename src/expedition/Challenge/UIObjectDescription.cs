// STAND-IN
[Window(1000, fullScreen: true)]
public sealed class UIObjectDescription : CanvasWindow
{
    /// <summary>
    /// The window needs no set-up of its own when it is created.
    /// </summary>
    public override void OnCreate() { }
}
