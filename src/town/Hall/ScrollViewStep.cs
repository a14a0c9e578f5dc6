/// <summary>Settles a vertical scroll view on one of its stops. A drag or a turn of the wheel moves it by one stop at most.</summary>
public sealed class ScrollViewStep : Component, IBeginDragHandler, IEndDragHandler, IWheelHandler
{
    const float NearEnough = 0.1f;

    /// <summary>One flick of a wheel or a touchpad sends many notches.</summary>
    const float WheelRestSeconds = 0.4f;

    public UIScrollView _scrollRect = null!;
    public float smoothing = 20, dragThreshold = 200;

    List<float> steps = [];
    bool isDrag;
    Vector2 beginDragPosition;
    float _wheelRestsUntil;

    public UIHallPage? Page => field ??= Owner.FindAbove<UIHallPage>();

    public int TargetIndex { get; private set; }

    public bool IsStop => !isDrag && (!HasTarget || MathF.Abs(_scrollRect.NormalizedY - steps[TargetIndex]) < NearEnough);

    bool HasTarget => TargetIndex < steps.Count;

    /// <param name="targetSteps">From 0 at the bottom to 1 at the top.</param>
    public void SetSteps(List<float> targetSteps, int defaultIndex)
    {
        steps = [.. targetSteps.Select(step => Math.Clamp(step, 0, 1)).Order()];
        Aim(defaultIndex);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        (isDrag, beginDragPosition) = (true, pointer.Position);
        Page?.StartDrag();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDrag = false;
        CalEndDragIndex(pointer);
        Page?.EndDrag();
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (pointer.Wheel.Y == 0 || GameTime.Real < _wheelRestsUntil) return;
        _wheelRestsUntil = GameTime.Real + WheelRestSeconds;
        Aim(TargetIndex + MathF.Sign(pointer.Wheel.Y));
        Page?.EndDrag();
    }

    protected override void OnUpdate()
    {
        if (isDrag || !HasTarget) return;
        _scrollRect.NormalizedY = float.Lerp(_scrollRect.NormalizedY, steps[TargetIndex], Math.Clamp(GameTime.Delta * smoothing, 0, 1));
    }

    void CalEndDragIndex(PointerEvent pointer)
    {
        var rise = pointer.Position.Y - beginDragPosition.Y;
        if (MathF.Abs(rise) >= dragThreshold) Aim(TargetIndex + (rise < 0 ? 1 : -1));
    }

    void Aim(int index)
    {
        if (index >= 0 && index < steps.Count) TargetIndex = index;
    }
}
