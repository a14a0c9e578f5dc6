/*
 * Plays the packing of the bag from the player's side: pieces are carried from the list to the
 * grid and back, the bag is packed, and its contents reach the market records. Each test that
 * plays the game runs inside Sandbox.Run and opens a bag at home or plays a level up to it. It
 * then moves pieces by screen points and checks the grid, the lit cells, the window and the
 * records. Other tests let the bot finish the packing, call the solver directly, or check how the
 * screen adapts to its height.
 */
using Corvane;
using LowTide.Publisher;
using static LowTide.Workbench.GameRig;

namespace LowTide.Tests.Expedition;

public class BagTests
{
    /// <summary>
    /// BagGridDim holds rows in x and columns in y, the reverse of a cell's coordinates. This bag
    /// has five columns and four rows, so its last cell is (4, 3).
    /// </summary>
    static CfgLevelTable WideBag => Tables.Level.GetValues().First(level => level.BagGridDim is { x: 4, y: 5 });

    [Fact]
    public void PiecesGoInAroundAndOutAndTheCounterFollows() => Sandbox.Run(() =>
    {
        using var game = AtHome();
        var bag = game.OpenBag(WideBag, "Starfish", "Sardine");
        var (star, fish) = (SlotOf(bag, "Starfish"), SlotOf(bag, "Sardine"));
        var pack = bag.GetUIComponent<UIButton>("BtnPack");
        Assert.False(pack.Interactable);

        game.PutInBag(star, (0, 0));
        game.PutInBag(fish, (2, 3));
        // Moving the starfish has to free its four old cells, or they would still be among the
        // taken ones below.
        game.PutInBag(star, (3, 0));
        Assert.Equal([(3, 0), (4, 0), (3, 1), (4, 1), (2, 3), (3, 3), (4, 3)], bag.Grid.TakenCoords);
        Assert.Equal($"{star.Item!.Price + fish.Item!.Price}", TextOf("TxtRewardCoins"));

        // Onto another piece, and then above the bag: both times it goes back to where it lay.
        foreach (var refused in new[] { BagPoint(star, (3, 2)), new(540, 1850) })
        {
            game.Carry(star, refused);
            // A piece in hand gives up its cells, so only the three of the sardine count until the
            // drop puts it back.
            Assert.Equal(3, bag.Grid.GetUsingCellsCount());
            game.Drop();
            AssertAt(BagPoint(star, (3, 0)), star);
        }

        foreach (var slot in new[] { star, fish })
        {
            // This point lies over the list, so the drop takes the piece out of the bag, and its
            // picture returns to its own slot.
            game.Carry(slot, new(540, 380));
            game.Drop();
            AssertAt(Rig.ScreenPoint(slot.Owner), slot);
        }
        game.Run(0.2f);
        Assert.Equal(("0", 0, false), (TextOf("TxtRewardCoins"), bag.Grid.GetUsingCellsCount(), pack.Interactable));
        Assert.Empty(bag.Grid.GetInBagItemIds());
    });

    [Fact]
    public void APieceStaysUnderThePointerAndSnapsFromTheFarCornerOfACellInEveryBag() => Sandbox.Run(() =>
    {
        using var game = AtHome();
        foreach (var level in Tables.Level.GetValues().DistinctBy(level => level.BagGridDim))
        {
            var bag = game.OpenBag(level, "Shrimp");
            // Rows and columns change places here: in a bag of five columns and four rows x is 3
            // and y is 2. The piece then fills (3, 2), (4, 2) and (4, 3), against the far edges of
            // the grid.
            var (slot, x, y) = (bag.Seafoods.Slots[0], level.BagGridDim.y - 2, level.BagGridDim.x - 2);
            // The aim is 48 percent of the way to the diagonal neighbour, just under half, so the
            // piece must still snap to (x, y).
            var aim = Vector2.Lerp(BagPoint(slot, (x, y)), BagPoint(slot, (x - 1, y - 1)), 0.48f);
            (int, int)[] cells = [(x, y), (x + 1, y), (x + 1, y + 1)];

            game.Carry(slot, aim);
            AssertAt(aim, slot);
            Assert.Equal(cells, Lit(bag));
            game.Drop();
            AssertAt(BagPoint(slot, (x, y)), slot);
            Assert.Equal(cells, bag.Grid.TakenCoords);
            UITools.CloseWindow<UIBag>();
            // The closed window gets a frame before the next bag is opened.
            game.Step();
        }
    });

    [Fact]
    public void AGuidesLockRefusesEveryOtherPlaceAndLeavesNoCellLit() => Sandbox.Run(() =>
    {
        using var game = AtHome();
        var bag = game.OpenBag(WideBag, "Starfish");
        var slot = bag.Seafoods.Slots[0];
        var landings = 0;
        EventManager.Instance.AddListener<BattleEvent.PutIntoBag>(_ => landings++);
        slot.Item!.targetCoord = (2, 1);

        game.Carry(slot, BagPoint(slot, (2, 1)));
        // The piece now hangs over (2, 2), but the light stays on the cell it is locked to.
        game.MovePointer(BagPoint(slot, (2, 2)));
        Assert.Contains((2, 1), Lit(bag));
        game.Drop();
        // An active slot means that the piece is back in the list; it switches off only once the
        // piece lies in the bag.
        Assert.Equal((true, 0), (slot.Owner.Active, landings));
        Assert.Empty(Lit(bag));

        game.PutInBag(slot, (2, 1));
        Assert.Equal((false, 1), (slot.Owner.Active, landings));
    });

    [Fact]
    public void TheListIsOrderedScrollsByDragAndWheelAndKeepsFiveFrames() => Sandbox.Run(() =>
    {
        using var game = AtHome();
        var bag = game.OpenBag(WideBag, "Cockle", "Whelk", "Cockle", "ShoreCrab", "Pearl", "Cockle", "Cockle");
        var (slots, list) = (bag.Seafoods.Slots, bag.Seafoods._scrollView);
        Assert.Equal([SlotOf(bag, "Pearl"), SlotOf(bag, "ShoreCrab"), SlotOf(bag, "Whelk")], slots.Take(3));
        Assert.Equal(7, Frames());

        // The pointer starts on a piece, so this also shows that a sideways drag scrolls the list
        // and does not lift the piece.
        var onPiece = Rig.ScreenPoint(slots[2].Owner);
        game.Wheel(onPiece, -1);
        game.Run(1);
        var wheeled = list.Offset.X;
        game.Drag(onPiece, onPiece - new Vector2(300, 0));
        // One range makes two checks: the wheel moved the list by at least 100, and the drag by at
        // least 200 more.
        Assert.InRange(wheeled, 100, list.Offset.X - 200);
        game.Run(2);

        // The slots from 3 on are the four cockles. Taking them out leaves three pieces, fewer
        // than the five frames that remain.
        for (var i = 0; i < 4; i++) game.PutInBag(slots[3 + i], (i, 0));
        Assert.Equal(5, Frames());
        UITools.CloseWindow<UIBag>();
        bag = game.OpenBag(WideBag, "Cockle");
        Assert.Equal(5, Frames());

        int Frames() => bag.Go.FindBelow<UIBagPickedUpSeafoodsScrollViewFollower>()!.Owner.Children.Count(frame => frame.Active);
    });

    /// <summary>
    /// The first number is added to the line that is tested, so -1 is one piece short of it and 0
    /// just reaches it. One short of the perfect line still earns the middle grade.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "goodLineAnim")]
    [InlineData(0, false, "veryGoodLineAnim")]
    [InlineData(-1, true, "veryGoodLineAnim")]
    [InlineData(0, true, "GoAllClearAnim")]
    public void PackStoresWhatIsInTheBagOnceGradesItAndGoesHome(int beyond, bool perfectLine, string grade) => Sandbox.Run(() =>
    {
        using var game = AtHome();
        var level = WideBag;
        var count = (perfectLine ? level.PerfectLine : level.GoodLine) + beyond;
        // The starfish stays in the list, to show that only pieces in the bag are stored.
        var bag = game.OpenBag(level, [.. Enumerable.Repeat("Cockle", count), "Starfish"]);
        var cockles = bag.Seafoods.Slots.Except([SlotOf(bag, "Starfish")]).ToArray();
        // A cockle takes one cell, so they fill the bag row by row: the eighth, with i = 7, goes
        // to (2, 1).
        foreach (var (i, slot) in cockles.Index()) game.PutInBag(slot, (i % 5, i / 5));
        List<string> reports = [];
        LocalPublisher.Current.Analytics.Logged += (_, fields) => reports.Add(fields);

        var button = Rig.ScreenPoint(bag.GetUIElement("BtnPack"));
        // The point is found once beforehand, and the repeated taps must neither store the pieces
        // nor report them again.
        for (var taps = 0; taps < 3; taps++) game.Tap(button);
        Assert.Equal([grade], new[] { "goodLineAnim", "veryGoodLineAnim", "GoAllClearAnim" }.Where(name => bag.GetUIElement(name).Active));
        Assert.Equal(cockles.Select(slot => slot.Item!.ItemId), Records.Market.LayItems);
        Assert.Single(reports, fields => fields.Contains($"\"bagcapacity\":{count}"));

        game.RunUntil(() => UITools.GetWindow<UIBag>() is null);
        game.RunUntil<UIHome>();
        // The packed pieces have to be destroyed along with the window, not merely hidden.
        Assert.DoesNotContain(cockles, slot => slot.Item.Exists());
    });

    [Fact]
    public void TheBotFinishesAHalfPackedBagAtTheEndOfARealLevel() => Sandbox.Run(() =>
    {
        using var game = InLevel(1001);
        // The bag opens by itself once the level has no object left that goes into it.
        game.CombUntil(() => !World.GetAllObjects().Any(item => item.GoesInBag));
        var bag = game.RunUntil<UIBag>();
        game.PutInBag(SlotOf(bag, "Starfish"), (1, 1));
        new Bot(game).PackBag();

        game.RunUntil<UIHome>();
        Assert.Contains(Records.Market.LayItems, id => Tables.Object[id].IsCurrency == 1);
        Assert.Contains(1001, Records.Level.ScanLevelIds);
    });

    // A window can miss the release of a drag, and the piece in hand lands only when the finger next comes down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBotPacksABagWhosePieceIsStillInThePlayersHand(bool fromTheBag) => Sandbox.Run(() =>
    {
        using var game = AtHome();
        // Sixteen cockles of one cell and the starfish of four fill all twenty cells, so the bot
        // succeeds only if the piece in hand leaves no cell blocked.
        var bag = game.OpenBag(WideBag, ["Starfish", .. Enumerable.Repeat("Cockle", 16)]);
        var star = SlotOf(bag, "Starfish");
        if (fromTheBag) game.PutInBag(star, (0, 0));
        // There is deliberately no drop after this, so the bot starts with the piece still held.
        game.Carry(star, BagPoint(star, (3, 2)));
        new Bot(game).PackBag();

        Assert.Equal(17, Records.Market.LayItems.Count);
        Assert.Contains(star.Item!.ItemId, Records.Market.LayItems);
    });

    [Fact]
    public void TheFinishNoticeShowsItsCoinsAndATapOnItGoesHome() => Sandbox.Run(() =>
    {
        using var game = InLevel(1001);
        UITools.OpenWindow<UIBagFinish>(265L);
        game.RunUntil<UIBagFinish>();
        Assert.Equal("265", TextOf("TxtRewardCoin"));
        game.Tap(Device.Screen / 2);
        game.RunUntil<UIHome>();
        Assert.Null(UITools.GetWindow<UIBagFinish>());
    });

    [Fact]
    public void TheSolverPassesOverTheDearestPieceWhenOthersAreWorthMoreAndKeepsOffTakenCells()
    {
        (int, int)[] square = [(0, 0), (1, 0), (0, 1), (1, 1)], hook = [(1, 0), (0, 1), (1, 1)], crook = [(0, 0), (1, 0), (0, 1)];
        Parcel[] parcels = [new(square, 50), new(hook, 30), new(crook, 30)];
        // On three columns by two rows the square earns 50 and leaves room for neither other
        // piece. The crook at (0, 0) and the hook at (1, 0) fill all six cells for 60.
        Assert.Equal([new(2, (0, 0)), new(1, (1, 0))], Packer.Pack(3, 2, parcels));
        // With (0, 0) taken five cells remain, too few for both small pieces, so the square wins
        // with 50.
        Assert.Equal([new Placement(0, (1, 0))], Packer.Pack(3, 2, parcels, (0, 0)));
    }

    // 16:9, 20:9, halfway between, and taller than 20:9, which goes on in proportion.
    [Theory]
    [InlineData(1920, 0.8f, 100)]
    [InlineData(2400, 1.2f, 300)]
    [InlineData(2160, 1f, 200)]
    [InlineData(2640, 1.4f, 400)]
    public void TheBagScreenGrowsIntoTheHeightOfATallScreen(int height, float scale, float y) => Sandbox.Run(() =>
    {
        // The height of the screen is what is tested, so the test makes its own rig instead of
        // starting the game.
        using var rig = new Rig(new() { Device = new RigSetup().Device with { Screen = new(1080, height) } });
        var (scaled, raised) = (new UIRect("Grid") { LocalScale = new(1, 1, 3) }, new UIRect("List") { AnchoredPosition = new(40, 0) });
        scaled.Add(new UIBagAdapter { _type = UIBagAdapter.AdaptType.Scale, _minVal = 0.8f, _maxVal = 1.2f });
        raised.Add(new UIBagAdapter { _type = UIBagAdapter.AdaptType.PositionY, _minVal = 100, _maxVal = 300 });
        var screen = SceneObject.Spawn("Screen");
        scaled.SetParent(screen);
        // The values are read without a step in between, so the adapters have to act as soon as
        // they join the scene.
        raised.SetParent(screen);

        // At 2640 the height is (2640 - 1920) / 480 = 1.5 of the way, so the scale is 0.8 + 1.5 ×
        // 0.4 = 1.4. The depth of 3 is left alone, as is x = 40 of the list.
        Assert.Equal(new(scale, scale, 3), scaled.LocalScale, Vector3Near);
        Assert.Equal(new(40, y), raised.AnchoredPosition, (a, b) => Vector2.Distance(a, b) < 0.01f);
    });

    static IEnumerable<(int, int)> Lit(UIBag bag) =>
        bag.Go.AllBelow<UIBagGridCell>().Where(cell => cell._light.Active).Select(cell => cell.Coord);

    static readonly Func<Vector3, Vector3, bool> Vector3Near = (a, b) => Vector3.Distance(a, b) < 0.001f;

    /// <summary>
    /// Measures the piece's picture and not its slot, because the picture is what travels with the
    /// pointer. One pixel of difference is allowed.
    /// </summary>
    static void AssertAt(Vector2 screen, UISeafoodItemContainer slot) =>
        Assert.InRange(Vector2.Distance(screen, Rig.ScreenPoint(slot.Item!.GetSeafoodImage().Owner)), 0, 1);
}
