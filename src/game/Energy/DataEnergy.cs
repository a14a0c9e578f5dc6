/// <summary>The state that <see cref="EnergyManager"/> keeps.</summary>
public sealed class DataEnergy : DataBase
{
    /// <summary>Stands in for an instant.</summary>
    public const long Never = -1;

    const string StorageKey = "STORAGE_DATA_ENERGY";

    /// <summary>A video can lift it above the cap.</summary>
    public int Energy;

    /// <summary>The instant from which the next point is counted.</summary>
    public long BeginRecoverTime = Never;

    public long WatchVideoTime = Never;

    /// <summary>On the calendar day of the last video.</summary>
    public int WatchedVideoCount;

    public static DataEnergy ReadFromLocal() => Read(StorageKey, Fresh) ?? Fresh();

    static DataEnergy Fresh() => new() { Energy = UITools.GetConstant().MaxChance };

    /// <summary>Before anything reads the instants.</summary>
    public override void OnCreate() => KeepInstantsWithinClock();

    public override void OnDestroy() { }

    public override string GetStorageKey() => StorageKey;

    // The instants are left alone: the wait is what keeps them in bounds.
    protected override void BringIntoRange(RecordMends mends)
    {
        Energy = mends.AtLeast(nameof(Energy), Energy, 0);
        WatchedVideoCount = mends.AtLeast(nameof(WatchedVideoCount), WatchedVideoCount, 0);
    }

    public void SetEnergy(int energy) => Change(ref Energy, energy);

    public void SetEnergyBeginRecoverTime(long time) => Change(ref BeginRecoverTime, time);

    public void SetWatchVideoTime(long time) => Change(ref WatchVideoTime, time);

    /// <summary>Causes no save, because the daily reset repeats it every second.</summary>
    public void SetWatchedVideoCount(int count) => WatchedVideoCount = count;

    void Change<T>(ref T field, T value)
    {
        field = value;
        SetDirty();
    }

    protected override void KeepInstantsWithinClock()
    {
        KeepWithinClock(ref BeginRecoverTime, Never);
        KeepWithinClock(ref WatchVideoTime, Never);
    }
}
