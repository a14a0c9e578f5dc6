namespace LowTide.Engine;

/// <summary>
/// Moves its content within the content's parent, by drag and wheel. It needs a graphic to be hit, and a mask to clip.
/// An item that handles drags itself can pass them on to the drag methods here.
/// </summary>
public sealed class UIScrollView : Component, IPressHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    const float WheelStep = 180;

    // Pixels a second, and pixels.
    const float SlowestGlide = 8, CloseEnough = 0.2f;

    // Each of these is the rate, per second, of an exponential decay.
    const float Friction = 2.6f, EdgeFriction = 24, SpringBack = 12, WheelCatchUp = 20, FingerMemory = 25;

    public UIRect Content = null!;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back. Otherwise it stops at them.</summary>
    public bool Elastic = true;
    public bool Inertia = true;

    Vector2 _velocity, _wheelLeft, _grabPoint, _grabOffset;
    Vector2 _lastOffset = Vector2.NaN;

    /// <summary>Raised after the first frame, and after each in which the content has moved.</summary>
    public event Action? Scrolled;

    public UIRect Viewport => (UIRect)Content.Parent!;

    public bool IsDragging { get; private set; }

    /// <summary>How far the viewport lies right of and below the content's top left corner.</summary>
    public Vector2 Offset
    {
        get
        {
            var (view, content) = (Viewport.Area, ContentArea);
            return new(view.Min.X - content.Min.X, content.Max.Y - view.Max.Y);
        }
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    /// <summary>How far the content can scroll.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Overhang);

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float NormalizedY
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => Offset = Offset with { Y = Lowest.Y + (1 - value) * Range.Y };
    }

    Rect ContentArea =>
        new(Content.LocalPosition.XY() + Content.Area.Min * Content.LocalScale.XY(), Content.Size * Content.LocalScale.XY());

    Vector2 Overhang => ContentArea.Size - Viewport.Size;

    // Content that is smaller than the viewport rests where its pivot says.
    Vector2 Lowest => Vector2.Min(Vector2.Zero, Overhang) * new Vector2(Content.Pivot.X, 1 - Content.Pivot.Y);

    Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Ends any gliding.</summary>
    public void Stop() => _velocity = _wheelLeft = Vector2.Zero;

    public void OnPress(PointerEvent pointer) => Stop();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsRunning) return;
        Stop();
        (IsDragging, _grabPoint, _grabOffset) = (true, PointOf(pointer), Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        var wanted = _grabOffset + (PointOf(pointer) - _grabPoint) * new Vector2(-1, 1);
        var past = Overshoot(wanted);

        // The farther it is pulled past an end, the less it gives.
        var give = Elastic ? past / (new Vector2(2) + Vector2.Abs(past) * 2 / Vector2.Max(Vector2.One, Viewport.Size)) : Vector2.Zero;
        MoveTo(Offset + (wanted - past + give - Offset) * FreeAxes);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        // Most mice have only the one wheel, so it serves a view that scrolls sideways too.
        var notches = Vertical ? new(pointer.Wheel.X, -pointer.Wheel.Y) : new Vector2(pointer.Wheel.X - pointer.Wheel.Y, 0);
        _velocity = Vector2.Zero;
        _wheelLeft += notches * WheelStep * FreeAxes;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        // An item that passed its drag on may be gone before it could pass on the end.
        IsDragging &= PointerInput.Current.IsDown;

        var seconds = GameTime.UnscaledDelta;
        if (IsDragging) FollowFinger(seconds);
        else Glide(seconds);

        if (Offset == _lastOffset) return;
        _lastOffset = Offset;
        Scrolled?.Invoke();
    }

    static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    void FollowFinger(float seconds)
    {
        if (!Inertia || seconds <= 0 || float.IsNaN(_lastOffset.X)) return;
        _velocity = Vector2.Lerp((Offset - _lastOffset) / seconds * FreeAxes, _velocity, Decay(FingerMemory, seconds));
    }

    void Glide(float seconds)
    {
        var offset = Offset + _velocity * seconds;
        var turned = _wheelLeft.Length() < CloseEnough ? _wheelLeft : _wheelLeft * (1 - Decay(WheelCatchUp, seconds));
        _wheelLeft -= turned;
        if (turned != Vector2.Zero) offset += turned - Overshoot(offset + turned) + Overshoot(offset);

        var past = Overshoot(offset);
        var springs = Elastic && past.Length() > CloseEnough;
        MoveTo(offset - past * (springs ? 1 - Decay(SpringBack, seconds) : 1));

        for (var axis = 0; axis < 2; axis++) _velocity[axis] *= Decay(past[axis] == 0 ? Friction : EdgeFriction, seconds);
        if (_velocity.Length() < SlowestGlide) _velocity = Vector2.Zero;
    }

    /// <summary>How far that offset lies beyond the ends, on the axes that scroll.</summary>
    Vector2 Overshoot(Vector2 offset) => (offset - Vector2.Clamp(offset, Lowest, Lowest + Range)) * FreeAxes;

    Vector2 PointOf(PointerEvent pointer) => Viewport.ScreenToLocal(pointer.Position);

    void MoveTo(Vector2 offset)
    {
        var step = offset - Offset;
        if (step.LengthSquared() > 1e-6f) Content.AnchoredPosition += step * new Vector2(-1, 1);
    }
}
