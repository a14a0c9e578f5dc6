/*
 * Checks scroll views, the recycled list, the slider and the input field through the gestures a
 * player would make. ScrollView builds a view of 600 by 1000 pixels with its corner at the
 * screen's origin, and List puts a recycled list on such a view with Rows as its source. Most
 * tests then press, drag or turn the wheel at Middle, run the rig until the motion has ended, and
 * read the offset. An offset grows towards the end of the content, where NormalizedY goes from 1
 * to 0.
 */
namespace LowTide.Tests.Engine;

public sealed class WidgetTests : CanvasFixture
{
    static readonly Vector2 Middle = new(300, 500);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlickGlidesOnOnlyWithInertiaAndOnlyAlongTheFreeAxis(bool inertia)
    {
        var view = ScrollView(contentHeight: 9000);
        view.Inertia = inertia;
        Rig.Drag(Middle, Middle + new Vector2(100, 220), frames: 11);
        Rig.Run(4);
        Assert.Equal(0, view.Offset.X);
        // The drag makes eleven steps of 20 pixels. The first only starts it, so without inertia
        // the offset ends at 200. The content is also 300 wider than the view, yet the sideways
        // part of the drag has no effect.
        Assert.InRange(view.Offset.Y, inertia ? 400 : 199, inertia ? 800 : 201);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PullingPastTheEndGivesOnlyWhenElasticAndSpringsBack(bool elastic)
    {
        var view = ScrollView(contentHeight: 2000);
        view.Elastic = elastic;
        Rig.Press(Middle);
        // This short move starts the drag, so the next one pulls by a full 300 pixels. An elastic
        // view gives way by only part of that.
        Rig.MovePointer(Middle - new Vector2(0, 20));
        Rig.MovePointer(Middle - new Vector2(0, 320));
        Assert.InRange(view.Offset.Y, elastic ? -150 : 0, elastic ? -50 : 0);
        Rig.Release(Middle - new Vector2(0, 320));
        Rig.Run(2);
        Assert.Equal(1, view.NormalizedY, 4);
    }

    [Fact]
    public void TheWheelScrollsUpToTheEndAndNoFarther()
    {
        var view = ScrollView(contentHeight: 1300);
        var farthest = 0f;
        // The offset is watched on each scroll event, since an overshoot that sprang back would
        // not show in the final value.
        view.Scrolled += () => farthest = Math.Max(farthest, view.Offset.Y);
        Rig.Wheel(Middle, -1);
        Rig.Run(1);
        Assert.Equal(180, view.Offset.Y, 0.1);
        Rig.Wheel(Middle, -5);
        Rig.Run(1);
        // The content is 1300 high in a view of 1000, so 300 is the end. Five more notches of 180
        // would go well past it.
        Assert.Equal(300, farthest, 0.1);
        Assert.Equal(0, view.NormalizedY, 3);
    }

    [Fact]
    public void ARecycledListShowsAThousandRowsWithAHandfulOfCells()
    {
        var (list, rows) = List(1000);
        Rig.Step();
        // Below the padding of 20 the rows start at 20, 230, 540 and 750. The fourth reaches 1050,
        // so the view of 1000 is full.
        Assert.Equal([0, 1, 2, 3], list.Cells.Select(cell => cell.DataIndex));

        var arrivals = 0;
        list.JumpTo(500, 1, () => arrivals++);
        Rig.Run(1.1f);
        // Two notches back move the view up by 360 while the rows stay in place on the content,
        // which brings rows 498 and 499 into sight.
        Rig.Wheel(Middle, 2);
        Rig.Run(1);
        Assert.Equal(1, arrivals);
        Assert.Equal(["498", "499", "500", "501", "502"], list.View.Content.Children.Where(cell => cell.Active).Select(cell => cell.Name));
        // The jump leaves the row's top at the padding of 20 below the view's top. The wheel adds
        // 360, and half the row's height of 200 leads to its centre.
        Assert.Equal(1000 - 360 - 20 - 100, Rig.ScreenPoint(list.CellOf(500)!.Owner).Y, 0.5);
        Assert.Equal(500, list.WatchedIndex);
        // Inactive cells are counted too, so this shows that cells are used again instead of
        // piling up over the 500 rows passed.
        Assert.InRange(list.View.Content.Children.Count, 5, 6);

        rows.Count = 2;
        list.Reload(list.NormalizedPosition);
        // Two rows need 20 + 200 + 10 + 300 + 20 = 550 pixels, less than the view, so there is
        // nothing left to scroll.
        Assert.Equal((2, 0), (list.Cells.Count, list.Position));
        rows.Count = 0;
        list.Reload();
        list.JumpTo(3);
        Assert.Empty(list.Cells);
    }

    [Fact]
    public void ASliderFollowsThePointerOnlyWhenInteractable()
    {
        var bar = Image("Bar", new(100, 100, 400, 50));
        var slider = bar.Owner.Add(new UISlider { Fill = bar, Value = 2 });
        Rig.Tap(new Vector2(200, 120));
        // The value of 2 is held to a full bar, and the tap at a quarter of its width changes
        // nothing while the slider is not interactable.
        Assert.Equal(1, bar.FillAmount);
        slider.Interactable = true;
        Rig.Drag(new Vector2(400, 120), new(200, 900));
        // The pointer ends far above the bar, but only x matters: (200 - 100) / 400 = 0.25.
        Assert.Equal(0.25, bar.FillAmount, 3);
    }

    [Fact]
    public void AnInputFieldTakesWhatItAllowsWhileItHasTheFocus()
    {
        var box = Image("Field", new(100, 100, 400, 50)).Owner;
        var field = box.Add(new UIInputField { Label = Node("Text", default, box).Add<UILabel>(), WholeNumber = true, MaxLength = 3 });
        Type("9");
        Rig.Tap(box);
        Type("-1x234\b5");
        Rig.Tap(Middle);
        Type("\b");
        // The 9 comes before the focus and the last backspace after it. In between, x is refused,
        // 3 and 4 exceed the length after "-12", the backspace leaves "-1", and 5 completes "-15".
        Assert.Equal(("-15", "-15"), (field.Text, field.Label.Text));
    }

    void Type(string keys)
    {
        foreach (var key in keys)
            Rig.Stage.Host.Input.Enqueue(key == '\b' ? new(InputKind.KeyDown, Key: Key.Backspace) : new(InputKind.Text, Text: $"{key}"));
        Rig.Step();
    }

    UIScrollView ScrollView(float contentHeight)
    {
        var viewport = Image("View", new(0, 0, 600, 1000)).Owner;
        // The content's top is level with the view's top whatever its height: at 1300 its bottom
        // lies at -300.
        return viewport.Add(new UIScrollView { Content = Node("Content", new(0, 1000 - contentHeight, 900, contentHeight), viewport) });
    }

    (UIRecycledList, Rows) List(int count)
    {
        var template = Node("Template", default).Add<UIListCell>();
        // The template only serves to make cells, so it is switched off and does not show as a
        // row.
        template.Owner.Active = false;
        var rows = new Rows(template) { Count = count };
        return (ScrollView(0).Owner.Add(new UIRecycledList { Source = rows, Gap = 10, Padding = new(20) }), rows);
    }

    sealed class Rows(UIListCell template) : IListSource
    {
        public int Count { get; set; }

        public int GetNumberOfCells(UIRecycledList list) => Count;

        public float GetCellViewSize(UIRecycledList list, int dataIndex) => dataIndex % 2 == 0 ? 200 : 300;

        public UIListCell GetCellView(UIRecycledList list, int dataIndex, int cellIndex)
        {
            var cell = list.TakeCell(template);
            // The name carries the data index, which lets a test read from the children which rows
            // are shown.
            cell.Owner.Name = $"{dataIndex}";
            return cell;
        }
    }
}
