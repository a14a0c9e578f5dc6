using Newtonsoft.Json;

/// <summary>The exhibition hall: the halls and exhibitions that are open, the rewards taken, and what the trophies earn.</summary>
public sealed partial class DataExhibitionHall : DataBase
{
    const string StorageKey = "STORAGE_DATA_ExhibitionHall";

    readonly Dictionary<int, float> npcLocationRecord = [];

    // These names are those of the stored members, but for the one that is named in its attribute. A list is stored as null until
    // it is first used.
    [JsonProperty] List<int>? unlockedAreaID;
    [JsonProperty] List<int>? unlockedHallID;
    [JsonProperty] float onlineTimeAfterIncome;

    // When the game was last seen running: at its quit, and, once this run's time away is settled, at every save of this record
    // and at least every half minute. Time away is counted from here. The stored name is older than that meaning.
    [JsonProperty("lastOfflineIncomeTime")] DateTime lastSeenRunning;

    [JsonProperty] List<int>? gainedRewardExhibitions;
    [JsonProperty] List<int>? showedReward;

    public static DataExhibitionHall ReadFromLocal() => Read(StorageKey, () => new DataExhibitionHall()) ?? new();

    public static void LogWrongTable(string tableName) => EngineLog.Error($"配表数据错误::{tableName}");

    public override void OnCreate() { }

    public override void OnDestroy() { }

    public override string GetStorageKey() => StorageKey;

    /// <summary>The exhibitions that are open. The first is free.</summary>
    public List<int> GetUnlockedAreaID() => AtLeastFirstRow(unlockedAreaID ??= [], Tables.Exhibition, "cfgExhibition");

    /// <summary>The exhibitions whose area of the legend map has been reached.</summary>
    public List<int> GetPlayableAreaID() =>
        IdsOf(Tables.Exhibition, row => row.Area_id >= 1 && row.Area_id <= Records.Puzzle.currentAreaId);

    /// <summary>The caller takes the payment.</summary>
    public void UnlockNewArea(int targetID)
    {
        if (!Tables.Exhibition.ContainsKey(targetID) || GetUnlockedAreaID().Contains(targetID)) return;

        GetUnlockedAreaID().Add(targetID);
        Send(new ExhibitionUnlockEvent { unlockExhibitionID = targetID });
        Send(new TaskEvent.UnlockExhibitionArea { exhibitionID = targetID });
        SetDirty();
    }

    public List<int> GetUnlockedHallID() => AtLeastFirstRow(unlockedHallID ??= [], Tables.Hall, "cfgHall");

    public List<int> GetUnlockableHallID()
    {
        var (halls, exhibitions) = (GetUnlockedHallID(), GetUnlockedAreaID());
        return IdsOf(Tables.Hall, row => !halls.Contains(row.Id) && exhibitions.Contains(row.UnlockHall));
    }

    public void UnlockNewHall(int targetID)
    {
        if (!Tables.Hall.ContainsKey(targetID)) return;
        GetUnlockedHallID().Add(targetID);
        SetDirty();
    }

    public List<int> GetAreasInHall(int targetHallID) =>
        Tables.Hall.Find(targetHallID)?.ExhibitionPool ?? Missing($"cfgHall::展厅错误::{targetHallID}");

    public List<int> AllUnlockedTrophys() => Records.Puzzle.RewardTrophyIds;

    public List<int> TrophysInExhibition(int targetExhibition) =>
        Tables.Exhibition.Find(targetExhibition)?.TrophyPool ?? Missing($"CfgExhibition::无法找到当前展区::{targetExhibition}");

    public List<int> UnlockedTrophysInExhibition(int targetExhibition) =>
        [.. AllUnlockedTrophys().Intersect(TrophysInExhibition(targetExhibition))];

    /// <summary>Whether it has trophies, and the player owns them all.</summary>
    public bool IsExhibitionComplete(int exhibitionID) =>
        TrophysInExhibition(exhibitionID) is { Count: > 0 } trophies && trophies.TrueForAll(AllUnlockedTrophys().Contains);

    public List<int> GetGainedRewardExhibitions() => gainedRewardExhibitions ??= [];

    public void GainReward(int exhibitionID)
    {
        GetGainedRewardExhibitions().Add(exhibitionID);
        SetDirty();
    }

    /// <summary>The items that complete exhibitions have given.</summary>
    public List<int> AllGainedExhibitionReward() =>
        [.. GetGainedRewardExhibitions().SelectMany(id => Tables.Exhibition.Find(id)?.ItemPool.Take(1) ?? [])];

    /// <summary>Every item that opens a chapter and that the player has, be it by buying the chapter or from an exhibition.</summary>
    public List<int> AllGainedRewardAndUnlockChapterItem() =>
    [
        .. Enumerable.Range(1, Records.Level.ChapterId).Select(id => Tables.Chapter.Find(id)?.UnlockItem ?? 0).Where(item => item > 0),
        .. AllGainedExhibitionReward(),
    ];

    /// <summary>The reward items that have been presented to the player.</summary>
    public List<int> GetShowedReward() => showedReward ??= [];

    public void SetRewardShow(List<int>? reward)
    {
        GetShowedReward().AddRange(reward ?? []);
        if (GetShowedReward().Count > 0) SetDirty();
    }

    /// <summary>How far along its path the hall's visitor stands, from 0 to 1. It is kept for this run only.</summary>
    public float GetNpcRewardLocation(int hallID) => npcLocationRecord.GetValueOrDefault(hallID);

    public void RecordNpcLocation(int hallID, float value) => npcLocationRecord[hallID] = Math.Clamp(value, 0, 1);

    public void Save() => SaveLocal();

    public void Clear()
    {
        (unlockedAreaID, unlockedHallID, gainedRewardExhibitions, showedReward) = ([], [], [], []);
        onlineTimeAfterIncome = 0;
        lastSeenRunning = default;
        isOfflineTimeSettled = false;
        Save();
    }

    protected override void Forget(UnknownIds unknown)
    {
        unknown.RemoveFrom(unlockedAreaID, "exhibition", Tables.Exhibition);
        unknown.RemoveFrom(gainedRewardExhibitions, "exhibition", Tables.Exhibition);
        unknown.RemoveFrom(unlockedHallID, "hall", Tables.Hall);
    }

    static List<int> IdsOf<TRow>(Table<TRow> table, Predicate<TRow> wanted) where TRow : TableRow, new() =>
        table.GetValues().FindAll(wanted).ConvertAll(row => row.Id);

    static List<int> Missing(string tableName)
    {
        LogWrongTable(tableName);
        return [];
    }

    List<int> AtLeastFirstRow(List<int> ids, AssetConfig table, string tableName)
    {
        if (ids.Count > 0) return ids;
        if (table.Count == 0) return Missing(tableName);

        ids.Add(table.GetKeys()[0]);
        SetDirty();
        return ids;
    }

    public sealed class ExhibitionUnlockEvent : IEventMessage
    {
        public int unlockExhibitionID;
    }

    /// <summary>Asks the open screen to fly coins from a place.</summary>
    public sealed class ExhibitionRewardCoin : IEventMessage
    {
        public SceneObject? tran;
        public int RewardNum;
    }
}
