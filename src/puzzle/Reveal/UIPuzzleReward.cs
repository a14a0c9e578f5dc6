/// <summary>Lets the player look over the drained pit until they tap.</summary>
[Window(1000, fullScreen: true)]
public sealed class UIPuzzleReward : CanvasWindow
{
    SceneObject goBg = null!;

    public override void OnCreate()
    {
        goBg = GetUIElement("BtnTapBg");
        AddButtonListener("BtnTap", OnBtnTap);
    }

    void OnBtnTap()
    {
        goBg.Active = false;
        UITools.OpenWindow<UIPuzzleSolve>(UserData);
    }
}
