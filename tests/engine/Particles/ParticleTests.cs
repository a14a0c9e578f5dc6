/*
 * Checks how many particles an emitter keeps alive, when they appear and end, and how it uses the
 * game's random numbers. Spawn puts an emitter with the given streams on a new object, and the rig
 * then runs it by frames or seconds.
 */
namespace LowTide.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AFlowKeepsItsRateAllocatesNothingAndDrainsWhenStopped()
    {
        var emitter = Spawn(new() { Rate = 20, Life = 0.5f }, new() { Burst = 1, Life = 0.2f, Repeats = true });
        emitter.Play();
        _rig.Run(3);
        // A rate of 20 with a life of 0.5 keeps about 10 alive, and the repeating burst adds one.
        Assert.InRange(emitter.ParticleCount, 10, 12);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Calling Play on an emitter that is already playing must not allocate either.
        emitter.Play();
        for (var i = 0; i < 60; i++) _rig.Stage.Frame(Rig.FrameSeconds);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        emitter.Stop();
        _rig.Step(10);
        // In 10 frames, a sixth of a second, about 3 of the 10 die and none are added.
        Assert.InRange(emitter.ParticleCount, 5, 8);
        _rig.Run(0.5f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ABurstComesAfterItsDelayAndAgainOnEachActivation()
    {
        var emitter = Spawn(new ParticleStream { Burst = 7, Delay = 0.2f });
        for (var round = 0; round < 2; round++)
        {
            emitter.Owner.Active = false;
            emitter.Owner.Active = true;
            // The delay of 0.2 is 12 frames: after 5 nothing has come, after 20 the burst has. The
            // second round again counts 7 and not 14, so reactivating also clears the old
            // particles.
            _rig.Step(5);
            Assert.Equal(0, emitter.ParticleCount);
            _rig.Step(15);
            Assert.Equal(7, emitter.ParticleCount);
        }
        emitter.DestroyWhenDone = true;
        _rig.Run(1);
        Assert.False(emitter.Owner.Exists());
    }

    [Fact]
    public void APlayTakesOneDrawFromTheGamesDice()
    {
        var twin = new Random(new RigSetup().Seed);
        // The twin has the rig's seed and skips one number. Its next number matches the game's
        // only if the emitter drew exactly once, however many particles it made.
        twin.Next(0, int.MaxValue);
        Spawn(new() { Burst = 50 }, new() { Rate = 100 });
        _rig.Run(1);
        Assert.Equal(twin.Next(0, 1_000_000), Dice.Range(0, 1_000_000));
    }

    static ParticleEmitter Spawn(params ParticleStream[] streams) =>
        SceneObject.Spawn("Effect").Add(new ParticleEmitter { Effect = new() { Streams = streams } });
}
