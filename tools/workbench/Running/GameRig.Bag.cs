namespace LowTide.Workbench;

// Handling the pieces on the bag screen.
public partial class GameRig
{
    const int CarryFrames = 12, LiftFrames = 4;
    const float LiftStep = 20, SwipeLength = 600;

    /// <summary>Opens the bag screen as the end of that level would, with the finds of those names.</summary>
    public UIBag OpenBag(CfgLevelTable level, params IEnumerable<string> finds)
    {
        List<int> ids = [.. finds.Select(find => Tables.Object.GetValues().First(row => row.Bag_res == find).Id)];
        UITools.OpenWindow<UIBag>(new List<object> { level, ids });
        var bag = RunUntil<UIBag>();
        RunUntil(() => bag.Seafoods.Slots.All(slot => slot.Item is not null));
        return bag;
    }

    public static UISeafoodItemContainer SlotOf(UIBag bag, string find) =>
        bag.Seafoods.Slots.First(slot => Tables.Object[slot.Item!.ItemId].Bag_res == find);

    /// <summary>Where on the screen the middle of the slot's piece is when its base cell lies on that cell.</summary>
    public static Vector2 BagPoint(UISeafoodItemContainer slot, (int X, int Y) cell) =>
        slot.Owner.FindAbove<UICanvas>()!.Camera!.WorldToScreen(slot.GetItemCenterPosInGrid(cell)).XY();

    /// <summary>Takes a piece from the list or from the bag, and holds it over that point.</summary>
    public void Carry(UISeafoodItemContainer slot, Vector2 to)
    {
        if (slot.Owner.Active) ScrollTo(slot);
        var grip = ScreenPoint(slot.Owner.Active ? slot.Owner : slot.Item!._seafoodEditCells.First(cell => cell.InUse).Owner);
        Press(grip);

        // Any other way of setting off would scroll the list.
        for (var i = 0; i < LiftFrames; i++) MovePointer(grip += new Vector2(0, LiftStep));
        for (var i = 1; i <= CarryFrames; i++) MovePointer(Vector2.Lerp(grip, to, (float)i / CarryFrames));
    }

    /// <summary>Lets go, and watches the pieces settle.</summary>
    public void Drop()
    {
        Release(PointerInput.Current.Position);
        Run(0.4f);
    }

    public void PutInBag(UISeafoodItemContainer slot, (int X, int Y) cell)
    {
        Carry(slot, BagPoint(slot, cell));
        Drop();
    }

    /// <summary>Where the pieces that are still in the list should go, for the most valuable haul.</summary>
    public static List<(UISeafoodItemContainer Slot, (int X, int Y) Cell)> PlanPacking(UIBag bag)
    {
        // The pumps run on the currency finds, which makes them worth more than any price.
        const long CurrencyWorth = 100_000;
        UISeafoodItemContainer[] listed = [.. bag.Seafoods.Slots.Where(slot => slot.Owner.Active)];
        var parcels = listed.Select(slot => slot.Item!).Select(piece =>
            new Parcel(piece.GetCellCoords(), piece.Price + Tables.Object[piece.ItemId].IsCurrency * CurrencyWorth));
        return Packer.Pack(bag.Grid.Columns, bag.Grid.Rows, parcels, bag.Grid.TakenCoords)
            .ConvertAll(placed => (listed[placed.Index], placed.Corner));
    }

    void ScrollTo(UISeafoodItemContainer slot)
    {
        for (var swipes = slot.Owner.Parent!.Children.Count; OffCentre() is var off && Math.Abs(off) > Device.Screen.X * 0.45f; swipes--)
        {
            if (swipes == 0) throw new InvalidOperationException($"The list does not scroll to {slot.Item!.Owner.Name}.");
            var swipe = new Vector2(Math.Clamp(off, -SwipeLength, SwipeLength) / 2, 0);
            var middle = ScreenPoint(slot.Owner) with { X = Device.Screen.X / 2 };
            Press(middle + swipe);
            for (var i = 1; i <= CarryFrames; i++) MovePointer(Vector2.Lerp(middle + swipe, middle - swipe, (float)i / CarryFrames));

            // Resting the finger first keeps the list from gliding on.
            Run(0.3f);
            Drop();
        }

        float OffCentre() => ScreenPoint(slot.Owner).X - Device.Screen.X / 2;
    }
}
