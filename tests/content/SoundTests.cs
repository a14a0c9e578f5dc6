/*
 * Loads baked music and effects through a rig, turns them into stereo frames with Decode, and
 * checks loudness, peaks, length, stereo width and the quiet or seamless ends of each wave. The
 * last test bakes nothing: it gives a score faulty notes and expects the error to name the slip.
 */
using LowTide.Bake.Audio;
using LowTide.Content.Audio;

namespace LowTide.Tests.Content;

/// <summary>Listens to the baked sound by measuring it.</summary>
public class SoundTests
{
    const float NearFullScale = 0.9f;

    [Fact]
    public void PiecesAreEquallyLoudInStereoAndLoopWithoutAClick()
    {
        using var rig = new Rig();
        var pieces = new Music().Recipes().Select(recipe => (recipe.Location, Wave: Decode(rig.Load<Sound>(recipe.Location)))).ToArray();
        var loudness = pieces.Select(piece => Loudness.Over(piece.Wave, piece.Wave.Length)).ToArray();

        Assert.True(loudness.Max() - loudness.Min() < 1);
        foreach (var (location, wave) in pieces)
        {
            // Whole division drops the fraction, so a piece of 79.9 seconds still passes.
            Assert.InRange(wave.Length / Sound.Rate, 40, 79);
            Assert.True(Loudness.Peak(wave) < NearFullScale, $"{location} clips");
            Assert.True(wave.Average(frame => Math.Abs(frame.X - frame.Y)) > 0.005f, $"{location} is mono");

            // A click is a sharper bend in the wave than any in the music on either side of it.
            Vector2[] around = [.. wave[^48..], .. wave[..48]];
            // Each bend is the second difference of three frames. The seam lies between frames 47
            // and 48 of these 96, so bends 46 and 47 are the ones that reach across it, and the
            // other 92 show how sharply the music itself bends.
            var bends = around.Zip(around[1..], around[2..]).Select(run => (run.First - 2 * run.Second + run.Third).Length()).ToArray();
            Assert.True(bends[46..48].Max() < 2 * bends[..46].Concat(bends[48..]).Max(), $"{location} clicks at its seam");
        }
    }

    [Fact]
    public void EffectsStandAboveTheMusicAndBeginAndEndInSilence()
    {
        using var rig = new Rig();
        // One piece can stand for the rest, as the test above holds them within 1 of each other in
        // loudness.
        var town = Decode(rig.Load<Sound>("Audio/Music/bgm_town"));
        var music = Loudness.Over(town, town.Length);

        Assert.All(new Effects().Recipes(), recipe =>
        {
            var wave = Decode(rig.Load<Sound>(recipe.Location));
            Assert.InRange(Loudness.AtLoudest(wave) - music, 5, 15);
            Assert.True(Loudness.Peak(wave) < NearFullScale);
            Assert.True(wave[0].Length() + wave[^1].Length() < 0.001f);
        });
    }

    /// <summary>
    /// The section has two bars, C and G. The first case puts two notes in one bar and one in the
    /// next, the second has three bars for two, and the third names a note that does not exist.
    /// </summary>
    [Theory]
    [InlineData("C4 D4 | E4", "should have 2 signs")]
    [InlineData("C4 | D4 | E4", "do not fill")]
    [InlineData("H4", "is no note")]
    public void ASlipInTheNotesIsNamed(string bars, string reason)
    {
        var score = new Score(100, 4, 0, 0, new Section("C | G", new Line(Instruments.Marimba, bars)));
        // ToArray walks the whole sequence, so a mistake found only while tracks are being
        // produced is thrown here too.
        Assert.Contains(reason, Assert.Throws<FormatException>(() => score.Tracks().ToArray()).Message);
    }

    /// <summary>
    /// Without blocks the samples are used as they are; otherwise each block is decoded to its own
    /// offset. Left and right alternate, so frame 3 is samples 6 and 7, scaled to about -1 to 1.
    /// </summary>
    static Vector2[] Decode(Sound sound)
    {
        var samples = sound.Blocks.Length == 0 ? sound.Samples.ToArray() : new short[sound.Frames * Sound.Channels];
        for (var block = 0; block < sound.Blocks.Length / SoundCodec.BlockBytes; block++)
            SoundCodec.Decode(sound.Blocks, block, samples.AsSpan(block * SoundCodec.BlockSamples));
        return [.. Enumerable.Range(0, sound.Frames).Select(i => new Vector2(samples[2 * i], samples[2 * i + 1]) / short.MaxValue)];
    }
}
