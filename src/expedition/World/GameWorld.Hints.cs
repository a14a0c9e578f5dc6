// The marker that a hint puts on a find.
public sealed partial class GameWorld
{
    EntityPickupObject? targetObject;

    /// <summary>A hint is paid for, so one that was given already is shown again.</summary>
    public void RandomABoundShow()
    {
        targetObject ??= BestToHint();
        if (targetObject is null) return;
        targetObject.IsBoundShow = true;
        SendMarker(camera);
    }

    /// <summary>Hides the marker. Its object stays the one to hint at until it is picked up, or the targets are met.</summary>
    public void ClearBoundShow()
    {
        foreach (var item in sceneObjects) item.IsBoundShow = false;
        SendMarker(null);
    }

    /// <summary>Whether it counts towards a target that is not yet reached.</summary>
    public bool IsWanted(EntityPickupObject item) =>
        taskInfos.Exists(target => !target.IsReached && target.ObjectIds.Contains(item.Row.Id));

    public int RoomsAway(EntityPickupObject item) => Math.Abs(item.Room.X - CurrentGridPos.X) + Math.Abs(item.Room.Y - CurrentGridPos.Y);

    // The nearest find that a target still needs, or else the nearest of any kind, in whatever room: a hint that was paid for
    // marks something while any find is left.
    EntityPickupObject? BestToHint()
    {
        var nearestFirst = sceneObjects.Where(item => item.GoesInBag && !item.IsBoundShow).OrderBy(RoomsAway).ToList();
        return nearestFirst.Find(IsWanted) ?? nearestFirst.FirstOrDefault();
    }

    void SendMarker(Camera? seenThrough) => Send(new BattleEvent.Battle2UIMarkBound
    {
        PickItem = targetObject,
        WorldCamera = seenThrough,
        HasItem = RoomHasItemNum(),
        HasBound = RoomHasShowNum(),
    });
}
