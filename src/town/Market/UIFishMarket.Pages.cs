/*
 * Shows one shelf at a time and moves between them. BindPages must come first, then RebuildPages,
 * which fills a page for each open shelf; after that ShowShelf and the arrows change CurrentPage,
 * move the view and redraw the page with its title, arrows and bubbles. Two counts run side by
 * side: CurrentPage and pageItems start at 0, Shelf at 1.
 */
using Corvane.Audio;

// The pages, their arrows, and the bubbles that point to coins on a neighbouring page.
public sealed partial class UIFishMarket
{
    const int FrontPageOrder = 20, BoxSizes = 4;
    const float SecondsBetweenWobbles = 2;

    /// <summary>
    /// Ends level after 0.8 seconds in all, well within the 2 seconds before the next wobble.
    /// </summary>
    static readonly (float Degrees, float Seconds)[] Wobble = [(5, 0.1f), (-5, 0.2f), (5, 0.2f), (-5, 0.2f), (0, 0.1f)];

    readonly List<UIFishMarketPageItem> pageItems = [];
    UILabel txtTitle = null!;
    UIButton btnLeft = null!, btnRight = null!, btnLeftCoinTipsBubble = null!, btnRightCoinTipsBubble = null!;
    UIPageView pageView = null!;
    SceneObject tranContent = null!, goPageTemplate = null!;
    SceneObject[] goBoxTemplates = [];
    /// <summary>
    /// A count in spite of its name: with 3 shelves open the pages are 0 to 2, and HasNextPage is
    /// false on 2.
    /// </summary>
    int maxUnlockIndex;
    float timeCount;

    /// <summary>From 0.</summary>
    public int CurrentPage { get; private set; }

    public IReadOnlyList<UIFishMarketGridItem> BoxesOnShow => pageItems[CurrentPage].Boxes;

    int Shelf => CurrentPage + 1;

    bool HasPreviousPage => CurrentPage > 0;

    bool HasNextPage => CurrentPage < maxUnlockIndex - 1;

    void BindPages()
    {
        txtTitle = GetUIComponent<UILabel>("TextTitle");
        btnLeft = AddButtonListener("BtnLeft", TurnBack);
        btnRight = AddButtonListener("BtnRight", TurnOn);
        btnLeftCoinTipsBubble = AddButtonListener("BtnLeftCoinBubble", TurnBack);
        btnRightCoinTipsBubble = AddButtonListener("BtnRightCoinBubble", TurnOn);
        pageView = GetUIComponent<UIPageView>("ScrollView");
        // The view takes no input of its own, so that it moves along with CurrentPage through the
        // calls made here.
        pageView.interactable = false;
        tranContent = GetUIElement("SvContent");
        goPageTemplate = GetUIElement("PageItemTemplate");
        goBoxTemplates = [.. Enumerable.Range(1, BoxSizes).Select(size => GetUIElement($"Box{size}Template"))];
        foreach (var template in goBoxTemplates.Append(goPageTemplate)) template.Active = false;
    }

    void RebuildPages()
    {
        CurrentPage = 0;
        maxUnlockIndex = Market.GetPageUnlockMaxNum();
        for (var i = 0; i < maxUnlockIndex; i++)
        {
            // Pages made earlier are filled again. i equals the count only when a page is missing,
            // and the new one lands at that same index.
            if (i == pageItems.Count) pageItems.Add(new(goPageTemplate.Copy(tranContent), goBoxTemplates));
            pageItems[i].Refresh(i + 1);
        }
        CollectCanvases();
        pageView.MoveToIndex(0);
        RefreshSurroundings();
    }

    /// <param name="shelf">From 1. One that is not open leaves the page as it is.</param>
    void ShowShelf(int shelf)
    {
        // CurrentPage indexes pageItems, so a shelf without a page must not get through.
        if (shelf < 1 || shelf > maxUnlockIndex) return;
        CurrentPage = shelf - 1;
        pageView.MoveToIndex(CurrentPage);
        RefreshCurrentPage();
    }

    void RefreshCurrentPage()
    {
        pageItems[CurrentPage].Refresh(Shelf);
        RefreshSurroundings();
    }

    void TurnBack()
    {
        if (!HasPreviousPage) return;
        pageView.MoveLeft();
        TurnTo(CurrentPage - 1);
    }

    void TurnOn()
    {
        if (!HasNextPage) return;
        pageView.MoveRight();
        TurnTo(CurrentPage + 1);
    }

    void TurnTo(int page)
    {
        CurrentPage = page;
        AudioManager.Instance.PlaySound("Audio/UI/page");
        RefreshCurrentPage();
    }

    void RefreshSurroundings()
    {
        txtTitle.Text = UITools.GetLanguage($"UIFishMarket_Shelf{Shelf}");
        btnLeft.Owner.Active = HasPreviousPage;
        btnRight.Owner.Active = HasNextPage;
        // HasPageReward is given an index from 0, not a shelf, and the test before it keeps it
        // from being asked about page -1; the next line does the same past the last page.
        btnLeftCoinTipsBubble.Owner.Active = HasPreviousPage && Market.HasPageReward(CurrentPage - 1);
        btnRightCoinTipsBubble.Owner.Active = HasNextPage && Market.HasPageReward(CurrentPage + 1);
        SortPages();
    }

    /// <summary>
    /// The current shelf lies on top and the others follow by number: on shelf 2 it gets Depth +
    /// 20, shelf 1 gets Depth + 18 and shelf 3 Depth + 16. From shelf 19 on, a page behind would no
    /// longer rise above Depth.
    /// </summary>
    void SortPages()
    {
        for (var i = 0; i < pageItems.Count; i++)
        {
            var shelf = i + 1;
            pageItems[i].SetSortingOrder(Depth + (shelf == Shelf ? FrontPageOrder : FrontPageOrder - 1 - shelf));
        }
    }

    /// <summary>
    /// Adds up frame time, so it has to be called every frame to keep its rhythm.
    /// </summary>
    void WobbleCoinBubbles()
    {
        if (timeCount <= SecondsBetweenWobbles)
        {
            timeCount += GameTime.Delta;
            return;
        }
        timeCount = 0;
        if (HasNextPage) Shake(btnRightCoinTipsBubble.Owner, 1);
        if (HasPreviousPage) Shake(btnLeftCoinTipsBubble.Owner, -1);

        static void Shake(SceneObject bubble, float side)
        {
            var swings = Tween.Sequence().TiedTo(bubble);
            foreach (var (degrees, seconds) in Wobble)
                swings.Then(bubble.RotateLocal(new(0, 0, degrees * side), seconds).Eased(Ease.OutSine));
        }
    }
}
