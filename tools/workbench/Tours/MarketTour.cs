/*
 * Fills the store, then follows the goods from an empty market through selling to a full
 * warehouse, and ends with a task that jumps to the market. Goods and coins are put into Records
 * before the first window opens. The local Show waits for the window of the given type, so a shot
 * does not depend on how long it takes to open.
 */
namespace LowTide.Workbench;

/// <summary>The market and the warehouse, for a player with a good haul in store.</summary>
sealed class MarketTour : Tour
{
    protected override void Play()
    {
        using var game = GameRig.AtHome(Setup);
        var goods = Tables.Object.GetValues().Where(row => row is { InBag: 1, IsCurrency: 0, Id: < 3000 }).Select(row => row.Id).ToList();
        Records.Market.ReqStoreObjects(goods);
        Records.Player.AddCoins(5000, "tour", "");
        var bot = new Bot(game);
        UITools.OpenWindow<UIFishMarket>();
        Show<UIFishMarket>("market-empty");

        game.Tap("BtnSwitch");
        Show<UIWareHouse>("warehouse");
        Measure(game, "warehouse", "2d");
        game.Tap("BtnSwitch");

        bot.TendMarket();
        game.Run(8);
        game.Tap(UITools.GetWindow<UIFishMarket>()!.BoxesOnShow[^1].Part("Frame"));
        Show<UIFishMarket>("market-selling");

        // Buys the priced boxes on shelves below 3, cheapest first.
        foreach (var box in Tables.Goodsbox.GetValues().Where(box => box is { Price: > 0, Shelf: < 3 }).OrderBy(box => box.Price))
            bot.BuyBox(box);
        // The list goes in twice, so 30 kinds of goods add 60 objects to what is left of the first
        // haul.
        Records.Market.ReqStoreObjects([.. goods, .. goods]);
        bot.TendMarket();
        bot.SellByVideo();
        Show<UIFishMarket>("market-sold");
        Measure(game, "market", "2d");

        bot.Tap("BtnSwitch");
        bot.Tap("BtnExpan");
        Show<UIWareHouse>("warehouse-full");

        // With the first two stalls bought, the next crate is on the third.
        bot.Tap("BtnSwitch");
        bot.LeaveMarket();
        game.SkipTo(1002);
        bot.ClaimTasks();
        bot.Tap("EntryTask");
        bot.Tap("BtnJump");
        Show<UIFishMarket>("market-task-jump");

        void Show<T>(string name) where T : CanvasWindow
        {
            game.RunUntil<T>();
            Shot(name);
        }
    }
}
