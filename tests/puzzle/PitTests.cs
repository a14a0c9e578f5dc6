/*
 * Plays the pit-pumping part of the game through its real windows and checks what a pump costs,
 * yields, stores and reports. A test starts a GameRig at home, hands out pumps, enters the pit of
 * a legend, taps buttons by name and lets game time run until a window or state turns up. Results
 * are read from two sides, the records that get saved and the objects that the scene shows. The
 * helpers at the top read live state, so the same expression gives different values as the game
 * runs on.
 */
using System.Text.Json.Nodes;
using Corvane.Window;
using LowTide.Publisher;

namespace LowTide.Tests.Puzzle;

public class PitTests
{
    /// <summary>
    /// Ids of the objects that pay for a pump: legend 8 takes its Item1 in the first and its Item2
    /// in the second.
    /// </summary>
    const int Pearl = 1901, SeaGlass = 1902;

    /// <summary>
    /// Reads 0 even while the pearls for four pumps are held, so the price does not count here and
    /// what it does count came up from the pit.
    /// </summary>
    static int Goods => Records.Market.GetLayObjects().Count;

    static float WaterHeight => SceneObject.FindByName("water")!.LocalPosition.Y;

    /// <summary>
    /// Range takes a start and a count, so this looks for Entity100 up to Entity129; a find with a
    /// higher number would be missed.
    /// </summary>
    static int FindsInPit => Enumerable.Range(100, 30).Count(id => IsShown($"Entity{id}"));

    [Fact]
    public void TheFirstPumpLeadsFromTheIntroductionToTheStampAndBackToTheMap() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        GameRig.GivePumps(1, 1);
        game.EnterPit(1, firstVisit: true);
        new Bot(game).CloseClueBoard();
        // On a first visit the introduction blocks the pump, so the button must become tappable by
        // itself before the test goes on.
        Assert.True(IsShown("testImage") && !game.CanTap("BtnPump"));
        game.RunUntil(() => game.CanTap("BtnPump"));

        game.Tap("BtnPump");
        // Stops in the middle of the pump, where the water is on its way down and the way back is
        // barred.
        game.Run(2.3f);
        Assert.True(IsShown("PumpEffect") && WaterHeight < -0.25f && !game.CanTap("BtnBack"));
        // The price is taken at the start, while the finds are neither stored nor in the pit yet.
        Assert.Equal((0, 0, 0), (Records.Market.GetObjectNums(Pearl), Goods, FindsInPit));
        game.RunUntil<UIPuzzleReward>();
        Assert.Equal([1], Records.Puzzle.RewardTrophyIds);
        // One more find lies in the pit than the warehouse gained, because the trophy lies there
        // too but is recorded in RewardTrophyIds.
        Assert.Equal((Goods + 1, false), (FindsInPit, IsShown("PumpEffect")));

        // The trophy comes second, and waits. Of an impatient player's taps only one sends it on.
        game.Tap("BtnTap");
        var reveal = game.RunUntil<UIPuzzleSolve>();
        game.Run(6);
        // Six seconds bring no second landing, as the reveal holds at the trophy until a tap. The
        // count includes the trophy.
        Assert.Equal((1, Tables.Trophy[1].LegendDes), (Landed(reveal), GameRig.TextOf("TextDes")));
        for (var tap = 0; tap < 3; tap++) game.Tap(Device.Screen / 2);
        game.Run(0.6f);
        // If more than one of the three taps had counted, the reveal would be past its second
        // landing by now.
        Assert.Equal((2, false), (Landed(reveal), IsShown("BtnContinue")));
        game.RunUntil(() => IsShown("BtnContinue"));
        Assert.Equal(Goods + 1, Landed(reveal));

        // Closing the reveal has to reset the pit as well: no finds left and the water back at its
        // default height, ready for the next pump.
        game.Tap("UIPuzzleSolve/Mask");
        Assert.Equal(0, FindsInPit);
        Assert.Equal(PuzzleDefine.DefaultWaterHeight, WaterHeight, precision: 4);
        game.RunUntil<UIClue>();
        Assert.Equal("Clues 1/1", GameRig.TextOf("TextReward"));
        new Bot(game).CloseClueBoard();
        game.RunUntil<UISelectPuzzle>();
        Assert.False(WindowManager.Instance.HasWindow<UIPuzzle>());
    });

    [Fact]
    public void APumpTellsOfEachFindOnceAllOfItsLikeAreStored() => Sandbox.Run(() =>
    {
        // This seed brings up one kind of find twice.
        using var game = GameRig.AtHome(new() { Seed = 7 });
        GameRig.GivePumps(1, 1);
        game.EnterPit(1);
        List<JsonNode> finds = [], pumps = [];
        // Has to be attached before the pump, since the events are sent while it runs. Item flow
        // is kept only if its reason is that of a pit find.
        LocalPublisher.Current.Analytics.Logged += (name, fields) =>
        {
            var row = JsonNode.Parse(fields)!;
            if (name == "quarlo_game_itemflow" && (string?)row["reason"] == "抽坑获得") finds.Add(row);
            if (name == "quarlo_game_bumpwater") pumps.Add(row);
        };

        game.Tap("BtnPump");
        game.RunUntil<UIPuzzleReward>();

        // The first legend's only trophy moves the record on to the next legend, whose count starts again.
        var (objects, trophies) = (finds.FindAll(row => (int)row["itemid"]! != 1), finds.FindAll(row => (int)row["itemid"]! == 1));
        Assert.Equal(Goods, objects.Count);
        // Makes sure that the seed still gives a duplicate. Without one, the next check could not
        // tell a stock read after each find from one read at the end.
        Assert.True(objects.Select(row => (int)row["itemid"]!).Distinct().Count() < objects.Count);
        // Each row must carry the final stock. With two finds of one kind both rows say 2, where
        // reporting between the two stores would give 1 and then 2.
        Assert.All(objects, row => Assert.Equal((Records.Market.GetObjectNums((int)row["itemid"]!), "1"),
            ((int)row["itemleft"]!, (string?)row["subreason2"])));
        Assert.Equal((1, "0"), ((int)trophies.Single()["itemleft"]!, (string?)trophies.Single()["subreason2"]));
        // The first pump is reported with a count of 0, so that number is the one from before the
        // pump; the trophy is its one special item.
        Assert.Equal((0, 1, 0), ((int)pumps.Single()["count"]!, (int)pumps.Single()["specialitem"]!, (int)pumps.Single()["isfree"]!));
    });

    [Fact]
    public void CoinsMakeUpForMissingItemsIfThereAreEnough() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        Records.Market.ReqStoreObjects([Pearl]);
        // Spends whatever the new player starts with, so that the coins added below are the whole
        // balance.
        Records.Player.CostCoin((int)Records.Player.Coins, "", "");
        game.EnterPit(8);
        var legend = Tables.Legendlist[8];
        // One pearl is in store, so coins stand in for the others and for all the sea glass. At a
        // price of 3 pearls and 2 sea glass, say, that would be twice the pearl's PitValue plus
        // twice the sea glass's.
        var topUp = (legend.Item1.Num - 1) * Tables.Object[Pearl].PitValue + legend.Item2.Num * Tables.Object[SeaGlass].PitValue;
        Assert.Equal(($"{topUp}", UITools.GetNotEnoughtStr($"1/{legend.Item1.Num}")),
            (GameRig.TextOf("TextAdd"), GameRig.TextOf("TextPrice")));

        // One coin short: the tap must change nothing, and above all must not take the pearl.
        Records.Player.AddCoins(topUp - 1, "", "");
        game.Tap("BtnPumpAdd");
        Assert.Equal((0, 1), (Records.Puzzle.LotteryTimes, Records.Market.GetObjectNums(Pearl)));

        // The balance goes from topUp - 1 to topUp + 7, so a pump that takes exactly topUp leaves
        // the 7 checked below.
        Records.Player.AddCoins(8, "", "");
        game.Tap("BtnPumpAdd");
        Assert.Equal((1, 0, "7"), (Records.Puzzle.LotteryTimes, Records.Market.GetObjectNums(Pearl), GameRig.TextOf("TextCoin")));
        Assert.True(IsShown("BtnPumpCD"));
    });

    [Fact]
    public void AFreePumpNeedsItsVideoAndThenCoolsDownWithoutHintsPilingUp() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        GameRig.GivePumps(9, 4);
        var screen = game.EnterPit(9);
        // Lets the screen's opening animations end, as the tween count taken next is the measure
        // for the end of the test.
        game.Run(2);
        var tweens = Tween.LiveCount;
        List<string> pumps = [];
        LocalPublisher.Current.Analytics.Logged += (name, fields) => pumps.AddRange(name == "quarlo_game_bumpwater" ? [fields] : []);

        game.Tap("BtnAuto");
        new Bot(game).Tap("BtnSkipVideo");
        game.Run(5);
        // A skipped video logs one problem, which is taken here; it uses up no free pump and
        // brings up no finds.
        Assert.Single(game.TakeProblems());
        Assert.Equal((0, 0), (Records.Puzzle.TodayFreeTimes, Goods));

        new Bot(game).Pump(free: true);
        Assert.Equal((1, true), (Records.Puzzle.TodayFreeTimes, IsShown("TextAutoCD")));
        Assert.False(screen.GetUIComponent<UIButton>("BtnAuto").Interactable);
        // The pearls for all four pumps are still there, so the free pump cost nothing.
        Assert.Equal(4 * Tables.Legendlist[9].Item1.Num, Records.Market.GetObjectNums(Pearl));
        new Bot(game).Pump(free: false);
        game.Run(3);
        // The events come in the order of the pumps, the free one first.
        Assert.Equal([true, false], pumps.Select(fields => fields.Contains("\"isfree\":1")));
        // The hint is back and as many tweens live as before the two pumps. A hint animation
        // started again without ending the old one would raise the count.
        Assert.Equal((true, tweens), (IsShown("PumpTip"), Tween.LiveCount));
    });

    [Fact]
    public void BothPumpsWaitOutTheWholeOfTheirCooldowns() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        GameRig.GivePumps(2, 1);
        var screen = game.EnterPit(2);
        var (record, constants) = (Records.Puzzle, UITools.GetConstant());
        var freeButton = screen.GetUIComponent<UIButton>("BtnAuto");
        // Counts in whole seconds, so it can run almost a second ahead of the real time passed:
        // from 10.9 to 15.0 it gives 15 - 10 = 5, though only 4.1 s went by.
        long Since(long time) => TimeUtil.GetNowUnixTimeSeconds() - time;

        // Both are three seconds short of their end, and the screen has had a second to see so.
        record.LastFreeTime = TimeUtil.GetNowUnixTimeSeconds() - constants.FreeCaseCD + 3;
        record.LastCostTime = TimeUtil.GetNowUnixTimeSeconds() - constants.PumpwaterCD + 3;
        game.Run(1.1f);
        List<string> early = [];
        // Looks at both buttons after each step, so even one frame of opening too early is caught.
        game.Stepped += () =>
        {
            // The comparison includes the last second itself, because a difference equal to the
            // cooldown may still be short of it by a fraction.
            if (Since(record.LastFreeTime) <= constants.FreeCaseCD && (freeButton.Interactable || !IsShown("TextAutoCD")))
                early.Add($"free pump {Since(record.LastFreeTime)} s after the last");
            if (Since(record.LastCostTime) <= constants.PumpwaterCD && !IsShown("BtnPumpCD"))
                early.Add($"paid pump {Since(record.LastCostTime)} s after the last");
        };
        // With the 1.1 s above, this makes 5.1 s and so passes the end of both cooldowns, which
        // were 3 s away.
        game.Run(4);

        // Many steps fall in one second and give the same text; Distinct keeps a failure readable.
        Assert.Empty(early.Distinct());
        Assert.True(freeButton.Interactable && !IsShown("TextAutoCD") && IsShown("BtnPump") && !IsShown("BtnPumpCD"));
    });

    [Fact]
    public void AFullWarehouseStopsBothPumps() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        GameRig.GivePumps(2, 1);
        // Fills the warehouse to its limit with copies of one object, so there is no room for a
        // single find.
        Records.Market.ReqStoreObjects([.. Enumerable.Repeat(1001, Records.Market.GetStoreMaxNum())]);
        game.EnterPit(2);
        foreach (var button in new[] { "BtnPump", "BtnAuto" })
        {
            game.Tap(button);
            // Cancelling proves that a dialog came up, and clears it away for the second button.
            new Bot(game).Tap("BtnDlgCancel");
            // Gives a pump that started in spite of the dialog time to show in the records.
            game.Run(6);
        }
        Assert.Equal((0, 1), (Records.Puzzle.LotteryTimes, Records.Market.GetObjectNums(Pearl)));
    });

    /// <summary>
    /// The two delays quit just after the tap, and well into the pump's animation.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(3)]
    public void QuittingDuringAPumpStoresItsFindsOnce(float afterSeconds)
    {
        // The only thing that the two sandboxes share, so what the second one reads must have been
        // saved by the first.
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            using var game = GameRig.AtHome(new() { Preferences = save });
            GameRig.GivePumps(1, 1);
            game.EnterPit(1);
            game.Tap("BtnPump");
            game.Run(afterSeconds);
            game.Stage.Quit();
        });
        Sandbox.Run(() =>
        {
            using var rig = new ModuleRig(new() { Preferences = save });
            var range = Tables.Legendlist[1].RandomNum;
            Assert.InRange(Goods, range[0], range[1]);
            // A trophy stored again on the next start would be listed twice here.
            Assert.Equal([1], Records.Puzzle.RewardTrophyIds);
            Assert.Equal(0, Records.Market.GetObjectNums(Pearl));
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APaidPumpsPriceFliesUpClearOfTheWordsBesideIt(int legendId) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        GameRig.GivePumps(legendId, 1);
        var pit = game.EnterPit(legendId);
        game.Tap("BtnPump");
        var flying = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            // Measured anew in each frame, so the check also holds if the words themselves move.
            var words = new[] { "TextTitle", "TextReward" }.Select(name => Rig.ScreenRect(pit.GetUIRect(name))).ToArray();
            foreach (var badge in pit.GetUIElement("ItemBg").Tree().Where(node => node.Name == "CostIcon" && node.IsLive))
            {
                flying++;
                foreach (var part in badge.Children.OfType<UIRect>())
                    Assert.DoesNotContain(words, word => word.Overlaps(Rig.ScreenRect(part)));
            }
        }
        // The lower bound shows that price badges were really seen, since the loop passes with
        // none; the upper one allows two in each of the 90 frames.
        Assert.InRange(flying, 30, 90 * 2);
    });

    [Fact]
    public void ATrophysNameIsDrawnOverItsCelebration() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var reveal = RevealFirstPump(game);
        var (name, celebration) = (reveal.GetUIElement("TextName"), reveal.GetUIElement("DlgBg"));
        game.RunUntil(() => celebration.IsLive && name.IsLive);
        game.Step();
        Assert.Equal(Tables.Trophy[1].TrophyName, name.Get<UILabel>().Text);
        var effects = celebration.AllBelow<ParticleEmitter>().ToArray();
        // Assert.All passes on an empty list, so there must be effects for the next check to mean
        // anything.
        Assert.NotEmpty(effects);
        Assert.All(effects, effect => Assert.True(Rig.IsDrawnBehind(effect.Owner, name)));
    });

    [Fact]
    public void AShortLastRowOfTheHaulIsCentredAndNamesKeepOffTheSieves() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var reveal = RevealFirstPump(game);
        // Taps the reveal onward each time its description accepts a tap. The wait ends for either
        // of two reasons, so the button is asked for again before tapping.
        while (!IsShown("BtnContinue"))
        {
            var description = reveal.GetUIComponent<UIButton>("Des");
            game.RunUntil(() => IsShown("BtnContinue") || description is { Interactable: true, Owner.IsLive: true });
            if (!IsShown("BtnContinue")) game.Tap(reveal.GetUIElement("Des"));
        }
        game.Run(1);

        var grid = reveal.GetUIRect("GridItem");
        var cells = grid.Children.OfType<UIRect>().Where(cell => cell.IsLive).ToArray();
        // The cells stand three to a row. With a full last row, such as 6 cells, centring would
        // prove nothing; 5 cells leave 2 to be centred.
        Assert.NotEqual(0, cells.Length % 3);
        var lowest = cells.Min(cell => Rig.ScreenRect(cell).Min.Y);
        // Cells whose lower edge is within one unit of the lowest form the last row, and their
        // union gives the row's full width.
        var lastRow = cells.Select(Rig.ScreenRect).Where(rect => Math.Abs(rect.Min.Y - lowest) < 1).Aggregate((a, b) => a.Union(b));
        Assert.Equal(Rig.ScreenRect(grid).Centre.X, lastRow.Centre.X, tolerance: 1);

        Rect Part(UIRect cell, string name) => Rig.ScreenRect((UIRect)cell.Tree().Single(part => part.Name == name));
        var sieves = cells.Select(cell => Part(cell, "Sieve")).ToArray();
        // Compares each name with the sieves of all cells, since a long name could also reach into
        // a neighbour's.
        Assert.All(cells, cell => Assert.DoesNotContain(sieves, sieve => sieve.Overlaps(Part(cell, "TextName"))));
    });

    /// <summary>Pumps the first legend's pit once, and hands the trophy on to the reveal of the haul.</summary>
    static UIPuzzleSolve RevealFirstPump(GameRig game)
    {
        GameRig.GivePumps(1, 1);
        game.EnterPit(1);
        game.Tap("BtnPump");
        game.RunUntil<UIPuzzleReward>();
        game.Tap("BtnTap");
        return game.RunUntil<UIPuzzleSolve>();
    }

    /// <summary>
    /// Rests on the scene search giving null for what is not on show, so a misspelt name reads as
    /// hidden too.
    /// </summary>
    static bool IsShown(string name) => SceneObject.FindByName(name) is not null;

    /// <summary>
    /// The grid's cells exist before their finds arrive; a find has landed once the icon in its
    /// cell is active.
    /// </summary>
    static int Landed(UIPuzzleSolve reveal) => reveal.GetUIElement("GridItem").Children.Count(cell => cell.Child("IconItem")!.Active);
}
