/*
 * Plays the exhibition hall: moving between rooms, buying them, their rewards, the piggy bank and
 * the visitor who walks through. A test opens the hall with a number of trophies, acts through
 * taps or the Bot, and compares the hall's record with what the window shows. Rooms are called
 * floors where only their order on a page matters, and a page is one hall.
 */
using Corvane.Resource;
using static UIExhibitionArea;

namespace LowTide.Tests.Town;

public class HallTests
{
    static DataExhibitionHall Record => Records.Hall;

    /// <summary>
    /// Looked up at each use, so it follows a hall that is closed and opened again; with no hall
    /// open, using it throws.
    /// </summary>
    static UIExhibitionHall Hall => UITools.GetWindow<UIExhibitionHall>()!;

    static UIExhibitionNPC Visitor => Hall.CurrentPage.npc;

    static string Balance => Hall.GetUIComponent<UILabel>("TextCoin").Text;

    [Theory]
    [InlineData(1920)]
    [InlineData(2340)]
    public void ADragOrTheWheelMovesOneFloorAndEveryRoomStopsInTheSamePlace(int screenHeight) => Sandbox.Run(() =>
    {
        var setup = new RigSetup();
        using var game = GameRig.AtHome(setup with { Device = setup.Device with { Screen = new(1080, screenHeight) } });
        var page = game.OpenHall(trophies: 0).CurrentPage;
        // The first room's position at rest is the measure for all the others.
        var place = page.Areas[0].Owner.Position.Y;
        var grip = new Vector2(540, 1000);
        // Each pull starts from the floor where the last one ended. 199 is too short and 200 is
        // enough; 900 still moves only one floor; -400 at the bottom and 300 at the top move none.
        foreach (var (pull, floor) in new[] { (-400, 0), (199, 0), (200, 1), (900, 2), (300, 2), (-700, 1) })
        {
            // Presses a little off the grip and moves onto it first, so that the drag is already
            // under way when the measured pull begins.
            game.Press(grip + new Vector2(0, 20));
            game.MovePointer(grip);
            game.MovePointer(grip - new Vector2(0, pull));
            game.Release(grip - new Vector2(0, pull));
            AssertRestsAt(floor);
        }
        game.Wheel(grip, -1);
        // The first turn goes from floor 1 to 0, and this one must stay there.
        game.Wheel(grip, -1);
        AssertRestsAt(0);

        void AssertRestsAt(int floor)
        {
            game.Run(1.5f);
            Assert.Equal(place, page.Areas[floor].Owner.Position.Y, tolerance: 0.01f);
        }
    });

    // The room below the one in view shows its top behind the piggy bank.
    [Theory]
    [MemberData(nameof(ScreenShapes.Tested), MemberType = typeof(ScreenShapes))]
    public void NoWordOfARoomLiesBehindThePiggyBank(int width, int height) => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome(new RigSetup().OnScreen(width, height));
        game.OpenHall(trophies: 2);
        // Kept because room 2 lies below once room 3 is in view; it must still be locked for its
        // locked state to be what is tested.
        var below = new Bot(game).GoToRoom(2);
        new Bot(game).GoToRoom(3);
        Assert.Equal(EExhibitionState.Locked, below.AreaState);

        var bank = Rig.ScreenRect((UIRect)Hall.GetUIElement("PiggyBank"));
        var hidden = Hall.CurrentPage.Areas.SelectMany(area => area.Owner.AllBelow<UILabel>())
            .Where(label => IsSeen(label) && Rig.ScreenRect(label.UIRect).Overlaps(bank));
        // Compares the texts, so a failure names the words that are covered.
        Assert.Empty(hidden.Select(label => label.Text));

        // The rooms out of view fade their name ribbons out.
        static bool IsSeen(UILabel label)
        {
            // A group's fading also hides what lies below it, so one faded ancestor is enough to
            // rule a label out.
            for (SceneObject? node = label.Owner; node is not null; node = node.Parent)
                if (node.Find<UIGroup>() is { Alpha: < 0.01f }) return false;
            return label.Owner.IsLive && label.Text != "";
        }
    });

    [Fact]
    public void ARoomIsBoughtOnceItsPriceIsThereAndGivesItsRewardOnce() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var (bot, parlour) = (new Bot(game), Tables.Exhibition[2]);
        // One coin too few, so the first tap must be refused and the coin added later makes the
        // price exact.
        Records.Player.Coins = parlour.Cost - 1;
        game.OpenHall(trophies: 8);
        bot.CloseHallPopups();
        var room = bot.GoToRoom(parlour.Id);
        bot.Tap(room.lockButton.Owner);
        Assert.Equal(UITools.GetLanguage("金币不够，无法解锁!"), GameRig.TextOf("TextTips"));
        Assert.Equal([1], Record.GetGainedRewardExhibitions());

        Records.Player.AddCoins(1, "test", "");
        bot.Tap(room.lockButton.Owner);
        game.Step(2);
        Assert.Equal((EExhibitionState.Opened, "0"), (room.AreaState, Balance));
        Assert.Equal(Tables.Item[parlour.ItemPool[0]].ItemName, GameRig.TextOf("ERewardName"));
        bot.CloseHallPopups();
        bot.Tap("BtnBack");

        // On a second visit the room says that its reward was given, and no reward popup covers
        // the hall.
        Assert.True(game.OpenHall(trophies: 8).CurrentPage.Areas[1].rewardedText.Active);
        Assert.False(game.CanTap("ExhibitionMask"));
        Assert.Equal([1, 2], Record.GetGainedRewardExhibitions());
    });

    [Fact]
    public void ARewardThatThePlayerHasAlreadyIsPaidInCoins() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var item = Tables.Item[Tables.Exhibition[1].ItemPool[0]];
        // Moves the player to the chapter that unlocks the item, which makes the room's reward one
        // that is owned already.
        Records.Level.ChapterId = Tables.Chapter.GetValues().Single(chapter => chapter.UnlockItem == item.Id).Id;
        Records.Player.Coins = 0;
        game.OpenHall(trophies: 4);
        Assert.Equal($"+{item.Value}", GameRig.TextOf("ERewardName"));

        new Bot(game).CloseHallPopups();
        // Gives the coins time to reach the balance on screen, which is compared with the record.
        game.Run(2);
        Assert.Equal((item.Value, $"{item.Value}"), (Records.Player.Coins, Balance));
    });

    [Fact]
    public void ATrophyStaysASilhouetteUntilItsRoomIsLookedAt() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var bot = new Bot(game);
        Record.UnlockNewArea(Tables.Hall[2].UnlockHall);
        // A room has four booths, so trophies 1 to 12 fill the three rooms of the first hall and
        // number 13 is the first in room 4.
        var compass = game.OpenHall(trophies: 13).Pages[1].Areas[0].Booths[0];
        bot.CloseHallPopups();
        // Only the room in view counts as looked at, so 13 is missing although the player has it.
        Assert.Equal([1, 2, 3, 4], Record.GetShowedReward());
        Assert.Equal(Color.Black, compass.itemImg.Color);

        var room = bot.GoToRoom(4);
        Assert.Equal((Color.White, Vector3.One, true), (compass.itemImg.Color, compass.itemImg.Owner.LocalScale, compass.effect.Active));
        Assert.Equal([1, 2, 3, 4, 13], Record.GetShowedReward());
        // The player has no trophy 14, so the next booth stays empty.
        Assert.False(room.Booths[1].itemImg.Owner.Active);
    });

    [Fact]
    public void ThePiggyBankPaysWholeCoinsOnceAndClosingGivesEveryLoadBack() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        Records.Player.Coins = 0;
        game.OpenHall(trophies: 1);
        game.Tap("PiggyBank");
        Assert.Equal(UITools.GetLanguage("当前收益不足"), GameRig.TextOf("TextTips"));

        var fullTime = UITools.GetConstant().PiggybankFullTime;
        // Twice the time that fills the bank, yet the sum expected below is for one filling: the
        // rest is lost.
        Record.AddOnlineTime(2 * fullTime);
        game.Run(3);
        // GainMoney is earned per 60 units of time: 10 over 600 would give 100.
        var paid = Tables.Trophy[1].GainMoney * fullTime / 60;
        Assert.Equal($"{paid}", GameRig.TextOf("TextIncome"));
        game.Tap("PiggyBank");
        Record.AddOnlineTime(fullTime);
        // Taps again right after the first payment with more time added; the player must still
        // have been paid only once.
        game.Tap("PiggyBank");
        Assert.Equal((paid, "0"), (Records.Player.Coins, GameRig.TextOf("TextIncome")));

        // Shows that the search finds the rooms while they are loaded, without which the check
        // after closing could pass for nothing.
        Assert.True(HoldsRooms());
        game.Tap("BtnBack");
        game.Run(3);
        Assert.False(HoldsRooms());

        static bool HoldsRooms() => AssetSystem.GetAllLoaders().Any(loader =>
            loader.BundleInfo.BundleName.Contains("UIExhibition", StringComparison.OrdinalIgnoreCase));
    });

    [Fact]
    public void BuyingTheTopRoomOpensTheSecondHallFromTheNextVisitOn() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var bot = new Bot(game);
        Records.Player.Coins = 20_000;
        game.OpenHall(trophies: 16);
        // Room 4 is asked for as well, but stays shut during this visit; only rooms 1 to 3 are
        // unlocked after it.
        bot.VisitHall(buy: [2, 3, 4]);
        Assert.Equal([1, 2, 3], Record.GetUnlockedAreaID());

        game.OpenHall(trophies: 16);
        bot.VisitHall(buy: [4]);
        Assert.Equal([1, 2, 3, 4], Record.GetGainedRewardExhibitions());
        // Four rooms of four booths: with all of them visited, each of the 16 trophies has been
        // looked at.
        Assert.Equal(16, Record.GetShowedReward().Count);
        Assert.Null(UITools.GetWindow<UIExhibitionHall>());
    });

    [Fact]
    public void TheVisitorWalksToTheTopAndBackAndCarriesOnAfterAnAbsence() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var bot = new Bot(game);
        Record.UnlockNewArea(Tables.Hall[2].UnlockHall);
        game.OpenHall(trophies: 0);
        game.RunUntil(() => Record.GetNpcRewardLocation(1) > 0.97f, patience: 120);
        game.RunUntil(() => Record.GetNpcRewardLocation(1) < 0.03f, patience: 120);
        // Rising again from below 0.03 shows that he turns round at the bottom as well as at the
        // top.
        game.RunUntil(() => Record.GetNpcRewardLocation(1) > 0.1f);

        // Hidden in the middle of a pause.
        game.RunUntil(() => Visitor.CurrentDir == UIExhibitionNPC.NPCDirection.Idle_Left, patience: 120);
        // Turning to the other hall and back hides him and shows him again.
        game.Tap("BtnRight");
        bot.Tap("BtnLeft");
        var before = Visitor.Owner.LocalPosition;
        game.Run(4);
        // At least 50 proves that he walks on after the pause, and at most 400 that he did not
        // jump.
        Assert.InRange(Vector3.Distance(before, Visitor.Owner.LocalPosition), 50, 400);

        before = Visitor.Owner.LocalPosition;
        game.Tap("BtnBack");
        game.OpenHall(trophies: 0);
        // Opening the hall again may cost a few steps, but must not send him back to the start.
        Assert.InRange(Vector3.Distance(before, Visitor.Owner.LocalPosition), 0, 80);
    });

    [Fact]
    public void TheHallCanBeClosedWhileTheVisitorIsBeingSetUp() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        // Closes the hall 0 to 4 frames after its creation, to hit different moments of the
        // visitor's setup.
        for (var frames = 0; frames < 5; frames++)
        {
            var hall = UITools.OpenWindow<UIExhibitionHall>();
            game.RunUntil(() => hall.IsCreate);
            game.Step(frames);
            UITools.CloseWindow<UIExhibitionHall>();
            // Lets work that was still pending when the hall closed run, so that its errors show
            // up below.
            game.Step(2);
        }
        Assert.Empty(game.TakeProblems());
    });

    [Fact]
    public void TheVisitorTalksAboutTheRoomThatHeIsIn() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        Record.UnlockNewArea(2);
        // 0.45 of the way up is in the second of the three rooms, whose chat pool is checked
        // below.
        Record.RecordNpcLocation(1, 0.45f);
        game.OpenHall(trophies: 0);
        new Bot(game).GoToRoom(2);
        game.Tap(Visitor.Owner);

        // To the right of the middle he speaks through the left bubble, otherwise through the
        // right one.
        var said = (Visitor.Owner.LocalPosition.X > 0 ? Visitor.leftDialogT : Visitor.rightDialogT).Text;
        Assert.Contains(said, Tables.Exhibition[2].ChatPool.Select(id => Tables.Chatlist[id].ChatContent));
        game.RunUntil(() => !Visitor.IsDialog, patience: 6);
    });
}
