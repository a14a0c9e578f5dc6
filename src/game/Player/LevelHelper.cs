/*
 * Works out which levels and chapters are open, won or last from the progress in Records.Level and
 * the chapter table's level counts, by comparing ids as plain numbers. LevelId stays on a
 * chapter's last level after a win, so NeedUnlockNextChapter is what tells won from still to play
 * there. DataLevel uses the same id arithmetic to move the player on. Entering a level is the one
 * step here that changes anything: it takes the energy first and goes on only if that succeeded.
 */
using Corvane.Audio;

/// <summary>Answers questions about levels and chapters, and enters a level.</summary>
public static class LevelHelper
{
    /// <summary>A level's id is its chapter's id times this, plus its serial number from 1.</summary>
    public const int IdsPerChapter = 1000;

    public const int FirstLevelId = IdsPerChapter + 1;

    const int NoChapter = -1;

    static DataLevel Progress => Records.Level;

    public static int GetFirstLevelId(int chapterId) => chapterId * IdsPerChapter + 1;

    public static int GetLevelNum(int chapterId) => Tables.Chapter[chapterId].NumLevel;

    public static int GetLastLevelId(int chapterId) => chapterId * IdsPerChapter + GetLevelNum(chapterId);

    /// <summary>
    /// The last row stands for the highest chapter, so the table has to be in ascending order of
    /// id.
    /// </summary>
    public static int GetMaxChapterId() => Tables.Chapter.Count > 0 ? Tables.Chapter.RowAt(Tables.Chapter.Count - 1).Id : NoChapter;

    public static int GetMaxLevelId() => Tables.Chapter.Count > 0 ? GetLastLevelId(GetMaxChapterId()) : NoChapter;

    public static bool LevelUnlocked(int levelId) => Progress.LevelId >= levelId;

    public static bool LevelFinished(int levelId) =>
        levelId < Progress.LevelId || (Progress.NeedUnlockNextChapter && levelId == GetLastLevelId(Progress.ChapterId));

    public static bool ChapterUnlocked(int chapterId) => Progress.ChapterId >= chapterId;

    public static bool ChapterFinished(int chapterId) =>
        chapterId < Progress.ChapterId || (chapterId == Progress.ChapterId && Progress.NeedUnlockNextChapter);

    /// <summary>How many of the chapter's levels are won.</summary>
    public static int GetChapterProgress(int chapterId)
    {
        if (chapterId < Progress.ChapterId) return GetLevelNum(chapterId);
        if (chapterId > Progress.ChapterId) return 0;
        // With LevelId 2004 still to play, 2003 % 1000 gives 3 levels won; at 2001 it is 2000 %
        // 1000 = 0.
        return (LevelFinished(Progress.LevelId) ? Progress.LevelId : Progress.LevelId - 1) % IdsPerChapter;
    }

    public static bool AllLevelCompleted() => Progress.ChapterId == GetMaxChapterId() && Progress.NeedUnlockNextChapter;

    /// <summary>Pays the level's energy and goes there, or offers more energy.</summary>
    public static void EnterLevel(int levelId)
    {
        var level = Tables.Level[levelId];
        if (!EnergyManager.Instance.CostEnergy(level.ChanceTaken))
        {
            UITools.OpenWindow<UIGainEnergy>();
            return;
        }
        Records.Runtime.CurrLevelTable = level;
        AudioManager.Instance.StopMusic(fade: true);
        FsmManager.Instance.Transition("NodeTown");
    }
}
