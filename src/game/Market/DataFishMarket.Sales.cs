public sealed partial class DataFishMarket
{
    const string SaleReason = "鱼市售卖";

    public FishGridInfo? GetGridInfo(int gridId) => GridInfos.GetValueOrDefault(gridId);

    /// <summary>Whether any sale waits to be collected.</summary>
    public bool HasReward()
    {
        foreach (var sale in GridInfos.Values)
            if (sale.IsFinished()) return true;
        return false;
    }

    /// <param name="pageIndex">From 0.</param>
    public bool HasPageReward(int pageIndex)
    {
        foreach (var box in GetPageBoxes(pageIndex + 1))
            if (GetGridInfo(box.Id)?.IsFinished() == true) return true;
        return false;
    }

    /// <summary>Moves an object from the warehouse into an empty box.</summary>
    public bool ReqSetGrid(int gridId, int objectId)
    {
        if (!Owns(gridId) || GridInfos.ContainsKey(gridId)) return false;
        if (Tables.Object.GetTable(objectId) is not { IsCurrency: not 1 } row || !LayItems.Remove(objectId)) return false;

        GridInfos[gridId] = new() { GridId = gridId, ObjectId = objectId, SellTime = row.SellTime, SetTime = Now };
        SetDirty();
        return true;
    }

    /// <summary>Collects a finished sale. A sale that could never be collected is dropped.</summary>
    public bool ReqRewardGrid(int gridId, bool setDirty)
    {
        if (!Owns(gridId) || GetGridInfo(gridId) is not { } sale || Tables.Object.GetTable(sale.ObjectId) is not { } row)
        {
            GridInfos.Remove(gridId);
            return false;
        }
        if (!sale.IsFinished()) return false;

        RewardManager.Instance.ClaimReward(Reward.Coins(row.Price), SaleReason, $"{row.Id}");
        ReportOutflow(row, SaleReason, "原因", "原因2");
        GridInfos.Remove(gridId);
        Send(new TaskEvent.SellObject { ObjectId = row.Id });
        if (setDirty) SetDirty();
        return true;
    }

    /// <summary>Whether a video may finish the sales of a shelf. If not, a tip says why.</summary>
    /// <param name="pageIndex">From 1.</param>
    public bool TryAdAllGrid(int pageIndex)
    {
        if (!marketPageDic.ContainsKey(pageIndex)) return false;

        if (SalesOn(pageIndex).All(sale => sale.IsFinished())) UITools.ShowTips("UIFishMarket_NoObjectToSell");
        else if (TodayAutoTimes >= UITools.GetConstant().SellLimit) UITools.ShowTips("UIFishMarket_TimesNotEnought");
        else return true;
        return false;
    }

    /// <param name="pageIndex">From 1.</param>
    public void ReqAdAllGrid(int pageIndex)
    {
        foreach (var sale in SalesOn(pageIndex)) sale.SetTime = 0;
        TodayAutoTimes++;
        LastAutoTime = Now;
        SetDirty();
    }

    IEnumerable<FishGridInfo> SalesOn(int page) =>
        GetPageBoxes(page).Where(box => Owns(box.Id)).Select(box => GetGridInfo(box.Id)).OfType<FishGridInfo>();
}
