using Newtonsoft.Json;

/// <summary>The sand pits: the trophies won, the pumps made, and from these the legend and the area that the player has reached.</summary>
public sealed class DataPuzzle : DataBase
{
    public const int FirstLegendId = 1;

    /// <summary>The current legend and area of a run that starts with every legend complete.</summary>
    public const int AllDone = 999;

    const string StorageKey = "STORAGE_DATA_PUZZLE";

    // Garbled, but it is the name that pump costs go by in the analytics.
    const string PumpReason = "\uFFFD\uFFFD\u04FC\uFFFD\uFFFD\uFFFD";

    public List<int> RewardTrophyIds = [];

    /// <summary>Legends whose introduction has been seen.</summary>
    public List<int> ScanLegendIds = [];

    public int TodayFreeTimes;
    public long LastFreeTime, LastCostTime;

    /// <summary>Pumps on the current legend.</summary>
    public int LotteryTimes;

    /// <summary>Pumps since the last new trophy, which lead up to the legend's guarantee.</summary>
    public int LotteryBaseTimes;

    [JsonIgnore] public int currentAreaId = 1;
    [JsonIgnore] public int currentLegendId = FirstLegendId;
    [JsonIgnore] public int maxLegenId;
    [JsonIgnore] public int maxAreaId = 1;

    static long Now => TimeUtil.GetNowUnixTimeSeconds();

    public static DataPuzzle ReadFromLocal() => Read(StorageKey, () => new DataPuzzle()) ?? new();

    /// <summary>Whether the home screen should hint that a pump can be paid for with what the player holds.</summary>
    public static bool PumpTips()
    {
        var record = Records.Puzzle;
        if (record.currentLegendId > record.maxLegenId || !UITools.GetUnlocked(UnlockType.PumpWater)) return false;
        if (Tables.Legendlist.Find(record.currentLegendId) is not { } legend) return false;
        if (TimeUtil.SecondsSince(record.LastCostTime) <= UITools.GetConstant().PumpwaterCD) return false;
        return Holds(legend.Item1) && Holds(legend.Item2) && Holds(legend.Item3);

        static bool Holds(Reward cost) => cost.ItemType <= ItemType.None || UITools.GetItemNum(cost.ItemType, cost.ItemId) >= cost.Num;
    }

    public override void OnCreate()
    {
        var lastComplete = Tables.Legendlist.GetValues().FindLast(legend => HasCompleteLegend(legend.Id));
        currentLegendId = lastComplete is null ? FirstLegendId : lastComplete.Next > 0 ? lastComplete.Next : AllDone;
        KeepInstantsWithinClock();
        ResetDailyCount();
        RefreshArea();
        _eventGroup.AddListener<PlayerEvent.NewDay>(ResetDailyCount);
    }

    public override void OnDestroy() { }

    public override string GetStorageKey() => StorageKey;

    /// <summary>The areas reached so far, and the next one.</summary>
    public List<CfgArealistTable> GetAllArea() => Tables.Arealist.GetValues().FindAll(area => area.Id <= currentAreaId + 1);

    public bool HasCompleteLegend(int legendId) =>
        Tables.Legendlist.Find(legendId)?.TrophyPool.TrueForAll(RewardTrophyIds.Contains) == true;

    public void ReqStoreTrophy(int trophyId)
    {
        if (RewardTrophyIds.Contains(trophyId)) return;

        RewardTrophyIds.Add(trophyId);
        if (HasCompleteLegend(currentLegendId) && Tables.Legendlist[currentLegendId].Next is > 0 and var next)
        {
            currentLegendId = next;
            LastCostTime = LotteryTimes = 0;
            RefreshArea();
        }
        LotteryBaseTimes = 0;
        Send(new TaskEvent.OnRewardTrophy());
        SetDirty();
    }

    public void ReqEnterPuzzle(int legendId)
    {
        if (legendId <= 0) return;
        Records.Runtime.LastLegendId = legendId;
        Records.Runtime.LastAreaId = currentAreaId;
        FsmManager.Instance.Transition("NodePuzzle");
    }

    /// <summary>The caller has made sure that the player can pay.</summary>
    public void ReqCostPump(List<Reward>? costItem)
    {
        if (costItem is null or []) return;

        LastCostTime = Now;
        foreach (var cost in costItem)
            RewardManager.Instance.CostReward(cost, PumpReason, $"{currentLegendId}", cost.IsCoins ? "" : $"{LotteryTimes}");
        CountPump();
    }

    public bool TryFreePump() =>
        TodayFreeTimes < UITools.GetConstant().FreeCaseLimit && TimeUtil.SecondsSince(LastFreeTime) >= UITools.GetConstant().FreeCaseCD;

    public void ReqFreePump()
    {
        TodayFreeTimes++;
        LastFreeTime = Now;
        CountPump();
    }

    protected override void Forget(UnknownIds unknown)
    {
        unknown.RemoveFrom(RewardTrophyIds, "trophy", Tables.Trophy);
        unknown.RemoveFrom(ScanLegendIds, "legend", Tables.Legendlist);
    }

    protected override void BringIntoRange(RecordMends mends)
    {
        TodayFreeTimes = mends.AtLeast(nameof(TodayFreeTimes), TodayFreeTimes, 0);
        LotteryTimes = mends.AtLeast(nameof(LotteryTimes), LotteryTimes, 0);
        LotteryBaseTimes = mends.AtLeast(nameof(LotteryBaseTimes), LotteryBaseTimes, 0);
    }

    void CountPump()
    {
        LotteryTimes++;
        LotteryBaseTimes++;
        SetDirty();
    }

    protected override void KeepInstantsWithinClock()
    {
        KeepWithinClock(ref LastCostTime);
        KeepWithinClock(ref LastFreeTime);
    }

    void ResetDailyCount()
    {
        if (Records.Runtime.IsBeforeToday(LastFreeTime)) TodayFreeTimes = 0;
    }

    void RefreshArea()
    {
        if (currentLegendId >= AllDone) currentAreaId = AllDone;
        foreach (var area in Tables.Arealist.GetValues())
        {
            if (area.LegendList.Contains(currentLegendId)) currentAreaId = area.Id;

            // Sorted in the row itself: the map pairs this list with the area's points.
            area.LegendList.Sort();
            maxAreaId = Math.Max(maxAreaId, area.Id);
            maxLegenId = Math.Max(maxLegenId, area.LegendList[^1]);
        }
    }
}
