/*
 * Checks what a canvas hands to the renderer by drawing into a recorder and measuring the quads
 * that arrive. A test builds nodes with the fixture's helpers, calls Draw, and then reads the
 * recorded runs and vertices. The recorder holds just the latest picture, so a test that compares
 * frames has to read it after each Draw. Vertices are in world space, and tests that reason in
 * pixels project them through the camera first.
 */
namespace LowTide.Tests.Engine;

public sealed class CanvasDrawingTests : CanvasFixture
{
    readonly QuadRecorder _drawn = new();
    readonly Sprite _panel = new() { Texture = new(), Size = new(40), Border = new(10) };
    readonly Font _font = SquareFont();

    [Fact]
    public void RowsShareTheirRunsUnlessThatWouldChangeThePicture()
    {
        // The rows are 80 high and 100 apart, so none overlaps another, and drawing all the panels
        // before all the texts gives the same picture in two runs.
        for (var row = 0; row < 15; row++) Row(row * 100);
        Draw();
        Assert.Equal([_panel.Texture, _font.Texture], _drawn.Runs.Select(run => run.Texture));

        // This panel is made last and lies over the first row's text. Joining it to the first run
        // would put it under that text, so it costs a third run.
        Image("Over a text", new(0, 0, 100, 80)).Sprite = _panel;
        Draw();
        Assert.Equal([_panel.Texture, _font.Texture, _panel.Texture], _drawn.Runs.Select(run => run.Texture));
    }

    [Fact]
    public void WhatHasGoneFadesAwayAboveWhatReplacesIt()
    {
        var gone = Image("Gone", new(0, 0, 50, 50));
        gone.Sprite = _panel;
        Image("New", new(0, 0, 50, 50));
        Draw();
        // The afterimage has to be left while the object still exists, since the next line
        // destroys it.
        Afterimages.Leave(gone.Owner, lowestOrder: 1);
        gone.Owner.DestroyNow();

        List<byte> opacities = [];
        for (var frame = 0; frame < 30; frame++)
        {
            Rig.Step();
            Draw();
            // The image named New has no sprite, so a last run with the panel's texture is the
            // afterimage, drawn on top. Once that has faded out, nothing more is collected.
            if (_drawn.Runs[^1].Texture == _panel.Texture) opacities.Add(_drawn.Vertices[^1].Color.A);
        }
        Assert.InRange(opacities.Count, 5, 15);
        Assert.Equal(opacities.OrderDescending(), opacities);
        Assert.True(opacities[0] > 128 && opacities[^1] < 32);
        Assert.Single(_drawn.Runs);
    }

    [Fact]
    public void WhatCannotBeSeenIsNotDrawnAndAMaskClipsTheRest()
    {
        Image("Clear", new(0, 0, 50, 50)).Alpha = 0;
        Image("Faded", new(0, 0, 50, 50)).Owner.Add(new UIGroup { Alpha = 0 });
        Image("Off the screen", new(-100, 0, 50, 50));
        var hidden = Node("Hidden", default).Add<UICanvas>().Owner;
        hidden.Layer = HiddenLayer;
        Image("On a hidden canvas", new(0, 0, 50, 50), hidden);
        var mask = Node("Mask", new(100, 100, 200, 200)).Add<UIMask>().Owner;
        // Children are placed from the mask's corner at (100, 100). This one starts at x = 400,
        // beyond the mask's right edge at 300, while the next spans 280 to 330 and is cut there.
        Image("Outside", new(300, 0, 50, 50), mask);
        Image("Across", new(180, 0, 50, 50), mask);
        Draw();

        var run = Assert.Single(_drawn.Runs);
        Assert.Equal(1, run.QuadCount);
        Assert.Equal(0, Vector2.Distance(new(100), run.Clip!.Value.Min) + Vector2.Distance(new(300), run.Clip.Value.Max), 0.01);
    }

    /// <summary>
    /// The last two numbers are the centre of the covered part's bounding box in a bar of 200 by
    /// 100. Clockwise 0.125 covers the triangle (100, 50), (100, 100), (200, 100): its area is 2500
    /// of 20000 and its box is centred on (150, 75).
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Simple, ImageFill.Rightward, 0.25f, 25, 50)]
    [InlineData(ImageMode.Simple, ImageFill.Downward, 0.5f, 100, 75)]
    [InlineData(ImageMode.Sliced, ImageFill.Leftward, 0.05f, 195, 50)]
    [InlineData(ImageMode.Tiled, ImageFill.Upward, 0.5f, 100, 25)]
    [InlineData(ImageMode.Simple, ImageFill.Clockwise, 0.125f, 150, 75)]
    [InlineData(ImageMode.Simple, ImageFill.Anticlockwise, 0.5f, 50, 50)]
    public void AFilledImageCoversItsShareFromTheRightSide(ImageMode mode, ImageFill fill, float amount, float centreX, float centreY)
    {
        Node("Bar", new(0, 0, 200, 100)).Add(new UIImage { Sprite = _panel, Mode = mode, Fill = fill, FillAmount = amount });
        Draw();

        var points = _drawn.Vertices.ConvertAll(vertex => Camera.WorldToScreen(vertex.Position).XY());
        // Half the cross product of a quad's diagonals is its area, even if two neighbouring
        // corners coincide and leave a triangle. The absolute value makes the winding irrelevant.
        var covered = points.Chunk(4).Sum(quad => Math.Abs(Vector3.Cross((quad[2] - quad[0]).WithZ(), (quad[3] - quad[1]).WithZ()).Z) / 2);
        var centre = Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Centre;
        Assert.Equal(amount, covered / (200 * 100), 0.001);
        Assert.Equal(0, Vector2.Distance(new(centreX, centreY), centre), 0.01);
    }

    [Theory]
    [InlineData(ImageMode.Simple, 1f, 1f, 1)]
    [InlineData(ImageMode.Sliced, 1f, 1f, 1)]
    [InlineData(ImageMode.Simple, 0.5f, 1f, 0)]
    [InlineData(ImageMode.Simple, 1f, 0.25f, 0)]
    [InlineData(ImageMode.Simple, 1f, 0.6f, 0)]
    public void AnOpaqueMiddleIsDrawnApartOnlyWhenItShowsOpaque(ImageMode mode, float alpha, float scale, int opaqueRuns)
    {
        var card = new Sprite
        {
            Texture = new() { Width = 800, Height = 400 },
            Size = new(800, 400),
            Border = new(80),
            OpaqueMiddle = new(0.1f, 0.2f, 0.8f, 0.6f),
        };
        var image = Image("Card", new(0, 0, 800, 400));
        (image.Sprite, image.Mode, image.Alpha, image.Owner.LocalScale) = (card, mode, alpha, new(scale));
        Draw();

        var opaque = _drawn.Runs.Where(run => run.ShowsOpaque).ToList();
        Assert.Equal(opaqueRuns, opaque.Count);
        var points = _drawn.Vertices.ConvertAll(vertex => Camera.WorldToScreen(vertex.Position).XY());
        if (opaqueRuns > 0)
        {
            var middle = points.Skip(opaque[0].FirstQuad * 4).Take(opaque[0].QuadCount * 4).ToList();
            // The opaque part runs from 0.1 × 800 = 80 to 0.9 × 800 = 720 across, and from 0.2 ×
            // 400 = 80 to 0.8 × 400 = 320 upwards. These are screen pixels because the cases with
            // an opaque run have a scale of 1.
            Assert.Equal(0, Vector2.Distance(new(80), middle.Aggregate(Vector2.Min)), 0.01);
            Assert.Equal(0, Vector2.Distance(new(720, 320), middle.Aggregate(Vector2.Max)), 0.01);
        }

        // However it is cut, the pieces cover the picture once, and each corner shows the texel of the whole quad at that point.
        var covered = points.Chunk(4).Sum(quad => Math.Abs(Vector3.Cross((quad[2] - quad[0]).WithZ(), (quad[3] - quad[1]).WithZ()).Z) / 2);
        Assert.Equal(800 * 400 * scale * scale, covered, 0.5);
        var whole = Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Assert.All(_drawn.Vertices.Zip(points), corner =>
        {
            var at = (corner.Second - whole.Min) / whole.Size;
            // Screen y grows upwards but v grows downwards, so the bottom left corner has the uv
            // (0, 1). The sliced case fits too, because the box has the sprite's own size and no
            // slice is stretched.
            Assert.Equal(0, Vector2.Distance(new(at.X, 1 - at.Y), corner.First.Uv), 1e-4);
        });
    }

    [Fact]
    public void AnUntouchedScreenAllocatesNothing()
    {
        var label = Row(0);
        Row(100).Owner.Parent!.Add(new UICanvas { OverrideSorting = true, SortingOrder = -1 });
        // The first ten frames may allocate; only the second ten are measured. Assigning the same
        // size again in each frame must not count as a change.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var i = 0; i < 10; i++)
            {
                label.UIRect.Size = new(label.PreferredWidth, label.PreferredHeight);
                Draw();
            }
        }
    }

    /// <summary>
    /// The label is returned rather than the row, which callers reach as its Owner.Parent.
    /// </summary>
    UILabel Row(float y)
    {
        var row = Node("Row", new(0, y, 400, 80)).Add(new UIImage { Sprite = _panel, Mode = ImageMode.Sliced }).Owner;
        row.Add<UIButton>();
        return Node("Text", new(0, 0, 400, 80), row).Add(new UILabel { Font = _font, Text = "<b>Some</b> text", OutlineWidth = 4 });
    }

    void Draw() => UICanvas.DrawAll(Camera, _drawn);
}
