namespace LowTide.Workbench;

public partial class GameRig
{
    /// <summary>Opens the hall for a player who has found that many trophies, in the order of the legends.</summary>
    public UIExhibitionHall OpenHall(int trophies)
    {
        foreach (var id in Tables.Trophy.GetKeys().Take(trophies)) Records.Puzzle.ReqStoreTrophy(id);
        UITools.OpenWindow<UIExhibitionHall>();
        return RunUntil<UIExhibitionHall>();
    }
}
