using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>Turns the host's pointer events into presses, clicks and drags, for the nearest handler at or above what was hit.</summary>
public sealed class PointerInput
{
    /// <summary>How many screen pixels a press travels before it is a drag.</summary>
    public const float DragThreshold = 14;

    readonly CanvasWalk _walk = new();
    readonly List<PointerHit> _hits = [];
    readonly PointerEvent _pointer = new();
    SceneObject? _pressed, _clicked, _dragged;
    long _pressFrame = -1;

    public static PointerInput Current => Stage.Current.Service<PointerInput>();

    public Roster<IRaycaster> Raycasters { get; } = new();

    /// <summary>While this says so, the pointer hits nothing.</summary>
    public Func<bool>? IsBlocked { get; set; }

    public Vector2 Position => _pointer.Position;

    public bool IsDown { get; private set; }

    /// <summary>Whether the pointer went down in this frame, on anything or on nothing.</summary>
    public bool WentDown => _pressFrame == GameTime.Frame;

    /// <summary>Makes the call on each running handler of that very object, and tells whether there was one.</summary>
    public static bool Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        var sent = false;
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and T handler)) continue;
            sent = true;
            try
            {
                call(handler, pointer);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
        return sent;
    }

    /// <summary>The nearest object with a running handler of that kind, from this one up.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is { IsRunning: true } and T) return node;
        return null;
    }

    /// <summary>Everything under the point: the UI from the top down, then the rest from near to far.</summary>
    public PointerHit[] HitsAt(Vector2 screen)
    {
        Raycast(screen);
        return [.. _hits];
    }

    /// <summary>Every graphic on the screen, from the back to the front, in the order in which they are drawn.</summary>
    public UIGraphic[] DrawingOrder()
    {
        var graphics = _walk.Collect(only: null);
        var order = new UIGraphic[graphics.Length];
        for (var i = 0; i < graphics.Length; i++) order[i] = graphics[i].Graphic;
        return order;
    }

    public PointerHit? TopHitAt(Vector2 screen)
    {
        Raycast(screen);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Ends the press or drag that is going on, without a click.</summary>
    public void Cancel()
    {
        _clicked = null;
        Lift();
    }

    internal void Deliver(InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.FocusLost) Cancel();
        if (input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp) MoveTo(input.Position);
        if (input.Kind == InputKind.PointerDown) Press();
        if (input.Kind == InputKind.PointerUp) Lift();
        if (input.Kind == InputKind.Wheel) Turn(input);
    }

    void Raycast(Vector2 screen)
    {
        _hits.Clear();
        if (IsBlocked?.Invoke() == true) return;

        var graphics = _walk.Collect(only: null);
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            var (graphic, camera, from, _) = graphics[i];
            if (!from.Raycasts || !from.Blocks || !graphic.RaycastTarget || !graphic.Covers(screen, camera)) continue;
            if (graphics[i].Clip?.Contains(camera.ScreenToWorld(screen.WithZ()).XY()) != false) _hits.Add(new(graphic.Owner, camera));
        }

        var inFront = _hits.Count;
        foreach (var raycaster in Raycasters) raycaster.Raycast(screen, _hits);
        CollectionsMarshal.AsSpan(_hits)[inFront..].Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    void Press()
    {
        var hit = TopHitAt(Position);
        (IsDown, _pressFrame) = (true, GameTime.Frame);
        (_pointer.Target, _pointer.Camera, _pointer.PressPosition, _pointer.Delta) = (hit?.Target, hit?.Camera, Position, Vector2.Zero);
        _clicked = HandlerOf<IClickHandler>(hit?.Target);
        _dragged = HandlerOf<IDragHandler>(hit?.Target);
        _pressed = HandlerOf<IPressHandler>(hit?.Target) ?? HandlerOf<IReleaseHandler>(hit?.Target);
        Send(_pressed, _pointer, PointerCalls.Press);
    }

    void MoveTo(Vector2 position)
    {
        if (position == Position) return;
        (_pointer.Delta, _pointer.Position) = (position - Position, position);
        if (_dragged is null) return;
        if (!_pointer.IsDragging && Vector2.Distance(position, _pointer.PressPosition) >= DragThreshold) BeginDrag();
        if (_pointer.IsDragging) Send(_dragged, _pointer, PointerCalls.Drag);
    }

    void BeginDrag()
    {
        _pointer.IsDragging = true;
        if (_clicked != _dragged) _clicked = null;
        if (_pressed != _dragged) Release();
        Send(_dragged, _pointer, PointerCalls.BeginDrag);
    }

    void Release()
    {
        var pressed = _pressed;
        _pressed = null;
        Send(pressed, _pointer, PointerCalls.Release);
    }

    void Lift()
    {
        var (clicked, dragged) = (_clicked, _pointer.IsDragging ? _dragged : null);
        (IsDown, _clicked, _dragged) = (false, null, null);
        Release();
        if (clicked is not null && clicked == HandlerOf<IClickHandler>(TopHitAt(Position)?.Target))
            Send(clicked, _pointer, PointerCalls.Click);
        Send(dragged, _pointer, PointerCalls.EndDrag);
        _pointer.IsDragging = false;
    }

    // The wheel would pull a list from under the finger, so it waits until that is lifted.
    void Turn(InputEvent input)
    {
        if (IsDown || TopHitAt(input.Position) is not { } hit) return;
        (_pointer.Target, _pointer.Camera, _pointer.Position, _pointer.Wheel) = (hit.Target, hit.Camera, input.Position, input.Wheel);
        Send(HandlerOf<IWheelHandler>(hit.Target), _pointer, PointerCalls.Wheel);
        _pointer.Wheel = Vector2.Zero;
    }
}
