/*
 * Plays the game's tutorials and checks that they lead the player on, and let go of the game when
 * they end, are replaced or lose their target. A test builds a GameRig and, where a guide should
 * still come up, removes its key from Preferences before going to its level. A Bot then follows
 * the guide and passes requested steps to GuideAsked, where a test can look on, tap about or throw
 * to stop. Guides, preferences and records are reached through statics, so the tests that play do
 * so inside Sandbox.Run.
 */
using Corvane;
using LowTide.Publisher;

namespace LowTide.Tests.Guide;

public class GuideTests
{
    static GuideManager Guides => GuideManager.Instance;

    static GuideStep? Step => Guides.currentGuide?.GetCurrentStep();

    /// <summary>
    /// Worked out afresh on each read, so it gives where the hand is now; the guide window must be
    /// open by then.
    /// </summary>
    static Vector2 Hand => Rig.ScreenPoint(UITools.GetWindow<UIGuide>()!.GetUIElement("clickhand"));

    [Theory]
    [InlineData(1920)]
    [InlineData(2340)]
    public void ANewcomerWhoFollowsTheHandFindsPacksAndSells(int height) => Sandbox.Run(() =>
    {
        using var game = new GameRig(new() { Device = new RigSetup().Device with { Screen = new(1080, height) } });
        var reports = new List<string>();
        LocalPublisher.Current.Analytics.Logged += (name, fields) => reports.Add($"{name} {fields}");
        float? firstFindAt = null;
        // Steps before the first find leave the value null, so ??= tries again; the first
        // GuideStep_CollectNoForce sets the time, and later ones cannot move it.
        var bot = new Bot(game) { GuideAsked = step => firstFindAt ??= step is GuideStep_CollectNoForce ? GameTime.Real : null };

        bot.PlayUntil(() => Guides.IsFinishGuide("GuideMarket"));

        Assert.InRange(firstFindAt!.Value, 0, 20);
        Assert.Contains(reports, report => report.Contains("鱼市售卖"));
        Assert.Equal(3, Bot.GuidesFinished);
        // Assert.Collection wants exactly these three in order, so the first guide must be
        // reported as ended before the second begins.
        Assert.Collection(reports.Where(report => report.StartsWith("quarlo_game_guide")).Take(3),
            report => Assert.Contains(" 开始引导:101 Welcome", report),
            report => Assert.Contains(" 结束引导:101 Welcome", report),
            report => Assert.Contains(" 开始引导:102", report));
    });

    [Fact]
    public void TapsAnywhereButOnTheHandsTargetDoNothing() => Sandbox.Run(() =>
    {
        using var game = new GameRig();
        var bot = new Bot(game) { GuideAsked = TapAllOver };
        bot.PlayUntil(() => Guides.IsFinishGuide("GuideMarket"));

        void TapAllOver(GuideStep step)
        {
            // These steps go straight to the bot, so HandTarget is read only for the other kinds.
            if (step is GuideStep_ShowDialog or GuideStep_CollectNoForce) return;
            var target = UITools.GetWindow<UIGuide>()!.HandTarget!;
            // The grid starts 60 in and goes on by 120: a width of 1080 gives nine columns, from
            // 60 to 1020. A point is passed over when the target is anywhere among its hits, not
            // just on top, and the hits are taken again before each tap.
            for (var y = 60; y < Device.Screen.Y; y += 120)
                for (var x = 60; x < Device.Screen.X; x += 120)
                    if (!PointerInput.Current.HitsAt(new(x, y)).Any(hit => hit.Target.IsUnder(target))) game.Tap(new Vector2(x, y));
            Assert.Same(step, Step);
        }
    });

    // Each run quits at the first request that it has not seen before, so between them they quit at every one.
    [Fact]
    public void QuittingAtAnyStepLeavesAGameThatGoesOn()
    {
        // These outlive the runs: the store carries the saved game into the next run, and seen
        // tells that run which requests to let pass.
        var save = new MemoryPreferenceStore();
        var seen = new HashSet<string>();
        var finished = false;
        while (!finished)
        {
            Sandbox.Run(() =>
            {
                // A run that quits adds exactly one entry to seen, so the runs start 0, 1, 2 and
                // more hours in, each later than the one before it.
                using var game = new GameRig(new() { Preferences = save, StartTime = new RigSetup().StartTime.AddHours(seen.Count) });
                var bot = new Bot(game) { GuideAsked = QuitIfNew };
                try
                {
                    // A new request throws out of this call, so only a run that meets none gets
                    // past it and ends the loop.
                    bot.PlayUntil(() => Bot.GuidesFinished == Guides.Guides.Count);
                    finished = true;
                }
                catch (OperationCanceledException)
                {
                    game.Stage.Quit();
                }

                void QuitIfNew(GuideStep step)
                {
                    if (seen.Add($"{Guides.currentGuide!.id} {step.index}")) throw new OperationCanceledException();
                }
            });
        }
        Assert.Contains("GuideBoss 5", seen);
    }

    [Fact]
    public void TheBossGuideStopsTheNeedleForOneHitAndThenLetsThePlayerLose() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1006);
        Preferences.Remove("GuideBoss");
        game.Grab(GameRig.Boss);
        game.RunUntil(() => Guides.IsInGuiding);
        // Checked at each request, so time has to stay stopped through the guide and not just at
        // its start.
        var bot = new Bot(game) { GuideAsked = _ => Assert.Equal(0, GameTime.Scale) };
        bot.FollowGuide();
        Assert.Equal(1, GameTime.Scale);

        bot.LoseChallenge();
        game.RunUntil(() => game.CanTap("BtnExit"), patience: 5);
        Assert.True(Guides.IsFinishGuide("GuideBoss"));
    });

    [Fact]
    public void TimeRunsAgainWhenAGuideThatStoppedItIsReplaced() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1006);
        Preferences.Remove("GuideBoss");
        game.Grab(GameRig.Boss);
        game.RunUntil(() => GameTime.Scale == 0);

        Preferences.Remove("GuideBag");
        Guides.CheckGuide(nameof(UIBag), startGuide: true);
        // No step is run after CheckGuide, so the scale must be back at 1 by the time it returns.
        Assert.Equal(("GuideBag", 1), (Guides.currentGuide!.id, GameTime.Scale));
    });

    [Fact]
    public void AGuideThatIsReplacedOrLeftBehindLetsGo() => Sandbox.Run(() =>
    {
        using var game = new GameRig();
        game.RunUntil<UIMain>();
        game.Tap(Device.Screen / 2);
        game.RunUntil(() => Step is GuideStep_Collect);
        var (replaced, listeners) = (Step!, EventManager.Instance.GetAllListenerCount());

        Guides.CheckGuide(nameof(UIQTEAreaTap), startGuide: true);
        // The count was taken while the collect step was waiting, so a replaced step that kept its
        // listener would leave it unchanged.
        Assert.Equal(listeners - 1, EventManager.Instance.GetAllListenerCount());
        Guides.CheckGuide("battle", startGuide: true);
        Assert.Equal(1, Step!.index);

        game.Step(3);
        game.Tap(Device.Screen / 2);
        game.RunUntil(() => Step is GuideStep_Collect);
        // A new object for the same kind of step: the replaced one is not taken up again.
        Assert.NotSame(replaced, Step);
        FsmManager.Instance.Transition(nameof(NodeMain));
        game.RunUntil<UIHome>();
        Assert.True(!Guides.IsInGuiding && game.CanTap("BtnQuickBegin"));
    });

    [Fact]
    public void AfterLeavingTheFirstLevelThePlayerIsStillLedThroughTheBagAndTheMarket() => Sandbox.Run(() =>
    {
        using var game = new GameRig();
        var bot = new Bot(game);
        game.RunUntil<UIMain>();
        bot.FollowGuide();
        bot.ExitLevel();
        Assert.Equal((1001, 1), (Records.Level.LevelId, Bot.GuidesFinished));

        bot.PlayUntil(() => Guides.IsFinishGuide("GuideMarket"));
        Assert.Equal(3, Bot.GuidesFinished);
    });

    [Fact]
    public void AHandWhoseTargetHasGoneGivesTheGameBack() => Sandbox.Run(() =>
    {
        using var game = DueFor(1002, "GuideMarket");
        FollowUntil(game, step => step.data.targetKey == "BtnAdd");
        UITools.CloseWindow<UIFishMarket>();
        game.Step(3);
        Assert.True(!Guides.IsInGuiding && game.CanTap("BtnQuickBegin"));
    });

    [Fact]
    public void AStrayTapsHoleClosesInOnTheHandAndEndsWithItsStep() => Sandbox.Run(() =>
    {
        using var game = DueFor(1002, "GuideMarket");
        FollowUntil(game, _ => true);
        var background = UITools.GetWindow<UIGuide>()!.GetUIComponent<UIRawImage>("Background");
        game.Tap(new Vector2(900, 200));
        game.Step(15);
        // The hole starts at 500, so 15 steps have taken 150 to 200 off its radius, some 10 to 13
        // a step.
        Assert.InRange(background.Material!.Find("_Radius")!.Value.X, 300, 350);
        Assert.Equal(200 / 255f, background.Alpha);

        game.Tap(Hand);
        game.Run(3);
        Assert.Equal(("BtnAdd", Step!.data.maskAlpha), (Step.data.targetKey, background.Alpha));
    });

    [Fact]
    public void TheHoleFadesOnlyOnceItHasReachedTheHand() => Sandbox.Run(() =>
    {
        using var game = DueFor(1002, "GuideMarket");
        FollowUntil(game, _ => true);
        var window = UITools.GetWindow<UIGuide>()!;
        var background = window.GetUIComponent<UIRawImage>("Background");
        var hand = (UIRect)window.GetUIElement("clickhand");

        game.Tap(new Vector2(900, 200));
        game.RunUntil(() => Radius() == hand.Size.X, patience: 2);
        Assert.Equal(200 / 255f, background.Alpha);
        var fading = 0;
        // Counts single steps until the mask is clear; an even fade from 200 to 0 in 40 steps
        // loses 5 of 255 a step.
        for (; background.Alpha > 0; fading++) game.Step();
        Assert.Equal(40, fading);

        // Too wide to be reached, the hand leaves the hole where it began.
        hand.Size = hand.Size with { X = 600 };
        // The hole starts at 500, already narrower than a hand of 600, so it has nothing to close
        // in on. Sixty steps outlast the 40 of a fade, so one that had begun would show.
        game.Tap(new Vector2(900, 200));
        game.Step(60);
        Assert.Equal((500, 200 / 255f), (Radius(), background.Alpha));

        float Radius() => background.Material!.Find("_Radius")!.Value.X;
    });

    [Fact]
    public void WithNoEnergyThePlayerIsStillLedToTheFirstTrophyForNothing() => Sandbox.Run(() =>
    {
        using var game = DueFor(1005, "GuidePuzzle", "GuidePump");
        EnergyManager.Instance.CostEnergy(EnergyManager.Instance.GetEnergy());
        var coins = Records.Player.Coins;
        FollowToThePump(game);
        game.RunUntil<UIPuzzleReward>();

        Assert.Equal([1], Records.Puzzle.RewardTrophyIds);
        Assert.Equal((coins, 0), (Records.Player.Coins, Records.Puzzle.LastCostTime));
    });

    [Theory]
    [MemberData(nameof(ScreenShapes.Tested), MemberType = typeof(ScreenShapes))]
    public void TheGuidesWordsOnThePumpLeaveItsPriceInView(int width, int height) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome(new RigSetup().OnScreen(width, height));
        foreach (var guide in new[] { "GuidePuzzle", "GuidePump" }) Preferences.Remove(guide);
        game.SkipTo(1005);
        new Bot(game).FollowGuide();
        game.RunUntil<UIPuzzle>();
        FollowUntil(game, step => step.data.targetKey.Contains("BtnPump"));

        var (window, pit) = (UITools.GetWindow<UIGuide>()!, UITools.GetWindow<UIPuzzle>()!);
        var words = Rig.ScreenRect((UIRect)window.GetUIElement("clickText").Parent!);
        // With no words in the box, the overlap check would prove nothing.
        Assert.NotEqual("", window.GetUIComponent<UILabel>("clickText").Text);
        Assert.False(words.Overlaps(Rig.ScreenRect(pit.GetUIRect("ItemBg"))), $"The words at {words} cover the price.");
    });

    [Fact]
    public void WithAFullWarehouseTheGuidedPumpLeadsToTheMarketAndThePitWaits() => Sandbox.Run(() =>
    {
        using var game = DueFor(1005, "GuideMarket", "GuidePuzzle", "GuidePump");
        var bot = new Bot(game);
        // Twice the limit goes in before the market guide runs, because the warehouse must still
        // be full when the guided pump comes.
        Records.Market.ReqStoreObjects([.. Enumerable.Repeat(1001, 2 * Records.Market.GetStoreMaxNum())]);
        bot.FollowGuide();
        bot.LeaveMarket();
        game.SkipTo(1005);
        FollowToThePump(game);
        Assert.Equal((Guides.Guides.Count, 0), (Bot.GuidesFinished, Records.Puzzle.RewardTrophyIds.Count));

        bot.Tap("BtnDlgOK");
        game.RunUntil<UIWareHouse>();
        bot.Tap("UIWareHouse/BtnSwitch");
        bot.Tap("UIFishMarket/BtnBack");
        Records.Market.LayItems.Clear();
        GameRig.GivePumps(1, 1);
        bot.LeavePit();
        bot.EnterCurrentLegend();
        bot.Pump(free: false);
        Assert.Equal([1], Records.Puzzle.RewardTrophyIds);
    });

    [Fact]
    public void WithNothingToSellTheMarketGuideGivesTheGameBack() => Sandbox.Run(() =>
    {
        using var game = DueFor(1002, "GuideMarket");
        new Bot(game).FollowGuide();
        game.Step();
        Assert.True(Guides.IsFinishGuide("GuideMarket") && game.CanTap("BtnBack"));
    });

    [Fact]
    public void BetweenThemTheGuidesUseEveryKindOfStep()
    {
        using var rig = new Rig();
        var kinds = rig.Load<GuideConfig>("GuideConfig/guideConfig").guides.SelectMany(guide => guide.steps).Select(step => step.type);
        // Takes the configured kinds away from the whole enum, so a kind that no guide uses is
        // left over and fails the test.
        Assert.Empty(Enum.GetValues<GuideStepType>().Except(kinds));
    }

    /// <summary>At home before that level, with those guides still to come.</summary>
    static GameRig DueFor(int levelId, params string[] guides)
    {
        // The keys are removed once the rig is up and before SkipTo, so that the guides are due
        // when the level is reached. The caller owns the rig and must dispose it.
        var game = GameRig.AtHome();
        foreach (var guide in guides) Preferences.Remove(guide);
        game.SkipTo(levelId);
        return game;
    }

    /// <summary>Follows the guide until it asks for that step, and leaves the request unanswered.</summary>
    static void FollowUntil(GameRig game, Predicate<GuideStep> wanted)
    {
        game.RunUntil(() => !GameRig.IsLoading && SceneObject.FindByName("UIGuide(Clone)") is not null);
        // Assert.Throws fails when FollowGuide returns normally, so a guide that ends without the
        // wanted step is caught here and not in a later check.
        Assert.Throws<OperationCanceledException>(new Bot(game) { GuideAsked = StopIfWanted }.FollowGuide);

        void StopIfWanted(GuideStep step)
        {
            if (wanted(step)) throw new OperationCanceledException();
        }
    }

    static void FollowToThePump(GameRig game)
    {
        // Two guides are followed in turn: the first leads to the pit, and the second is taken up
        // only once UIPuzzle is open.
        new Bot(game).FollowGuide();
        game.RunUntil<UIPuzzle>();
        new Bot(game).FollowGuide();
    }
}
