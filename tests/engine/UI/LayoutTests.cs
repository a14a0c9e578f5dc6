/*
 * Checks where rows, columns and grids put their children, and that a settled layout costs
 * nothing. A test builds boxes with the fixture's helpers, lets a frame or a direct rebuild place
 * them, and compares the results as rectangles measured from the parent's bottom left corner.
 */
namespace LowTide.Tests.Engine;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void ARowAlignsItsActiveChildrenAndClosesGaps()
    {
        var row = Node("Row", new(0, 0, 500, 200));
        row.Add(new UIRow { Gap = 20, Padding = new(10), Alignment = new(0.5f, 1) });
        var (first, second) = (Node("A", new(0, 0, 100, 50), row), Node("B", new(0, 0, 60, 80), row));
        var badge = Node("Badge", new(1, 2, 3, 4), row);
        badge.Add(new UILayoutElement { Ignored = true });
        Rig.Step();
        // The two children and the gap take 180 of the 480 inside the padding, so the first starts
        // at 10 + 300 / 2 = 160. Their tops meet at 200 - 10 = 190. The ignored badge stays where
        // it was put.
        Assert.Equal([new(160, 140, 100, 50), new(280, 110, 60, 80), new(1, 2, 3, 4)], new[] { first, second, badge }.Select(InParent));

        first.Active = false;
        Rig.Step();
        // Alone, the second child starts at 10 + (480 - 60) / 2 = 220.
        Assert.Equal(220, InParent(second).Min.X);
    }

    [Fact]
    public void AFittedColumnGrowsWithItsWrappedTextInTheSameFrame()
    {
        Font.Main = SquareFont();
        var column = Node("Column", new(0, 0, 220, 0));
        column.Add(new UIFitter { FitsHeight = true });
        column.Add(new UIColumn { Gap = 5, Padding = new(10), FitsChildren = true, StretchesChildren = true });
        var label = Node("Text", new(0, 0, 999, 1), column).Add(new UILabel { FontSize = 40, Text = "aaaa bbbb cccc" });
        Node("Picture", new(0, 0, 10, 30), column);
        Rig.Step();
        // The 200 inside the padding holds five characters of 40, so each word gets its own line
        // and the label is 3 × 40 = 120 high. The column adds up to 10 + 120 + 5 + 30 + 10 = 175.
        Assert.Equal((new(200, 120), 175), (label.UIRect.Size, column.Size.Y));
    }

    // A centred grid centres a short last row too.
    [Theory]
    [InlineData(0, 0, 110, 80)]
    [InlineData(2, 0, 0, 20)]
    [InlineData(3, 0.5f, 165, 40)]
    public void AGridFillsRowByRowOnDemand(int columns, float alignment, float fifthLeft, float fifthBottom)
    {
        var grid = Node("Grid", new(0, 0, 320, 190));
        grid.Add(new UIGrid { CellSize = new(100, 50), Gap = new(10), Columns = columns, Alignment = new(alignment, 1 - alignment) });
        var cells = Enumerable.Range(0, 5).Select(_ => Node("Cell", default, grid)).ToArray();
        UILayout.Rebuild(Root);
        // With 0 columns as many as fit are used: 3 × 100 + 2 × 10 = 320. The centred last row is
        // 210 wide and starts at 55, which puts the fifth cell at 55 + 110 = 165.
        Assert.Equal(new(fifthLeft, fifthBottom, 100, 50), InParent(cells[4]));
    }

    [Fact]
    public void ASettledLayoutLeavesAMovedChildAloneAndAllocatesNothing()
    {
        var row = Node("Row", new(0, 0, 500, 200));
        row.Add<UIRow>();
        row.Add(new UIFitter { FitsWidth = true });
        var child = Node("Child", new(0, 0, 100, 50), row);
        Root.Add(new UIScrollView { Content = row });
        child.Scale(2, 1).Yoyo();
        Rig.Step(60);
        // The child is moved before the measured frames, so a layout pass in any of them would
        // pull it back from (7, 7).
        child.AnchoredPosition = new(7, 7);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Rig.Stage.Frame(Rig.FrameSeconds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(new(7, 7), child.AnchoredPosition);
    }

    /// <summary>
    /// LocalPosition runs from pivot to pivot and Area is relative to its own pivot, so both
    /// corners are needed to convert. The parent has to be a UIRect.
    /// </summary>
    static Rect InParent(UIRect rect) => new(rect.LocalPosition.XY() + rect.Area.Min - ((UIRect)rect.Parent!).Area.Min, rect.Size);
}
