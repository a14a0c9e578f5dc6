/// <summary>The town's trade: the warehouse, the market's boxes and their sales, and the day's purchases by video.</summary>
public sealed partial class DataFishMarket : DataBase
{
    const string StorageKey = "STORAGE_DATA_FishMarket";

    /// <summary>The boxes that were bought, without those that are owned from the start.</summary>
    public List<int> UnlockGridIds = [];

    public int HouseLevel = 1;

    /// <summary>The sales by box id.</summary>
    public Dictionary<int, FishGridInfo> GridInfos = [];

    /// <summary>The warehouse: one object id for each copy, oldest first.</summary>
    public List<int> LayItems = [];

    /// <summary>
    /// Each count goes with the instant below it: an action paid for by video sets both, and
    /// ResetDailyCounts clears the count by that instant alone.
    /// </summary>
    public int TodayAutoTimes;
    public long LastAutoTime;
    public int TodayGridTimes;
    public long LastGridTime;
    public int TodayHouseTimes;
    public long LastHouseTime;

    readonly Timer timer = Timer.CreatePepeatTimer(0, 1);

    static long Now => TimeUtil.GetNowUnixTimeSeconds();

    public static DataFishMarket ReadFromLocal() => Read(StorageKey, () => new DataFishMarket()) ?? new();

    public override void OnCreate()
    {
        SetUpShelves();
        // The extra 1 keeps Max from throwing on an empty table; ReqHouseLevelup refuses to go
        // beyond the result.
        maxHouseLevel = Tables.Warehouse.GetKeys().Append(1).Max();
        KeepInstantsWithinClock();
        // Covers a day that turned since the last run; the listener below covers one that turns
        // during this run. The instants compared here have been through KeepWithinClock by then.
        ResetDailyCounts();
        timer.Reset();
        _eventGroup.AddListener<PlayerEvent.NewDay>(ResetDailyCounts);
    }

    public override void OnDestroy() { }

    public override string GetStorageKey() => StorageKey;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The timer comes first so that it advances on every update, while the sales are searched
        // only on its ticks. The event is repeated for as long as a finished sale is left
        // uncollected.
        if (timer.Update(GameTime.Delta) && HasReward()) Send(new FishMarketEvent.RefreshPage());
    }

    protected override void Forget(UnknownIds unknown)
    {
        foreach (var (boxId, sale) in GridInfos.ToArray())
        {
            if (!unknown.Has("box", boxId, Tables.Goodsbox) && Tables.Object.ContainsKey(sale.ObjectId)) continue;
            GridInfos.Remove(boxId);
            // The object goes back to the warehouse rather than being lost with its box. If the
            // object itself is unknown, the RemoveFrom on LayItems takes it out again, so that
            // call has to follow this loop.
            LayItems.Add(sale.ObjectId);
        }
        unknown.RemoveFrom(LayItems, "object", Tables.Object);
        unknown.RemoveFrom(UnlockGridIds, "box", Tables.Goodsbox);
        HouseLevel = unknown.Nearest("warehouse level", HouseLevel, Tables.Warehouse);
    }

    protected override void BringIntoRange(RecordMends mends)
    {
        TodayAutoTimes = mends.AtLeast(nameof(TodayAutoTimes), TodayAutoTimes, 0);
        TodayGridTimes = mends.AtLeast(nameof(TodayGridTimes), TodayGridTimes, 0);
        TodayHouseTimes = mends.AtLeast(nameof(TodayHouseTimes), TodayHouseTimes, 0);
    }

    protected override void KeepInstantsWithinClock()
    {
        KeepWithinClock(ref LastAutoTime);
        KeepWithinClock(ref LastGridTime);
        KeepWithinClock(ref LastHouseTime);
        foreach (var sale in GridInfos.Values) KeepWithinClock(ref sale.SetTime);
    }

    void ResetDailyCounts()
    {
        if (Records.Runtime.IsBeforeToday(LastAutoTime)) TodayAutoTimes = 0;
        if (Records.Runtime.IsBeforeToday(LastGridTime)) TodayGridTimes = 0;
        if (Records.Runtime.IsBeforeToday(LastHouseTime)) TodayHouseTimes = 0;
    }
}
