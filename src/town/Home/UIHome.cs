// STAND-IN
[Window(100, fullScreen: true)]
public sealed class UIHome : CanvasWindow
{
    public override void OnCreate() { }

    public void PlayRewardAnim(int price, SceneObject? bornTrans) { }
}
