/*
 * Plays sounds through the engine's mixer and measures the samples it puts out. The constructor
 * gives the rig a Tape as its output, so each run of the rig adds samples that LevelAfter or the
 * tape itself can judge. One test uses a rig without an output, to show that playing time still
 * passes.
 */
namespace LowTide.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    readonly Tape _tape = new();
    readonly Rig _rig;
    readonly SoundSource _source;

    public MixerTests()
    {
        _rig = new(new() { Audio = _tape });
        _source = SceneObject.Spawn("Speaker").Add<SoundSource>();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OneShotsAddUpEndByThemselvesAndNeverClip()
    {
        _source.PlayOneShot(Steady(0.2f, seconds: 0.5f));
        _rig.Run(0.25f);
        _source.PlayOneShot(Steady(0.3f, seconds: 0.5f));
        // Each LevelAfter call moves time on, so their order matters. At 0.35 s both sounds play
        // (0.2 + 0.3), at 0.6 s only the second, and at 0.85 s neither.
        Assert.Equal([0.5f, 0.3f, 0], [LevelAfter(0.1f), LevelAfter(0.25f), LevelAfter(0.25f)]);
        Assert.False(_source.IsPlaying);

        // Added up plainly, the fifty sounds would reach 45, but the output must stay below 1.
        for (var i = 0; i < 50; i++) _source.PlayOneShot(Steady(0.9f, seconds: 1));
        Assert.InRange(LevelAfter(0.1f), 0.9f, 0.99f);
        Assert.True(_tape.Left.Max() < 1);
    }

    [Fact]
    public void VolumeMutePauseAndStopAllGlide()
    {
        Loop(Steady(0.8f, seconds: 0.1f));
        (Action Change, float Level)[] steps =
        [
            (() => _source.Volume = 0.5f, 0.4f), (() => _source.Mute = true, 0), (() => _source.Mute = false, 0.4f),
            (_source.Pause, 0), (_source.Resume, 0.4f), (() => _source.Volume = 7, 0.8f), (_source.Owner.Destroy, 0),
        ];
        // Each step starts from the state the one before it left. Volume 7 gives 0.8, the clip's
        // own level, so volume is capped at 1.
        foreach (var (change, level) in steps)
        {
            change();
            Assert.Equal(level, LevelAfter(0.2f));
        }
        // Covers the whole tape: switching at once from 0.4 to 0 would show up as a step of 0.4
        // between two samples.
        Assert.True(_tape.LargestStep < 0.002f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void PackedMusicLoopsTrueToTheWaveAndAllocatesNothing(float pitch)
    {
        _source.Pitch = pitch;
        // 4800 frames hold exactly 40 periods of 120 and 100 of 48, so the wave meets itself at
        // the loop and a seam would show as an error.
        Loop(new() { Blocks = SoundCodec.Encode(Samples(Wave, frames: 4800)) });
        // Gets start-up and the fade-in over with before measuring. The comparison below skips the
        // same 0.2 seconds, as Rate / 5 samples.
        _rig.Run(0.2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) _rig.Stage.Frame(Rig.FrameSeconds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(Enumerable.Range(Sound.Rate / 5, Sound.Rate), i => Assert.Equal(Wave(i * pitch), _tape.Left[i], 0.002));

        static float Wave(float frame) => 0.5f * MathF.Sin(MathF.Tau * frame / 120) + 0.1f * MathF.Sin(MathF.Tau * frame / 48);
    }

    [Fact]
    public void AnUnloadedSoundFallsSilent()
    {
        Loop(Steady(0.5f, seconds: 1));
        _rig.Run(0.2f);
        _source.Clip!.Unload();
        Assert.Equal(0, LevelAfter(0.05f));
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void WithoutAnOutputSoundsKeepTimeExceptWhilePaused()
    {
        using var silent = new Rig();
        var source = SceneObject.Spawn("Speaker").Add(new SoundSource { Clip = Steady(0.5f, seconds: 1) });
        source.Play();
        source.Pause();
        silent.Run(2);
        source.Resume();
        // The 2 paused seconds do not count, so 0.9 of the one-second clip has played here and 1.1
        // after the next run.
        silent.Run(0.9f);
        Assert.True(source.IsPlaying);
        silent.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Samples are interleaved, so the integer division gives all channels of a frame the same
    /// value.
    /// </summary>
    static short[] Samples(Func<float, float> wave, int frames) =>
        [.. Enumerable.Range(0, frames * Sound.Channels).Select(i => (short)(wave(i / Sound.Channels) * short.MaxValue))];

    static Sound Steady(float level, float seconds) => new() { Samples = Samples(_ => level, (int)(seconds * Sound.Rate)) };

    void Loop(Sound sound)
    {
        (_source.Clip, _source.Loop) = (sound, true);
        _source.Play();
    }

    float LevelAfter(float seconds)
    {
        _rig.Run(seconds);
        // Rounding to two places hides the small error of 16-bit samples.
        return MathF.Round(_tape.Level, 2);
    }
}
