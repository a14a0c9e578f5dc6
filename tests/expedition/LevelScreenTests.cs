/*
 * Tests what the level screen shows and allows: direction buttons, the power bar, hint pointers,
 * leaving, clearing the beach and the description popup. Actions go through GameRig and Bot, and
 * the results are read from the world and from named elements on screen. Shown filters a list of
 * names down to those present, so one comparison proves both what is there and what is not.
 * Element reads from UIMain, so it needs a level to be open.
 */
using Corvane;

namespace LowTide.Tests.Expedition;

public class LevelScreenTests
{
    static GameWorld World => GameRig.World;

    [Fact]
    public void WithoutPowerOnlyKnownRoomsCanBeEnteredUntilARefill() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1008);
        var constants = UITools.GetConstant();
        // From the corner room (0, 0) there are just two ways to go, and a full bar has no button
        // for adding power.
        Assert.Equal(["BtnUp", "BtnRight"], Shown("BtnUp", "BtnDown", "BtnLeft", "BtnRight", "BtnAdd"));
        game.Tap("BtnRight");
        Assert.False(game.CanTap("BtnExit"));
        game.RunUntil(() => game.CanTap("BtnLeft"));
        game.WalkTo((0, 0));
        // Walking back to a known room was free, so one step has been paid for.
        Assert.Equal(constants.MaxPower - constants.CostStep, World.Power);

        while (World.Power > 0) game.LoseToBoss();
        // The loop stops at zero or below, so the comparison uses the value reached instead of
        // assuming 0.
        var spent = World.Power;
        game.WalkTo((1, 0));
        game.WalkTo((0, 0));
        Assert.Equal(spent, World.Power);
        Assert.Equal((0, "Search_icon_bar03"), (Element<UISlider>("Slider").Value, Element<UISprite>("BarFill").SpriteName));
        // Room (0, 1) has not been visited, so entering it costs power. The walk is refused and
        // the refill is offered instead.
        Assert.Throws<InvalidOperationException>(() => game.WalkTo((0, 1)));
        Assert.True(game.CanTap("BtnPowerOK"));

        new Bot(game).RefillPower();
        // The bar needs a moment to fill up and settle after the refill.
        game.Run(1.3f);
        Assert.Equal((1, 1), (Element<UISlider>("Slider").Value, Element<UIImage>("BarFill").Alpha));
        Assert.Empty(Shown("BtnAdd"));
        // The same walk that threw before; returning without an exception is the check.
        game.WalkTo((0, 1));
    });

    [Fact]
    public void AHintLeadsToItsFindFromEveryRoom() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1008);
        string[] pointers = ["BubbleUp", "BubbleDown", "BubbleLeft", "BubbleRight", "HandTemplate"];
        // Meets the second target and leaves the first one open, so the hint has something wanted
        // to point at.
        game.CombUntil(() => World.Targets[1].IsReached);
        game.WalkTo((0, 0));
        new Bot(game).BuyHint();
        game.Step(2);
        var marked = World.GetAllObjects().Single(item => item.IsBoundShow);
        Assert.Equal((1, 1), marked.Room);
        // The find is in room (1, 1), both up and to the right. A single pointer is shown, and the
        // sideways step comes first.
        Assert.Equal(["BubbleRight"], Shown(pointers));

        game.WalkTo((1, 0));
        Assert.Equal(["BubbleUp"], Shown(pointers));
        Assert.Equal(World.Targets[0].name, SceneObject.FindByName("BubbleUp")!.Child("Text")!.Get<UILabel>().Text);

        game.WalkTo((1, 1));
        game.Step();
        Assert.Equal(["HandTemplate"], Shown(pointers));
        // Taps the point where the hand is drawn, which must reach the find underneath.
        game.Tap(Rig.ScreenPoint(SceneObject.FindByName("HandTemplate")!));
        new Bot(game).WinChallenge();
        game.RunUntil(() => game.CanTap("BtnExit"));
        Assert.Empty(Shown(pointers));
        Assert.Equal(["ImgDone1", "ImgDone2"], Shown("ImgDone1", "ImgDone2"));
    });

    [Fact]
    public void AHintWithNothingLeftToSeekHereMarksTheNearestFindElsewhere() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1008);
        bool InStartRoom(EntityPickupObject item) => item.GoesInBag && item.Room == (0, 0);
        game.CombUntil(() => !World.GetAllObjects().Any(InStartRoom));
        game.WalkTo((0, 0));
        // Declares the targets met without picking anything up, so finds remain for the hint to
        // choose from.
        foreach (var target in World.Targets) target.rewardNum = target.targetNum;

        new Bot(game).BuyHint();
        game.Step(2);
        var marked = World.GetAllObjects().Single(item => item.IsBoundShow);
        // Compares distances, not objects, because several finds can be equally near.
        Assert.Equal(World.GetAllObjects().Where(item => item.GoesInBag).Min(World.RoomsAway), World.RoomsAway(marked));
        Assert.NotEqual((0, 0), marked.Room);
    });

    [Fact]
    public void AHintBoughtOnceTheTargetsAreMetMarksAFindThatStaysMarked() => Sandbox.Run(() =>
    {
        const int Whelk = 1003, ShoreCrab = 1009;
        using var game = GameRig.InLevel(1008);
        var bot = new Bot(game);
        // Objects under a cover are left out, since picking one up would take the cover first.
        EntityPickupObject Nearest(Func<EntityPickupObject, bool> wanted) =>
            World.GetAllObjects().Where(item => wanted(item) && GameRig.IsInTheOpen(item)).MinBy(World.RoomsAway)!;

        game.PickUp(Nearest(item => item.Row.Id == ShoreCrab));
        bot.BuyHint();
        game.Step(2);
        var hinted = World.GetAllObjects().Single(item => item.IsBoundShow);
        // The hinted find is left lying, so that an old mark still exists when the next hint is
        // bought.
        game.PickUp(Nearest(item => item.Row.Id == Whelk && item != hinted));
        game.Grab(GameRig.Boss);
        bot.WinChallenge();
        game.FinishPickup();
        Assert.True(World.Targets.All(target => target.IsReached));

        var nextToThePlayer = Nearest(item => item.GoesInBag && item != hinted);
        game.WalkTo(nextToThePlayer.Room);
        bot.BuyHint();
        game.Step(2);
        // Goes to any other room and back, because the mark must survive the room being switched
        // off and on.
        game.WalkTo(nextToThePlayer.Room == (0, 0) ? (1, 0) : (0, 0));
        game.WalkTo(nextToThePlayer.Room);
        game.Step(2);
        // Single also proves that the new hint replaced the old one.
        Assert.Equal(nextToThePlayer.Room, World.GetAllObjects().Single(item => item.IsBoundShow).Room);
        Assert.Equal(["HandTemplate"], Shown("HandTemplate"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingKeepsTheHaulOnlyIfTheTargetsAreReached(bool reached) => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        // If the targets are to be missed, one find is still collected, so there is a haul to
        // lose.
        game.CombUntil(() => reached ? World.Targets[0].IsReached : World.PickedIds.Count > 0);
        Assert.Equal($"{World.RoomHasItemNum()}", GameRig.TextOf("TextNum"));
        new Bot(game).ExitLevel();
        // With the target met, the bag opens and the level counts as done; otherwise LevelId stays
        // at 1001.
        Assert.Equal((reached, reached ? 1002 : 1001), (UITools.GetWindow<UIBag>() is not null, Records.Level.LevelId));
    });

    [Fact]
    public void AReplayIsNamedAfterItselfAndEndsOnceWhenTheBeachIsClear() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        (Records.Level.LevelId, Records.Runtime.CurrLevelTable) = (1005, Tables.Level[1002]);
        FsmManager.Instance.Transition(nameof(NodeTown));
        game.RunUntil<UIMain>();
        Assert.Equal(UITools.GetLanguage("General_Area", 1, 2), GameRig.TextOf("LevelText"));

        var ends = 0;
        new EventGroup().AddListener<BattleEvent.UI2BattleBattleOver>(() => ends++);
        game.CombUntil(() => UITools.GetWindow<UIAllClear>() is not null);
        // Taps the place of the exit button on screen while the all-clear window is up. It must
        // neither open a dialog nor end the level a second time.
        game.Tap(Rig.ScreenPoint(SceneObject.FindByName("BtnExit")!));
        Assert.Empty(Shown("UIDialog", "Center"));
        game.RunUntil<UIBag>();
        game.Run(5);
        Assert.Equal(1, ends);
    });

    /// <summary>
    /// Two texts keep the popup open for a second, a single one for 0.2. The first text is left out
    /// when the object was seen before, or when it is empty.
    /// </summary>
    [Theory]
    [InlineData("Hello.", "A fact.", false, "Hello.", "Hello.\nA fact.", 1f)]
    [InlineData("Hello.", "A fact.", true, "A fact.", "A fact.", 0.2f)]
    [InlineData("", "A fact.", false, "A fact.", "A fact.", 0.2f)]
    [InlineData("Hello.", "", false, "Hello.", "Hello.", 0.2f)]
    public void ADescriptionWaitsToBeRead(string first, string general, bool seen, string opens, string ends, float seconds) =>
        Sandbox.Run(() =>
        {
            using var game = GameRig.AtHome();
            var closings = 0;
            new EventGroup().AddListener<BattleEvent.UIObjectDesOver>(() => closings++);
            // The row made below has no id set, so it is number 0. Opening the popup marks that
            // number as seen as well.
            if (seen) Records.Player.ScanObjDes(0);
            var popup = UITools.OpenWindow<UIObjectDescription>(new CfgObjectdesTable { FirstShow = first, GeneralShow = general });
            game.RunUntil(() => popup.IsCreate);
            var start = GameTime.Now;
            Assert.Equal(opens, GameRig.TextOf("TextDes"));
            Assert.True(Records.Player.HasScanObjDes(0));

            var lastShown = "";
            while (popup.IsCreate && GameTime.Now < start + 3)
            {
                // Read before the tap, so that the last text is still known once the popup has
                // closed. Tapping in each round shows that early taps cannot cut the reading time
                // short.
                lastShown = GameRig.TextOf("TextDes");
                game.Tap(Device.Screen / 2);
            }
            // The margin of 0.15 to 0.3 seconds covers the closing itself.
            Assert.InRange(GameTime.Now - start, seconds + 0.15f, seconds + 0.3f);
            game.Run(1);
            Assert.Equal((ends, 1), (lastShown, closings));
        });

    /// <summary>
    /// Keeps the order in which the names are given, so expected lists must follow it.
    /// </summary>
    static string[] Shown(params string[] names) => Array.FindAll(names, name => SceneObject.FindByName(name) is not null);

    static T Element<T>(string name) where T : class => UITools.GetWindow<UIMain>()!.GetUIComponent<T>(name);
}
