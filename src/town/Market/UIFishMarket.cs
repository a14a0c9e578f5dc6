using Corvane.Audio;

/// <summary>
/// The stalls where finds are put up for sale and their coins collected, one shelf of boxes to a page. It opens on the first,
/// or on the shelf that its user data numbers.
/// </summary>
[Window(1000, fullScreen: true)]
public sealed partial class UIFishMarket : CanvasWindow
{
    SceneObject tranCoin = null!;
    UILabel txtCoin = null!;
    readonly Timer secondTimer = Timer.CreatePepeatTimer(0, 1);

    static DataFishMarket Market => Records.Market;

    public override void OnCreate()
    {
        tranCoin = GetUIElement("ImageCoin");
        txtCoin = GetUIComponent<UILabel>("TextCoin");
        AddButtonListener("BtnBack", UITools.CloseWindow<UIFishMarket>);
        AddButtonListener("BtnSwitch", () => UITools.OpenWindow<UIWareHouse>());
        AddButtonListener("BtnAdd", FillBoxes);
        BindPages();
        BindQuickSale();

        // A change of coins alone leaves the text be, so that a sale's coins can be counted in as they arrive.
        EventGrouper.AddListener<FishMarketEvent.RefreshAllPage>(RebuildPages);
        EventGrouper.AddListener<FishMarketEvent.RefreshPage>(RefreshCurrentPage);
        EventGrouper.AddListener<FishMarketEvent.FishBuyGrid>(RefreshCoins);
        EventGrouper.AddListener<TaskEvent.UpgradeWareHouse>(RefreshCoins);
        EventGrouper.AddListener<FishMarketEvent.FishReward>(OnSaleCollected);
    }

    public override void OnRefresh()
    {
        RebuildPages();
        if (UserData is int shelf) ShowShelf(shelf);
        RefreshQuickSalesLeft();
        RefreshQuickSaleButton();
        RefreshCoins();
    }

    public override void OnUpdate()
    {
        if (secondTimer.Update(GameTime.Delta))
        {
            pageItems[CurrentPage].OnUpdate();
            RefreshQuickSaleButton();
        }
        WobbleCoinBubbles();
    }

    public override void OnDestroy()
    {
        // A purchase that completes now may open a shelf, and we want no new page.
        EventGrouper.RemoveAllListener();
        foreach (var page in pageItems) page.OnDestory();
    }

    void RefreshCoins() => txtCoin.Text = $"{Records.Player.Coins}";

    void OnSaleCollected(FishMarketEvent.FishReward sale) =>
        CoinFlyIn.Play(sale.RewardNum, sale.tran!.Position, tranCoin, txtCoin, RefreshCoins);

    void FillBoxes()
    {
        var emptyBoxes = Market.GetPageBoxes(Shelf)
            .FindAll(box => Market.GetGridUnlockState(box.Id) == DataFishMarket.Owned && Market.GetGridInfo(box.Id) is null);
        var goods = Market.GetLayObjects();
        var placed = false;
        foreach (var box in emptyBoxes)
        {
            var index = goods.FindIndex(id => Tables.Object[id].Size == box.BoxSize);
            if (index < 0) continue;
            if (Market.ReqSetGrid(box.Id, goods[index])) goods.RemoveAt(index);
            placed = true;
        }

        if (placed)
        {
            AudioManager.Instance.PlaySound("Audio/UI/place");
            RefreshCurrentPage();
        }
        else
        {
            UITools.ShowTips(emptyBoxes.Count == 0 ? "UIFishMarket_SetNoShelf" : "UIFishMarket_SetNoObject");
        }
    }
}
