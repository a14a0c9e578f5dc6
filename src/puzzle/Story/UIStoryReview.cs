/// <summary>A legend's conversation as a list, to read again.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIStoryReview : CanvasWindow, IListSource
{
    public const float CellHeight = 240;

    List<CfgChatlistTable> chatTables = [];
    UIRecycledList scroller = null!;
    UIStoryReviewCell cellViewTemplate = null!;

    /// <summary>
    /// The lines are read once, at creation, and the list is told to reload only in OnRefresh.
    /// Until the lines are read, a count would be 0, from the empty starting list.
    /// </summary>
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

    /// <summary>
    /// The cell may have shown another line before, so its name and content are set anew on each
    /// call. Only dataIndex selects the line.
    /// </summary>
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
    SceneObject player = null!, assigner = null!;
    UILabel textPlayer = null!, textAssigner = null!;
    bool init;

    /// <summary>
    /// Sets both sides each time, because a reused cell that last showed the player must hide that
    /// side for an assigner's line. The hidden label keeps its old text.
    /// </summary>
    public void SetData(CfgChatlistTable info)
    {
        if (!init) InitCompotent();
        Owner.Active = true;
        (player.Active, assigner.Active) = (info.IsPlayers(), !info.IsPlayers());
        (info.IsPlayers() ? textPlayer : textAssigner).Text = info.ChatContent;
    }

    /// <summary>
    /// Runs on a cell's first SetData only. The null-forgiving marks check nothing at run time, so
    /// the template must contain exactly these child names.
    /// </summary>
    void InitCompotent()
    {
        (player, assigner) = (Owner.Child("Player")!, Owner.Child("Assigner")!);
        textPlayer = player.Child("PlayerBubble/PlayerText")!.Get<UILabel>();
        textAssigner = assigner.Child("AssignerBubble/AssignerText")!.Get<UILabel>();
        init = true;
    }
}
