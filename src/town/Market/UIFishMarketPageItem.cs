/// <summary>One shelf of the market: three rows of boxes on a canvas of their own.</summary>
/// <param name="goTemplates">A box of each size, smallest first.</param>
public sealed class UIFishMarketPageItem(SceneObject goItem, SceneObject[] goTemplates)
{
    readonly List<UIFishMarketGridItem> gridItems = [];

    public bool IsEmpty { get; private set; } = true;

    /// <summary>In the order of the table.</summary>
    public IReadOnlyList<UIFishMarketGridItem> Boxes => gridItems;

    /// <param name="pageIndex">The shelf, from 1.</param>
    public void Refresh(int pageIndex)
    {
        IsEmpty = false;
        goItem.Active = true;
        var boxes = Records.Market.GetPageBoxes(pageIndex);
        for (var i = 0; i < boxes.Count; i++)
        {
            if (i == gridItems.Count) gridItems.Add(new(goTemplates[boxes[i].BoxSize - 1].Copy(goItem.Child($"Row{boxes[i].Row}"))));
            gridItems[i].Refresh(boxes[i]);
        }
    }

    public void OnUpdate()
    {
        foreach (var box in gridItems) box.UpdateCD();
    }

    public void OnDestory()
    {
        foreach (var box in gridItems) box.OnDesotry();
    }

    public void SetSortingOrder(int order) => goItem.Get<UICanvas>().SortingOrder = order;

    public void SetEmpty() => (IsEmpty, goItem.Active) = (true, false);
}
