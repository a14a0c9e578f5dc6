/// <summary>How far the player has come through the chapters.</summary>
public sealed class DataLevel : DataBase
{
    const string StorageKey = "STORAGE_DATA_LEVEL";

    public int ChapterId = 1;

    /// <summary>The level to play next. It stays on a chapter's last level until the next chapter is unlocked.</summary>
    public int LevelId = LevelHelper.FirstLevelId;

    public bool NeedUnlockNextChapter;

    /// <summary>Levels that have moved from their first-visit pools to their regular ones.</summary>
    public List<int> ScanLevelIds = [];

    public static DataLevel ReadFromLocal()
    {
        if (Read(StorageKey, () => new DataLevel()) is { } stored) return stored;

        var fresh = new DataLevel();
        fresh.ReportLevelUnlock(fresh.LevelId);
        return fresh;
    }

    public override void OnCreate() { }

    public override void OnDestroy() { }

    public override string GetStorageKey() => StorageKey;

    /// <summary>For when <see cref="LevelId"/> has been won.</summary>
    public void IncreaseLevel()
    {
        try
        {
            var wasLast = LevelId >= LevelHelper.GetLastLevelId(LevelId / LevelHelper.IdsPerChapter);
            SetDirty();
            if (wasLast) NeedUnlockNextChapter = true;
            else ReportLevelUnlock(++LevelId);
        }
        // Winning a level must not fail over a table's gap or the report of the unlock: what was changed stays.
        catch (Exception error)
        {
            EngineLog.Error($"IncreaseLevelId(): {error.Message}");
        }
    }

    /// <summary>Ignored unless it is that chapter's turn. The caller takes the payment.</summary>
    public void UnlockChapter(int chapterId)
    {
        if (!NeedUnlockNextChapter || chapterId != ChapterId + 1) return;

        ChapterId = chapterId;
        LevelId = LevelHelper.GetFirstLevelId(chapterId);
        NeedUnlockNextChapter = false;
        SetDirty();
        ReportLevelUnlock(LevelId);
    }

    /// <summary>A level counts as scanned once a currency find was packed there.</summary>
    public void ScanLevel(int levelId, List<int> objIds)
    {
        if (levelId <= 0 || !objIds.Exists(id => Tables.Object.GetTable(id)?.IsCurrency == 1)) return;
        ScanLevelIds.Add(levelId);
        SetDirty();
    }

    public void ReportLevelUnlock(int levelId) =>
        QuarloSdkUtilsReporterCommon.quarlo_game_unlock(Tables.Level[levelId].LevelTitle, $"{levelId}", "关卡解锁");

    protected override void Forget(UnknownIds unknown)
    {
        LevelId = unknown.Nearest("level", LevelId, Tables.Level);
        if (!unknown.Has("chapter", ChapterId, Tables.Chapter) && !unknown.Any) return;

        ChapterId = LevelId / LevelHelper.IdsPerChapter;
        NeedUnlockNextChapter &= LevelId == LevelHelper.GetLastLevelId(ChapterId);
    }

    // Where only one of the two could be read, that one says where the player is, and the other follows it: a lost level is the
    // first of its chapter, as on arriving there, so that nothing is unlocked that the record does not show was won. Where both
    // are lost, the player is at the first level of all, and the next chapter waits for its turn there too.
    protected override void BringIntoRange(RecordMends mends)
    {
        var (levelLost, chapterLost) = (mends.Renewed(nameof(LevelId)), mends.Renewed(nameof(ChapterId)));
        if (!levelLost && !chapterLost) return;

        if (!levelLost) ChapterId = LevelId / LevelHelper.IdsPerChapter;
        else
        {
            if (!chapterLost) LevelId = LevelHelper.GetFirstLevelId(ChapterId);
            NeedUnlockNextChapter &= LevelId == LevelHelper.GetLastLevelId(ChapterId);
        }
        mends.Note($"the level is then {LevelId} of chapter {ChapterId}");
    }
}
