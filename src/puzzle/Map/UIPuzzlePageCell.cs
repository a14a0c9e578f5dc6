/// <summary>One area's page of the sea chart, with a button for each of its legends.</summary>
public sealed class UIPuzzlePageCell : UIListCell
{
    /// <summary>
    /// The list multiplies this by TallScreenScale to space the pages, and SetData scales the page
    /// by the same factor. The two have to stay in step.
    /// </summary>
    public const float Height = 1920;

    readonly List<UIPuzzleItemCell> itemPuzzles = [];

    public bool IsEmpty { get; private set; } = true;

    UIRect PageBg => field ??= InitCompotent();

    public void SetData(UISelectPuzzle.PuzzlePageItem item, SceneObject itemTemplate)
    {
        var area = item.TabArea;
        foreach (var chart in PageBg.Child("Charts")!.Children) chart.Active = chart.Name == area.AreaPic;
        while (itemPuzzles.Count < area.LegendList.Count) itemPuzzles.Add(new(itemTemplate.Copy(PageBg)));
        // A reused page keeps its surplus buttons. After an area of five legends, one of three
        // refreshes buttons 0 to 2 and empties 3 and 4. LegendPoint needs an entry for each
        // legend.
        foreach (var (index, button) in itemPuzzles.Index())
        {
            if (index < area.LegendList.Count) button.Refresh(area.LegendList[index], area.LegendPoint[index].ToVector3());
            else button.SetEmpty();
        }
        PageBg.LocalScale = new(DeviceHelper.TallScreenScale);
        Owner.Active = true;
        IsEmpty = false;
    }

    public void PlayAnim()
    {
        // An emptied button may still hold the current legend and would use up the pending unlock
        // unseen.
        foreach (var button in itemPuzzles)
            if (!button.IsEmpty) button.PlayAnim();
    }

    public void SetEmpty()
    {
        IsEmpty = true;
        Owner.Active = false;
    }

    public float GetCellHeight() => PageBg.Size.Y;

    protected override void OnDestroy()
    {
        // The buttons are plain objects, so the page has to pass its own end on to them to get
        // their pictures unloaded.
        itemPuzzles.ForEach(button => button.OnDestroy());
        itemPuzzles.Clear();
    }

    UIRect InitCompotent() => (UIRect)Owner.Child("PageBg")!;
}
