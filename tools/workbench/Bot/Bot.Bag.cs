namespace LowTide.Workbench;

public sealed partial class Bot
{
    /// <summary>The cells of all that was picked up on the latest trip, and those of the bag that it had to go into.</summary>
    public (int Picked, int Room) LastHaul { get; private set; }

    /// <summary>Adds the most valuable haul that fits to what is in the bag, packs, and watches until the bag screen has gone.</summary>
    public void PackBag()
    {
        var bag = Await<UIBag>();
        Await(() => bag.Seafoods.Slots.All(slot => slot.Item is not null));

        // A piece in the player's hand lands only when the finger comes up, so that must happen before the plan is made.
        if (PointerInput.Current.IsDown) Game.Drop();
        if (!bag.IsPacked)
        {
            LastHaul = (bag.Seafoods.Slots.Sum(slot => slot.Item!.GetCellCoords().Count), bag.Grid.Columns * bag.Grid.Rows);
            var plan = GameRig.PlanPacking(bag);
            foreach (var (slot, cell) in plan.Where((_, index) => !IsCareless || index % 2 == 0))
            {
                Think();
                Game.PutInBag(slot, cell);
                if (slot.Owner.Active) throw new InvalidOperationException($"The bag refused {slot.Item!.Owner.Name} at {cell}.");
            }
            Tap("BtnPack");
        }
        Await(() => !IsOpen<UIBag>() && !GameRig.IsLoading);
    }
}
