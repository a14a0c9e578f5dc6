/*
 * Checks dragging items out of a scrolling list and turning pages in a UIPageView, both inside one
 * horizontal scroll view that the constructor builds anew for each test. Item and Pages fill that
 * view and step a frame so that the new components can start. Pull then presses and moves the
 * pointer but leaves it down, so a test can look at the drag in progress before it releases.
 */
using LowTide.Tests.Engine;

namespace LowTide.Tests.Game;

public sealed class ListWidgetTests : CanvasFixture
{
    const float PageWidth = 1000;

    static readonly Vector2 Start = new(500, 300);

    // The pointer's first step starts the drag, so the way that counts begins after it.
    static readonly Vector2 FirstStep = new(0, 15);

    readonly UIScrollView _view;

    public ListWidgetTests()
    {
        var viewport = Image("View", new(PageWidth / -2, 0, PageWidth, 600)).UIRect;
        var content = Node("Content", new(-1500, 0, 3000, 600), viewport);
        viewport.Pivot = content.Pivot = new(0, 0.5f);
        _view = viewport.Add(new UIScrollView { Content = content, Horizontal = true, Vertical = false });
    }

    /// <summary>
    /// Degrees are measured from straight up. In its list, an item is lifted below 35 degrees and
    /// beyond a distance of 20; otherwise the view keeps the drag and the item hears nothing. An
    /// item already out of its list skips both tests and also gets the first step, hence the second
    /// "drag" in the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 21, true, "begin drag end")]
    [InlineData(34.9, 100, true, "begin drag end")]
    [InlineData(35.1, 100, true, "")]
    [InlineData(180, 100, true, "")]
    [InlineData(0, 20, true, "")]
    [InlineData(90, 5, false, "begin drag drag end")]
    public void OnlyAnUpwardDragLiftsAnItemThatIsInItsList(float degrees, float distance, bool inList, string received)
    {
        var (item, receiver) = Item();
        if (!inList) item.OnMoveOutScrollView();
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var end = Start + FirstStep + new Vector2(sin, cos) * distance;
        Pull(end);
        Assert.Equal(received == "", _view.IsDragging);
        Rig.Release(end);
        Assert.Equal(received, string.Join(' ', receiver.Calls));
    }

    [Fact]
    public void ADragThatSetOffSidewaysKeepsScrolling()
    {
        var (_, receiver) = Item();
        Pull(Start - new Vector2(100, 0));
        // The pointer now goes far upward, which would lift the item had the direction not been
        // settled by the first sideways move.
        Rig.MovePointer(Start + new Vector2(-100, 900));
        Assert.Equal(100, _view.Offset.X, 0.1);
        Assert.Empty(receiver.Calls);
    }

    [Fact]
    public void AnItemWithoutAReceiverOrAListSaysSo()
    {
        var item = Node("Stray", default).Add<UIDraggableScrollViewItem>();
        Rig.Step();
        // One problem is for the missing receiver and one for the missing list, and the item
        // switches itself off.
        Assert.Equal((false, 2), (item.Enabled, Rig.TakeProblems().Length));
    }

    /// <summary>
    /// A page turns once the pull passes 300, three tenths of its width, and a pull of 1900 still
    /// turns only one. Start indexes are clamped to the four pages: 99 becomes 3 and -3 becomes 0,
    /// and a pull beyond either end springs back.
    /// </summary>
    [Theory]
    [InlineData(1, -299, 1)]
    [InlineData(1, -301, 2)]
    [InlineData(2, 1900, 1)]
    [InlineData(99, -400, 3)]
    [InlineData(-3, 400, 0)]
    public void AReleaseTurnsAtMostOnePage(int from, float pull, int to)
    {
        Pages(4).MoveToIndex(from);
        Rig.Run(3);
        Pull(Start + new Vector2(pull, 0));
        Rig.Release(Start + new Vector2(pull, 0));
        Rig.Run(4);
        Assert.Equal(to * PageWidth, _view.Offset.X, 0.5);
    }

    [Fact]
    public void LockedPagesTurnOnlyByCallAndANewPageIsSizedLikeTheRest()
    {
        var pages = Pages(2);
        pages.interactable = false;
        // From page 0 the left move does nothing, the first right move reaches page 1, and the
        // second finds no further page.
        pages.MoveLeft();
        pages.MoveRight();
        pages.MoveRight();
        var added = Node("Page", default, _view.Content);
        Rig.Run(3);
        // A pull of 450 would turn back a page if the pages were not locked.
        Rig.Drag(Start, Start + new Vector2(450, 0));
        Rig.Run(3);
        Assert.Equal(PageWidth, _view.Offset.X, 0.5);
        Assert.Equal((_view.Viewport.Size, 3 * PageWidth), (added.Size, _view.Content.Size.X));
    }

    void Pull(Vector2 to)
    {
        Rig.Press(Start);
        Rig.MovePointer(Start + FirstStep);
        Rig.MovePointer(to);
    }

    (UIDraggableScrollViewItem, Receiver) Item()
    {
        // The item must lie under Start, or the press in Pull would miss it.
        var node = Image("Item", new(400, 200, 200, 200), _view.Content).Owner;
        var parts = (node.Add<UIDraggableScrollViewItem>(), node.Add<Receiver>());
        Rig.Step();
        return parts;
    }

    UIPageView Pages(int count)
    {
        // The pages are made without a size, which the page view gives them when it starts.
        for (var i = 0; i < count; i++) Node("Page", default, _view.Content);
        var pages = _view.Owner.Add<UIPageView>();
        Rig.Step();
        return pages;
    }

    sealed class Receiver : Component, IDraggableScrollViewItemEventReceiver
    {
        public List<string> Calls { get; } = [];

        public void OnBeginDrag(PointerEvent eventData) => Calls.Add("begin");

        public void OnDrag(PointerEvent eventData) => Calls.Add("drag");

        public void OnEndDrag(PointerEvent eventData) => Calls.Add("end");
    }
}
