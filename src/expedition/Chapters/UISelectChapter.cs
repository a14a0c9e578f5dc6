/// <summary>The list of the chapters, which turns into the list of one chapter's levels.</summary>
[Window(1000, fullScreen: true)]
public sealed class UISelectChapter : CanvasWindow, IListSource
{
    public const float LevelCellSize = 260;

    List<ChapterData> _chapterDatas = [];
    List<LevelData> _levelDatas = [];
    SceneObject _chapterGroup = null!, _levelGroup = null!;
    UIRecycledList _chapterScroller = null!, _levelScroller = null!;
    UIChapterCell _chapterCellPrefab = null!;
    UILevelCell _levelCellPrefab = null!;
    UILabel _txtTitle = null!;
    /// <summary>
    /// Tells OnClickBack whether to return to the chapters or to close the window.
    /// </summary>
    bool _isShowingLevel;

    public override void OnCreate()
    {
        AddButtonListener("BtnClose", OnClickBack);
        _chapterGroup = GetUIElement("ChapterGroup");
        _chapterScroller = GetUIComponent<UIRecycledList>("ChapterScroller");
        _chapterCellPrefab = GetUIComponent<UIChapterCell>("ChapterCellPrefab");
        _levelGroup = GetUIElement("LevelGroup");
        _levelScroller = GetUIComponent<UIRecycledList>("LevelScroller");
        _levelCellPrefab = GetUIComponent<UILevelCell>("LevelCellPrefab");
        _txtTitle = GetUIComponent<UILabel>("TxtTitle");
        _levelGroup.Active = false;

        // The entry without a row is the coming-soon card, so 12 chapters give 13 cards.
        _chapterDatas = [.. Tables.Chapter.GetValues().Select(row => new ChapterData(row)), new(null)];
        // Both lists ask this window for their cells, and the methods below tell them apart by the
        // list passed in. The level list is not loaded until a chapter is chosen.
        _chapterScroller.Source = _levelScroller.Source = this;
        _chapterScroller.Reload();
    }

    public int GetNumberOfCells(UIRecycledList list) => list == _chapterScroller ? _chapterDatas.Count : _levelDatas.Count;

    public float GetCellViewSize(UIRecycledList list, int dataIndex) =>
        list != _chapterScroller ? LevelCellSize
        : _chapterDatas[dataIndex].IsShowingDetail ? UIChapterCell.DetailedCellSize
        : UIChapterCell.DefaultCellSize;

    /// <summary>
    /// Only one of the two casts succeeds, so a cell is filled from the data of its own list, and
    /// the other call is skipped.
    /// </summary>
    public UIListCell GetCellView(UIRecycledList list, int dataIndex, int cellIndex)
    {
        var cell = list.TakeCell<UIListCell>(list == _chapterScroller ? _chapterCellPrefab : _levelCellPrefab);
        cell.Owner.Name = $"Cell {dataIndex}";
        (cell as UIChapterCell)?.SetData(_chapterDatas[dataIndex], OnShowLevels, OnSelectChapter);
        (cell as UILevelCell)?.SetData(_levelDatas[dataIndex], OnEnterLevel);
        return cell;
    }

    static void OnEnterLevel(CfgLevelTable tabLevel)
    {
        // The warehouse is checked first, so a full one stops the player even at a locked level.
        // The card's button works on locked levels too, hence the second check.
        if (Offers.StopAtFullWarehouse() || !LevelHelper.LevelUnlocked(tabLevel.Id)) return;
        LevelHelper.EnterLevel(tabLevel.Id);
    }

    void OnClickBack()
    {
        if (_isShowingLevel) TurnPage(toLevels: false, UITools.GetLanguage("UI_ChapterSelect"));
        else UITools.CloseWindow<UISelectChapter>();
    }

    void OnSelectChapter(int chapterId)
    {
        // Opening one card closes the others. The closing card has a null id, which equals no
        // chapter's, so it never opens.
        foreach (var entry in _chapterDatas) entry.IsShowingDetail = entry.TableData?.Id == chapterId;
        // Card sizes depend on IsShowingDetail, so the list must be laid out again; passing the
        // position keeps it from losing its place.
        _chapterScroller.Reload(_chapterScroller.NormalizedPosition);
    }

    void OnShowLevels(int chapterId)
    {
        // A locked chapter's card shows its go button as well, so the refusal has to come here.
        if (!LevelHelper.ChapterUnlocked(chapterId)) return;

        TurnPage(toLevels: true, Tables.Chapter[chapterId].Title);
        // The new rows must be in place before the reload, since the list takes its count and
        // cells from _levelDatas.
        _levelDatas = [.. Tables.Level.GetValues().Where(row => row.ChapterId == chapterId).Select(row => new LevelData(row))];
        _levelScroller.Reload();
    }

    void TurnPage(bool toLevels, string title)
    {
        _isShowingLevel = _levelGroup.Active = toLevels;
        _chapterGroup.Active = !toLevels;
        _txtTitle.Text = title;
    }

    /// <summary>One chapter card. The card that ends the list has no row.</summary>
    public sealed class ChapterData(CfgChapterTable? row)
    {
        public CfgChapterTable? TableData { get; } = row;

        public bool IsComingSoon => TableData is null;

        /// <summary>
        /// Kept with the entry and not on the card, because a card is reused for other chapters as
        /// the list scrolls.
        /// </summary>
        public bool IsShowingDetail { get; set; }
    }

    public sealed record LevelData(CfgLevelTable TableData);
}
