/// <summary>The coins, the place in the task chain and the descriptions already seen.</summary>
public sealed class DataPlayer : DataBase
{
    const string StorageKey = "STORAGE_DATA_PLAYER";

    public long Coins;

    /// <summary>0 until the chain has started.</summary>
    public int TaskId;

    public int TaskProgress;

    public List<int> ScanObjDesIds = [];

    /// <summary>
    /// Fresh is both the factory handed to Read and the fallback when Read gives null, so a record
    /// made on either path starts with the initial coins.
    /// </summary>
    public static DataPlayer ReadFromLocal() => Read(StorageKey, Fresh) ?? Fresh();

    static DataPlayer Fresh() => new() { Coins = UITools.GetConstant().InitialCoin };

    public override void OnCreate() { }

    public override void OnDestroy() { }

    public override string GetStorageKey() => StorageKey;

    /// <param name="reason">For analytics, as is the sub-reason.</param>
    public void AddCoins(long coins, string reason, string subReason)
    {
        // The sum is taken in Int128, where two longs cannot overflow, and then held at the limits
        // of long: 10 coins added to long.MaxValue - 5 give long.MaxValue, not a negative number.
        Coins = long.CreateSaturating((Int128)Coins + coins);
        // Comes after the change, since Announce reports the new Coins as what is left.
        Announce(coins, gained: true, reason, subReason);
        EngineLog.Info($"DataPlayer: AddedCoins={coins}, Coins={Coins}");
        Send(new TaskEvent.ClaimItem { ItemId = ItemId.COIN, ItemNum = (int)coins });
        SetDirty();
    }

    /// <summary>Takes nothing unless it can take all.</summary>
    public bool CostCoin(long coins, string reason, string subReason)
    {
        // An exact amount is enough: 100 coins pay a price of 100 and leave 0.
        if (Coins < coins) return false;

        Coins = long.CreateSaturating((Int128)Coins - coins);
        Announce(coins, gained: false, reason, subReason);
        EngineLog.Info($"DataPlayer: CostCoins={coins}, Coins={Coins}");
        SetDirty();
        return true;
    }

    public bool HasScanObjDes(int objDesId) => ScanObjDesIds.Contains(objDesId);

    public void ScanObjDes(int objDesId)
    {
        if (HasScanObjDes(objDesId)) return;
        ScanObjDesIds.Add(objDesId);
        SetDirty();
    }

    protected override void Forget(UnknownIds unknown)
    {
        // 0 is no task id, so a chain that has not started is kept out of the lookup, which could
        // move it to some task.
        if (TaskId == 0) return;
        TaskId = unknown.Nearest("task", TaskId, Tables.Task);
        // Progress counted towards a task that is gone says nothing about the one put in its
        // place.
        if (unknown.Any) TaskProgress = 0;
    }

    protected override void BringIntoRange(RecordMends mends)
    {
        Coins = mends.AtLeast(nameof(Coins), Coins, 0);
        TaskProgress = mends.AtLeast(nameof(TaskProgress), TaskProgress, 0);
    }

    void Announce(long coins, bool gained, string reason, string subReason)
    {
        Send(new PlayerEvent.CoinChange { ChangedCoins = coins });
        QuarloSdkUtilsReporterCommon.quarlo_game_moneyflow(moneytype: 1, addorreduce: gained ? 1 : 0, mchange: (int)coins,
            moneyleft: (int)Coins, reason, moneyid: ItemId.COIN, moneyname: "金币", subReason);
    }
}
