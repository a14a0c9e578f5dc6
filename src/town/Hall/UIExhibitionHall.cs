/// <summary>The museum: a page for each hall, side by side, under the purse and the piggy bank.</summary>
[Window(1000, fullScreen: true)]
public sealed class UIExhibitionHall : CanvasWindow
{
    const int ControlsOrder = 100;
    const float PageTurnSeconds = 0.4f;

    /// <summary>
    /// Holds the pages in order of hall ID. An index into it is a position on the strip, not a hall
    /// ID.
    /// </summary>
    readonly List<UIHallPage> pages = [];
    SceneObject hallPageTemplte = null!, tranCoin = null!;
    UIRect hallPageParents = null!;
    UILabel txtCoin = null!;
    UIButton btnLeft = null!, btnRight = null!;
    int currentPageIndex;

    public IReadOnlyList<UIHallPage> Pages => pages;

    /// <summary>
    /// Needs at least one page, and throws on an empty list.
    /// </summary>
    public UIHallPage CurrentPage => pages[currentPageIndex];

    /// <summary>Only while the window is open.</summary>
    public static UICanvas GetRootCanvas() => UITools.GetWindow<UIExhibitionHall>()!.Go.Get<UICanvas>();

    /// <summary>Draws a canvas that many places above the window's own.</summary>
    public static void Raise(UICanvas canvas, int places) => canvas.SortingOrder = GetRootCanvas().SortingOrder + places;

    public override void OnCreate()
    {
        txtCoin = GetUIComponent<UILabel>("TextCoin");
        tranCoin = GetUIElement("ImageCoin");
        btnLeft = AddButtonListener("BtnLeft", OnBtnLeft);
        btnRight = AddButtonListener("BtnRight", OnBtnRight);
        hallPageTemplte = GetUIElement("HallPageTemplate");
        hallPageParents = GetUIRect("SvContent");
        // At 100 places up, the controls stay above the rooms, whose reward canvas sits 11 places
        // above the window.
        Raise(GetUIComponent<UICanvas>("ButtonContent"), ControlsOrder);
        Raise(GetUIComponent<UICanvas>("Top"), ControlsOrder);
        AddButtonListener("BtnBack", UITools.CloseWindow<UIExhibitionHall>);

        // Setting up a room can already pay out a reward in coins, so the listeners are in place
        // before the pages are created.
        EventGrouper.AddListener<DataExhibitionHall.ExhibitionUnlockEvent>(OnHandleEvent);
        EventGrouper.AddListener<PlayerEvent.CoinChange>(OnHandleEvent);
        EventGrouper.AddListener<DataExhibitionHall.ExhibitionRewardCoin>(OnHandleEvent);

        CreatePages(Records.Hall.GetUnlockedHallID(), Records.Hall.GetUnlockableHallID());
        GetUIComponent<UIExhibitionPiggyBank>("PiggyBank").Init(Records.Hall);
        RefreshCoin();
    }

    public void SwitchPage(int pageIndex)
    {
        // Also ends the first call quietly enough when there are no pages: it logs index 0 and
        // touches nothing that needs a page.
        if (pageIndex < 0 || pageIndex >= pages.Count)
        {
            EngineLog.Error($"尝试切换错误的界面Index::{pageIndex}");
            return;
        }
        // Set before the rest, because both RefreshBtnState and CurrentPage read it.
        currentPageIndex = pageIndex;
        RefreshBtnState();
        foreach (var page in pages)
        {
            if (page == CurrentPage) page.Show();
            else page.Hide();
        }
        // Stops a slide that is still under way, so that two quick presses do not pull the strip
        // to two places.
        hallPageParents.KillTweens();
        // The strip moves left by one page width for each index: at a width of 1000, page 2 puts
        // it at -2000.
        hallPageParents.MoveAnchored(new(-pageIndex * hallPageParents.Size.X, 0), PageTurnSeconds).Eased(Ease.OutCubic);
    }

    void CreatePages(List<int> unlockedhall, List<int> unlockableHall)
    {
        // Both lists are sorted as one, so a hall keeps its place when it goes from unlockable to
        // unlocked.
        foreach (var id in unlockedhall.Concat(unlockableHall).Order()) CreatePage(id);
        CollectCanvases();
        SwitchPage(0);
    }

    void CreatePage(int pageID)
    {
        // The anchors are counted in widths of the parent. The third page finds pages.Count at 2
        // and spans 2 to 3, to the right of the second, which is why the page joins the list only
        // at the end.
        var rect = (UIRect)hallPageTemplte.Copy(hallPageParents);
        (rect.AnchorMin, rect.AnchorMax) = (new(pages.Count, 0), new(pages.Count + 1, 1));
        rect.Active = true;

        var page = rect.Get<UIHallPage>();
        page.SetContent(pageID);
        pages.Add(page);
    }

    void OnBtnLeft() => SwitchPage(currentPageIndex - 1);

    void OnBtnRight() => SwitchPage(currentPageIndex + 1);

    void RefreshBtnState()
    {
        // The arrows hide at the ends of the strip, and with a single page neither one shows.
        btnLeft.Owner.Active = currentPageIndex > 0;
        btnRight.Owner.Active = currentPageIndex < pages.Count - 1;
    }

    void RefreshCoin() => txtCoin.Text = $"{Records.Player.Coins}";

    void OnHandleEvent(IEventMessage? msg)
    {
        switch (msg)
        {
            case DataExhibitionHall.ExhibitionUnlockEvent:
                // The hidden pages are refreshed too, since SwitchPage only shows and hides them.
                foreach (var page in pages) page.RefreshArea();
                UITools.Overlay?.ShowExhibitionUnlockTips();
                break;
            case PlayerEvent.CoinChange:
                RefreshCoin();
                break;
            case DataExhibitionHall.ExhibitionRewardCoin { tran: { } source } reward:
                // The sender has already credited the coins, so this only plays their flight from
                // the room to the purse. RefreshCoin reads the stored balance and adds nothing. A
                // message without a source object matches no case and is ignored.
                CoinFlyIn.Play(reward.RewardNum, source.Position, tranCoin, txtCoin, RefreshCoin);
                break;
        }
    }
}
