/*
 * Checks the object and level tables against the bag: each packed object needs a piece asset whose
 * cell count equals AreaNum, and both sides of each level's bag must be within the grid's limits.
 */
namespace LowTide.Workbench;

/// <summary>Every find that is packed has a piece, and every level's bag can be laid out.</summary>
sealed class BagPiecesCheck : Check
{
    protected override void Run()
    {
        foreach (var row in Tables.Object.GetValues().Where(row => row.InBag == (int)RewardState.InBag))
        {
            var location = UISeafoodItemContainer.PieceFolder + row.Bag_res;
            Demand(Content.Has(location), row, $"has no piece at {location}");
            // Without a piece there is no shape to count, and Load's result is dereferenced below.
            if (!Content.Has(location)) continue;

            var cells = Content.Load<Template>(location)!.Root.Get<UISeafoodItem>().Shape().Count;
            Demand(row.AreaNum == cells, row, $"AreaNum is {row.AreaNum}, but its piece has {cells} cells");
        }

        foreach (var level in Tables.Level.GetValues())
        {
            var laidOut = level.BagGridDim is { x: > 0 and <= UIBagGrid.DEFAULT_DIM, y: > 0 and <= UIBagGrid.DEFAULT_DIM };
            Demand(laidOut, level, $"a side of its bag is not from 1 to {UIBagGrid.DEFAULT_DIM} cells");
        }
    }
}
