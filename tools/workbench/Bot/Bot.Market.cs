namespace LowTide.Workbench;

// The fish market and the warehouse.
public sealed partial class Bot
{
    /// <summary>Collecting a row of crates takes less thought than anything else.</summary>
    const float SecondsPerCrate = 0.4f;

    static UIFishMarket Stall => UITools.GetWindow<UIFishMarket>()!;

    public void OpenMarket()
    {
        if (!IsOpen<UIFishMarket>()) Tap("EntryFishMarket");
        Await<UIFishMarket>();
        if (IsOpen<UIWareHouse>()) Tap("BtnSwitch");
    }

    public void LeaveMarket() => Tap("BtnBack");

    /// <summary>Collects and refills each shelf that has something to collect or to fill.</summary>
    public void TendMarket()
    {
        for (var shelf = 1; shelf <= Records.Market.GetPageUnlockMaxNum(); shelf++)
        {
            if (!Records.Market.HasPageReward(shelf - 1) && !CanFill(shelf)) continue;
            TurnTo(shelf);
            foreach (var box in Stall.BoxesOnShow.Where(box => Records.Market.GetGridInfo(box.TabBox.Id)?.IsFinished() == true))
            {
                var coins = box.Part("CanReward/IconReward");
                Think(SecondsPerCrate);
                Await(() => Rig.TapPoint(coins) is not null);
                Game.Tap(coins);
            }
            if (CanFill(shelf)) Tap("BtnAdd");
        }
    }

    /// <summary>Pays with coins, or with a video if they are short.</summary>
    public void BuyBox(CfgGoodsboxTable row)
    {
        TurnTo(row.Shelf);
        var affordable = Records.Player.Coins >= row.Price;
        Tap(Stall.BoxesOnShow.First(box => box.TabBox == row).Part("CanBuy/BtnBuy"));
        if (!affordable) WatchVideo("BtnAdDlgOK");
        Await(() => Records.Market.GetGridUnlockState(row.Id) == DataFishMarket.Owned);
    }

    /// <summary>Ends the sales of the shelf that has the longest to go.</summary>
    public void SellByVideo()
    {
        var slowest = Records.Market.GridInfos.Values.MaxBy(sale => sale.SetTime + sale.SellTime)!;
        TurnTo(Tables.Goodsbox[slowest.GridId].Shelf);
        Think();
        if (slowest.IsFinished()) return;
        Game.Tap("BtnSell");
        Game.Step(2);
        Await(() => Game.Stage.Interruption is null);
    }

    /// <inheritdoc cref="BuyBox"/>
    public void ExpandWarehouse()
    {
        Tap("BtnSwitch");
        Await<UIWareHouse>();
        var affordable = Records.Player.Coins >= Tables.Warehouse[Records.Market.HouseLevel].Price;
        Tap("BtnExpan");
        if (!affordable) WatchVideo("BtnAdDlgOK");
        Tap("BtnSwitch");
    }

    static bool CanFill(int shelf) => Records.Market.GetPageBoxes(shelf).Any(box =>
        Records.Market.GetGridUnlockState(box.Id) == DataFishMarket.Owned
        && Records.Market.GetGridInfo(box.Id) is null
        && Records.Market.GetLayObjects().Exists(id => Tables.Object[id].Size == box.BoxSize));

    void TurnTo(int shelf)
    {
        while (Stall.CurrentPage + 1 != shelf) Tap(Stall.CurrentPage < shelf ? "BtnRight" : "BtnLeft");
    }
}
