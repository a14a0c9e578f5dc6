/// <summary>The state of this run, which is never saved, and the clock that announces each new day.</summary>
public sealed class DataRuntime : DataBase
{
    public int QTEAreaTapFailTimesEachBattle;

    /// <summary>The level being played, or the one played last.</summary>
    public CfgLevelTable? CurrLevelTable;

    /// <summary>The legend whose sand pit was entered last.</summary>
    public int LastLegendId;

    /// <summary>The area that the player had reached at that moment.</summary>
    public int LastAreaId;

    /// <summary>The object ids of each group.</summary>
    public Dictionary<int, List<int>> GroupObjectDic = [];

    /// <summary>By object id.</summary>
    public Dictionary<int, CfgObjectdesTable> ObjectDesDic = [];

    /// <summary>When the current day began.</summary>
    public DateTime LastRefreshTime = TimeUtil.UnixTimeBase;

    readonly Timer timer = Timer.CreatePepeatTimer(0, 1);

    public override void OnCreate()
    {
        CurrLevelTable = Tables.Level.GetTable(LevelHelper.FirstLevelId);
        RefreshObjectGroup();
        RefreshObjectDesc();
        RefreshLastTime();
    }

    public override void OnDestroy() { }

    public override string GetStorageKey() => "";

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!timer.Update(GameTime.Delta) || Device.LocalTime.AddDays(-1) < LastRefreshTime) return;

        LastRefreshTime = LastRefreshTime.AddDays(1);
        Send(new PlayerEvent.NewDay());
    }

    public void RefreshObjectGroup() => GroupObjectDic = Tables.Object.GetValues()
        .GroupBy(row => row.Group, row => row.Id)
        .ToDictionary(ids => ids.Key, ids => ids.ToList());

    public void RefreshObjectDesc()
    {
        foreach (var row in Tables.Objectdes.GetValues())
            foreach (var objectId in row.ObjectID.SelectMany(ObjectsOfGroup)) ObjectDesDic.TryAdd(objectId, row);
    }

    public void RefreshLastTime()
    {
        var clock = UITools.GetConstant().RefreshTime;
        var now = Device.LocalTime;
        var today = now.Date + new TimeSpan(clock[0], clock[1], clock[2]);
        LastRefreshTime = now < today ? today.AddDays(-1) : today;
    }

    public CfgObjectdesTable? GetObjectDes(int objId) => ObjectDesDic.GetValueOrDefault(objId);

    /// <summary>Empty for an unknown group.</summary>
    public IReadOnlyList<int> ObjectsOfGroup(int groupId) => GroupObjectDic.TryGetValue(groupId, out var ids) ? ids : Array.Empty<int>();

    /// <summary>Whether a daily count that was last used at that instant has run out.</summary>
    public bool IsBeforeToday(long unixSeconds) => TimeUtil.ToDateTime(unixSeconds) < LastRefreshTime;
}
