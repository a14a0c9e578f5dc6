namespace LowTide.Engine;

/// <summary>The pointer as a handler sees it. Points are screen pixels, origin bottom left. The engine reuses the object.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The way since the last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>In notches, positive away from the player.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>The topmost object under the press, or under the wheel.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The camera through which <see cref="Target"/> was hit.</summary>
    public Camera? Camera { get; set; }

    public bool IsDragging { get; set; }
}

public readonly record struct PointerHit(SceneObject Target, Camera Camera, float Distance = 0);

/// <summary>Finds what lies under the pointer behind the UI. Join <see cref="PointerInput.Raycasters"/> to be asked.</summary>
public interface IRaycaster
{
    /// <summary>Adds its hits in any order; the nearest will come first.</summary>
    void Raycast(Vector2 screen, List<PointerHit> hits);
}

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}

/// <summary>Goes to the object that had the press, when the pointer is lifted or a drag of another object takes over.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Goes to the object that gets the drag, so one of its components must be an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <inheritdoc cref="IBeginDragHandler"/>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>The calls that <see cref="PointerInput.Send"/> can make.</summary>
public static class PointerCalls
{
    public static readonly Action<IPressHandler, PointerEvent> Press = (handler, pointer) => handler.OnPress(pointer);
    public static readonly Action<IReleaseHandler, PointerEvent> Release = (handler, pointer) => handler.OnRelease(pointer);
    public static readonly Action<IClickHandler, PointerEvent> Click = (handler, pointer) => handler.OnClick(pointer);
    public static readonly Action<IBeginDragHandler, PointerEvent> BeginDrag = (handler, pointer) => handler.OnBeginDrag(pointer);
    public static readonly Action<IDragHandler, PointerEvent> Drag = (handler, pointer) => handler.OnDrag(pointer);
    public static readonly Action<IEndDragHandler, PointerEvent> EndDrag = (handler, pointer) => handler.OnEndDrag(pointer);
    public static readonly Action<IWheelHandler, PointerEvent> Wheel = (handler, pointer) => handler.OnWheel(pointer);
}
