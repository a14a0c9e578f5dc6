/*
 * Plays beach levels through a scripted game and checks what taps, walks, hints and endings do to
 * the world, the bag and the power. A test opens a GameRig inside Sandbox.Run, acts through
 * buttons, objects or events, then steps frames until a condition holds. World reads the static
 * GameRig.World, so a rig must be open before World or Find is used. Records, Tables and
 * EventManager are shared static state too, which is why listeners are added before the action
 * they watch.
 */
using System.Text.Json.Nodes;
using Corvane;
using Corvane.Resource;
using LowTide.Publisher;

namespace LowTide.Tests.Expedition;

public class BeachTests
{
    /// <summary>
    /// Row ids in Tables.Object. Find matches them against item.Row.Id, and World.PickedIds holds
    /// the same ids.
    /// </summary>
    const int Cockle = 1001, Shrimp = 1004, Starfish = 1007, KingCrab = 1011, Stone = 1101, Bottle = 1911;

    /// <summary>
    /// Read anew at each use rather than stored, so it follows the rig that is open now.
    /// </summary>
    static GameWorld World => GameRig.World;

    /// <summary>
    /// Weights 1 and 3 give the first index a quarter of 1000 draws, hence 250. With 0 and 5 it
    /// must not come up at all, and with two zero weights the pick falls to the first index each
    /// time.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 250)]
    [InlineData(0, 5, 0)]
    [InlineData(0, 0, 1000)]
    public void ADrawFollowsTheWeights(int first, int second, int expectedFirsts)
    {
        using var rig = new Rig();
        var firsts = Enumerable.Range(0, 1000).Count(_ => Dice.PickByWeight([0, 1], i => i == 0 ? first : second) == 0);
        // For 250 expected firsts the standard deviation is about 14, the root of 1000 × 0.25 ×
        // 0.75, so 40 is nearly three of them. A first weight of zero leaves nothing to chance, so
        // those cases must match exactly.
        var slack = first > 0 ? 40 : 0;
        Assert.InRange(firsts, expectedFirsts - slack, expectedFirsts + slack);
    }

    [Fact]
    public void ALevelDrawsFromItsFirstVisitPoolsUntilItIsScanned() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        Assert.All(World.RandomSpawnInfos(101), info => Assert.Equal(info.tabSpawn.FirstPool, info.tabPool.Poolid));
        // The level opens in room (0, 0), and objects of other rooms exist already but stay
        // inactive.
        Assert.All(World.GetAllObjects(), item => Assert.Equal(item.Room == (0, 0), item.Root.Active));

        // Marking the level as scanned is enough to switch the next draw to the event pools; the
        // level is not loaded again.
        Records.Level.ScanLevelIds.Add(1001);
        var later = World.RandomSpawnInfos(101);
        // Assert.All passes on an empty list, so this check keeps the next one from passing for
        // nothing.
        Assert.NotEmpty(later);
        Assert.All(later, info => Assert.Equal(info.tabSpawn.EventPool, info.tabPool.Poolid));
    });

    [Fact]
    public void ATapOnAStackTakesTheCoverFirstAndOnlyFindsGoInTheBag() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        var (stone, cockle) = (Find(Stone), Find(Cockle));
        var power = World.Power;

        // The stone lets this tap through to what it hides.
        stone.RootParticle.Get<BoxCollider>().Enabled = false;
        // A covered find is squashed in height until its cover is gone, then returns to full
        // scale.
        Assert.Equal(EntityPickupObject.CrouchScale, cockle.Root.LocalScale.Y);
        game.PickUp(cockle);
        Assert.Equal(Vector3.One, cockle.Root.LocalScale);
        // The tap was aimed at the cockle but took the stone above it, so the cockle needs a
        // second pickup.
        Assert.Equal((false, true), (stone.IsAlive, cockle.IsAlive));
        Assert.Empty(World.PickedIds);

        game.PickUp(cockle);
        game.PickUp(Find(Starfish));
        game.PickUp(Find(Bottle));
        // The stone and the bottle were picked up as well, but neither is listed in the bag.
        Assert.Equal([Cockle, Starfish], World.PickedIds);
        Assert.Equal(1, World.Targets[0].rewardNum);
        // Four objects each cost their own StaminaC, the stone and bottle included. The single
        // StepCost is for the one new room entered on the way.
        Assert.Equal(power - new[] { Stone, Cockle, Starfish, Bottle }.Sum(id => Tables.Object[id].StaminaC) - StepCost, World.Power);
    });

    [Fact]
    public void ARoomCostsPowerOnceAndNothingCanBeTappedOnTheWay() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        var power = World.Power;
        game.Tap("BtnRight");
        // Waits until the bottle can be hit on screen while the walk is still going on, so that
        // the tap below is refused because of the walk and not because it misses.
        game.RunUntil(() => Rig.TapPoint(Find(Bottle).Root) is not null);
        // Both rooms are visible during the walk, so objects of the two are active together. Once
        // it ends, the room left behind is switched off again.
        Assert.All(World.GetAllObjects(), item => Assert.True(item.Root.Active));
        game.Tap(Find(Bottle).Root);
        Assert.Equal((true, false), (World.IsMoving, World.director.IsPerforming));

        game.RunUntil(() => !World.IsMoving);
        Assert.Equal(World.GetGridPos(1, 0) + new Vector3(0, 3, 0), World.camera.Owner.Position);
        Assert.All(World.GetAllObjects(), item => Assert.Equal(item.Room == (1, 0), item.Root.Active));
        game.WalkTo((0, 0));
        // Two steps were made but one was paid for, since room (0, 0) was already known.
        Assert.Equal((power - StepCost, 2), (World.Power, World.moveSteps));
    });

    /// <summary>
    /// The vertical field of view is 40° up to 9:16. At 1080 × 2160 the width is kept instead: tan
    /// 20° × 0.5625 / 0.5 is about 0.4095, whose angle doubled is 44.535°. The 1440 × 1920 screen
    /// is wider than 9:16 and stays at 40°.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 40, 0)]
    [InlineData(1440, 1920, 40, 0)]
    [InlineData(1080, 2160, 44.535f, 0.0952f)]
    public void AScreenTallerThanNineBySixteenSeesTheSameWidthAndHoldsTheToolsFurtherOut(
        int width, int height, float fieldOfView, float toolOffset) => Sandbox.Run(() =>
    {
        var setup = new RigSetup();
        using var game = GameRig.InLevel(1001, setup with { Device = setup.Device with { Screen = new(width, height) } });
        Assert.Equal(fieldOfView, World.camera.FieldOfView, 0.01f);
        Assert.Equal((0, 0), (BattleDefine.PlayerCameraOffset.X, BattleDefine.PlayerCameraOffset.Y));
        Assert.Equal(toolOffset, BattleDefine.PlayerCameraOffset.Z, 0.0005f);
        // Both hands must move by the same offset, or they would sit at different depths on tall
        // screens.
        Assert.Equal(BattleDefine.Player_ReachPos + BattleDefine.PlayerCameraOffset, World.player.rightHand.Root.LocalPosition);
        Assert.Equal(BattleDefine.Player_LeftInitPos + BattleDefine.PlayerCameraOffset, World.player.leftHand.Root.LocalPosition);
    });

    [Fact]
    public void AStepAlongARowGoesStraightAndOneToAnotherRowSwaysAndTakesLonger() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1008);
        var constants = UITools.GetConstant();
        var root = World.player.Root;
        var amplitude = World.player.Avatar.GameObj!.Find<PlayerTweenParam>()!.Amplitude;

        var (seconds, path) = Walk("BtnRight");
        var (fromX, toX) = (path[0].X, World.GetGridPos(1, 0).X);
        // The constants are in milliseconds, game time is in seconds. The extra 0.05 allows for a
        // walk that ends on a frame boundary.
        Assert.InRange(seconds, constants.Chargescene1 / 1000f, constants.Chargescene1 / 1000f + 0.05f);
        Assert.All(path, at => Assert.Equal((0, 0), (at.Y, at.Z)));
        // Going right lowers X, so the target is the lower bound and the start the upper one.
        Assert.All(path, at => Assert.InRange(at.X, toX - 0.0001f, fromX + 0.0001f));

        (seconds, path) = Walk("BtnUp");
        Assert.InRange(seconds, constants.Chargescene / 1000f, constants.Chargescene / 1000f + 0.05f);
        // Positions are sampled once a frame, so the peak of the sway may fall between two
        // samples; 80% of the amplitude is enough.
        Assert.InRange(path.Max(at => Math.Abs(at.X - toX)), amplitude * 0.8f, amplitude + 0.0001f);
        // The path stops one frame short of the end, so the final position is read from the player
        // itself.
        Assert.Equal(World.GetGridPos(1, 1), root.Position);

        (float Seconds, List<Vector3> Path) Walk(string button)
        {
            var start = GameTime.Now;
            List<Vector3> positions = [root.Position];
            game.Tap(button);
            // The position is stored before the step. The place reached in the last step is
            // therefore missing from the list, while the starting position is in it twice or more.
            for (; World.IsMoving; game.Step()) positions.Add(root.Position);
            return (GameTime.Now - start, positions);
        }
    });

    [Fact]
    public void WithoutPowerATapOffersARefill() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        while (World.Power > 0) EventManager.Instance.SendMessage(new BattleEvent.UI2BattleGridChange { isCost = true });
        // The grid changes sent above can start a walk, and finds ignore taps until it is over.
        game.RunUntil(() => !World.IsMoving);
        game.Grab(Find(Starfish));
        game.RunUntil(() => game.CanTap("BtnPowerOK"));
        // The refill is offered instead of the pickup, so no performance may have started.
        Assert.False(World.director.IsPerforming);

        new Bot(game).RefillPower();
        Assert.Equal(UITools.GetConstant().MaxPower, World.Power);
        game.Run(1);
        game.PickUp(Find(Starfish));
        Assert.Equal([Starfish], World.PickedIds);
    });

    [Fact]
    public void ALostBossGoesBackToItsPlaceAndCanBeWonLater() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1008);
        var (bot, boss) = (new Bot(game), Find(KingCrab));
        // Walking there first keeps the step costs out of the power compared below.
        game.WalkTo(boss.Room);
        var power = World.Power;
        game.Grab(boss);
        bot.LoseChallenge();
        game.FinishPickup();
        Assert.Equal(boss.GetInitPosition(), boss.Root.Position);
        // A lost challenge still costs the boss's StaminaC.
        Assert.Equal(power - boss.Row.StaminaC, World.Power);
        Assert.Empty(World.PickedIds);

        game.Grab(boss);
        bot.WinChallenge();
        game.FinishPickup();
        Assert.Equal([KingCrab], World.PickedIds);
    });

    [Fact]
    public void AHintPointsAtTheNearestWantedFindAndShowsAgainWhenItIsBoughtAgain() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        List<EntityPickupObject?> shown = [];
        // A message without a WorldCamera takes the hint away, and is recorded as null.
        new EventGroup().AddListener<BattleEvent.Battle2UIMarkBound>(hint => shown.Add(hint.WorldCamera is null ? null : hint.PickItem));
        game.PickUp(Find(Starfish));
        // The nearest starfish is already in the bag, so Find now gives the next one, which the
        // hint should choose.
        var other = Find(Starfish);

        EventManager.Instance.SendMessage(new BattleEvent.UI2BattleMarkBound());
        EventManager.Instance.SendMessage(new BattleEvent.UI2BattleMarkBound());
        // The second request marks the same find again, and must still send a message of its own.
        Assert.Equal([other, other], shown);

        game.Grab(other);
        Assert.Null(shown[^1]);
        Assert.Equal(0, World.RoomHasShowNum());
    });

    [Fact]
    public void ALevelEndsOnce() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        var endings = 0;
        new EventGroup().AddListener<TaskEvent.FinishLevel>(() => endings++);
        new Bot(game).CombBeach();
        // The level has ended by now, so this further request must neither raise FinishLevel again
        // nor move LevelId past 1002.
        EventManager.Instance.SendMessage(new BattleEvent.UI2BattleBattleOver());

        Assert.Equal((1, 1002), (endings, Records.Level.LevelId));
        Assert.DoesNotContain(World.GetAllObjects(), item => item.GoesInBag);
    });

    [Fact]
    public void TheAnalyticsFollowALevelThatIsPackedAndOneThatIsAbandoned() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var bot = new Bot(game);
        List<string> stages = [];
        // Subscribed before the level is entered, because the first report is logged on entry.
        // Each entry joins the stage name, result, passed flag and move time.
        LocalPublisher.Current.Analytics.Logged += (name, json) =>
        {
            if (name == "quarlo_game_battlemap" && JsonNode.Parse(json) is { } report)
                stages.Add($"{report["submapid"]} {report["battleresult"]} {report["passed"]} {report["movetime"]}");
        };

        game.EnterLevel(1001);
        // Stops once the first target is met, so that leaving leads on to packing the bag.
        game.CombUntil(() => World.Targets[0].IsReached);
        bot.ExitLevel();
        bot.PackBag();
        game.RunUntil<UIHome>();
        game.EnterLevel(1002);
        bot.ExitLevel();
        // The names mean the beach exploring stage and the bag packing stage. The first four
        // entries belong to level 1001 and the last two to 1002. The bag stage reports its 0
        // before the beach stage reports its 3, so the order is part of the check.
        Assert.Equal(["海滩探索阶段 0 1 0", "背包打包阶段 0 0 0", "海滩探索阶段 3 1 1", "背包打包阶段 3 1 0", "海滩探索阶段 0 1 0", "海滩探索阶段 4 1 0"], stages);
    });

    [Fact]
    public void AModelThatComesBackFromItsPoolCanBeTappedAndHasOneMarker() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        var first = Find(Shrimp);
        var model = first.Avatar.GameObj!;
        // The marker is on when the model goes back to its pool, so a leftover would show on the
        // next object that gets it.
        first.IsBoundShow = true;
        game.PickUp(first);

        var second = new EntityPickupObject(99);
        second.Create(World, Shrimp, first.tabSpawn!, Vector3.Zero);
        Assert.Same(model, second.Avatar.GameObj);
        // Assert.Single returns the one element, so this line checks both that no second marker
        // was added and that the old one is off.
        Assert.False(Assert.Single(model.Components.OfType<ModelBound>()).IsShow);
        game.PickUp(second);
        Assert.Equal([Shrimp, Shrimp], World.PickedIds);
    });

    [Fact]
    public void TheToolReachesAFindThatIsTappedWhileItIsStillOnItsWayBack() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        game.PickUp(Find(Shrimp));
        var (starfish, tongs) = (Find(Starfish), World.player.rightHand.Root);
        game.Grab(starfish);
        // The grab starts while the hand is still returning from the shrimp, and the tongs must
        // then stay within 0.1 of the catch point for 30 frames.
        game.RunUntil(() => tongs.IsUnder(starfish.Root));
        for (var frame = 0; frame < 30; frame++, game.Step())
            Assert.InRange(Vector3.Distance(tongs.Position, starfish.CatchedTran.Position), 0, 0.1f);
    });

    [Fact]
    public void TwentyLevelsInARowLeaveNothingBehind() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var bot = new Bot(game);
        var afterTheFirst = PlayAndCount(1001);
        // Integer division moves on a chapter after eight levels: i = 1 gives 1002, 7 gives 1008,
        // 8 gives 2001 and 18 gives 3003. With 1001 before and after, that makes twenty.
        for (var i = 1; i < 19; i++) PlayAndCount(1001 + i / 8 * 1000 + i % 8);
        // The same level is measured at both ends, so the counts differ only by what was left
        // behind. What the first play loads for good is already in the baseline.
        Assert.Equal(afterTheFirst, PlayAndCount(1001));

        (int Objects, int Listeners, int Tweens, int Loaders) PlayAndCount(int levelId)
        {
            game.EnterLevel(levelId);
            bot.CombBeach();
            bot.PackBag();
            game.RunUntil<UIHome>();
            // Closing effects get five seconds to finish before the counts are taken.
            game.Run(5);
            return (game.Stage.AllObjects().Count(), EventManager.Instance.GetAllListenerCount(), Tween.LiveCount,
                AssetSystem.GetLoaderCount());
        }
    });

    static int StepCost => UITools.GetConstant().CostStep;

    /// <summary>
    /// The nearest object of that kind still in the level. If there is none, MinBy returns null,
    /// which the ! hides until the caller uses it.
    /// </summary>
    static EntityPickupObject Find(int objectId) => World.GetAllObjects().Where(item => item.Row.Id == objectId).MinBy(World.RoomsAway)!;
}
