/// <summary>Turns a tap on a model into a pickup, unless the player is busy, is elsewhere or is out of power.</summary>
public sealed class ModelClick : Component, IClickHandler
{
    EntityPickupObject? owner;

    public void SetOwner(EntityPickupObject item) => owner = item;

    public void OnClick(PointerEvent pointer)
    {
        if (owner is not { World: GameWorld world } item) return;
        if (world.director.IsPerforming || world.player.IsMoving || !world.InRoom(item)) return;

        if (world.TopOfStack(item) is var top && top != item)
        {
            top.TransModelClick(pointer);
            return;
        }
        if (world.Power <= 0)
        {
            UITools.ShowPowerDialog();
            return;
        }
        if (item.GoesInBag) Enabled = false;
        item.HandleClick();
    }
}

/// <summary>Remembers whether a hint points at this model.</summary>
public sealed class ModelBound : Component
{
    public bool IsShow { get; set; }
}
