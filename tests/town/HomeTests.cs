/*
 * Drives the town screen in a simulated game and checks what a player would see there: starting a
 * trip, locked buildings, toasts, the task board, energy, coins and the truck. Every test body
 * runs inside Sandbox.Run and first builds a GameRig, because the static Records, managers and
 * windows it then reads are those of the running game. Tests put the player into a state by
 * writing to Records or skipping levels, tap, let time pass with Run or RunUntil, and compare
 * labels and windows with the tables. Rewards are booked before their coins have been counted on
 * screen, so several tests read a label twice, straight after the tap and again seconds later.
 */
namespace LowTide.Tests.Town;

public class HomeTests
{
    /// <summary>
    /// Asks the manager anew at each use, so a test that needs the energy from before a tap must
    /// copy it into a local first.
    /// </summary>
    static int Energy => EnergyManager.Instance.GetEnergy();

    /// <summary>
    /// Both cases expect the trip to start the very level given to SkipTo: 1003 because it is not
    /// won yet, 5008 although it is won.
    /// </summary>
    [Theory]
    [InlineData(1003, false)]
    [InlineData(5008, true)]
    public void QuickStartPaysOnceForTheCurrentLevelOrTheLastOfAll(int levelId, bool won) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.SkipTo(levelId, won);
        // Both values are taken before the first tap. A fixed screen point lets the second tap
        // land on the same spot whatever is there by then, as a real double tap would.
        var (full, button) = (Energy, Rig.ScreenPoint(SceneObject.FindByName("BtnQuickBegin")!));
        game.Tap(button);
        game.Tap(button);
        game.RunUntil<UIMain>();
        // One ChanceTaken must be gone. Had both taps paid, the energy would be lower by twice
        // that amount and the pair would not match.
        Assert.Equal((levelId, full - Tables.Level[levelId].ChanceTaken), (Records.Runtime.CurrLevelTable!.Id, Energy));
        Assert.Null(UITools.GetWindow<UIHome>());
    });

    [Fact]
    public void AFullWarehouseStopsTheTripAndLeadsToTheWarehouse() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var full = Energy;
        // Fills the warehouse to exactly its limit with copies of one object, which is already
        // enough to stop the trip.
        Records.Market.ReqStoreObjects([.. Enumerable.Repeat(1001, Records.Market.GetStoreMaxNum())]);
        game.Tap("BtnQuickBegin");
        new Bot(game).Tap("BtnDlgOK");
        Assert.True(game.RunUntil<UIWareHouse>().Visible);
        // The market window must exist but be hidden under the warehouse; if it had not been
        // opened at all, reading Visible would throw.
        Assert.False(UITools.GetWindow<UIFishMarket>()!.Visible);
        Assert.Equal(full, Energy);
    });

    [Fact]
    public void ALockedBuildingOnlySaysWhy() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.Tap("EntryHouse");
        Assert.Equal(UITools.GetLockTips(UnlockType.Collection), GameRig.TextOf("TextTips"));
        Assert.Null(UITools.GetWindow<UIExhibitionHall>());
        // At the start of the game the task entry cannot be tapped either, which is why the task
        // tests below skip to a later level first.
        Assert.False(game.CanTap("EntryTask"));
    });

    // Two locked buildings tapped one after the other: both answers are still up, whole and apart, when the later has been read.
    [Fact]
    public void NoticesStayLongEnoughToBeReadAndNoneCoversAnother() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.Tap("EntryHouse");
        game.Run(0.3f);
        game.Tap("EntryPumpWater");
        // The first toast is now 2.8 seconds old and the second 2.5, and both must still be
        // active.
        game.Run(2.5f);

        // Comparing the texts as a sequence demands exactly two active toasts, in the order in
        // which they were raised.
        var toasts = game.Stage.AllObjects().Where(node => node.Name == "TemplateTips(Clone)" && node.Active).ToArray();
        var texts = toasts.Select(toast => toast.Child("TextTips")!.Get<UILabel>().Text);
        Assert.Equal([UITools.GetLockTips(UnlockType.Collection), UITools.GetLockTips(UnlockType.PumpWater)], texts);
        // The backgrounds are measured rather than the words, since it is the larger box that
        // would cover a neighbour.
        var (first, second) = (Rig.ScreenRect((UIRect)toasts[0].Child("Bg")!), Rig.ScreenRect((UIRect)toasts[1].Child("Bg")!));
        Assert.False(first.Overlaps(second), $"{first} and {second}");

        // The newer toast has had its 2.5 seconds and now the longest toast time on top, so no
        // toast text may be left.
        game.Run(UITips.LongestToastSeconds);
        Assert.Null(SceneObject.FindByName("TextTips"));
    });

    // The developers' cheat moves the player on while the town is on screen. The door then answers as the board's button would.
    [Fact]
    public void ABuildingAsksAtTheTapWhetherItsFeatureIsOpen() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // The cheat window opens over a town that is already built, so a lock state remembered
        // from when the town opened would be out of date at the later tap.
        UITools.OpenWindow<UIGM>();
        game.RunUntil<UIGM>();
        game.Tap("BtnUnlockNewChapter");
        // The path names the window because other windows, such as UITask, have a BtnClose too.
        game.Tap("UIGM/BtnClose");
        game.Run(0.5f);
        game.Tap("EntryHouse");
        Assert.NotNull(game.RunUntil<UIExhibitionHall>(patience: 2));
    });

    // The first pump finds a trophy a level before the museum opens, and the piggy bank fills from then on.
    [Fact]
    public void TheMuseumCallsForItsCoinsOnlyOnceItIsOpen() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var opens = Tables.Unlock[(int)UnlockType.Collection].UnlockLevel;
        Records.Puzzle.ReqStoreTrophy(Tables.Legendlist[1].TrophyPool[0]);
        Records.Hall.AddOnlineTime(UITools.GetConstant().PiggybankHintTime);
        // Makes sure the coins are already due. Otherwise the bubble could be missing below for
        // lack of income, and the first check would prove nothing about the lock.
        Assert.NotEqual(DataExhibitionHall.EOnlineIncomeStage.NormalTime, Records.Hall.OnlineIncomeStage());

        game.SkipTo(opens - 1);
        Assert.False(CoinBubble().Active);
        game.SkipTo(opens);
        Assert.True(CoinBubble().Active);

        // Looks the window up at each call, so that no element found before a SkipTo is read after
        // it.
        static SceneObject CoinBubble() => UITools.GetWindow<UIHome>()!.GetUIElement("ExhibitionRewardTips");
    });

    // The first pump finds the first trophy a level before the museum opens.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryWayIntoTheMuseumKeepsTheTownsLock(bool open) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // The level that unlocks PumpWater is early enough to leave the museum locked, yet a
        // trophy can already be owned there.
        game.SkipTo(Tables.Unlock[(int)(open ? UnlockType.Collection : UnlockType.PumpWater)].UnlockLevel);
        Records.Puzzle.ReqStoreTrophy(Tables.Legendlist[1].TrophyPool[0]);
        var bot = new Bot(game);
        // Completes and claims one task after another until the current one jumps to the museum,
        // because the third door below is that task's jump button.
        while (TaskManager.Instance.TaskUIJump() != nameof(UIExhibitionHall))
        {
            Records.Player.TaskProgress = TaskManager.Instance.GetTarget();
            bot.ClaimTasks();
        }

        TryDoor(() => game.Tap("EntryHouse"));
        // The second door is the Collection button of the clue window, which is opened directly
        // instead of through play.
        TryDoor(() =>
        {
            UITools.OpenWindow<UIClue>(new object[] { 1, true, false, UIClue.NoNewClue, false });
            game.RunUntil<UIClue>();
            game.Tap("Collection");
        });
        // The clue window has to go before the third door, whose first tap is meant for the town
        // beneath.
        UITools.CloseWindow<UIClue>();
        TryDoor(() =>
        {
            game.Tap("EntryTask");
            game.RunUntil<UITask>();
            game.Tap("BtnJump");
        });
        // The last door was the task board: a jump that succeeds closes it, and one that is
        // refused leaves it standing.
        Assert.Equal(open, UITools.GetWindow<UITask>() is null);

        // Tries one way in and expects the museum when it is open, or only the lock's toast when
        // it is not. It also clears up, so that each door is judged by its own result.
        void TryDoor(Action knock)
        {
            knock();
            game.Run(0.5f);
            Assert.Equal(open, UITools.GetWindow<UIExhibitionHall>() is not null);
            if (open) UITools.CloseWindow<UIExhibitionHall>();
            else Assert.Equal(UITools.GetLockTips(UnlockType.Collection), GameRig.TextOf("TextTips"));

            // The toast goes, so that the next door must raise its own.
            game.RunUntil(() => SceneObject.FindByName("TextTips") is null, patience: UITips.LongestToastSeconds);
        }
    });

    [Fact]
    public void ATiredPlayerIsOfferedAVideoAndThenMustWaitForTheNext() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // Spends the whole balance, so the energy after the video is exactly AdChance and the
        // label can be compared with that number alone.
        EnergyManager.Instance.CostEnergy(Energy);
        game.Tap("BtnQuickBegin");
        game.RunUntil<UIGainEnergy>();
        new Bot(game).BuyEnergy();
        var rules = UITools.GetConstant();
        Assert.Equal($"{rules.AdChance}", GameRig.TextOf("TxtEnergy"));
        Assert.Equal($"Energy+{rules.AdChance}", GameRig.TextOf("TextTips"));

        game.Tap("BtnEnergy");
        game.RunUntil<UIGainEnergy>();
        // One video has been used: with a limit of 5 the label would read "Left today: 4/5".
        Assert.Equal($"Left today: {rules.AdChanceLimit - 1}/{rules.AdChanceLimit}", GameRig.TextOf("TxtVideoLeftCount"));
        Assert.False(game.CanTap("BtnVideo"));
        // The button stays blocked for AdChanceCD; the extra second takes the check clearly past
        // the end of it.
        game.Run(rules.AdChanceCD + 1);
        Assert.True(game.CanTap("BtnVideo"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimedRewardIsCountedUpToTheTrueBalance(bool closesAtOnce) => Sandbox.Run(() =>
    {
        using var game = AtTaskPanel(complete: true);
        // Both are read before the tap, because claiming makes GetConfig return the next task.
        var (before, task) = (Records.Player.Coins, TaskManager.Instance.GetConfig());
        game.Tap("BtnClaim");
        // The label still shows the old balance straight after the claim, as the coins have yet to
        // be counted in.
        Assert.Equal($"{before}", GameRig.TextOf("txtCoin"));
        if (closesAtOnce) game.Tap("UITask/BtnClose");
        game.Run(1.1f);
        // Spends coins while the reward is being counted up. From 100 coins with a reward of 50,
        // the label must settle at 143, not at the 150 it was heading for.
        Records.Player.CostCoin(7, "", "");
        game.Run(2);
        Assert.Equal($"{before + task.Rewards[0].Num - 7}", GameRig.TextOf("txtCoin"));
        if (!closesAtOnce) Assert.Equal(Tables.Task[task.NextTask].Description, GameRig.TextOf("TxtTaskDesc"));
    });

    // The next task may be done already, but the player has not seen it yet.
    [Fact]
    public void ASecondTapDuringTheCoinsFlightClaimsNothingMore() => Sandbox.Run(() =>
    {
        using var game = AtTaskPanel(complete: true);
        var button = Rig.ScreenPoint(SceneObject.FindByName("BtnClaim")!);
        var claimed = TaskManager.Instance.GetConfig();
        game.Tap(button);
        var next = TaskManager.Instance.GetConfig();
        // Makes the next task claimable before the second tap. A tap that got through would then
        // claim it and move the chain on, which the id check would catch.
        Records.Player.TaskProgress = TaskManager.Instance.GetTarget();
        game.Tap(button);
        Assert.Equal(next.Id, TaskManager.Instance.GetConfig().Id);
        // Proves that the first tap did claim; without this the check above would also pass if
        // neither tap had worked.
        Assert.NotEqual(claimed.Id, next.Id);

        game.Run(3);
        Assert.True(game.CanTap("BtnClaim"));
        Assert.Equal(next.Description, GameRig.TextOf("TxtTaskDesc"));
    });

    [Fact]
    public void TheJumpLeavesNoPanelBehind() => Sandbox.Run(() =>
    {
        using var game = AtTaskPanel(complete: false);
        Assert.False(game.CanTap("BtnClaim"));
        game.Tap("BtnJump");
        Assert.NotNull(UITools.GetWindow(TaskManager.Instance.TaskUIJump()!));
        Assert.Null(UITools.GetWindow<UITask>());
    });

    [Fact]
    public void ACratesJumpLandsOnTheStallWithACrateForSale() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.SkipTo(1002);
        Records.Player.AddCoins(1000, "test", "");
        var bot = new Bot(game);
        bot.OpenMarket();
        // Buys whichever crate is for sale until a second shelf is unlocked, so the jump has a
        // choice of shelves and must pick the right one.
        while (Records.Market.GetPageUnlockMaxNum() == 1)
            bot.BuyBox(Tables.Goodsbox.GetValues().First(box => Records.Market.GetGridUnlockState(box.Id) == DataFishMarket.Buyable));
        bot.LeaveMarket();
        bot.ClaimTasks();
        // A precondition: the jump is only worth testing when the current task asks for a crate.
        Assert.Equal(TaskManager.TaskType.BuyObjectBox, (TaskManager.TaskType)TaskManager.Instance.GetConfig().Logic);

        game.Tap("EntryTask");
        game.RunUntil<UITask>();
        game.Tap("BtnJump");
        var market = game.RunUntil<UIFishMarket>();
        // A shelf whose crates are all owned would give no match here, so this also proves which
        // shelf the jump has shown.
        var crate = Assert.Single(market.BoxesOnShow, box => Records.Market.GetGridUnlockState(box.TabBox.Id) == DataFishMarket.Buyable);
        bot.Tap(crate.Part("CanBuy/BtnBuy"));
        game.Run(2);
        Assert.True(TaskManager.Instance.TaskFinished());
    });

    [Fact]
    public void TheBotClaimsTheWholeChainAndTheBoardGoes() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.SkipTo(1002);
        while (!TaskManager.Instance.AllTasksFinished())
        {
            // Each claim brings a new task with its own target, so the progress is set again on
            // every pass.
            Records.Player.TaskProgress = TaskManager.Instance.GetTarget();
            UITools.OpenWindow<UIHome>();
            new Bot(game).ClaimTasks();
        }
        game.Run(3);
        Assert.Null(UITools.GetWindow<UITask>());
        Assert.False(game.CanTap("EntryTask"));
        Assert.Equal($"{Records.Player.Coins}", GameRig.TextOf("txtCoin"));
    });

    [Fact]
    public void WhatTheTrophiesEarnedDuringAnAbsenceFliesIntoThePurse() => Sandbox.Run(() =>
    {
        // Starts from a bare rig instead of AtHome, since the absence has to be arranged before
        // the town opens.
        using var game = new GameRig();
        Preferences.Set("GuideFirstBlood", 1);
        game.RunUntil(() => SceneObject.FindByName("UITips(Clone)") is not null);
        Records.Puzzle.RewardTrophyIds.Add(1);
        // The order matters: the trophy is owned first, then the time of leaving is noted, and
        // only then does the clock move on, so the whole hour counts as absence.
        Records.Hall.SetOfflineTime();
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.RunUntil<UIHome>();

        var before = Records.Player.Coins;
        new Bot(game).TakeOfflineIncome();
        // The coins are on their way, so the label must still show the balance from before.
        Assert.Equal($"{before}", GameRig.TextOf("txtCoin"));
        game.Run(3);
        Assert.True(Records.Player.Coins > before);
        Assert.Equal($"{Records.Player.Coins}", GameRig.TextOf("txtCoin"));
    });

    [Fact]
    public void TheTruckCrossesTheTownAgainAndAgain() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var truck = SceneObject.FindByName("Truck")!;
        for (var trip = 0; trip < 2; trip++)
        {
            // Each trip must pass through three states in turn: on the 1080 wide screen,
            // unloading, and gone past the left edge. The second round shows that the truck comes
            // back.
            game.RunUntil(() => Rig.ScreenPoint(truck).X is > 0 and < 1080);
            game.RunUntil(() => truck.FindBelow<UISkeleton>()!.Playing(0) == HomeTruckAnimController.Unloading);
            game.RunUntil(() => Rig.ScreenPoint(truck).X < 0);
        }
    });

    [Fact]
    public void AClaimableTasksGlintsLieUnderItsWords() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        game.SkipTo(1002);
        Records.Player.TaskProgress = TaskManager.Instance.GetTarget();
        // Enters the same level again now that the target is met, so that the town is shown with a
        // claimable task.
        game.SkipTo(1002);
        game.Tap("EntryTask");
        var (home, panel) = (UITools.GetWindow<UIHome>()!, game.RunUntil<UITask>());
        Assert.True(home.GetUIElement("GoTaskFinishEffect").IsLive);
        Assert.True(Rig.IsDrawnBehind(home.GetUIElement("GoTaskFinishEffect"), home.GetUIElement("TxtTaskProgress")));
        var reward = panel.GetUIElement("Item0");
        // Single also demands that the reward has exactly one Count label, or the wrong one might
        // be compared.
        Assert.True(Rig.IsDrawnBehind(reward.FindBelow<ParticleEmitter>()!.Owner, reward.Tree().Single(part => part.Name == "Count")));
    });

    /// <summary>
    /// Returns the game with the task board open, and the caller must dispose of it. Level 1002 is
    /// needed because the entry cannot be tapped at the start, and the progress is set before the
    /// board opens so that the board shows it.
    /// </summary>
    static GameRig AtTaskPanel(bool complete)
    {
        var game = GameRig.AtHome();
        game.SkipTo(1002);
        if (complete) Records.Player.TaskProgress = TaskManager.Instance.GetTarget();
        game.Tap("EntryTask");
        game.RunUntil<UITask>();
        return game;
    }
}
