/*
 * Checks tweens and sequences by moving one object and reading where it stands after a number of
 * frames, 60 to the second. Tweens start by themselves and advance as the rig steps, unless
 * Complete runs a sequence to its end at once. Several tests also read Tween.LiveCount, which must
 * return to 0 once nothing is left to run.
 */
namespace LowTide.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Declared before _thing because initializers run in this order and spawning needs the rig.
    /// </summary>
    readonly Rig _rig = new();
    readonly SceneObject _thing = SceneObject.Spawn("Thing");

    float X => _thing.LocalPosition.X;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        // A thousandth of the time may change the value by at most 0.006, a slope of six. Negative
        // changes are allowed for eases that swing back.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++) Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.006f, 0.006f);
    }

    [Fact]
    public void ACurveFollowsItsSlopesAndIsLevelOutside()
    {
        Assert.Equal(0.3f, new Curve().At(0.3f), 5);
        // The keys follow x squared: value 1 and slope 2 at 1, value 9 and slope 6 at 3. So 2
        // gives 4, and outside the keys the end values 1 and 9 hold.
        var square = new Curve(new(1, 1, 2, 2), new(3, 9, 6, 6));
        Assert.Equal([1, 4, 9], new[] { 0f, 2, 5 }.Select(square.At));
    }

    [Fact]
    public void TheStartValueIsReadAfterTheDelayAndTheDefaultEaseSlowsDown()
    {
        var completions = 0;
        _thing.MoveLocalX(200, 1).Delayed(0.5f).OnComplete(() => completions++);
        _rig.Step(10);
        // Only 10 of the 30 frames of delay have passed, so the tween must start from 100. Half a
        // second into the move the default ease is at 0.75, giving 100 + 0.75 * 100 = 175; a start
        // read at creation would give 150.
        _thing.LocalPosition = new(100, 0, 0);
        _rig.Step(50);
        Assert.Equal(175, X, 0.01);
        _rig.Run(1);
        Assert.Equal((200, 1, 0), (X, completions, Tween.LiveCount));
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenInOneLongStep()
    {
        List<float> seen = [];
        // The first call waits for the longer of the two joined tweens, so it sees 10 + 2 = 12.
        // The move by 5 then ends at 15, and the call placed at 0 comes first although it was
        // added late.
        Tween.Sequence()
            .Then(_thing.MoveLocalX(10, 0.1f)).With(_thing.Scale(2, 0.3f))
            .Then(() => seen.Add(X + _thing.LocalScale.X))
            .Wait(0.7f)
            .Then(_thing.MoveLocalBy(new(5, 0, 0), 0.1f).OnComplete(() => seen.Add(X)))
            .At(0, () => seen.Add(-1))
            .OnComplete(() => seen.Add(99))
            .Complete();
        Assert.Equal([-1, 12, 15, 99], seen);
        Assert.Equal(0, Tween.LiveCount);
    }

    [Theory]
    [InlineData(false, 2.5f, 3)]
    [InlineData(true, 7.5f, 2)]
    public void ALoopingSequenceRestartsOrRunsBack(bool yoyo, float inSecondLoop, int callsInThreeLoops)
    {
        var calls = 0;
        var sequence = Tween.Sequence()
            .Then(_thing.MoveLocalX(5, 0.5f).Eased(Ease.Linear))
            .Then(_thing.MoveLocalX(10, 0.5f).Eased(Ease.Linear))
            .Then(() => calls++);
        _ = yoyo ? sequence.Yoyo(3) : sequence.Loop(3);
        // 75 frames are a quarter into the second pass. Restarted, X is 2.5; running back from 10,
        // it is 7.5. The call at the end comes on forward passes only, so three yoyo passes make 2
        // calls, and both kinds finish at 10.
        _rig.Step(75);
        Assert.Equal(inSecondLoop, X, 0.01);
        _rig.Run(2);
        Assert.Equal((10, callsInThreeLoops), (X, calls));
    }

    [Fact]
    public void TweensEndWithTheirTargetOrOwnerButALooseSequenceLivesOn()
    {
        List<string> calls = [];
        _thing.Scale(2, 1).Yoyo();
        _thing.MoveLocalX(1, 1).OnComplete(() => calls.Add("move"));
        Tween.After(1, () => calls.Add("tied")).TiedTo(_thing);
        // The sequence has no owner, so it goes on to its call even though the target of its move
        // is gone.
        Tween.Sequence().Then(_thing.MoveLocalY(1, 1)).Then(() => calls.Add("loose"));
        _rig.Step();
        _thing.Destroy();
        _rig.Run(2);
        Assert.Equal(["loose"], calls);
        Assert.Equal(0, Tween.LiveCount);
    }

    [Fact]
    public void KillingPausingAndStoppedTimeEachHoldAValue()
    {
        Tween.Sequence().Then(_thing.MoveLocalX(1, 0.1f));
        // Killing the object's tweens also reaches the one inside a sequence, so X stays 0.
        _thing.KillTweens();
        var paused = _thing.MoveLocalY(1, 0.1f);
        paused.Paused = true;
        _rig.Run(1);
        paused.Paused = false;
        // The move along Y is released only once time stands still, so it stays at 0, while the
        // unscaled tween still reaches 3.
        GameTime.Scale = 0;
        _thing.Scale(3, 0.1f).Unscaled();
        _rig.Run(1);
        Assert.Equal((Vector3.Zero, 3), (_thing.LocalPosition, _thing.LocalScale.X));
    }

    [Fact]
    public void AFailingCallIsLoggedAndTheSequenceGoesOn()
    {
        Tween.Sequence().Then(() => throw new InvalidOperationException("Oops")).Then(_thing.MoveLocalX(1, 0));
        _rig.Step();
        Assert.Equal(1, X);
        Assert.Single(_rig.TakeProblems());
    }

    [Fact]
    public void APathIsWalkedByDistanceAndAShakeStaysInBoundsAndComesHome()
    {
        _thing.MoveLocalAlong([new(1, 0, 0), new(1, 3, 0)], 1).Eased(Ease.Linear);
        // The path is 1 + 3 = 4 long, so halfway means 2 units: 1 along X, then 1 up. Splitting
        // time evenly between the points would leave Y at 0.
        _rig.Step(30);
        Assert.Equal(1, _thing.LocalPosition.Y, 0.01);
        _rig.Run(1);

        var farthest = 0f;
        _thing.Shake(0.5f, new(0.5f, 0, 0), 10, 10).OnStep(() => farthest = Math.Max(farthest, Math.Abs(X - 1)));
        _rig.Run(1);
        // The lower bound proves that it shook at all, the upper that it kept within its strength
        // of 0.5 around X = 1.
        Assert.InRange(farthest, 0.2f, 0.5f);
        Assert.Equal(new(1, 3, 0), _thing.LocalPosition);
    }
}
