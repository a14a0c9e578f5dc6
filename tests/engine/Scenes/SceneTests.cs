/*
 * Checks the life of scene objects: their hooks, copies, routines, scene changes and placement.
 * Most tests spawn objects on a rig and step it, while Probe records the hooks that reach it.
 * Placement is read straight after a change, with no frame between, so it must already be up to
 * date then.
 */
using System.Collections;

namespace LowTide.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void HooksRunInOrderOnceTheObjectIsLive()
    {
        var parent = SceneObject.Spawn("Parent");
        // The parent is switched off before the probe is added, which holds back even its create
        // hook.
        parent.Active = false;
        var probe = SceneObject.Spawn("Child", parent).Add<Probe>();
        _rig.Step();
        Assert.Empty(probe.Calls);

        parent.Active = true;
        Assert.Equal(["create", "enable"], probe.Calls);
        // Destruction waits for the frame to finish: the probe still gets its first frame, one
        // update and one late update, and the second step brings no more.
        parent.Destroy();
        _rig.Step(2);
        Assert.Equal(["create", "enable", "first", "update", "late", "disable", "destroy"], probe.Calls);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // Bad is spawned before Good, so the exception comes while Good may still be waiting for
        // its update.
        SceneObject.Spawn("Bad").Add<Probe>().Updated = () => throw new InvalidOperationException("Oops");
        var good = SceneObject.Spawn("Good").Add<Probe>();
        _rig.Step();
        Assert.Contains("update", good.Calls);
        Assert.Equal(["InvalidOperationException: Oops"], _rig.TakeProblems());
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatIsOutside()
    {
        var outside = SceneObject.Spawn("Outside");
        // Made with new and not spawned, so the root is only a pattern and its own probe must hear
        // no hooks.
        var root = new SceneObject("Crab");
        root.Add<Probe>().Targets = [SceneObject.Spawn("Claw", root), outside];

        var copy = new Template { Root = root }.Spawn();

        Assert.Equal("Crab(Clone)", copy.Name);
        Assert.Equal([copy.Child("Claw")!, outside], copy.Get<Probe>().Targets);
        Assert.Empty(root.Get<Probe>().Calls);
    }

    [Fact]
    public void RoutinesFollowTheTimeScaleAndEndWithTheirObject()
    {
        var probe = SceneObject.Spawn("Clock").Add<Probe>();
        var ticks = 0;
        IEnumerator Tick()
        {
            // The count goes up only after a wait has ended, so it gives the number of full
            // seconds waited.
            for (; ; ticks++) yield return Wait.Seconds(1);
        }

        GameTime.Scale = 0.5f;
        var routine = probe.StartRoutine(Tick());
        // At half speed 4.2 seconds are 2.1 of game time, which gives 2 ticks. Switching the
        // object off ends the routine for good; otherwise the 4 seconds after it would bring two
        // more.
        _rig.Run(4.2f);
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        _rig.Run(4);

        Assert.Equal(2, ticks);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void OpeningASceneDestroysAllButTheKeptObjects()
    {
        SceneObject old = SceneObject.Spawn("Old"), kept = SceneObject.Spawn("Kept");
        kept.KeepAcrossScenes();

        _rig.Stage.Open(new SceneTemplate { Roots = [new("New") { Tag = "Wanted" }] });

        Assert.False(old.Exists());
        Assert.Same(kept, SceneObject.FindByName("Kept"));
        Assert.Equal("New", SceneObject.FindByTag("Wanted")?.Name);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacement()
    {
        var hand = SceneObject.Spawn("Hand");
        (hand.Position, hand.Angles, hand.LocalScale) = (new(1, 2, 3), new(50, 180, 10), new(2));
        var shell = SceneObject.Spawn("Shell");
        (shell.Position, shell.Angles) = (new(4, 0, -2), new(20, 30, 40));

        // The hand is turned and scaled by 2, so the shell's local values must all change for its
        // world placement to hold. Its local scale, for one, becomes 0.5.
        shell.SetParent(hand, keepWorldPlacement: true);

        Assert.InRange(Vector3.Distance(new(4, 0, -2), shell.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new(20, 30, 40), shell.Angles), 0, 1e-2f);
        Assert.Equal(Vector3.One, shell.WorldScale);
    }

    [Fact]
    public void AnAnchoredRectFollowsItsParentsSize()
    {
        UIRect panel = new() { SizeDelta = new(400, 200) }, fill = new();
        UIRect corner = new() { AnchorMin = Vector2.One, AnchorMax = Vector2.One };
        fill.SetParent(panel);
        corner.SetParent(fill);
        fill.Stretch(new Insets(10));
        // Insets of 10 leave the fill 380 by 180. Its upper right corner is half of that from the
        // centre, at (190, 90), and at width 600 it is 580 / 2 = 290.
        Assert.Equal(new Vector3(190, 90, 0), corner.Position);

        panel.SizeDelta = new(600, 200);
        Assert.Equal(new Vector3(290, 90, 0), corner.Position);
    }

    [Fact]
    public void TheBeachCameraSeesPositiveXOnTheLeft()
    {
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        (camera.Owner.Position, camera.Owner.Angles) = (new(0, 3, 0), new(50, 180, 0));
        var point = new Vector3(0.5f, 0, -2.5f);

        var screen = camera.WorldToScreen(point);

        Assert.InRange(screen.X, 0, 500);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(screen)), 0, 1e-4f);
    }

    sealed class Probe : Component
    {
        public readonly List<string> Calls = [];
        public List<SceneObject> Targets = [];
        public Action? Updated;

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnFirstFrame() => Calls.Add("first");

        protected override void OnUpdate()
        {
            // Recorded before Updated runs, so a probe that throws has still noted its update.
            Calls.Add("update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
