/// <summary>A legend's conversation as a list, to read again.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIStoryReview : CanvasWindow, IListSource
{
    public const float CellHeight = 240;

    List<CfgChatlistTable> chatTables = [];
    UIRecycledList scroller = null!;
    UIStoryReviewCell cellViewTemplate = null!;

    public override void OnCreate()
    {
        AddButtonListener("btnClose", OnBtnClose);
        AddButtonListener("Mask", OnBtnClose);
        scroller = GetUIComponent<UIRecycledList>("Scroller");
        scroller.Source = this;
        cellViewTemplate = GetUIComponent<UIStoryReviewCell>("ConvTemplate");
        GetUIComponent<UILabel>("Text").Text = UITools.GetLanguage("UIPump_ChatReview");
        chatTables = Dialogue.Of((int)UserData!);
    }

    public override void OnRefresh() => scroller.Reload();

    public int GetNumberOfCells(UIRecycledList list) => chatTables.Count;

    public float GetCellViewSize(UIRecycledList list, int dataIndex) => CellHeight;

    public UIListCell GetCellView(UIRecycledList list, int dataIndex, int cellIndex)
    {
        var cell = list.TakeCell(cellViewTemplate);
        cell.Owner.Name = $"Cell {dataIndex}";
        cell.SetData(chatTables[dataIndex]);
        return cell;
    }

    static void OnBtnClose() => UITools.CloseWindow<UIStoryReview>();
}

/// <summary>One line, on its speaker's side.</summary>
public sealed class UIStoryReviewCell : UIListCell
{
    public void SetData(CfgChatlistTable info)
    {
        Owner.Active = true;
        Owner.Child("Player")!.Active = info.IsPlayers();
        Owner.Child("Assigner")!.Active = !info.IsPlayers();
        var path = info.IsPlayers() ? "Player/PlayerBubble/PlayerText" : "Assigner/AssignerBubble/AssignerText";
        Owner.Child(path)!.Get<UILabel>().Text = info.ChatContent;
    }
}
