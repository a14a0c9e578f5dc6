/*
 * Moves a test clock forwards, backwards and across closed runs, and checks energy, market sales,
 * pump waits, daily counts and offline income against it. Tests of a restart run two sandboxes
 * over one preference store: the first plays, and the second starts anew from what was saved, at a
 * time of the test's choosing. Most use SmallTown, which works on the records directly, while
 * tests of windows and buttons use GameRig. Waits of 300 seconds are over only in second 301,
 * hence the many passes of 301.
 */
using LowTide.Publisher;
using Newtonsoft.Json.Linq;
using static LowTide.Tests.Game.SmallTown;

namespace LowTide.Tests.Game;

/// <summary>Everything that goes by the wall clock, while the game runs and while it is closed.</summary>
public class ClockTests
{
    static EnergyManager Energy => EnergyManager.Instance;

    /// <summary>
    /// One number for each use made by UseTheDailyVideos, so a fresh set of uses reads 1, 1, 1, 1
    /// and a new day 0, 0, 0, 0.
    /// </summary>
    static int[] DailyCounts =>
        [Records.Market.TodayAutoTimes, Records.Market.TodayGridTimes, Records.Market.TodayHouseTimes, Records.Puzzle.TodayFreeTimes];

    [Fact]
    public void AClockThatIsSetBackLengthensNoWaitBeyondItsWhole() => Sandbox.Run(() =>
    {
        using var town = new SmallTown();
        // Uses up all five points, so that recovery starts from 0.
        EnergyManager.Instance.CostEnergy(5);
        Records.Market.ReqStoreObjects([Cockle]);
        Records.Market.ReqSetGrid(11, Cockle);
        Records.Puzzle.ReqCostPump([Reward.Coins(1)]);

        town.Clock.AdjustTime(town.Clock.GetUtcNow().AddYears(-1));
        // No time passes, but the records get the chance to notice that the clock now lies before
        // their waits.
        town.Pass(0);
        Assert.Equal((0, false), (Records.Energy.Energy, Records.Market.HasReward()));
        // Had the stored instants been left alone, these waits would take another year. They begin
        // anew when the clock goes back, so 301 seconds bring one point and the sale.
        town.Pass(301);
        Assert.Equal((1, true), (Records.Energy.Energy, Records.Market.HasReward()));
        // The instant of the last paid pump was moved to the new time as well, and so lies exactly
        // as far back as the time that has passed since.
        Assert.Equal(301, TimeUtil.GetNowUnixTimeSeconds() - Records.Puzzle.LastCostTime);
    });

    // Past 2038 a 32-bit second wraps round to 1904, and 1950 lies further from today than a 32-bit difference reaches.
    [Theory]
    [InlineData("2040-06-01T12:00:00", "2030-06-03T09:00:00")]
    [InlineData("2030-06-03T09:00:00", "1950-06-01T12:00:00")]
    public void WaitsBegunAtAnyDateRunTheirCourseAfterTheClockIsSetAgain(string playedAt, string restartedAt)
    {
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save, DateTime.Parse(playedAt));
            Energy.CostEnergy(5);
            Records.Market.ReqStoreObjects([Cockle]);
            Records.Market.ReqSetGrid(11, Cockle);
            Records.Puzzle.ReqCostPump([Reward.Coins(1)]);
            town.Stage.Quit();
        });
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save, DateTime.Parse(restartedAt));
            town.Pass(0);
            // Both rows restart at a time before the waits began. Nothing counts as elapsed, and
            // the next point is a full 300 seconds away.
            Assert.Equal((0, 300, false), (Energy.GetEnergy(), Energy.GetNextRecoverEnergySeconds(), Records.Market.HasReward()));
            town.Pass(301);
            Assert.Equal((1, true), (Energy.GetEnergy(), Records.Market.HasReward()));
            Assert.Equal(301, TimeUtil.GetNowUnixTimeSeconds() - Records.Puzzle.LastCostTime);
        });
    }

    // Before 1970 every instant is below 0, so the values that stand for no instant at all lie ahead of the clock; they are no
    // wait begun, and a run at such a date must leave them be.
    [Fact]
    public void ARunBefore1970TakesNoNeverForAWaitBegun()
    {
        var save = new MemoryPreferenceStore
        {
            ["STORAGE_DATA_FishMarket"] = """{"GridInfos":{"11":{"GridId":11,"ObjectId":1,"SellTime":60,"SetTime":0}}}""",
        };
        Sandbox.Run(() =>
        {
            // The clock reads below 0 in this run, so the grid's SetTime of 0 lies in its future,
            // like a wait that was begun before the clock was set back.
            using var town = new SmallTown(save, DateTime.Parse("1950-06-01T12:00:00"));
            town.Pass(5);
            town.Stage.Quit();
        });
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            town.Pass(0);
            // Counted from the SetTime of 0 that the first run left alone, the sale of 60 seconds
            // is long over.
            Assert.True(Records.Market.HasReward());
            Assert.True(Energy.GetNextVideoSeconds() <= 0);
            // The values for a wait never begun have come through the 1950 run unchanged: -1 for
            // the video and 0 for the others.
            Assert.Equal([-1, 0, 0, 0, 0, 0], [Records.Energy.WatchVideoTime, Records.Market.LastAutoTime, Records.Market.LastGridTime,
                Records.Market.LastHouseTime, Records.Puzzle.LastFreeTime, Records.Puzzle.LastCostTime]);
        });
    }

    // Before 1970 the clock reads below 0, and so below the 0 and -1 that the records hold for a wait never begun. The quick sale,
    // the free pump, the paid one and the energy video are ready all the same, and a wait begun then runs on across a restart.
    [Fact]
    public void BeforeA1970ClockNoWaitNeverBegunHoldsAnythingBackAndWaitsBegunRunOnAcrossARestart()
    {
        var save = new MemoryPreferenceStore
        {
            ["STORAGE_DATA_FishMarket"] = """{"GridInfos":{"101":{"GridId":101,"ObjectId":1001,"SellTime":60,"SetTime":0}}}""",
        };
        var backAt = DateTime.MinValue;
        Sandbox.Run(() =>
        {
            using var game = GameRig.AtHome(new() { Preferences = save, StartTime = DateTime.Parse("1940-06-01T12:00:00") });
            Energy.CostEnergy(5);
            UITools.OpenWindow<UIFishMarket>();
            game.RunUntil<UIFishMarket>();
            Assert.True(Records.Market.HasReward());
            Assert.True(SceneObject.FindByName("BtnSell")!.Get<UIButton>().Interactable);

            UITools.OpenWindow<UIGainEnergy>();
            game.RunUntil<UIGainEnergy>();
            Assert.True(game.CanTap("BtnVideo"));

            var pit = game.EnterPit(1);
            Assert.True(pit.GetUIComponent<UIButton>("BtnAuto").Interactable);
            Assert.Null(SceneObject.FindByName("BtnPumpCD"));
            // Read before quitting, so that the next run starts just when this wait is over.
            backAt = game.Clock.GetUtcNow().DateTime.AddSeconds(Energy.GetEnergyCD());
            game.Stage.Quit();
        });
        Sandbox.Run(() =>
        {
            using var game = GameRig.AtHome(new() { Preferences = save, StartTime = backAt });
            // Includes what came back while the game was closed. A wait that began anew with the
            // restart would still be short of it.
            Assert.Equal(26, Energy.GetEnergy());
        });
    }

    // Energy, market and pit records whose every instant is the one given, each with one use of its daily counts.
    static MemoryPreferenceStore EveryInstantAt(long instant)
    {
        return new()
        {
            ["STORAGE_DATA_ENERGY"] = At("""{"Energy":2,"BeginRecoverTime":@,"WatchVideoTime":@,"WatchedVideoCount":2}"""),
            ["STORAGE_DATA_FishMarket"] = At("""
                {"GridInfos":{"11":{"GridId":11,"ObjectId":1,"SellTime":60,"SetTime":@}},
                 "TodayAutoTimes":1,"LastAutoTime":@,"TodayGridTimes":1,"LastGridTime":@,"TodayHouseTimes":1,"LastHouseTime":@}
                """),
            ["STORAGE_DATA_PUZZLE"] = At("""{"TodayFreeTimes":1,"LastFreeTime":@,"LastCostTime":@}"""),
        };

        string At(string record) => record.Replace("@", $"{instant}");
    }

    // Only an edited save can hold such an instant, or one that an older version wrote at 2040-06-01, when its 32-bit seconds
    // wrapped round to 1904. It neither ends a wait at once nor holds it back for ever.
    [Theory]
    [InlineData(-2_072_802_476)]
    [InlineData(long.MinValue)]
    [InlineData(-1_000_000_000_000_000)]
    [InlineData(long.MaxValue)]
    public void AnInstantBeforeAnyThatTheGameWritesStartsItsWaitAnew(long instant) => Sandbox.Run(() =>
    {
        using var town = new SmallTown(EveryInstantAt(instant));
        town.Pass(0);
        // The save is taken over as it stands: two points, nothing sold, no video left today. The
        // strange instants count as now, so none of the waits is over yet.
        Assert.Equal((2, false, 0), (Energy.GetEnergy(), Records.Market.HasReward(), Energy.GetLeftVideoCount()));
        Assert.Equal([1, 1, 1, 1], DailyCounts);
        town.Pass(301);
        Assert.Equal((3, true), (Energy.GetEnergy(), Records.Market.HasReward()));
        Assert.Equal(301, TimeUtil.GetNowUnixTimeSeconds() - Records.Puzzle.LastCostTime);
        town.Pass(Day);
        // A full day clears the counts and gives back both energy videos, so the odd instants
        // don't block the next day either.
        Assert.Equal([0, 0, 0, 0, 2], [.. DailyCounts, Energy.GetLeftVideoCount()]);
    });

    // With the clock before 1970, an edited instant from before year 1 lies behind the clock like any other and is kept. No date
    // can show it, so it counts as the earliest that one can: its waits are over and its day is long gone.
    [Theory]
    [InlineData(long.MinValue)]
    [InlineData(-62_135_596_801)]
    public void BeforeA1970ClockAnInstantBeforeAnyDateIsLongPast(long instant) => Sandbox.Run(() =>
    {
        using var town = new SmallTown(EveryInstantAt(instant), DateTime.Parse("1940-06-01T12:00:00"));
        town.Pass(0);
        // The opposite of the case above: here each wait counts as over, so energy is full, the
        // goods are sold and both videos are back.
        Assert.Equal((true, true, 2), (Energy.IsEnergyFull(), Records.Market.HasReward(), Energy.GetLeftVideoCount()));
        Assert.Equal([0, 0, 0, 0], DailyCounts);
        // The record is only read as an earlier date and not rewritten, so the edited number is
        // still there.
        Assert.Equal(instant, Records.Puzzle.LastCostTime);
    });

    [Fact]
    public void EnergyComesBackAPointAtATimeAndASecondPaymentKeepsTheClock() => Sandbox.Run(() =>
    {
        using var town = new SmallTown();
        Assert.True(Energy.CostEnergy(2));
        town.Pass(200);
        // Comes 200 seconds into the wait begun by the first payment and must not restart it. That
        // leaves two points, so a price of 3 is refused.
        Assert.True(Energy.CostEnergy(1));
        Assert.False(Energy.CostEnergy(3));

        town.Pass(100);
        // 300 seconds after the first payment the countdown shows 0, but the point comes only with
        // the next second.
        Assert.Equal((2, 0), (Energy.GetEnergy(), Energy.GetNextRecoverEnergySeconds()));
        town.Pass(1);
        // The next wait begins when the point is paid, with its full 300 seconds.
        Assert.Equal((3, 300), (Energy.GetEnergy(), Energy.GetNextRecoverEnergySeconds()));
    });

    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"Energy":2,"BeginRecoverTime":-1}""", 2)]
    public void EnergyThatASaveLeftWithoutARecoveryClockComesBack(string save, int energy) => Sandbox.Run(() =>
    {
        // Neither save says since when energy has been coming back. The clock starts with this
        // run, and the point arrives after 301 seconds.
        using var town = new SmallTown(new() { ["STORAGE_DATA_ENERGY"] = save });
        town.Pass(300);
        Assert.Equal(energy, Energy.GetEnergy());
        town.Pass(1);
        Assert.Equal(energy + 1, Energy.GetEnergy());
    });

    [Fact]
    public void EnergyVideosCoolDownAndAreLimitedByCalendarDay() => Sandbox.Run(() =>
    {
        // Morning is nine o'clock, so this is 23:00, and the hour in the last pair leads past
        // midnight.
        using var town = new SmallTown(start: Morning.AddHours(14));
        QuarloSdkUtils.NoAdsTest = true;
        // Each video gives 5 points. The second try comes after 59 seconds and is refused, the
        // third after 60 pays, the fourth is over the day's two, and the fifth falls on the next
        // calendar day.
        foreach (var (wait, energy) in new[] { (0, 10), (59, 10), (1, 15), (60, 15), (Hour, 20) })
        {
            town.Pass(wait);
            Energy.WatchVideoToGainEnergy(null, AdPlacement.GainEnergy.Description);
            Assert.Equal(energy, Energy.GetEnergy());
        }
    });

    /// <summary>
    /// A point takes 300 seconds, so 599 give one and 650 give two, and five is the most. Twenty
    /// hours after nine in the morning it is 5:00, when the daily counts are cleared: a second less
    /// keeps them at 1. A clock set back by a day brings nothing at all.
    /// </summary>
    [Theory]
    [InlineData(599, 1, false, 1)]
    [InlineData(650, 2, true, 1)]
    [InlineData(20 * Hour - 1, 5, true, 1)]
    [InlineData(20 * Hour, 5, true, 0)]
    [InlineData(3 * Day, 5, true, 0)]
    [InlineData(-Day, 0, false, 1)]
    public void TimeAwayCountsAfterARestart(int secondsAway, int energy, bool sold, int dailyCount)
    {
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            // Has to come first, since it buys grid 12, which the crab is put into below.
            UseTheDailyVideos();
            Energy.CostEnergy(5);
            Records.Market.ReqStoreObjects([Crab]);
            Records.Market.ReqSetGrid(12, Crab);
            town.Stage.Quit();
        });
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save, Morning.AddSeconds(secondsAway));
            Assert.Equal(energy, Energy.GetEnergy());
            // True only if the goods were sold while the game was closed.
            Assert.Equal(sold, Records.Market.ReqRewardGrid(12, setDirty: true));
            Assert.Equal(Enumerable.Repeat(dailyCount, 4), DailyCounts);
        });
    }

    [Fact]
    public void TheDaysVideosComeBackAfterADayEvenIfTheClockWasSetBack()
    {
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save);
            UseTheDailyVideos();
            town.Stage.Quit();
        });
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save, Morning.AddYears(-1));
            town.Pass(0);
            // The counts date from a year ahead of this clock and stay for now; the day that
            // clears them is measured from the time of the restart, not from the old one.
            Assert.Equal([1, 1, 1, 1], DailyCounts);
            town.Pass(Day);
            Assert.Equal([0, 0, 0, 0], DailyCounts);
        });
    }

    [Fact]
    public void EachRefreshInstantThatPassesIsAnnouncedOnce() => Sandbox.Run(() =>
    {
        // Four in the morning, an hour before the daily refresh at 5:00.
        using var town = new SmallTown(start: Morning.AddHours(-5));
        var days = town.Heard<PlayerEvent.NewDay>();
        UseTheDailyVideos();

        // One second short of the refresh, so the free pump is still used up.
        town.Pass(Hour - 1);
        Assert.Equal([1, 1, 1, 1], DailyCounts);
        Assert.False(Records.Puzzle.TryFreePump());
        town.Pass(1);
        Assert.Equal([0, 0, 0, 0], DailyCounts);
        Assert.True(Records.Puzzle.TryFreePump());

        town.Sleep(3 * Day);
        town.Run(6);
        // One refresh was passed awake and three during the sleep. Those slept through are made up
        // for one by one, not merged into one.
        Assert.Equal(4, days.Count);
        Assert.Equal(new DateTime(2030, 6, 6, 5, 0, 0), Records.Runtime.LastRefreshTime);
    });

    /// <summary>
    /// Nothing is paid up to 600 seconds. Beyond that the rows fit half a coin a second with halves
    /// rounded to the even number: 601 gives 300.5 and so 300, 603 gives 301.5 and so 302. The
    /// payment stops growing at 3600.
    /// </summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(601, 300)]
    [InlineData(603, 302)]
    [InlineData(3 * Day, 3600)]
    public void OfflineIncomeIsPaidOnceEvenIfTheGameThenCrashes(int secondsAway, int income)
    {
        var save = SaveWithATrophy();
        // Neither run quits, which stands for a crash right after the payment. The second run
        // starts from the same store at the same time and must find the income already paid, so
        // the coins don't change.
        for (var run = 0; run < 2; run++)
        {
            Sandbox.Run(() =>
            {
                using var town = new SmallTown(save, Morning.AddSeconds(secondsAway));
                // Takes the plain payment the moment it is offered, without a window.
                OfflineIncomeOffer.Make((_, _, takePlain) => takePlain(), _ => { });
                town.Step();
                Assert.Equal(100 + income, Records.Player.Coins);
            });
        }
    }

    [Fact]
    public void TheOfflineOfferComesBackWhenTheVideoGivesNothing()
    {
        var save = SaveWithATrophy();
        save["GuideFirstBlood"] = 1;
        Sandbox.Run(() =>
        {
            using var game = new GameRig(new() { Preferences = save, StartTime = Morning.AddDays(3) });
            game.RunUntil<UIHome>();
            Assert.NotNull(ExhibitionHallIncomeManager.Instance);
            // Read before the offer is taken up, as the later sums are built on it.
            var income = (int)Math.Round(Records.Hall.GetOfflineIncome());

            // The skipped video leaves the 100 coins as they were and the offer open for another
            // tap. The watched one pays double and closes it.
            foreach (var (ending, coins) in new[] { (VideoEnding.Skipped, 100), (VideoEnding.Watched, 100 + 2 * income) })
            {
                LocalPublisher.Current.Script.VideoEnding = ending;
                game.RunUntil(QuarloSdkUtils.IsRewardVideoAvailable);
                game.Run(1);
                game.Tap("OfflineIncomeAddButton");
                game.Run(1);
                Assert.Equal(coins, Records.Player.Coins);
            }
            Assert.False(game.CanTap("OfflineIncomeAddButton"));
            // The one message belongs to the skipped video.
            Assert.Contains("ShowRewardVideo", Assert.Single(game.TakeProblems()));
        });
    }

    [Fact]
    public void ARunThatEndsWithoutQuittingIsNotPaidAgainAsTimeAway()
    {
        var save = SaveWithATrophy();
        save["GuideFirstBlood"] = 1;
        var (coins, killedAt) = (0L, DateTime.MinValue);
        Sandbox.Run(() =>
        {
            using var game = new GameRig(new() { Preferences = save, StartTime = Morning.AddDays(3) });
            game.RunUntil<UIHome>();
            game.RunUntil(() => game.CanTap("OfflineIncomeButton"));
            game.Tap("OfflineIncomeButton");
            // Ten minutes of play, and then the run stops without Quit. If the hall noted the time
            // only on quitting, the next run would take these minutes for time away and pay for
            // them.
            game.Step(10 * 60, secondsEach: 1);
            (coins, killedAt) = (Records.Player.Coins, game.Clock.GetUtcNow().DateTime);
        });
        Sandbox.Run(() =>
        {
            using var game = new GameRig(new() { Preferences = save, StartTime = killedAt });
            game.RunUntil<UIHome>();
            game.Run(2);
            // Only what has passed since the hall last noted the time may count, which is well
            // under a minute.
            Assert.InRange(Records.Hall.GetOfflineTime(), 0, 60);
            Assert.False(game.CanTap("OfflineIncomeButton"));
            Assert.Equal(coins, Records.Player.Coins);
        });
    }

    // Without a change, the hall is still stored twice a minute, so that a run that ends unclean loses at most half a minute of its
    // time away, but not every frame. A clock set back would leave the stored instant ahead of the run, so that is stored at once.
    [Fact]
    public void AtRestTheHallNotesTwiceAMinuteThatTheGameRunsAndAtOnceWhenTheClockGoesBack()
    {
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            using var game = GameRig.AtHome(new() { Preferences = save });
            // Taken as a starting point, since the start of the game has already stored the hall.
            var before = Saves();
            game.Run(60);
            Assert.Equal(2, Saves() - before);

            game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(-1));
            game.Step(2);
            // The third save follows the change of the clock within two steps, not after another
            // half minute.
            Assert.Equal(3, Saves() - before);
            Assert.Equal(Device.LocalTime, (DateTime)Saved()["lastOfflineIncomeTime"]!, TimeSpan.FromSeconds(0.1));
        });

        JObject Saved() => JObject.Parse((string)save["STORAGE_DATA_ExhibitionHall"]!);

        // The version in the stored record rises with each save, so the difference between two
        // readings counts the saves.
        int Saves() => (int)Saved()["ArchiveVersion"]!;
    }

    [Fact]
    public void ThePiggyBankFillsOnlyDuringPlayAndUpToItsCap()
    {
        var save = SaveWithATrophy();
        Sandbox.Run(() =>
        {
            using var town = new SmallTown(save, Morning.AddMinutes(5));
            // Only the twenty seconds of play in the first run count, at a coin a second. The five
            // minutes in which the game was closed add nothing.
            Assert.Equal(20, Records.Hall.GetOnlineIncome(), tolerance: 0.1);
            Assert.Equal(DataExhibitionHall.EOnlineIncomeStage.HintTime, Records.Hall.OnlineIncomeStage());

            Records.Hall.AddOnlineTime(500);
            // 20 and 500 more would make 520, but the bank stops at 100.
            Assert.Equal(100, Records.Hall.GetOnlineIncome());
            Assert.Equal(DataExhibitionHall.EOnlineIncomeStage.FullTime, Records.Hall.OnlineIncomeStage());
        });
    }

    static void UseTheDailyVideos()
    {
        Records.Market.ReqAdAllGrid(1);
        // Buys grid 12, which tests put goods into afterwards.
        Records.Market.ReqBuyGrid(12, force: true);
        Records.Market.ReqHouseLevelup(force: true);
        Records.Puzzle.ReqFreePump();
    }

    // Twenty seconds of play with a trophy that earns a coin a second, ending in the small town's morning.
    static MemoryPreferenceStore SaveWithATrophy()
    {
        var save = new MemoryPreferenceStore();
        Sandbox.Run(() =>
        {
            // Starts a minute early, so that the play is over before the clock is set to the full
            // Morning.
            using var town = new SmallTown(save, Morning.AddMinutes(-1));
            Records.Puzzle.ReqStoreTrophy(1);
            SceneObject.Spawn("Income").Add<ExhibitionHallIncomeManager>();
            town.Run(20);
            // Set just before quitting, so time away counts from Morning exactly and tests can add
            // their seconds to it.
            town.Clock.SetUtcNow(new(Morning, TimeSpan.Zero));
            town.Stage.Quit();
        });
        return save;
    }
}
