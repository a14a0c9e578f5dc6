public sealed partial class DataFishMarket
{
    /// <summary>What <see cref="GetGridUnlockState"/> answers.</summary>
    public const int Owned = 1, Buyable = 0, Locked = -1;

    /// <summary>
    /// The ids that Owns looks up: the boxes owned from the start together with those in
    /// UnlockGridIds. SetUpShelves fills it, and a purchase must add to both, because UnlockGridIds
    /// lists the bought boxes only.
    /// </summary>
    readonly HashSet<int> unlockIds = [];
    Dictionary<int, List<CfgGoodsboxTable>> marketPageDic = [];
    int maxPageIndex, maxUnlockPageIndex;

    public int GetPageMaxNum() => maxPageIndex;

    public int GetPageUnlockMaxNum() => maxUnlockPageIndex;

    /// <param name="page">From 1.</param>
    public List<CfgGoodsboxTable> GetPageBoxes(int page) => marketPageDic.GetValueOrDefault(page) ?? [];

    public int GetGridUnlockState(int gridId)
    {
        if (Owns(gridId)) return Owned;
        // A box can be bought once the one named in its BeforeUnlock is owned. An id that the
        // table does not know comes out as Locked.
        return Tables.Goodsbox.Find(gridId) is { } box && Owns(box.BeforeUnlock) ? Buyable : Locked;
    }

    /// <summary>The first open shelf that has a box of that size, or of any size for 0, to buy now; 0 when none has.</summary>
    public int ShelfWithBoxForSale(int size)
    {
        // The search ends with the open shelves, so a box further on is passed over even if the
        // one before it is owned.
        for (var shelf = 1; shelf <= maxUnlockPageIndex; shelf++)
            if (GetPageBoxes(shelf).Exists(box => (size == 0 || box.BoxSize == size) && GetGridUnlockState(box.Id) == Buyable))
                return shelf;
        return 0;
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

        // The result is not needed: without force TryBuyGrid has already found enough coins, and
        // with force the purchase goes on even when CostCoin takes nothing.
        Records.Player.CostCoin(Tables.Goodsbox[gridId].Price, "货框购买", $"{gridId}");
        UnlockGridIds.Add(gridId);
        // AnnounceShelves counts complete shelves through Owns, so the id has to be in here before
        // that call.
        unlockIds.Add(gridId);
        AnnounceShelves();
        Send(new FishMarketEvent.FishBuyGrid());
        if (force) (TodayGridTimes, LastGridTime) = (TodayGridTimes + 1, Now);
        Send(new TaskEvent.BuyObjectBox { BoxId = gridId });
        SetDirty();
        return true;
    }

    bool Owns(int gridId) => unlockIds.Contains(gridId);

    void SetUpShelves()
    {
        var boxes = Tables.Goodsbox.GetValues();
        marketPageDic = boxes.GroupBy(box => box.Shelf).ToDictionary(shelf => shelf.Key, shelf => shelf.ToList());
        // The extra 0 keeps Max from throwing when the table has no boxes.
        maxPageIndex = marketPageDic.Keys.Append(0).Max();
        unlockIds.UnionWith(boxes.Where(box => box.BeforeUnlock <= 0).Select(box => box.Id).Concat(UnlockGridIds));
        maxUnlockPageIndex = CountOpenPages();
    }

    // Each complete shelf opens one more page, wherever it lies.
    int CountOpenPages()
    {
        var complete = marketPageDic.Values.Count(shelf => shelf.TrueForAll(box => Owns(box.Id)));
        // With 5 pages, 2 complete shelves open min(3, 5) = 3 pages, and 5 complete ones min(6, 5)
        // = 5. Without boxes the result is still 1.
        return Math.Max(1, Math.Min(1 + complete, maxPageIndex));
    }

    void AnnounceShelves()
    {
        var before = maxUnlockPageIndex;
        maxUnlockPageIndex = CountOpenPages();
        if (maxUnlockPageIndex == before)
        {
            Send(new FishMarketEvent.RefreshPage());
            return;
        }
        UITools.ShowTips("UIFishMarket_UnlockShelf", maxUnlockPageIndex);
        Send(new FishMarketEvent.RefreshAllPage());
        Send(new TaskEvent.ShelfAllUnlocked { ShelfId = maxUnlockPageIndex + 1 });
    }
}
