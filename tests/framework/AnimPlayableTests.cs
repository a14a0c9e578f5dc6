/*
 * Checks how AnimPlayable mixes clips, by reading the position they give to a scene object. The
 * nested Model holds one player with three clips that each move along one axis by a known amount,
 * so the resulting position tells how much weight each clip has. Tests start clips through
 * Model.Play, which also advances the player in fixed steps. The last test leaves Model aside and
 * covers EntityAnimation on a copied object.
 */
using Corvane;
using LowTide.Content;

namespace LowTide.Tests.Framework;

public sealed class AnimPlayableTests
{
    /// <summary>
    /// Halfway through the 0.2 second fade both clips weigh 0.5. Walk is frozen at x = 0.5 and
    /// crouch holds y = -1, which blends to (0.25, -0.5, 0).
    /// </summary>
    [Fact]
    public void ACrossFadeBlendsThePosesWhileTheOldClipStandsStill() => Sandbox.Run(() =>
    {
        using var model = new Model();
        model.Play("walk", 0, seconds: 0.5f);
        model.Play("crouch", 0.2f, seconds: 0.1f);
        Assert.Equal(0.5f, model.State("crouch").Weight, 0.001f);
        Assert.Equal(0.5f, model.State("walk").Time, 0.001f);
        Assert.Equal((false, true), (model.Player.IsPlaying("walk"), model.Player.IsPlaying("crouch")));

        // An update of no time must leave the half-finished blend as it is.
        model.Player.Update(0);
        Assert.True(Vector3.Distance(new(0.25f, -0.5f, 0), model.Position) < 0.001f);
        model.Run(0.2f);
        Assert.Equal(new(0, -1, 0), model.Position);
    });

    /// <summary>
    /// Hop sits on layer 2 and hides crouch completely while it plays. It lasts 0.5 seconds, so 0.8
    /// seconds after its start it has ended, faded and disconnected its mixer. The second round
    /// proves that the layer can be connected again.
    /// </summary>
    [Fact]
    public void AFinishedUpperLayerFadesOutAndUncoversTheOneBelow() => Sandbox.Run(() =>
    {
        using var model = new Model();
        model.Play("crouch", 0, seconds: 0);
        for (var round = 0; round < 2; round++)
        {
            model.Play("hop", 0.1f, seconds: 0.4f);
            Assert.Equal(new(0, 3, 0), model.Position);
            model.Run(0.4f);
            Assert.False(model.Player.GetAnimMixer(2)!.IsConnect);
            Assert.Equal(new(0, -1, 0), model.Position);
        }

        model.Player.Stop("crouch");
        model.Run(0.3f);
        Assert.Equal((false, Vector3.Zero), (model.Player.IsPlaying("crouch"), model.Position));
    });

    /// <summary>
    /// Walk gets no update before crouch replaces it, so its fade-in is still at the start. If that
    /// fade lived on, walk would add some x and the position would not be exactly (0, -1, 0). The
    /// second half does the same with a fade-out that has had a single step.
    /// </summary>
    [Fact]
    public void APlayCallsOffFadesThatHaveNotMovedYet() => Sandbox.Run(() =>
    {
        using var model = new Model();
        model.Play("walk", 0.25f, seconds: 0);
        model.Play("crouch", 0.15f, seconds: 0.5f);
        Assert.Equal(new(0, -1, 0), model.Position);

        model.Player.Stop("crouch");
        model.Run(Model.Step);
        model.Play("crouch", 0.15f, seconds: 1);
        Assert.Equal(new(0, -1, 0), model.Position);
    });

    /// <summary>
    /// A duplicate add, a second removal and playing a removed clip each log one line and throw
    /// nothing. The position returns to zero once walk is gone.
    /// </summary>
    [Fact]
    public void WrongNamesOnlyWarn() => Sandbox.Run(() =>
    {
        List<string> log = [];
        CorvaneLog.RegisterCallback((_, text) => log.Add(text));
        using var model = new Model();
        Assert.False(model.Player.AddAnimation("walk", new(), 0));
        model.Play("walk", 0, seconds: 0.1f);
        Assert.True(model.Player.RemoveAnimation("walk"));
        Assert.False(model.Player.RemoveAnimation("walk"));
        model.Play("walk", 0, seconds: 0.1f);
        Assert.Equal(["Animation already exists : walk", "Not found Animation : walk", "Not found animation walk"], log);
        Assert.Equal(Vector3.Zero, model.Position);
    });

    [Fact]
    public void ACopiedModelPlaysItsFirstClipAndCanBeSampled() => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        var template = new SceneObject("Crab");
        template.Add(new AnimBehaviour(Motion.Loop("idle", 3).MoveX("", t => 3 * t)));
        var crab = template.Copy();
        var animation = new EntityAnimation(crab.Find<AnimBehaviour>());
        animation.Play("missing", 0, 0);
        // The expected 2 fits a clip sampled at 1.5 seconds that then plays on for half a second:
        // two thirds of its three seconds, times 3.
        animation.Sample("idle", 1.5f);
        rig.Step(30);
        Assert.Equal(2, crab.LocalPosition.X, 0.001f);

        Assert.False(new EntityAnimation(null).IsPlaying("idle"));
        // The only problem comes from the wrapper around null, so playing the missing name above
        // reported none.
        Assert.Equal(["[Game] Animation is null."], rig.TakeProblems());
    });

    sealed class Model : IDisposable
    {
        public const float Step = 0.01f;

        readonly Rig _rig = new();
        readonly SceneObject _root = SceneObject.Spawn("Model");

        /// <summary>
        /// Walk moves x with time, while crouch and hop hold y at -1 and 3. Hop alone plays once
        /// and goes on layer 2; the other two share layer 0 and so fade into each other.
        /// </summary>
        public Model()
        {
            Player.Create(_root.Add<Animator>());
            Player.AddAnimation("walk", Motion.Loop("walk", 1).MoveX("", t => t), 0);
            Player.AddAnimation("crouch", Motion.Loop("crouch", 1).MoveY("", (0, -1)), 0);
            Player.AddAnimation("hop", Motion.Once("hop", 0.5f).MoveY("", (0, 3)), 2);
        }

        public AnimPlayable Player { get; } = new();

        public Vector3 Position => _root.LocalPosition;

        public AnimState State(string name) => Player.GetAnimState(name)!;

        public void Play(string name, float fade, float seconds)
        {
            Player.Play(name, fade);
            Run(seconds);
        }

        public void Run(float seconds)
        {
            // Rounding keeps a quotient such as 0.1 / 0.01 from losing a step to float error. Zero
            // seconds means no update at all, which leaves a new fade untouched.
            for (var i = 0; i < MathF.Round(seconds / Step); i++) Player.Update(Step);
        }

        public void Dispose() => _rig.Dispose();
    }
}
