/*
 * Walks through the legends as a player does: the map of areas, the conversation before a pit, and
 * the board of clues for a legend. AtHome prepares progress and stock, AtMap also opens the map
 * and lets it settle, and the tests then tap, scroll and let time run before they look at names,
 * texts and records. Some open a window directly, and must then set the records it reads
 * beforehand.
 */
using Corvane;
using Corvane.Window;

namespace LowTide.Tests.Puzzle;

public class LegendTests
{
    static string Clouds => SceneObject.FindByName("Cloud")!.Get<Animator>().CurrentState!;

    [Fact]
    public void TheConversationGoesLineByLineAndThenIntoThePit() => Sandbox.Run(() =>
    {
        using var game = AtMap(trophies: 0);
        game.Tap("puzzleItemBtn2");
        game.Run(0.5f);
        Assert.False(WindowManager.Instance.HasWindow<UIConversation>());

        game.Tap("puzzleItemBtn1");
        var conversation = game.RunUntil<UIConversation>();
        Color BubbleOf(bool players) => conversation.GetUIComponent<UIImage>(players ? "player" : "assigner").Color;
        var lines = Dialogue.Of(1);
        foreach (var (index, line) in lines.Index())
        {
            // An impatient tap skips nothing, unless it is on the last line.
            if (line != lines[^1]) game.Tap("BackGround");
            game.RunUntil(() => IsShown("continueText"));
            Assert.Equal(line.ChatContent, GameRig.TextOf(line.IsPlayers() ? "playerText" : "assignerText"));

            // The speaker's bubble is bright, also when they speak twice running, and the other one's is dimmed.
            Assert.Equal(Color.White, BubbleOf(line.IsPlayers()));
            // The other bubble is checked only once its speaker has had a line; for the first line
            // the range is empty and nothing is checked.
            if (lines[..index].Exists(earlier => earlier.IsPlayers() != line.IsPlayers()))
                Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 1), BubbleOf(!line.IsPlayers()));
            Assert.Equal(nameof(NodeMain), FsmManager.Instance.CurrentNodeName);
            game.Tap("BackGround");
        }
        // No time is run after the tap on the last line, so the change of node has to happen
        // within that tap.
        Assert.Equal((nameof(NodePuzzle), 1), (FsmManager.Instance.CurrentNodeName, Records.Runtime.LastLegendId));
        Assert.False(WindowManager.Instance.HasWindow<UIConversation>());
    });

    [Theory]
    [InlineData(1920)]
    [InlineData(2340)]
    public void TheNextAreaLiesUnderCloudsAndTheButtonLeadsBack(int screenHeight) => Sandbox.Run(() =>
    {
        using var game = AtMap(trophies: 6, screenHeight);
        Assert.Equal((Tables.Arealist[2].AreaName, UISelectPuzzle.CloudsGone), (GameRig.TextOf("TextTitle"), Clouds));
        Assert.False(IsShown("BtnRevert"));
        // Compared again at the end, to show that scrolling away and back leaves no tween running.
        var tweens = Tween.LiveCount;

        Scroll(game, pages: 1);
        Assert.Equal((Tables.Arealist[3].AreaName, UISelectPuzzle.CloudsCover), (GameRig.TextOf("TextTitle"), Clouds));
        Scroll(game, pages: -2);
        Assert.Equal((Tables.Arealist[1].AreaName, UISelectPuzzle.CloudsGone), (GameRig.TextOf("TextTitle"), Clouds));
        Assert.Empty(MarkedWith("PumpTip"));

        game.Tap("BtnRevert");
        game.Run(2);
        Assert.Equal(["puzzleItemBtn4"], MarkedWith("CurrentFlag"));
        Assert.Equal(["puzzleItemBtn4"], MarkedWith("PumpTip"));
        Assert.Equal(tweens, Tween.LiveCount);
    });

    [Fact]
    public void ANewAreaIsSailedToAndItsLockComesOffOnce() => Sandbox.Run(() =>
    {
        using var game = AtHome(trophies: 6);
        // Must be set before the map opens, which then starts out at legend 3 and sails on to
        // legend 4; the map sets it back to 0, so the trip is not repeated.
        Records.Runtime.LastLegendId = 3;
        UITools.OpenWindow<UISelectPuzzle>(true);
        game.RunUntil<UISelectPuzzle>();
        Assert.True(IsShown("puzzleItemBtn3") && !IsShown("puzzleItemBtn4") && !game.CanTap("BtnBack"));

        game.RunUntil(() => IsShown("UnlockBg"));
        game.Run(2);
        Assert.True(game.CanTap("puzzleItemBtn4"));
        Assert.Equal((0, 0), (Records.Runtime.LastLegendId, SceneObject.FindByName("UnlockBg")!.Get<UIGroup>().Alpha));
    });

    [Fact]
    public void WithEveryLegendDoneTheMapRestsOnItsLastArea() => Sandbox.Run(() =>
    {
        using var game = AtHome(trophies: 24);
        // The two records are set by hand to the mark for a finished game, because the map has to
        // find it there when it opens.
        Records.Puzzle.currentLegendId = Records.Puzzle.currentAreaId = DataPuzzle.AllDone;
        UITools.OpenWindow<UISelectPuzzle>();
        game.Run(1);
        Assert.False(IsShown("BtnRevert"));

        Scroll(game, pages: -1);
        game.Tap("BtnRevert");
        game.Run(1);
        Assert.Equal(Tables.Arealist[3].AreaName, GameRig.TextOf("TextTitle"));
        Assert.False(IsShown("BtnRevert"));
    });

    [Fact]
    public void ASolvedBoardExplainsItsCluesAndRetellsTheStory() => Sandbox.Run(() =>
    {
        using var game = AtMap(trophies: 3);
        game.Tap("puzzleItemBtn2");
        var board = game.RunUntil<UIClue>();
        Assert.True(IsShown("Success") && !IsShown("Clue3") && !IsShown("NonClue3"));
        Assert.Equal(-board.GetUIElement("Clue1").LocalPosition.X, board.GetUIElement("Clue2").LocalPosition.X, 0.01f);

        game.Tap("Clue1");
        game.Tap("Clue2");
        game.Run(3);
        // The second clue was tapped last, so its words outlast the first one's: they can still be
        // read after 3, and are gone 0.3 later.
        Assert.False(IsShown("Description1"));
        Assert.Equal(Tables.Trophy[3].LegendDes, GameRig.TextOf("ThingDesc2"));
        game.Run(0.3f);
        Assert.False(IsShown("Description2"));

        game.Tap("btnStory");
        game.RunUntil<UIStoryReview>();
        Assert.Equal(Dialogue.Of(2)[0].ChatContent, GameRig.TextOf("PlayerText"));
        game.Tap("btnClose");
        game.Tap("UIClue/Mask");
        Assert.True(game.CanTap("BtnBack"));
    });

    [Fact]
    public void TheBoardsPromptWaitsWhileTheStoryIsReadOverIt() => Sandbox.Run(() =>
    {
        using var game = AtMap(trophies: 3);
        game.Tap("puzzleItemBtn2");
        game.RunUntil<UIClue>();
        game.RunUntil(() => IsShown("continueText"));
        game.Tap("btnStory");
        game.RunUntil<UIStoryReview>();
        game.Step();
        Assert.False(IsShown("continueText"));

        game.Tap("btnClose");
        game.Step();
        Assert.True(IsShown("continueText"));
    });

    [Fact]
    public void TheBoardCannotBeClosedBeforeItsStampHasLanded() => Sandbox.Run(() =>
    {
        using var game = AtHome(trophies: 1);
        List<bool> closings = [];
        new EventGroup().AddListener<BattleEvent.UIClueClose>((BattleEvent.UIClueClose message) => closings.Add(message.isFirst));
        UITools.OpenWindow<UIClue>(new object[] { 1, true, true, 0, true });
        var board = game.RunUntil<UIClue>();

        // A legend's only clue takes the middle place, and its bubble with it.
        Assert.Equal(board.GetUIElement("Clue2").LocalPosition, board.GetUIElement("Clue1").LocalPosition);
        Assert.Equal(0, Vector3.Distance(board.GetUIElement("Bubble2").Position, board.GetUIElement("Bubble1").Position), 0.001f);
        game.Run(0.6f);
        game.Tap("UIClue/Mask");
        Assert.True(IsShown("Clue1") && IsShown("Collection") && !IsShown("Success"));

        game.Run(0.6f);
        game.Tap("UIClue/Mask");
        // The list holds one entry, so the tap at 0.6 sent no message and only the one at about
        // 1.2 closed the board. The listener was added before the window opened, so an earlier
        // closing would have been counted too.
        Assert.Equal([true], closings);
    });

    [Fact]
    public void TheCheerForASolvedLegendPassesUnderTheBoardsWords() => Sandbox.Run(() =>
    {
        using var game = AtHome(trophies: 1);
        UITools.OpenWindow<UIClue>(new object[] { 1, true, true, 0, true });
        var board = game.RunUntil<UIClue>();
        var cheers = board.GetUIElement("Cheers");
        game.RunUntil(() => cheers.IsLive);
        // Lets the confetti have a step on screen before its drawing order is compared with the
        // words.
        game.Step();
        foreach (var words in new[] { "ClueContent", "ThingName1", "Success", "Collection" })
            Assert.True(Rig.IsDrawnBehind(cheers, board.GetUIElement(words)), $"The confetti crosses {words}.");
    });

    [Fact]
    public void TheBotFindsItsWayFromHomeToThePit() => Sandbox.Run(() =>
    {
        using var game = AtHome(trophies: 6);
        var bot = new Bot(game);
        bot.PickLegend(4);
        bot.ReadConversation();
        Assert.Equal((nameof(NodePuzzle), 4), (FsmManager.Instance.CurrentNodeName, Records.Runtime.LastLegendId));
    });

    /// <summary>
    /// A name that is found counts as shown, whatever its alpha: UnlockBg is still found at alpha 0
    /// after its lock has come off.
    /// </summary>
    static bool IsShown(string name) => SceneObject.FindByName(name) is not null;

    /// <summary>
    /// Looks for live marks in the map's tree and names the button that shares a parent with each,
    /// so the result reads as a list of map items. The map must be open.
    /// </summary>
    static IEnumerable<string> MarkedWith(string mark) => UITools.GetWindow<UISelectPuzzle>()!.Go.Tree()
        .Where(part => part.IsLive && part.Name == mark).Select(part => part.Parent!.FindBelow<UIButton>()!.Owner.Name);

    /// <summary>
    /// Trophies are stored by id from 1, and the tests rely on where that leaves the player: 1
    /// solves the first legend, 3 the second as well, and 6 make legend 4 the current one. With 0
    /// the loop stores none.
    /// </summary>
    static GameRig AtHome(int trophies, int screenHeight = 1920)
    {
        var setup = new RigSetup();
        var game = GameRig.AtHome(setup with { Device = setup.Device with { Screen = new(1080, screenHeight) } });
        game.SkipTo(Tables.Unlock[(int)UnlockType.PumpWater].UnlockLevel);
        // Puts the full cost of legend 4 in store, so that the map can mark it with PumpTip once
        // it is the current legend.
        var next = Tables.Legendlist[4];
        foreach (var cost in new[] { next.Item1, next.Item2, next.Item3 })
            Records.Market.ReqStoreObjects([.. Enumerable.Repeat(cost.ItemId, cost.Num)]);
        for (var id = 1; id <= trophies; id++) Records.Puzzle.ReqStoreTrophy(id);
        return game;
    }

    static GameRig AtMap(int trophies, int screenHeight = 1920)
    {
        var game = AtHome(trophies, screenHeight);
        UITools.OpenWindow<UISelectPuzzle>();
        game.RunUntil<UISelectPuzzle>();
        game.Run(1);
        return game;
    }

    // A page is as tall as the screen, and a notch of the wheel scrolls 180 pixels.
    static void Scroll(GameRig game, int pages)
    {
        // Rounded up so that a page is not left short: 1920 / 180 is 10.67 and takes 11 notches,
        // while 2340 takes 13. The sign of pages is applied after the rounding, so -2 pages at
        // 1920 make -22 notches. The wait lets the map come to rest.
        game.Wheel(Device.Screen / 2, (int)MathF.Ceiling(Device.Screen.Y / 180) * pages);
        game.Run(1.5f);
    }
}
