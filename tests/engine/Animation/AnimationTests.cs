/*
 * Checks that clips, skeleton tracks, splines and thrown bodies move scene objects as their
 * numbers say, and that hiding the figure puts its parts back. The tests share a figure with one
 * arm, whose rest position is (1, 0, 0), and step the rig by frames, 60 to the second. Clip
 * offsets are added to the rest position, so expected X values are 1 plus the offset.
 */
using LowTide.Content;

namespace LowTide.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The rig has to exist before the constructor spawns objects, and field initializers run
    /// first.
    /// </summary>
    readonly Rig _rig = new();
    readonly SceneObject _root, _arm;

    public AnimationTests()
    {
        _root = SceneObject.Spawn("Figure");
        _arm = SceneObject.Spawn("Arm", _root);
        _arm.LocalPosition = new(1, 0, 0);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AnAnimatorPosesFromRestFreezesWhenDisabledAndRestsWhenHidden()
    {
        // After 30 frames t is 0.5, where InQuad gives 0.25. X is then 1 + 2 * 0.25 = 1.5 and Y is
        // 0.5.
        Clip reach = Motion.Once("reach", 1).MoveX("Arm", (0, 0), (1, 2, Ease.InQuad)).MoveY("Arm", t => t).Show("Arm", until: 0.9f);
        var animator = _root.Add(new Animator { States = [reach], DefaultState = "reach" });
        _rig.Step(30);
        Assert.True(Vector3.Distance(new(1.5f, 0.5f, 0), _arm.LocalPosition) < 0.01f);

        animator.Enabled = false;
        _rig.Step(60);
        Assert.Equal(1.5f, _arm.LocalPosition.X, 0.01f);

        animator.Enabled = true;
        _rig.Step(60);
        // At the clip's end X is 1 + 2 and Y is 1. The arm is hidden because its Show ended at
        // 0.9.
        Assert.Equal((new Vector3(3, 1, 0), false), (_arm.LocalPosition, _arm.Active));

        _root.Active = false;
        Assert.Equal((Vector3.UnitX, true), (_arm.LocalPosition, _arm.Active));
    }

    [Fact]
    public void AClipDrivesTheLookOfAPicture()
    {
        Sprite[] frames = [new(), new(), new()];
        var image = new UIRect("Coin").Add(new UIImage { Sprite = frames[0] });
        image.Owner.SetParent(_root);
        var shine = Motion.Loop("shine", 1)
            .Frames("Coin", frames).Fade("Coin", (0, 0.5f)).Tint("Coin", (0, Color.Black)).Fill("Coin", (0, 0.25f));
        _root.Add(new Animator { States = [shine], DefaultState = "shine" });
        _rig.Step(30);
        // Halfway through the loop, 0.5 * 3 frames gives 1.5, so the picture at index 1 shows.
        // Tint supplies the red, green and blue of the one Color, and Fade its alpha.
        Assert.Equal((frames[1], new Color(0, 0, 0, 0.5f), 0.25f), (image.Sprite, image.Color, image.FillAmount));

        _root.Active = false;
        Assert.Equal((frames[0], Color.White, 1), (image.Sprite, image.Color, image.FillAmount));
    }

    [Fact]
    public void EventsComeOnceAPassAndStatesFollowOneAnother()
    {
        var listener = _root.Add<Listener>();
        // "end" is declared before "start", so the order heard must come from the event times. The
        // pass takes 0.5 of the 2 seconds, which leaves 1.5 for idle, with ticks at 0.1 and 1.1.
        var arrive = Motion.Once("arrive", 0.5f).Event(0.5f, "end").Event(0, "start").Then("idle");
        _root.Add(new Animator { States = [arrive, Motion.Loop("idle", 1).Event(0.1f, "tick")], DefaultState = "arrive" });
        _rig.Run(2);
        Assert.Equal(["start", "end", "tick", "tick"], listener.Heard);
    }

    [Fact]
    public void ASkeletonLayersItsTracksAndLetsGoOfClearedOnes()
    {
        var skeleton = _root.Add(new UISkeleton
        {
            Animations = [Motion.Loop("walk", 1).MoveX("Arm", t => t).Scale("Arm", (0, 2)), Motion.Once("wave", 1).MoveX("Arm", (0, 5))],
            StartAnimation = "walk",
        });
        // 75 frames are 1.25 seconds, so the one-second loop has wrapped to 0.25 and X is 1 +
        // 0.25.
        _rig.Step(75);
        Assert.Equal(1.25f, _arm.LocalPosition.X, 0.01f);

        skeleton.Play(1, "wave", loop: false);
        _rig.Step();
        // The wave's offset of 5 replaces the walk's on the same channel instead of adding to it,
        // giving 1 + 5. The wave has no scale, so the walk's 2 still shows.
        Assert.Equal((6, 2), (_arm.LocalPosition.X, _arm.LocalScale.X));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) _rig.Stage.Frame(Rig.FrameSeconds);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        skeleton.Clear(0);
        skeleton.Clear(1);
        _rig.Step();
        Assert.Equal((Vector3.UnitX, Vector3.One), (_arm.LocalPosition, _arm.LocalScale));
    }

    [Fact]
    public void ASplineIsWalkedAtAnEvenPaceAndMovesWithItsObject()
    {
        var spline = _root.Add<Spline>();
        spline[1] = new(0.5f, 0, 0);
        // The points now lie 0.5 and about 4.7 apart, so steps of equal t would cover very unequal
        // distances.
        spline.Insert(2, new(3, 4, 0));
        var (t, here) = (0f, spline.PointAt(0));
        // The loop ends once t reaches 1 and leaves that last step unchecked, since the spline's
        // end may cut it short.
        for (var next = spline.MoveAlong(ref t, 0.05f); t < 1; (here, next) = (next, spline.MoveAlong(ref t, 0.05f)))
            Assert.Equal(0.05f, Vector3.Distance(here, next), 0.003f);

        _root.Position = new(0, 10, 0);
        Assert.Equal((new(0.5f, 10, 0), new(3, 14, 0)), spline.SegmentAt(t));
        Assert.Equal(new(0, 10, 0), spline.MoveAlong(ref t, -100));
        Assert.Equal(0, t);
    }

    [Fact]
    public void AThrownBodyLandsWhereGravitySaysAndIsPutBackWhenHidden()
    {
        var body = _arm.Add(new RigidBody { Gravity = 10 });
        // With gravity 10, an upward speed of 5 brings the body back to its starting height after
        // 2 * 5 / 10 = 1 second. By then it has gone 2 sideways, from X = 1 to 3, and it must stay
        // there for the second that remains.
        body.Velocity = new(2, 5, 0);
        _rig.Run(2);
        Assert.Equal(3, _arm.Position.X, 0.05f);
        Assert.Equal(0, _arm.Position.Y);

        _root.Active = false;
        Assert.Equal(Vector3.UnitX, _arm.LocalPosition);
    }

    sealed class Listener : Component, IClipListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(string name) => Heard.Add(name);
    }
}
