namespace LowTide.Workbench;

public sealed partial class Bot
{
    /// <summary>Adds the most valuable haul that fits to what is in the bag, packs, and watches until the bag screen has gone.</summary>
    public void PackBag()
    {
        var bag = Await<UIBag>();
        Await(() => bag.Seafoods.Slots.All(slot => slot.Item is not null));
        if (!bag.IsPacked)
        {
            foreach (var (slot, cell) in GameRig.PlanPacking(bag))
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
