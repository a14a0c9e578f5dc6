/*
 * Plays one game through three bags, each larger than the last, and takes a picture at each stage
 * of packing. The local functions share the variable `bag`: `Slot` and `Fill` read whichever bag
 * was assigned last, so the result of `Open` must be stored before either is used. `Pack` leaves
 * the game back in the town, and the next `Open` closes that window again.
 */
namespace LowTide.Workbench;

/// <summary>Packing the smallest, the widest, a middling and the largest bag, and the three grades.</summary>
sealed class BagTour : Tour
{
    static readonly string[] SmallHaul = ["Starfish", "Shrimp", "Cockle", "Pearl", "Sardine", "ShoreCrab", "RazorClam", "Whelk"];

    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        var bag = Open(Bag(4, 4), SmallHaul);
        Shot("bag-4x4");
        game.PutInBag(Slot("ShoreCrab"), (0, 0));
        game.Carry(Slot("Starfish"), GameRig.BagPoint(Slot("Starfish"), (2, 1)) + new Vector2(20, -30));
        Shot("bag-blocked");
        game.Drop();
        game.Carry(Slot("Shrimp"), GameRig.BagPoint(Slot("Shrimp"), (1, 2)) + new Vector2(45, 40));
        Shot("bag-carrying");
        game.Drop();
        Pack("bag-good");

        bag = Open(Bag(5, 8), [.. SmallHaul, "Lobster", "Anemone"]);
        Fill(pieces: 9);
        Shot("bag-5x8");
        Pack("bag-very-good");

        // The last 26 rows, in table order, that name a bag picture.
        bag = Open(Bag(8, 8), [.. Tables.Object.GetValues().Where(row => row.Bag_res != "").Select(row => row.Bag_res).TakeLast(26)]);
        Measure(game, "bag-empty", "2d");
        Fill(pieces: int.MaxValue);
        game.Run(1);
        Shot("bag-8x8");
        Measure(game, "bag-full", "2d");
        Pack("bag-perfect");

        UITools.OpenWindow<UIBagFinish>(265L);
        game.RunUntil<UIBagFinish>();
        Shot("bag-finish");

        UIBag Open(CfgLevelTable level, string[] finds)
        {
            UITools.CloseWindow<UIHome>();
            return game.OpenBag(level, finds);
        }

        UISeafoodItemContainer Slot(string find) => GameRig.SlotOf(bag, find);

        void Fill(int pieces)
        {
            // Takes no more than the plan holds, so `int.MaxValue` packs all of it.
            foreach (var (slot, cell) in GameRig.PlanPacking(bag).Take(pieces)) game.PutInBag(slot, cell);
        }

        void Pack(string shot)
        {
            game.Tap("BtnPack");
            game.Run(1.45f);
            // Must come before the wait below, which ends with the town on the screen.
            Shot(shot);
            game.RunUntil<UIHome>();
        }
    }

    /// <summary>
    /// The level whose grid is nearest, by the difference in rows plus that in columns. Asked for 5
    /// by 8, a 5 by 7 grid scores 1 and beats a 6 by 6 one at 3.
    /// </summary>
    static CfgLevelTable Bag(int rows, int columns) =>
        Tables.Level.GetValues().MinBy(level => Math.Abs(level.BagGridDim.x - rows) + Math.Abs(level.BagGridDim.y - columns))!;
}
