/// <summary>The harbour town.</summary>
public sealed class UIHome
{
    public void PlayRewardAnim(int price, SceneObject? bornTrans) { }
}
