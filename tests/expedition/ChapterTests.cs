/*
 * Tests the chapter screen: progress cards, the level list, replaying a level and buying the next
 * chapter. SkipTo puts the saved progress at a given level, after which buttons are tapped by
 * name, with a cell's index in front where several cells share a name. Records holds the level and
 * coins that the purchase tests compare, and the state machine's node name tells whether a level
 * was entered.
 */
using Corvane.Resource;
using LowTide.Publisher;

namespace LowTide.Tests.Expedition;

public class ChapterTests
{
    /// <summary>
    /// What the chapter costs in coins is the Value of the item that would otherwise unlock it.
    /// </summary>
    static int SecondChapterPrice => Tables.Item[Tables.Chapter[2].UnlockItem].Value;

    [Fact]
    public void CardsShowTheProgressAndWhatIsLockedIgnoresTaps() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // Level 2003 is next, so the first chapter has all eight levels done and the second has
        // two, 2001 and 2002.
        game.SkipTo(2003);
        game.Tap("BtnChapter");
        var list = game.RunUntil<UISelectChapter>().GetUIComponent<UIRecycledList>("ChapterScroller");
        UIChapterCell Card(int index) => (UIChapterCell)list.CellOf(index)!;
        Assert.Equal(("8/8", true), (Card(0)._txtProgress.Text, Card(0)._goFinished.Active));
        Assert.Equal(("2/8", false), (Card(1)._txtProgress.Text, Card(1)._goFinished.Active));

        game.Tap("Cell 0/BtnCell");
        game.Tap("Cell 2/BtnCellLocked");
        Assert.Equal([304, 304, 400], list.Cells.Take(3).Select(cell => cell.UIRect.Size.Y));

        // The third chapter is locked, so the title must stay that of the chapter list. The second
        // one opens its levels.
        game.Tap("Cell 2/BtnGo");
        Assert.Equal("Choose a Coast", GameRig.TextOf("TxtTitle"));
        game.Tap("Cell 1/BtnGo");
        Assert.Equal("Rock Pools", GameRig.TextOf("TxtTitle"));
        game.Run(0.5f);
        // Index 3 is level 2004, one beyond the level reached, so tapping it must not leave the
        // main node.
        game.Tap("Cell 3/BtnGo");
        Assert.Equal(nameof(NodeMain), FsmManager.Instance.CurrentNodeName);
    });

    // A long title wraps within its box, and the box stops well short of the button beside it.
    [Theory]
    [MemberData(nameof(ScreenShapes.Tested), MemberType = typeof(ScreenShapes))]
    public void ALevelsTitleKeepsClearOfItsGoButton(int width, int height) => Sandbox.Run(() =>
    {
        // Counted in the card's own layout units, not in screen pixels, so that one limit fits all
        // the tested shapes.
        const float LeastGap = 24;
        using var game = GameRig.AtHome(new RigSetup().OnScreen(width, height));
        game.SkipTo(3008);
        game.Tap("BtnChapter");
        game.RunUntil<UISelectChapter>();
        game.Tap("Cell 2/BtnGo");
        game.Run(0.5f);
        var cards = UITools.GetWindow<UISelectChapter>()!.GetUIComponent<UIRecycledList>("LevelScroller").Cells.OfType<UILevelCell>();

        // Makes sure the long title is among the cells checked below; otherwise short ones alone
        // could pass.
        Assert.Contains(cards, card => card._txtName.Text == "Fish out of Water");
        Assert.All(cards, card =>
        {
            var (title, go) = (Rig.ScreenRect(card._txtName.UIRect), Rig.ScreenRect(card._btnGo.UIRect));
            // Screen pixels per layout unit. At a scale of 0.5, 15 pixels between title and button
            // make a gap of 30.
            var scale = Rig.ScreenRect(card.UIRect).Size.X / card.UIRect.Size.X;
            var gap = (go.Min.X - title.Max.X) / scale;
            Assert.True(gap >= LeastGap, $"{card._txtName.Text}: its box ends {gap} px from Go!");
            // The box keeping its distance is not enough: the laid-out text must also fit inside
            // the box.
            Assert.InRange(card._txtName.Layout.Size.X, 0, card._txtName.UIRect.Size.X);
        });
    });

    [Fact]
    public void AFinishedLevelFarDownTheListCanBePlayedAgain() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // All of the last chapter is won, so 5007 is a replay, and the bot has to scroll to reach
        // it.
        game.SkipTo(5008, chapterWon: true);
        new Bot(game).StartLevel(5007);
        Assert.Equal(5007, Records.Runtime.CurrLevelTable!.Id);
        Assert.Null(UITools.GetWindow<UISelectChapter>());
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AChapterOpensForItsItemOrElseForCoins(bool ownsItem, bool fromPopup) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.SkipTo(1008, chapterWon: true);
        // Exactly the price, so paying with coins leaves 0 and using the item leaves the full sum.
        Records.Player.Coins = SecondChapterPrice;
        // The item is not handed over directly: the test looks up an exhibition whose pool
        // contains it and takes that reward.
        var giver = Tables.Exhibition.GetValues().First(row => row.ItemPool.Contains(Tables.Chapter[2].UnlockItem));
        if (ownsItem) Records.Hall.GainReward(giver.Id);
        var itemFlows = 0;
        // Subscribed after the reward is gained, so that only the unlocking is counted.
        LocalPublisher.Current.Analytics.Logged += (name, _) => itemFlows += name == "quarlo_game_itemflow" ? 1 : 0;

        var bot = new Bot(game);
        if (fromPopup)
        {
            bot.Tap("BtnQuickBegin");
            bot.Tap(ownsItem ? "BtnUnlock" : "BtnBuy");
        }
        else
        {
            bot.UnlockChapter();
        }
        Assert.Equal((2001, false), (Records.Level.LevelId, Records.Level.NeedUnlockNextChapter));
        // Using the item logs one item flow and costs no coins; paying logs none and takes the
        // whole price.
        Assert.Equal(ownsItem ? (SecondChapterPrice, 1) : (0L, 0), (Records.Player.Coins, itemFlows));
        // The popup goes straight on into the new chapter's level, while the chapter screen stays
        // in the main node.
        Assert.Equal(fromPopup ? nameof(NodeTown) : nameof(NodeMain), FsmManager.Instance.CurrentNodeName);
    });

    [Fact]
    public void ClosingTheScreenLetsGoOfItsPicturesAndItsEffect() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.SkipTo(1008, chapterWon: true);
        Records.Player.Coins = SecondChapterPrice;
        var before = HeldBundles();
        new Bot(game).UnlockChapter();
        // Except leaves the bundles that were not held before. A bundle that has been let go
        // meanwhile does no harm.
        Assert.Empty(HeldBundles().Except(before));

        string[] HeldBundles()
        {
            // Loaders still in use survive the unloading, so closing animations get three seconds
            // to end first. Audio bundles are left out of the comparison.
            game.Run(3);
            AssetSystem.UnloadUnusedAssets();
            var names = AssetSystem.GetAllLoaders().Select(loader => loader.BundleInfo.BundleName);
            return [.. names.Where(name => !name.Contains("audio", StringComparison.OrdinalIgnoreCase))];
        }
    });

    [Fact]
    public void OneCoinShortChangesNothing() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.SkipTo(1008, chapterWon: true);
        Records.Player.Coins = SecondChapterPrice - 1;
        game.Tap("BtnQuickBegin");
        new Bot(game).Tap("BtnBuy");
        Assert.Equal(UITools.GetLanguage("Tips_NoMoney"), GameRig.TextOf("TextTips"));
        // Neither the level nor the coins may change, and the button must still take another try.
        Assert.Equal((1008, SecondChapterPrice - 1L), (Records.Level.LevelId, Records.Player.Coins));
        Assert.True(game.CanTap("BtnBuy"));
    });
}
