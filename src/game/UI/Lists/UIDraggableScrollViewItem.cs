/// <summary>Carries out the drags that pull an item out of its list.</summary>
public interface IDraggableScrollViewItemEventReceiver
{
    void OnBeginDrag(PointerEvent eventData);

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData);
}

/// <summary>Sits on an item of a scrolling list. A drag that sets off upwards lifts the item; any other scrolls the list.</summary>
public class UIDraggableScrollViewItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// The resting value of the start point between drags. Whether a direction has been fixed is
    /// told by _dragDir, not by this.
    /// </summary>
    static readonly Vector2 NoDrag = new(-9999);

    /// <summary>How many screen pixels the pointer travels before the direction is fixed.</summary>
    public float DragDistThresholdForDir = 20;

    /// <summary>In degrees from straight up.</summary>
    public float DragUpAngleThreshold = 35;

    IDraggableScrollViewItemEventReceiver? _eventReceiver;
    UIScrollView? _scrollView;
    /// <summary>
    /// Changed only through the two methods below. While false, a drag goes to the receiver from
    /// its start, with no test of direction.
    /// </summary>
    bool _isInScrollView = true;
    Vector2 _beginDragScreenPoint = NoDrag;
    /// <summary>
    /// Zero means undecided. Once set, it holds until the drag ends, so a later turn of the pointer
    /// can't switch between lifting and scrolling.
    /// </summary>
    Vector2 _dragDir;
    bool _draggingItem;

    public void OnMoveOutScrollView() => _isInScrollView = false;

    public void OnMoveBackToScrollView() => _isInScrollView = true;

    /// <summary>
    /// Inside the list the direction is still unknown, so the scroll view gets the drag first and
    /// DecideDirection may take it away.
    /// </summary>
    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        _beginDragScreenPoint = eventData.Position;
        EngineLog.Info($"BeginDrag ScreenPoint={_beginDragScreenPoint}");
        _dragDir = Vector2.Zero;
        _draggingItem = !_isInScrollView;
        if (_draggingItem) _eventReceiver?.OnBeginDrag(eventData);
        else _scrollView?.OnBeginDrag(eventData);
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (_isInScrollView && _dragDir == Vector2.Zero) DecideDirection(eventData);
        // The first test keeps a lifted item with its receiver even if it is moved back into the
        // list during the drag.
        if (_draggingItem || !_isInScrollView) _eventReceiver?.OnDrag(eventData);
        else _scrollView?.OnDrag(eventData);
    }

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        if (_draggingItem) _eventReceiver?.OnEndDrag(eventData);
        else if (_isInScrollView) _scrollView?.OnEndDrag(eventData);
        (_draggingItem, _beginDragScreenPoint, _dragDir) = (false, NoDrag, Vector2.Zero);
    }

    protected override void OnFirstFrame()
    {
        _eventReceiver = Owner.Find<IDraggableScrollViewItemEventReceiver>();
        _scrollView = Owner.FindAbove<UIScrollView>();
        // Both lookups are checked, so a log can show both errors. Either one missing disables the
        // component.
        if (_eventReceiver is null) GiveUp("Event Receiver not found!");
        if (_scrollView is null) GiveUp("ScrollView not found!");
    }

    void GiveUp(string reason)
    {
        Enabled = false;
        EngineLog.Error($"{nameof(UIDraggableScrollViewItem)}: {reason}");
    }

    void DecideDirection(PointerEvent eventData)
    {
        var way = eventData.Position - _beginDragScreenPoint;
        // Compares squares to spare a root. With a threshold of 20, a move of (12, 16) is exactly
        // 20 long and still leaves the direction open.
        if (way.LengthSquared() <= DragDistThresholdForDir * DragDistThresholdForDir) return;

        _dragDir = way;
        // X comes first, so 0 degrees is straight up, 90 sideways and 180 down, with left and
        // right alike. A move of (10, 30) gives about 18 and lifts the item; (30, 30) gives 45 and
        // scrolls.
        var angle = float.RadiansToDegrees(MathF.Atan2(Math.Abs(way.X), way.Y));
        _draggingItem = angle < DragUpAngleThreshold;
        EngineLog.Info($"OnDrag: 确定方向={_dragDir}, Angle={angle}, Dragging={_draggingItem}");
        if (!_draggingItem) return;
        _eventReceiver?.OnBeginDrag(eventData);
        // Closes the scroll that OnBeginDrag opened. OnDrag then passes this same event on to the
        // receiver.
        _scrollView?.OnEndDrag(eventData);
    }
}
