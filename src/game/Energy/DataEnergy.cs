/// <summary>The state that <see cref="EnergyManager"/> keeps.</summary>
public sealed class DataEnergy : DataBase
{
    /// <summary>Stands in for an instant.</summary>
    public const int Never = -1;

    const string StorageKey = "STORAGE_DATA_ENERGY";

    /// <summary>A video can lift it above the cap.</summary>
    public int Energy;

    /// <summary>The instant from which the next point is counted.</summary>
    public int BeginRecoverTime = Never;

    public int WatchVideoTime = Never;

    /// <summary>On the calendar day of the last video.</summary>
    public int WatchedVideoCount;

    public static DataEnergy ReadFromLocal() => Read<DataEnergy>(StorageKey) ?? new() { Energy = UITools.GetConstant().MaxChance };

    public override void OnCreate() { }

    public override void OnDestroy() { }

    public override string GetStorageKey() => StorageKey;

    public override void OnUpdate()
    {
        var now = TimeUtil.GetNowUnixTimeSeconds();
        KeepOutOfFuture(ref BeginRecoverTime, now);
        KeepOutOfFuture(ref WatchVideoTime, now);
        base.OnUpdate();
    }

    // The instants are left alone: the wait is what keeps them in bounds.
    protected override void BringIntoRange(RecordMends mends)
    {
        Energy = mends.AtLeast(nameof(Energy), Energy, 0);
        WatchedVideoCount = mends.AtLeast(nameof(WatchedVideoCount), WatchedVideoCount, 0);
    }

    public void SetEnergy(int energy) => Change(ref Energy, energy);

    public void SetEnergyBeginRecoverTime(int time) => Change(ref BeginRecoverTime, time);

    public void SetWatchVideoTime(int time) => Change(ref WatchVideoTime, time);

    /// <summary>Causes no save, because the daily reset repeats it every second.</summary>
    public void SetWatchedVideoCount(int count) => WatchedVideoCount = count;

    void Change(ref int field, int value)
    {
        field = value;
        SetDirty();
    }
}
