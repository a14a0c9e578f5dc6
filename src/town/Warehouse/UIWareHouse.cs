/*
 * Lists the stored finds in rows of three and sells the next size of warehouse. OnRefresh reads
 * the goods and the level from the market's records; RefreshRows turns them into houseItems and
 * reloads the list, which asks for its rows through the IListSource methods. A successful Expand
 * ends in OnRefresh, so the new places, price and count appear together.
 */
using Corvane.Audio;

/// <summary>The market's back room: the stored finds on their shelves, and the way to more shelves.</summary>
[Window(1000, fullScreen: true)]
public sealed class UIWareHouse : CanvasWindow, IListSource
{
    /// <summary>
    /// EmptyPlace and NoPlace travel in the same array as object ids, so a real id must be above 0.
    /// </summary>
    public const int PlacesInRow = 3, EmptyPlace = 0, NoPlace = -1;
    public const float RowHeight = 360;

    /// <summary>
    /// The list's callbacks index this, so replacing it calls for a Reload.
    /// </summary>
    List<WareHouseItem> houseItems = [];
    UIRecycledList scroller = null!;
    UIWareHouseCell rowTemplate = null!;
    UILabel txtCoin = null!, txtGridNum = null!, txtCost = null!, txtAdd = null!, txtMax = null!;
    UIButton btnExpan = null!;

    static DataFishMarket Market => Records.Market;

    public override void OnCreate()
    {
        AddButtonListener("BtnSwitch", UITools.CloseWindow<UIWareHouse>);
        btnExpan = AddButtonListener("BtnExpan", OfferExpansion);
        txtMax = GetUIComponent<UILabel>("TextMax");
        scroller = GetUIComponent<UIRecycledList>("Scroller");
        scroller.Source = this;
        rowTemplate = GetUIComponent<UIWareHouseCell>("ItemTemplate");
        // The template is only a pattern; SetData switches on the cells that are filled.
        rowTemplate.Owner.Active = false;
        txtCoin = GetUIComponent<UILabel>("TextCoin");
        txtGridNum = GetUIComponent<UILabel>("TextGridNum");
        txtCost = GetUIComponent<UILabel>("TextCost");
        txtAdd = GetUIComponent<UILabel>("TextAdd");
        EventGrouper.AddListener<PlayerEvent.CoinChange>(RefreshCoins);
    }

    public override void OnRefresh()
    {
        var goods = Market.GetLayObjects();
        var level = Tables.Warehouse[Market.HouseLevel];
        RefreshRows(goods, level.BoxNumber);
        RefreshCoins();
        RefreshNumbers(goods.Count, level);
    }

    public int GetNumberOfCells(UIRecycledList list) => houseItems.Count;

    public float GetCellViewSize(UIRecycledList list, int dataIndex) => RowHeight;

    public UIListCell GetCellView(UIRecycledList list, int dataIndex, int cellIndex)
    {
        var cell = list.TakeCell(rowTemplate);
        cell.Owner.Name = $"Cell {dataIndex}";
        cell.SetData(houseItems[dataIndex]);
        return cell;
    }

    void RefreshCoins() => txtCoin.Text = $"{Records.Player.Coins}";

    // A haul is stored whole, so there may be more finds than places.
    void RefreshRows(List<int> goods, int places)
    {
        // Four finds in eight places gain four empty ones and make rows of 3, 3 and 2, the last
        // padded with one NoPlace. Five finds in four places gain none: Max stops the count at 0,
        // as Repeat throws on a negative one. The padding gives each row the three entries that a
        // cell reads.
        houseItems =
        [
            .. goods.Concat(Enumerable.Repeat(EmptyPlace, Math.Max(0, places - goods.Count)))
                .Chunk(PlacesInRow)
                .Select(row => new WareHouseItem([.. row, .. Enumerable.Repeat(NoPlace, PlacesInRow - row.Length)])),
        ];
        scroller.Reload();
    }

    void RefreshNumbers(int stored, CfgWarehouseTable level)
    {
        var taken = UITools.GetLanguage("UIWareHouse_GridLimit", stored, level.BoxNumber);
        // Uses at least, not equal, because the stored finds can outnumber the places.
        txtGridNum.Text = stored >= level.BoxNumber ? UITools.GetNotEnoughtStr(taken) : taken;

        var isLargest = level.Id >= Market.GetHouseLevelMax();
        btnExpan.Owner.Active = !isLargest;
        txtMax.Owner.Active = isLargest;
        // The largest level has no successor, and the lookup of level.Id + 1 below needs one.
        if (isLargest) return;

        txtCost.Text = $"{level.Price}";
        txtCost.Color = Records.Player.Coins < level.Price ? new Color(1, 0, 0) : Color.White;
        // Shows the gain, not the new total: going from 12 places to 15 gives 3.
        txtAdd.Text = UITools.GetLanguage("UIWareHouse_GridAdd", Tables.Warehouse[level.Id + 1].BoxNumber - level.BoxNumber);
    }

    void OfferExpansion() =>
        Offers.CoinsOrVideo(Records.Player.Coins >= Tables.Warehouse[Market.HouseLevel].Price, Market.TodayHouseTimes,
            UITools.GetConstant().BuyWareHouse, AdPlacement.ExpandWarehouse, UITools.GetLanguage("UIWareHouse_GoldTips"), Expand);

    void Expand(bool byVideo)
    {
        // The request comes first, so a video that ends after the window has closed still buys the
        // level; only the sound, the cheer and the redraw are skipped.
        if (!Market.ReqHouseLevelup(byVideo) || !IsPrepare) return;
        AudioManager.Instance.PlaySound("Audio/UI/purchase");
        GetUIComponent<ParticleEmitter>("Cheer").Play();
        OnRefresh();
    }

    /// <summary>One row of places: each holds an object's id, <see cref="EmptyPlace"/> or <see cref="NoPlace"/>.</summary>
    public sealed record WareHouseItem(int[] ObjectIds);
}
