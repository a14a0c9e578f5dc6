public sealed partial class DataFishMarket
{
    /// <summary>What <see cref="GetGridUnlockState"/> answers.</summary>
    public const int Owned = 1, Buyable = 0, Locked = -1;

    readonly HashSet<int> _unlockIds = [];
    Dictionary<int, List<CfgGoodsboxTable>> _marketPageDic = [];
    int _maxPageIndex, _maxUnlockPageIndex;

    public int GetPageMaxNum() => _maxPageIndex;

    public int GetPageUnlockMaxNum() => _maxUnlockPageIndex;

    /// <param name="page">From 1.</param>
    public List<CfgGoodsboxTable> GetPageBoxes(int page) => _marketPageDic.GetValueOrDefault(page) ?? [];

    public int GetGridUnlockState(int gridId)
    {
        if (Owns(gridId)) return Owned;
        return Tables.Goodsbox.Find(gridId) is { } box && Owns(box.BeforeUnlock) ? Buyable : Locked;
    }

    /// <summary>Counts the bought boxes of that size, or all of them for size 0.</summary>
    public int GetUnlockGridNumBySize(int size) => UnlockGridIds.Count(id => size == 0 || Tables.Goodsbox.Find(id)?.BoxSize == size);

    /// <inheritdoc cref="ReqHouseLevelup"/>
    public bool TryBuyGrid(int gridId, bool force) =>
        GetGridUnlockState(gridId) == Buyable
        && (force ? TodayGridTimes < UITools.GetConstant().BuyGoodsBox : Records.Player.Coins >= Tables.Goodsbox[gridId].Price);

    /// <inheritdoc cref="ReqHouseLevelup"/>
    public bool ReqBuyGrid(int gridId, bool force)
    {
        if (!TryBuyGrid(gridId, force)) return false;

        Records.Player.CostCoin(Tables.Goodsbox[gridId].Price, "货框购买", $"{gridId}");
        UnlockGridIds.Add(gridId);
        _unlockIds.Add(gridId);
        AnnounceShelves();
        Send(new FishMarketEvent.FishBuyGrid());
        if (force) (TodayGridTimes, LastGridTime) = (TodayGridTimes + 1, Now);
        Send(new TaskEvent.BuyObjectBox { BoxId = gridId });
        SetDirty();
        return true;
    }

    bool Owns(int gridId) => _unlockIds.Contains(gridId);

    void SetUpShelves()
    {
        var boxes = Tables.Goodsbox.GetValues();
        _marketPageDic = boxes.GroupBy(box => box.Shelf).ToDictionary(shelf => shelf.Key, shelf => shelf.ToList());
        _maxPageIndex = _marketPageDic.Keys.Append(0).Max();
        _unlockIds.UnionWith(boxes.Where(box => box.BeforeUnlock <= 0).Select(box => box.Id).Concat(UnlockGridIds));
        _maxUnlockPageIndex = CountOpenPages();
    }

    // Each complete shelf opens one more page, wherever it lies.
    int CountOpenPages()
    {
        var complete = _marketPageDic.Values.Count(shelf => shelf.TrueForAll(box => Owns(box.Id)));
        return Math.Max(1, Math.Min(1 + complete, _maxPageIndex));
    }

    void AnnounceShelves()
    {
        var before = _maxUnlockPageIndex;
        _maxUnlockPageIndex = CountOpenPages();
        if (_maxUnlockPageIndex == before)
        {
            Send(new FishMarketEvent.RefreshPage());
            return;
        }
        UITools.ShowTips("UIFishMarket_UnlockShelf", _maxUnlockPageIndex);
        Send(new FishMarketEvent.RefreshAllPage());
        Send(new TaskEvent.ShelfAllUnlocked { ShelfId = _maxUnlockPageIndex + 1 });
    }
}
