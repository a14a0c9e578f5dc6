/*
 * Works out where controls without a fixed place go, and scrolls those between BeginScroll and
 * EndScroll. Next hands out a rectangle at the cursor of the current region and moves the cursor
 * on, while Enter and Leave swap regions through a stack and keep the painter's clip in step.
 * Layout is redone in each pass, so EndScroll measures the content and stores the range that the
 * following pass scrolls within. The two calls must pair up within a pass.
 */
namespace LowTide.Engine;

public sealed partial class Gui
{
    const float WheelStep = 120, ShortestThumb = 60;

    readonly Stack<Region> _outerRegions = new();
    Region _region;
    ScrollView _scrollView;

    float RoomInRow => _region.Place.Max.X - _region.Cursor.X;

    /// <summary>
    /// Moves the cursor but not End, so a trailing space adds nothing to a scroll view's content.
    /// </summary>
    public static void Space(float pixels) => Current._region.Cursor += Current._region.InRow ? new(pixels, 0) : new Vector2(0, pixels);

    public static void BeginRow() => Current._region.InRow = true;

    public static void EndRow()
    {
        ref var region = ref Current._region;
        region.InRow = false;
        // End holds the lowest edge so far: a first row at Y 4 with controls 30 and 50 high puts
        // the next control at 58.
        region.Cursor = new(region.Origin.X + Margin, Math.Max(region.Cursor.Y, region.End.Y + Margin));
    }

    /// <summary>
    /// The controls up to <see cref="EndScroll"/> scroll by wheel, bar or drag. Returns the position to pass in next time.
    /// Scroll views do not nest.
    /// </summary>
    public static Vector2 BeginScroll(Vector2 position, Vector2 size, GuiScrollBar horizontal, GuiScrollBar vertical)
    {
        var gui = Current;
        var place = gui.Next(size);
        var view = new Rect(place.Min, size - new Vector2(vertical.Track.Width, horizontal.Track.Height));

        // The content's size is known only from the pass before, which may have shown another view in the same place.
        var last = gui._scrollView;
        // Input counts only if the caller passes back the position last returned; a changed one is
        // taken unclamped for this pass.
        if (last.View == view && last.Position == position)
            position = Vector2.Clamp(position + gui.ScrollInput(place), Vector2.Zero, last.Range);

        gui._scrollView = new(view, position, Vector2.Zero, horizontal, vertical);
        gui.Enter(view, position);
        return position;
    }

    public static void EndScroll()
    {
        var gui = Current;
        var content = gui._region.End - gui._region.Origin;
        // The bars lie outside the view, so its clip must be gone before they are painted.
        gui.Leave();
        gui._scrollView.Range = Vector2.Max(Vector2.Zero, content - gui._scrollView.View.Size);
        gui.PaintBar(0, gui._scrollView.Horizontal);
        gui.PaintBar(1, gui._scrollView.Vertical);
    }

    Vector2 ScrollInput(Rect place)
    {
        var held = Claim(place);
        if (_input is { Kind: InputKind.Wheel } wheel && place.Contains(_pointer))
        {
            _inputIsTaken = true;
            return wheel.Wheel * new Vector2(WheelStep, -WheelStep);
        }
        if (!held || _input?.Kind != InputKind.PointerMove) return Vector2.Zero;
        // The press point picks the bar, so a drag goes on after the pointer leaves the track.
        for (var axis = 0; axis < 2; axis++)
        {
            if (!_scrollView.Track(axis).Contains(_pressedAt!.Value)) continue;
            // A view 300 long with a range of 200 has a thumb of 180 and a travel of 120, so 12
            // pixels scroll by 20.
            var travel = Math.Max(1, _scrollView.View.Size[axis] - _scrollView.Thumb(axis).Size[axis]);
            return Vector2.Zero.WithElement(axis, _pointerStep[axis] * _scrollView.Range[axis] / travel);
        }
        return -_pointerStep;
    }

    void PaintBar(int axis, GuiScrollBar bar)
    {
        if (_scrollView.Range[axis] == 0) return;
        Paint(_scrollView.Track(axis), "", bar.Track);
        Paint(_scrollView.Thumb(axis), "", bar.Thumb);
    }

    Rect Next(string text, GuiStyle style, float width)
    {
        var needed = _painter.Measure(text, style) + new Vector2(style.Face.A > 0 ? 4 * TextInset : 0, 0);
        return Next(new(width > 0 ? width : style.Width > 0 ? style.Width : needed.X, style.Height > 0 ? style.Height : needed.Y));
    }

    Rect Next(Vector2 size)
    {
        var place = new Rect(_region.Cursor, size);
        _region.End = Vector2.Max(_region.End, place.Max);
        Space((_region.InRow ? size.X : size.Y) + Margin);
        return place;
    }

    /// <summary>
    /// Scrolling shifts the origin but not the clip: a view at Y 100 scrolled by 30 starts its
    /// controls at 74.
    /// </summary>
    void Enter(Rect place, Vector2 scroll)
    {
        _outerRegions.Push(_region);
        var origin = place.Min - scroll;
        _region = new() { Place = place, Clip = place.Intersect(_region.Clip), Origin = origin, End = origin };
        _region.Cursor = origin + new Vector2(Margin);
        _painter.Clip = _region.Clip;
    }

    void Leave()
    {
        // The outer region returns as it was pushed, so what was laid out inside does not extend
        // its End.
        _region = _outerRegions.Pop();
        _painter.Clip = _region.Clip;
    }

    /// <summary>The screen, a window or a scroll view, and how far the controls have filled it.</summary>
    struct Region
    {
        public Rect Place, Clip;
        public Vector2 Origin, Cursor, End;
        public bool InRow;
    }

    record struct ScrollView(Rect View, Vector2 Position, Vector2 Range, GuiScrollBar Horizontal, GuiScrollBar Vertical)
    {
        public readonly Rect Track(int axis) => axis == 0
            ? new(View.Min.X, View.Max.Y, View.Width, Horizontal.Track.Height)
            : new(View.Max.X, View.Min.Y, Vertical.Track.Width, View.Height);

        public readonly Rect Thumb(int axis)
        {
            var (track, room) = (Track(axis), View.Size[axis]);
            var length = Math.Max(ShortestThumb, room * room / (room + Range[axis]));
            // The position can exceed a range that has just shrunk, hence the cap at 1.
            var start = track.Min[axis] + (room - length) * Math.Min(1, Position[axis] / Math.Max(1, Range[axis]));
            return new(track.Min.WithElement(axis, start), track.Size.WithElement(axis, length));
        }
    }
}
