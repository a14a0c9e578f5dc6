/*
 * Plays pickup performances and checks where the tools, the find and the director end up. The
 * first test takes rows of the object table through whole pickups in a started level. The others
 * call Open, which builds a small scene and swaps the action list of its one performance for the
 * test's own, and then drive it with Press and timed frames. Open has to come first, because it
 * waits for the find to be ready before it puts the actions in place.
 */
using Corvane;
using static EActionNode;

namespace LowTide.Tests.Expedition;

/// <summary>The director and its actions, on the harness's bare beach and through its keys.</summary>
public class PerformanceTests
{
    /// <summary>
    /// Rows sharing a performance are played once, and rows with a QTEconfig are left out. Each
    /// performance runs at two places, one on either side of x = 0 and at different depths, so a
    /// reach that only works towards one side fails.
    /// </summary>
    [Fact]
    public void EveryPerformanceReachesItsFindAndLeavesTheToolsAtRest() => Sandbox.Run(() =>
    {
        using var game = GameRig.InLevel(1001);
        var (world, player) = (GameRig.World, GameRig.World.player);
        var rows = Tables.Object.GetValues().Where(row => row.Performance != "" && row.QTEconfig == "").DistinctBy(row => row.Performance);
        Vector3[] corners = [new(0.4f, 0, -1.6f), new(-0.7f, 0, -4)];
        EntityObjectPincer[] tools = [player.rightHand, player.rightHand2, player.leftHand];
        var rests = tools.Select(tool => tool.Root.Position).ToArray();
        foreach (var (row, place) in rows.SelectMany(row => corners.Select(place => (row, place))))
        {
            // Sent before each pickup so that no round depends on the power earlier ones left
            // over.
            EventManager.Instance.SendMessage(new BattleEvent.UI2BattleRestorePower());
            var item = new EntityPickupObject(99);
            item.Create(world, row.Id, place, Vector3.Zero);
            game.RunUntil(() => item.IsPrepareAvatar);
            item.HandleClick();
            // Any of the three tools may do the reaching; coming within 0.3 of the point the find
            // is caught by is enough.
            game.RunUntil(() => tools.Any(tool => Vector3.Distance(tool.Root.Position, item.CatchedTran.Position) < 0.3f),
                1, row.Performance);
            game.FinishPickup();
            game.Run(0.6f);
            Assert.False(item.IsAlive);
            // Compared exactly with the positions taken before the first pickup, so drift that
            // builds up over the rounds also fails.
            Assert.Equal(rests, tools.Select(tool => tool.Root.Position));
            Assert.Null(world.camera.Effect);
        }
    });

    /// <summary>
    /// The nodes set nothing but their type, and two frames out of three last no time, so a
    /// division by a duration or frame time of zero would surface here.
    /// </summary>
    [Fact]
    public void StepsAndFramesOfNoTimeKeepEveryPositionANumber() => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        var beach = Open(rig, [.. new[] { Operate1, Pickup1, MoveBy, Rotate, Pickup2, Pickup3, MoveTo, Reset }.Select(Node)]);
        Press(rig, Key.Space);
        for (var frame = 0; frame < 60; frame++)
        {
            rig.Stage.Frame(frame % 3 == 2 ? Rig.FrameSeconds : 0);
            // A NaN or infinite coordinate makes the length non-finite too, so one check covers x,
            // y and z.
            Assert.All(rig.Stage.AllObjects(), thing => Assert.True(float.IsFinite(thing.Position.Length()), $"{thing}"));
        }
        Assert.False(beach.gameWorld!.director.IsPerforming);
    });

    /// <summary>
    /// The expected values keep x within 0.5 of the middle and z between -4.2 and -1.6. The first
    /// find already lies inside and stays put; (0.7, -1) is over on both axes and ends at (0.5,
    /// -1.6).
    /// </summary>
    [Theory]
    [InlineData(0.2f, -3, 0.2f, -3)]
    [InlineData(0.7f, -1, 0.5f, -1.6f)]
    [InlineData(-0.9f, -5, -0.5f, -4.2f)]
    public void AGrippedFindIsDrawnInFromTheEdge(float x, float z, float expectedX, float expectedZ) => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        var beach = Open(rig, [Node(Pickup1), new() { Type = Pickup2, IsAttachObj = true }]);
        beach.pickItem!.Root.Position = new(x, 0, z);
        Press(rig, Key.Space);
        rig.Run(0.5f);
        Assert.Equal(new(expectedX, 0, expectedZ), beach.pickItem.Root.Position);
    });

    /// <summary>
    /// Y plays the first child, a lift of 1, and N the second, a lift of 2. The two seconds without
    /// a key show that the condition does not choose by itself.
    /// </summary>
    [Theory]
    [InlineData('Y', 1)]
    [InlineData('N', 2)]
    public void AConditionWaitsForOneResultAndPlaysItsBranch(char key, int height) => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        var beach = Open(rig, [new() { Type = Condition, Children = [Lift(1), Lift(2)] }]);
        Press(rig, Key.Space);
        rig.Run(2);
        Press(rig, (Key)key);
        // A second answer must change nothing: after N, a Y that still counted would add its own
        // lift of 1 to the 2.
        Press(rig, (Key)'Y');
        rig.Run(1);
        Assert.Equal(beach.ObjPosition.Y + height, beach.pickItem!.Root.Position.Y, 0.001f);

        Press(rig, Key.LeftControl);
        Assert.Equal(beach.ObjPosition, beach.pickItem.Root.Position);

        static ActionDataNode Lift(int by) => new() { Type = MoveBy, IsAttachObj = true, Pos = new(0, by, 0), Time = 0.2f };
    });

    /// <summary>
    /// The delay holds the director for one second, so it is still performing at 0.9 and done at
    /// 1.2. A tree ending in Audio is reported once by the director, while one with an End node
    /// gets no such report.
    /// </summary>
    [Theory]
    [InlineData(Audio, 1)]
    [InlineData(End, 0)]
    public void ThePickupIsReportedUnlessTheTreeHasItsOwnEnd(EActionNode last, int expected) => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        var beach = Open(rig, [new() { Type = Delay, Time = 1, Children = [Node(None), Node(EActionNode.Parallel)] },
            new() { Type = last, ResName = "pluck" }]);
        var reports = 0;
        new EventGroup().AddListener<BattleEvent.Action2BattlePickupOver>(() => reports++);
        Press(rig, Key.Space);
        rig.Run(0.9f);
        Assert.True(beach.gameWorld!.director.IsPerforming);
        rig.Run(0.3f);
        Assert.Equal((false, expected), (beach.gameWorld.director.IsPerforming, reports));
    });

    static ActionDataNode Node(EActionNode kind) => new() { Type = kind };

    /// <summary>
    /// The actions are replaced only after the find is prepared, and before any key starts the
    /// performance.
    /// </summary>
    static TestBeach Open(Rig rig, List<ActionDataNode> actions)
    {
        SceneObject.Spawn("Camera").Add<Camera>().Owner.Tag = Camera.MainTag;
        var beach = SceneObject.Spawn("Harness").Add(new TestBeach { Performance = "pluck" });
        rig.RunUntil(() => beach.pickItem is { IsPrepareAvatar: true });
        ScriptObjectManager.Instance.GetPerformance("pluck")!.Actions = actions;
        return beach;
    }

    /// <summary>
    /// Both key events are handled in a frame of zero length, so a press does not shift the timings
    /// the tests count.
    /// </summary>
    static void Press(Rig rig, Key key)
    {
        rig.Stage.Host.Input.Enqueue(new(InputKind.KeyDown, Key: key));
        rig.Stage.Host.Input.Enqueue(new(InputKind.KeyUp, Key: key));
        rig.Stage.Frame(0);
    }
}
