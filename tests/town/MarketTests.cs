/*
 * Plays the fish market and its warehouse in a simulated game: selling finds, buying crates with
 * coins or a video, opening shelves, quick sales and expanding the store. AtMarket sets the coins
 * and finds through Records before it opens the window, and each test then taps its way on from
 * there. Records.Market and Records.Player give the booked state, while Box and Balance read what
 * the open window shows. Many tests compare the two, since a booking may come earlier than its
 * display.
 */
using Corvane.Resource;

namespace LowTide.Tests.Town;

public class MarketTests
{
    static DataFishMarket Market => Records.Market;

    /// <summary>
    /// Single makes this a check as well: it throws unless exactly one crate in the whole table is
    /// for sale. It is worked out at each use, so after a purchase it gives the following crate.
    /// </summary>
    static CfgGoodsboxTable NextBox =>
        Tables.Goodsbox.GetValues().Single(box => Market.GetGridUnlockState(box.Id) == DataFishMarket.Buyable);

    [Fact]
    public void AFindIsSoldFromABoxOfItsSizeAndItsCoinsAreCountedIn() => Sandbox.Run(() =>
    {
        using var game = AtMarket(coins: 0, sizes: [2]);
        var find = Tables.Object[Market.LayItems[0]];
        game.Tap("BtnAdd");
        var box = Box(Assert.Single(Market.GridInfos).Key);
        // The find has size 2, so it must go to the first box of that size on the first page, not
        // simply to the first box.
        Assert.Equal(Market.GetPageBoxes(1).First(row => row.BoxSize == 2), box.TabBox);

        // The only find is already on sale, so a second tap has nothing to place and must say so.
        game.Tap("BtnAdd");
        Assert.Equal(UITools.GetLanguage("UIFishMarket_SetNoObject"), GameRig.TextOf("TextTips"));

        game.Run(find.SellTime + 1.5f);
        game.Tap(box.Part("CanReward/IconReward"));
        // The price is booked at the tap while the label still reads 0; two seconds later the
        // label has caught up.
        Assert.Equal((find.Price, "0"), (Records.Player.Coins, Balance()));
        game.Run(2);
        Assert.Equal($"{find.Price}", Balance());
        Assert.Empty(Market.GridInfos);
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void APurchaseThatWasStartedCompletesOnce(bool byVideo, bool leaves) => Sandbox.Run(() =>
    {
        using var game = AtMarket(coins: byVideo ? 0 : 1000);
        var row = NextBox;
        // The point is kept, so the second tap hits the same place even while the purchase is
        // under way or its crate has changed.
        var button = Rig.ScreenPoint(Box(row.Id).Part("CanBuy/BtnBuy"));
        game.Tap(button);
        if (byVideo) new Bot(game).WatchVideo("BtnAdDlgOK");
        game.Tap(button);
        if (leaves) game.Tap("BtnBack");
        game.Run(3);

        // The list must hold this one id once, so a purchase made twice or one lost by leaving
        // would both fail.
        Assert.Equal([row.Id], Market.UnlockGridIds);
        // A video leaves the coins at 0 and counts one use for today; a paid crate costs its price
        // and counts none.
        Assert.Equal(byVideo ? (0, 1) : (1000 - row.Price, 0), (Records.Player.Coins, Market.TodayGridTimes));
        Assert.False(game.CanTap("BtnAdDlgOK"));
    });

    // The second tap of a double tap on one crate's price comes just as the next crate's price is shown.
    [Fact]
    public void APriceThatHasJustComeUpTakesNoTapAndACratesBodyBuysItToo() => Sandbox.Run(() =>
    {
        using var game = AtMarket(coins: 1000);
        // Buys the crates that come before 107, so that 107 is the one whose purchase brings up
        // the next price.
        var bot = new Bot(game);
        while (NextBox.Id != 107) bot.BuyBox(NextBox);
        bot.Tap(Box(107).Part("CanBuy/BtnBuy"));
        game.RunUntil(() => NextBox.Id != 107);
        var next = Box(NextBox.Id);
        // Lets only three steps pass after the new price appears, which is too soon for a tap on
        // it to count.
        game.Step(3);
        game.Tap(Rig.ScreenPoint(next.Part("CanBuy/BtnBuy")));
        game.Run(2);
        // The crates up to and including 107 cost 40 and 60, so 900 coins are left only if the
        // early tap bought nothing.
        Assert.Equal((DataFishMarket.Buyable, 1000 - 40 - 60), (Market.GetGridUnlockState(next.TabBox.Id), Records.Player.Coins));

        game.Tap(Rig.ScreenPoint(next.Part("CanBuy/Lid")));
        game.Run(2);
        Assert.Equal((DataFishMarket.Owned, 1000 - 40 - 60 - next.TabBox.Price), (Market.GetGridUnlockState(next.TabBox.Id), Records.Player.Coins));
    });

    [Fact]
    public void AFullShelfOpensTheNextAndClosingGivesEveryLoadBack() => Sandbox.Run(() =>
    {
        using var game = AtMarket(coins: 5000, sizes: [1, 1, 1, 1, 1, 1]);
        var bot = new Bot(game);
        Assert.False(game.CanTap("BtnRight"));
        while (Market.UnlockGridIds.Count < 4) bot.BuyBox(NextBox);
        bot.TendMarket();
        // Waits for the coin bubble on the left arrow, which takes a sale to finish; hence the
        // long patience.
        game.RunUntil(() => game.CanTap("BtnLeftCoinBubble"), patience: 120);
        // The first tap goes to the warehouse and the second comes back, so that window's loads
        // are part of the final check too.
        bot.Tap("BtnSwitch");
        bot.Tap("BtnSwitch");
        bot.LeaveMarket();
        game.Run(3);

        // Once the market is left, no loader for a bundle with F_UI_ in its name may remain, or
        // some window has not given back what it loaded.
        Assert.DoesNotContain(AssetSystem.GetAllLoaders(),
            loader => loader.BundleInfo.BundleName.Contains("F_UI_", StringComparison.OrdinalIgnoreCase));
    });

    [Fact]
    public void AShelfThatOpensBehindTheWarehouseStaysBehindIt() => Sandbox.Run(() =>
    {
        using var game = AtMarket(coins: 5000);
        while (Market.UnlockGridIds.Count < 2) new Bot(game).BuyBox(NextBox);
        // Starts the third purchase and goes to the warehouse at once, so the purchase completes,
        // and opens the second shelf, while the market is hidden.
        new Bot(game).Tap(Box(NextBox.Id).Part("CanBuy/BtnBuy"));
        game.Tap("BtnSwitch");
        game.Run(2);

        var market = UITools.GetWindow<UIFishMarket>()!;
        Assert.Equal(2, Market.GetPageUnlockMaxNum());
        // Looks at all canvases below the market, because a shelf built while the market is hidden
        // must be put on the hidden layer as well.
        Assert.All(market.Go.AllBelow<UICanvas>(), canvas => Assert.Equal(CanvasWindow.WINDOW_HIDE_LAYER, canvas.Owner.Layer));
        game.Tap("BtnSwitch");
        new Bot(game).BuyBox(NextBox);
        // Two crates at first, one bought behind the warehouse and one now make four, so the
        // market still works after coming back.
        Assert.Equal(4, Market.UnlockGridIds.Count);
    });

    [Fact]
    public void AQuickSaleEndsTheShelfsSalesAndThenCoolsDown() => Sandbox.Run(() =>
    {
        using var game = AtMarket(coins: 0, sizes: [4]);
        game.Tap("BtnAdd");
        new Bot(game).SellByVideo();
        Assert.True(Market.HasReward());
        Assert.Equal(1, Market.TodayAutoTimes);

        var button = SceneObject.FindByName("BtnSell")!;
        // Colour and function are checked together, so a grey button that still works, or a red
        // one that does not, would fail.
        Assert.Equal((false, "Pack_btn_grey"), (button.Get<UIButton>().Interactable, button.Get<UISprite>().SpriteName));
        game.Run(UITools.GetConstant().SellCD + 2);
        Assert.Equal((true, "Pack_btn_red"), (button.Get<UIButton>().Interactable, button.Get<UISprite>().SpriteName));
    });

    [Fact]
    public void AnOverfullWarehouseListsEveryFindAndCanBeExpanded() => Sandbox.Run(() =>
    {
        using var game = AtMarket(coins: 0);
        var (places, price) = (Market.GetStoreMaxNum(), Tables.Warehouse[1].Price);
        // One find more than there are places, to see that the surplus is listed and not dropped.
        Market.ReqStoreObjects([.. Enumerable.Repeat(FindOfSize(1), places + 1)]);
        // Gives exactly the price of the expansion, so the balance must end at 0.
        Records.Player.AddCoins(price, "test", "");
        game.Tap("BtnSwitch");
        var warehouse = game.RunUntil<UIWareHouse>();
        // Rows hold three finds. With 30 places there are 31 finds, which need 30 / 3 + 1 = 11
        // rows; the formula also holds when the places do not divide by three.
        Assert.Equal(places / 3 + 1, warehouse.GetNumberOfCells(null!));
        Assert.Equal(UITools.GetNotEnoughtStr($"{places + 1}/{places}"), GameRig.TextOf("TextGridNum"));

        game.Tap("BtnExpan");
        Assert.Equal($"{places + 1}/{Tables.Warehouse[2].BoxNumber}", GameRig.TextOf("TextGridNum"));
        new Bot(game).Tap("BtnSwitch");
        Assert.Equal("0", Balance());
    });

    static int FindOfSize(int size) => Tables.Object.GetValues().First(row => row.Size == size && row is { InBag: 1, IsCurrency: 0 }).Id;

    // The stall's backdrop stands in the middle of a wide screen, and its crates must stand on its shelves.
    [Theory]
    [MemberData(nameof(ScreenShapes.Tested), MemberType = typeof(ScreenShapes))]
    public void EveryShelfsCratesStandInTheMiddleOfTheStall(int width, int height) => Sandbox.Run(() =>
    {
        using var game = AtMarket(coins: 0, screen: new Vector2(width, height));
        game.Run(2);
        // Joins the crates of each shelf into one rectangle. Heights are rounded first, so that
        // 411.8 and 412.3 count as the same shelf.
        var rows = UITools.GetWindow<UIFishMarket>()!.BoxesOnShow.Select(box => Rig.ScreenRect((UIRect)box.Part("CanBuy").Parent!))
            .GroupBy(crate => MathF.Round(crate.Min.Y)).Select(row => row.Aggregate((a, b) => a.Union(b))).ToArray();
        Assert.Equal(3, rows.Length);
        // On a screen 1080 wide each row must be centred on 540, give or take one.
        Assert.All(rows, row => Assert.Equal(width / 2f, row.Centre.X, tolerance: 1));
    });

    static UIFishMarketGridItem Box(int id) => UITools.GetWindow<UIFishMarket>()!.BoxesOnShow.Single(box => box.TabBox.Id == id);

    static string Balance() => UITools.GetWindow<UIFishMarket>()!.GetUIComponent<UILabel>("TextCoin").Text;

    static GameRig AtMarket(int coins, params int[] sizes) => AtMarket(coins, null, sizes);

    /// <summary>
    /// The coins and finds are set before the window opens, so the market shows them from the
    /// start. A null screen keeps the rig's usual device; otherwise only the screen size is
    /// replaced. The caller disposes of the game.
    /// </summary>
    static GameRig AtMarket(int coins, Vector2? screen, params int[] sizes)
    {
        var setup = new RigSetup();
        var game = GameRig.AtHome(screen is { } shape ? setup with { Device = setup.Device with { Screen = shape } } : setup);
        Records.Player.Coins = coins;
        Market.ReqStoreObjects([.. sizes.Select(FindOfSize)]);
        UITools.OpenWindow<UIFishMarket>();
        game.RunUntil<UIFishMarket>();
        return game;
    }
}
