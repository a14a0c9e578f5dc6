public sealed partial class DataFishMarket
{
    int maxHouseLevel = 1;

    public int GetHouseLevelMax() => maxHouseLevel;

    public int GetStoreMaxNum() => Tables.Warehouse[HouseLevel].BoxNumber;

    public bool IsHouseFull() => Goods().Count() >= GetStoreMaxNum();

    /// <summary>What can be sold, in the order in which it is offered to the boxes.</summary>
    public List<int> GetLayObjects() =>
        [.. Goods().OrderByDescending(row => (row.Size, row.Bag_priority, row.Price)).ThenBy(row => row.Id).Select(row => row.Id)];

    public int GetObjectNums(int objId)
    {
        var copies = 0;
        foreach (var id in LayItems)
            if (id == objId) copies++;
        return copies;
    }

    public void ReqStoreObjects(List<int> objectIds)
    {
        LayItems.AddRange(objectIds);
        SetDirty();
    }

    /// <summary>Takes the oldest copy for each id, and skips those that are not held.</summary>
    public void ReqCostObjects(List<int> objectIds, string reason, string subReason, string subReason2)
    {
        foreach (var id in objectIds)
            if (LayItems.IndexOf(id) is >= 0 and var index) Spend(index, reason, subReason, subReason2);
        SetDirty();
    }

    /// <summary>Takes up to that many of the group, newest first.</summary>
    public void ReqCostObjectGroup(int groupId, int num, string reason, string subReason, string subReason2)
    {
        if (!Records.Runtime.GroupObjectDic.TryGetValue(groupId, out var group)) return;

        for (; num > 0 && LayItems.FindLastIndex(group.Contains) is >= 0 and var index; num--) Spend(index, reason, subReason, subReason2);
        SetDirty();
    }

    /// <param name="force">Paid for with a video. Coins are still taken if there are enough.</param>
    public bool ReqHouseLevelup(bool force)
    {
        if (HouseLevel >= maxHouseLevel || Tables.Warehouse.GetTable(HouseLevel) is not { } level) return false;
        if (force && TodayHouseTimes >= UITools.GetConstant().BuyWareHouse) return false;
        if (!Records.Player.CostCoin(level.Price, "仓库扩建", $"{HouseLevel}") && !force) return false;

        HouseLevel++;
        if (force) (TodayHouseTimes, LastHouseTime) = (TodayHouseTimes + 1, Now);
        Send(new TaskEvent.UpgradeWareHouse());
        SetDirty();
        return true;
    }

    // Currency finds take no place in the warehouse and are never sold.
    IEnumerable<CfgObjectTable> Goods() => LayItems.Select(id => Tables.Object[id]).Where(row => row.IsCurrency != 1);

    void Spend(int index, string reason, string subReason, string subReason2)
    {
        ReportOutflow(Tables.Object[LayItems[index]], reason, subReason, subReason2);
        LayItems.RemoveAt(index);
    }

    void ReportOutflow(CfgObjectTable row, string reason, string subReason, string subReason2) =>
        QuarloSdkUtilsReporterCommon.quarlo_game_itemflow(itemtype: 0, row.Id, row.Name, addorreduce: 0, ichange: 1,
            itemleft: GetObjectNums(row.Id), reason, subReason, subReason2, moneytype: 0, mchange: 0, isbind: 0);
}
