/*
 * Plays the game's rules in a SmallTown and checks the records that result. Each test builds its
 * town inside Sandbox.Run before it calls a rule, because Market, Records and TaskManager are
 * reached statically and work on the state the town has set up. The market and level tests are
 * chains of steps, where each assertion relies on the ones before it. The task tests give the town
 * a task table of their own.
 */
using Corvane;
using static LowTide.Tests.Game.SmallTown;

namespace LowTide.Tests.Game;

/// <summary>The rules of trade, levels, legends and tasks.</summary>
public class ProgressTests
{
    static DataFishMarket Market => Records.Market;

    [Fact]
    public void OnlyGoodsFromTheWarehouseSellAndEachPaysOnce() => Sandbox.Run(() =>
    {
        using var town = new SmallTown();
        Market.ReqStoreObjects([Cockle, Pearl, Whelk]);
        Assert.True(Market.IsHouseFull());
        // Refused in turn: the Crab is not in the warehouse, the Pearl is there but is not
        // accepted for sale, and box 12 has not been bought.
        Assert.False(Market.ReqSetGrid(11, Crab) || Market.ReqSetGrid(11, Pearl) || Market.ReqSetGrid(12, Cockle));
        Assert.True(Market.ReqSetGrid(11, Cockle));
        // Setting out the Cockle took it from the warehouse, so there is room again. Box 11 is now
        // occupied and pays nothing until its sale is over.
        Assert.False(Market.ReqSetGrid(11, Whelk) || Market.IsHouseFull() || Market.ReqRewardGrid(11, setDirty: true));

        var refreshes = town.Heard<FishMarketEvent.RefreshPage>();
        Assert.True(Market.TryAdAllGrid(1));
        Market.ReqAdAllGrid(1);
        town.Pass(1);
        Assert.NotEmpty(refreshes);
        Assert.True(Market.ReqRewardGrid(11, setDirty: true));
        Assert.False(Market.ReqRewardGrid(11, setDirty: true));
        Assert.Equal(107, Records.Player.Coins);
        Assert.Equal([Pearl, Whelk], Market.LayItems);
    });

    [Fact]
    public void BoxesAreBoughtInOrderWithCoinsOrTheDaysVideo() => Sandbox.Run(() =>
    {
        using var town = new SmallTown();
        var shelves = town.Heard<TaskEvent.ShelfAllUnlocked>();
        Assert.False(Market.ReqBuyGrid(21, force: true));
        Assert.True(Market.ReqBuyGrid(12, force: false));
        Assert.Equal((2, 3), (Market.GetPageUnlockMaxNum(), Assert.Single(shelves).ShelfId));

        Assert.False(Market.ReqBuyGrid(12, force: false) || Market.ReqBuyGrid(21, force: false));
        Assert.True(Market.ReqBuyGrid(21, force: true));
        // One forced purchase is allowed a day, and box 21 has used it. It cost no coins: the 60
        // left are the first 100 less 40 for box 12.
        Assert.False(Market.ReqBuyGrid(22, force: true));
        Assert.Equal(60, Records.Player.Coins);
    });

    [Fact]
    public void AChaptersLastLevelWaitsForTheNextChapter() => Sandbox.Run(() =>
    {
        using var town = new SmallTown();
        var progress = Records.Level;
        progress.UnlockChapter(2);
        progress.IncreaseLevel();
        Assert.Equal((1002, 1), (progress.LevelId, LevelHelper.GetChapterProgress(1)));

        // On the chapter's last level the id stays at 1002 and only the chapter's progress rises
        // to 2. Chapter 3 is not the next one, so asking for it changes nothing.
        progress.IncreaseLevel();
        progress.UnlockChapter(3);
        Assert.Equal((1002, 2), (progress.LevelId, LevelHelper.GetChapterProgress(1)));

        progress.UnlockChapter(2);
        Assert.Equal((2001, false), (progress.LevelId, LevelHelper.AllLevelCompleted()));
        progress.IncreaseLevel();
        Assert.True(LevelHelper.AllLevelCompleted());

        (progress.ChapterId, progress.LevelId, progress.NeedUnlockNextChapter) = (3, 3001, false);
        progress.IncreaseLevel();
        Assert.Equal(["IncreaseLevelId(): Config/Chapter has no row 3."], town.TakeProblems());
        Assert.Equal(3001, progress.LevelId);
    });

    [Fact]
    public void PumpsTakeTheNewestFindsAndTrophiesLeadOnToTheNextLegend()
    {
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            var puzzle = Records.Puzzle;
            Market.ReqStoreObjects([Whelk, Cockle, Crab, Whelk]);
            Assert.True(DataPuzzle.PumpTips());
            puzzle.ReqCostPump([new(ItemType.Group, Shells, 2), Reward.Coins(30)]);
            // The two Shells were taken from the end of the list: the last Whelk, then, past the
            // Crab, the Cockle. The first Whelk stays.
            Assert.Equal([Whelk, Crab], Market.LayItems);

            puzzle.ReqStoreTrophy(1);
            puzzle.ReqFreePump();
            puzzle.ReqStoreTrophy(1);
            Assert.Equal((1, 2, 1), (puzzle.currentLegendId, puzzle.LotteryTimes, puzzle.LotteryBaseTimes));

            puzzle.ReqStoreTrophy(2);
            Assert.Equal((2, 0, 0), (puzzle.currentLegendId, puzzle.LotteryTimes, puzzle.LastCostTime));
            Assert.Equal([1, 2], Records.Hall.GetPlayableAreaID());
            puzzle.ReqStoreTrophy(3);
            town.Step();
        });
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            Assert.Equal((999, 999, 70), (Records.Puzzle.currentLegendId, Records.Puzzle.currentAreaId, Records.Player.Coins));
        });
    }

    [Fact]
    public void ThePumpHintWaitsOutThePaidPumpsOwnCooldownAndWantsTheItems() => Sandbox.Run(() =>
    {
        using var town = new SmallTown();
        Market.ReqStoreObjects([Whelk, Cockle]);
        Records.Puzzle.ReqCostPump([Reward.Coins(1)]);
        List<bool> hints = [];
        // The waits add up: 10 seconds after the pump the hint is still held back, and at 11 it
        // shows. The pump cost only a coin, so the items stay until the Whelk is taken below.
        foreach (var seconds in new[] { 10, 1 })
        {
            town.Sleep(seconds);
            hints.Add(DataPuzzle.PumpTips());
        }
        Market.ReqCostObjects([Whelk], "", "", "");
        hints.Add(DataPuzzle.PumpTips());
        Assert.Equal([false, true, false], hints);
    });

    /// <summary>
    /// whileCurrent is the progress after one round of deeds and stops at the target of 3: logic
    /// 104 counts coins, and the 7 earned show as 3. headStart is what a second task with the same
    /// goal begins with. For logic 1011 it comes from the level record, where 1001 is passed but
    /// 1002 is not, which gives 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(101, "1;1002", 1, 0)]
    [InlineData(1011, "1;1001", 1, 1)]
    [InlineData(1011, "1;1002", 1, 0)]
    [InlineData(102, "1;0", 2, 0)]
    [InlineData(102, "0;3", 1, 0)]
    [InlineData(103, "1;0", 1, 0)]
    [InlineData(103, "2;0", 0, 0)]
    [InlineData(104, "1001", 3, 0)]
    [InlineData(105, "1", 1, 1)] // The box is of another size, but only two of this one are for sale.
    [InlineData(1051, "2", 1, 1)]
    [InlineData(106, "", 1, 1)] // Only two expansions are left for the second task.
    [InlineData(1061, "", 1, 1)]
    [InlineData(107, "3", 1, 0)]
    [InlineData(110, "2", 1, 1)]
    [InlineData(111, "", 1, 0)]
    [InlineData(112, "1", 1, 1)]
    public void EachGoalCountsItsOwnDeeds(int logic, string parameters, int whileCurrent, int headStart) => Sandbox.Run(() =>
    {
        using var town = new SmallTown(tasks: $"1,2,{logic},{parameters},3,\n2,3,{logic},{parameters},3,\n3,-1,0,,1,");
        var tasks = TaskManager.Instance;
        DoOneOfEverything();
        Assert.Equal(whileCurrent, tasks.GetProgress());

        // Filled up to the target by hand, so that the claim succeeds and the second task takes
        // over.
        Records.Player.TaskProgress = 3;
        Assert.True(tasks.ClaimReward());
        Assert.Equal(headStart, tasks.GetProgress());
    });

    /// <summary>
    /// The credit is the target less what can still be bought. After two of the three boxes one is
    /// left for a target of 1, so nothing is credited. After all three none is left, and the task
    /// counts as finished because it could no longer be done. Expansions follow the same rule.
    /// </summary>
    [Theory]
    [InlineData(105, "0", 2, false)]
    [InlineData(105, "0", 3, true)]
    [InlineData(106, "", 2, false)]
    [InlineData(106, "", 3, true)]
    public void APurchaseIsCreditedOnlyIfNoneIsLeftToMake(int logic, string parameters, int bought, bool credited) => Sandbox.Run(() =>
    {
        using var town = new SmallTown(tasks: $"1,2,104,1001,1,\n2,3,{logic},{parameters},1,\n3,-1,0,,1,");
        Records.Player.AddCoins(5000, "", "");
        foreach (var box in new[] { 12, 21, 22 }.Take(bought))
            Assert.True(Market.ReqBuyGrid(box, force: false) && Market.ReqHouseLevelup(force: false));

        Assert.True(TaskManager.Instance.ClaimReward());
        Assert.Equal(credited, TaskManager.Instance.TaskFinished());
    });

    [Fact]
    public void ATasksRewardIsPaidOnceAndDoesNotCountTowardsTheNext() => Sandbox.Run(() =>
    {
        using var town = new SmallTown(tasks: "1,2,104,1001,5,Res_1001_50;Res_1002_3\n2,3,104,1001,5,\n3,-1,0,,1,");
        Records.Player.AddCoins(5, "", "");
        Assert.True(TaskManager.Instance.ClaimReward());
        Assert.False(TaskManager.Instance.ClaimReward());
        // The 155 coins are 100 at the start, 5 earned and 50 from the reward. Those 50 are coins
        // as well, yet the next coin goal begins at 0.
        Assert.Equal((155, 0, 5), (Records.Player.Coins, TaskManager.Instance.GetProgress(), Records.Energy.Energy));
    });

    /// <summary>
    /// The order matters: a good must be set out before the ad can end its sale, and only an ended
    /// sale pays. The level rises once, so the message about 1002 has no record behind it.
    /// </summary>
    static void DoOneOfEverything()
    {
        var bus = EventManager.Instance;
        Records.Level.IncreaseLevel();
        bus.SendMessage(new TaskEvent.FinishLevel { ChapterId = 1, LevelId = 1001 });
        bus.SendMessage(new TaskEvent.FinishLevel { ChapterId = 1, LevelId = 1002 });
        bus.SendMessage(new TaskEvent.GainObjects { ObjectIds = [Cockle, Whelk, Crab] });
        bus.SendMessage(new TaskEvent.ExhibitionGainIncome());

        Market.ReqStoreObjects([Cockle]);
        Market.ReqSetGrid(11, Cockle);
        Market.ReqAdAllGrid(1);
        Market.ReqRewardGrid(11, setDirty: true);
        Market.ReqBuyGrid(12, force: false);
        Market.ReqHouseLevelup(force: true);

        Records.Hall.UnlockNewArea(2);
        Records.Puzzle.ReqStoreTrophy(1);
        Records.Puzzle.ReqStoreTrophy(2);
    }
}
