/// <summary>Sits on the guide's hand, and passes its taps and drags on to the target underneath.</summary>
public sealed class GuideEventHandler : Component, IClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Runs after a tap has reached the target.</summary>
    public Action? onClick;

    bool canDrag, includeChild;
    SceneObject? dragObject;
    Vector3 startPos;

    public SceneObject? eventTarget { get; private set; }

    /// <param name="includeChild">A tap on a child of the target counts as a tap on the target.</param>
    public void SetTarget(SceneObject eventTarget, bool canDrag, bool includeChild) =>
        (this.eventTarget, this.canDrag, this.includeChild) = (eventTarget, canDrag, includeChild);

    public bool IsTargetOrTargetChild(SceneObject node) => eventTarget is not null && node.IsUnder(eventTarget);

    public void PassEvent<T>(PointerEvent data, Action<T, PointerEvent> function) where T : class
    {
        var hits = PointerInput.Current.HitsAt(data.Position);
        if (!hits.Any(hit => includeChild ? IsTargetOrTargetChild(hit.Target) : hit.Target == eventTarget)) return;
        PointerInput.Send(eventTarget, data, function);
        onClick?.Invoke();
    }

    public void OnClick(PointerEvent pointer) => PassEvent(pointer, PointerCalls.Click);

    // A quick hand has left the target by the time its move counts as a drag, so this looks where it was pressed.
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!canDrag) return;
        startPos = Owner.Position;
        dragObject = PointerInput.Current.HitsAt(pointer.PressPosition)
            .Select(hit => hit.Target).FirstOrDefault(hit => hit != Owner && hit.Name == Owner.Name);
        PointerInput.Send(dragObject, pointer, PointerCalls.BeginDrag);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragObject.Exists()) return;
        PointerInput.Send(dragObject, pointer, PointerCalls.Drag);
        Owner.Position = Owner.ScreenToWorld(pointer.Position, pointer.Camera);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!canDrag) return;
        PointerInput.Send(dragObject, pointer, PointerCalls.EndDrag);
        Owner.Position = startPos;
        dragObject = null;
    }
}
