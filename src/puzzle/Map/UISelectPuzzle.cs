/// <summary>The sea chart: a page for each area reached and, on top, the next one under clouds.</summary>
[Window(1000, fullScreen: true)]
public sealed class UISelectPuzzle : CanvasWindow, IListSource
{
    /// <summary>
    /// The two idle states hold clouds over the page or leave it clear, and the two below are the
    /// passages between them. CloudsFor picks one of the four.
    /// </summary>
    public const string CloudsCover = "anim_CloudIdle", CloudsGone = "anim_Cloudfade_idle";
    public const string CloudsGather = "anim_CloudfadeIn", CloudsPart = "anim_Cloudfade";

    const string PuzzleGuide = "GuidePuzzle";
    const int GuideScrollStep = 1;
    const float TitleFadeSeconds = 0.25f, RevertSeconds = 0.2f;

    List<PuzzlePageItem> pageItems = [];
    UIRecycledList scroller = null!;
    UIPuzzlePageCell cellViewTemplate = null!;
    UIRaycaster raycaster = null!;
    Animator animCloud = null!;
    SceneObject itemTemplate = null!;
    Sequence? sequenceTitle;
    UILabel txtTitle = null!;
    UIButton btnRevert = null!;
    /// <summary>
    /// A currentPageIndex of -1 means that no title has been shown yet. revertPageIndex is the page
    /// of the current area, to which the revert button returns.
    /// </summary>
    int currentPageIndex = -1, revertPageIndex = -1;

    static bool IsGuideAboutToScroll =>
        GuideManager.Instance is { IsInGuiding: true, currentGuide: { id: PuzzleGuide, currentStep: GuideScrollStep } };

    public override void OnCreate()
    {
        scroller = GetUIComponent<UIRecycledList>("Scroller");
        scroller.Source = this;
        scroller.Scrolled += ScrollerScrolled;
        cellViewTemplate = GetUIComponent<UIPuzzlePageCell>("PageTemplate");
        itemTemplate = GetUIElement("ItemTemplate");
        // Both serve only to be copied. SetData and Refresh switch the copies on.
        cellViewTemplate.Owner.Active = itemTemplate.Active = false;
        raycaster = Go.Get<UIRaycaster>();
        animCloud = GetUIComponent<Animator>("Cloud");
        txtTitle = GetUIComponent<UILabel>("TextTitle");
        btnRevert = AddButtonListener("BtnRevert", OnBtnRevert);
        AddButtonListener("BtnBack", OnBtnBack);
    }

    public override void OnRefresh()
    {
        // The highest area id comes first, so a higher index is an earlier area. With areas 3, 2
        // and 1 and area 2 current, page 0 lies under clouds and revertPageIndex is 1.
        pageItems = [.. Records.Puzzle.GetAllArea().OrderByDescending(area => area.Id).Select(area => new PuzzlePageItem(area))];

        // With every legend done no area is current, and the last one takes its place.
        revertPageIndex = Math.Max(0, pageItems.FindIndex(page => page.TabArea.Id == Records.Puzzle.currentAreaId));
        scroller.Reload();
        // The guide's own step scrolls from page 0 to page 1, so the chart has to wait at the top,
        // clouded, and leave out the usual move to the current area.
        if (IsGuideAboutToScroll)
        {
            animCloud.Play(CloudsCover);
            txtTitle.Text = pageItems[0].TabArea.AreaName;
            movePage(0);
            return;
        }

        var areaChanged = UserData is true;
        // The trip starts one page further on, at the area before, so it needs such a page to
        // exist.
        if (areaChanged && revertPageIndex < pageItems.Count - 1) SailToNewArea();
        else movePage(revertPageIndex);
        // Called directly so that the title does not depend on a scroll event. If scrolling has
        // already brought this page up, the call does nothing.
        RefreshTitle(revertPageIndex);
    }

    public int GetNumberOfCells(UIRecycledList list) => pageItems.Count;

    public float GetCellViewSize(UIRecycledList list, int dataIndex) => UIPuzzlePageCell.Height * DeviceHelper.TallScreenScale;

    public UIListCell GetCellView(UIRecycledList list, int dataIndex, int cellIndex)
    {
        var cell = list.TakeCell(cellViewTemplate);
        cell.Owner.Name = $"Cell {dataIndex}";
        // The cell may have shown another area before, so SetData has to set its chart and its
        // buttons afresh.
        cell.SetData(pageItems[dataIndex], itemTemplate);
        return cell;
    }

    public void movePage(int dataIndex) => scroller.JumpTo(dataIndex);

    public void movePage(int dataIndex, float duringTime, Action? onfinish) => scroller.JumpTo(dataIndex, duringTime, onfinish);

    void SailToNewArea()
    {
        movePage(revertPageIndex + 1);
        // This blocks taps and also keeps RefreshTitle from changing the clouds, which this
        // sequence plays itself until 0.85 s.
        raycaster.Enabled = false;
        animCloud.Play(CloudsGone);
        // The scroll runs from 0.5 s to 1 s while the clouds gather at 0.6 s and part at 0.85 s.
        // The flag comes at 1.1 s, when the page has arrived.
        Tween.Sequence()
            .At(0.5f, () => movePage(revertPageIndex, 0.5f, null))
            .At(0.6f, () => animCloud.Play(CloudsGather))
            .At(0.85f, () =>
            {
                animCloud.Play(CloudsPart);
                raycaster.Enabled = true;
            })
            .At(1.1f, MarkCurrentLegend)
            .TiedTo(Go);
    }

    void ScrollerScrolled() => RefreshTitle(scroller.WatchedIndex);

    void RefreshTitle(int dataIndex)
    {
        if (dataIndex == currentPageIndex || dataIndex >= pageItems.Count) return;

        // Has to run before currentPageIndex changes, because CloudsFor takes that as the page
        // being left.
        if (raycaster.Enabled) animCloud.Play(CloudsFor(dataIndex));
        currentPageIndex = dataIndex;
        // Quick scrolling can ask for a new title during a fade. The old sequence would otherwise
        // still put in its own area's name.
        sequenceTitle?.Kill();
        sequenceTitle = Tween.Sequence()
            .Then(txtTitle.Fade(0, TitleFadeSeconds).Eased(Ease.InSine))
            .Then(() =>
            {
                // Swapped while the label is faded out, so the change of text is not seen.
                txtTitle.Text = pageItems[dataIndex].TabArea.AreaName;
                if (dataIndex == revertPageIndex) MarkCurrentLegend();
            })
            .Then(txtTitle.Fade(1, TitleFadeSeconds).Eased(Ease.OutSine))
            .TiedTo(Go);
        btnRevert.Owner.Active = currentPageIndex != revertPageIndex;
    }

    /// <summary>
    /// Before the first page is known, the new page stands in for the old one, which gives an idle
    /// state and no passage. With area 2 current, going from its page to area 3 gathers the clouds,
    /// and going back parts them.
    /// </summary>
    string CloudsFor(int newPage) => (IsClouded(currentPageIndex < 0 ? newPage : currentPageIndex), IsClouded(newPage)) switch
    {
        (true, true) => CloudsCover,
        (true, false) => CloudsPart,
        (false, true) => CloudsGather,
        (false, false) => CloudsGone,
    };

    bool IsClouded(int page) => pageItems[page].TabArea.Id > Records.Puzzle.currentAreaId;

    /// <summary>
    /// When the list gives no cell for that page, nothing plays and a pending unlock is kept for a
    /// later call.
    /// </summary>
    void MarkCurrentLegend() => (scroller.CellOf(revertPageIndex) as UIPuzzlePageCell)?.PlayAnim();

    void OnBtnRevert() => movePage(revertPageIndex, RevertSeconds, null);

    static void OnBtnBack() => UITools.CloseWindow<UISelectPuzzle>();

    public sealed record PuzzlePageItem(CfgArealistTable TabArea);
}
