namespace LowTide.Workbench;

public partial class GameRig
{
    /// <summary>Prepares the save of a player who has come as far as that level, and shows the town as they find it.</summary>
    /// <param name="chapterWon">The level is its chapter's last, and has been won.</param>
    public void SkipTo(int levelId, bool chapterWon = false)
    {
        var progress = Records.Level;
        (progress.ChapterId, progress.LevelId, progress.NeedUnlockNextChapter) = (levelId / LevelHelper.IdsPerChapter, levelId, chapterWon);
        UITools.CloseWindow<UIHome>();
        Step();
        UITools.OpenWindow<UIHome>();
        RunUntil<UIHome>();
    }
}
