using System.Runtime.InteropServices;
using LowTide.Content.Audio;

namespace LowTide.Bake.Audio;

/// <summary>Plays a score into a ring, so that whatever sounds past its end is heard at its beginning.</summary>
public sealed class MusicMaker : IMaker<MusicRecipe>
{
    const float Decibels = -24;

    public Asset Make(MusicRecipe recipe)
    {
        var score = recipe.Compose();
        var ring = new Vector2[Synthesiser.Frames(score.Seconds) / SoundCodec.BlockFrames * SoundCodec.BlockFrames];
        var synthesiser = new Synthesiser();
        foreach (var track in score.Tracks()) Add(track, synthesiser.Play(track.Tones), ring);

        // The room first hears a copy of the ending, which it still echoes when the piece begins.
        var reverb = new Reverb(score.Room);
        reverb.AddTo(ring[^Synthesiser.Frames(2 * reverb.Seconds)..]);
        reverb.AddTo(ring);

        return new Sound { Blocks = SoundCodec.Encode(Samples.Of(ring, Decibels - Loudness.Over(ring, ring.Length))) };
    }

    static void Add(Track track, Vector2[] sound, Vector2[] ring)
    {
        var gain = Loudness.Gain(track.Decibels - Loudness.Over(sound, Synthesiser.Frames(track.Seconds)));
        var start = Synthesiser.Frames(track.Start);
        for (var i = 0; i < sound.Length; i++) ring[(start + i) % ring.Length] += sound[i] * gain;
    }
}

public sealed class EffectMaker : IMaker<EffectRecipe>
{
    const float Decibels = -11;
    const float Silence = 0.001f;
    const int FadeFrames = 240;

    public Asset Make(EffectRecipe recipe)
    {
        var reverb = new Reverb(recipe.Room);
        var sound = new Synthesiser().Play(recipe.Compose(), silenceAfter: reverb.Seconds);
        reverb.AddTo(sound);

        var floor = Loudness.Peak(sound) * Silence;
        sound = sound[..Array.FindLastIndex(sound, frame => frame.Length() > floor)];
        for (var i = 0; i < FadeFrames; i++) sound[^(i + 1)] *= (float)i / FadeFrames;

        return new Sound { Samples = Samples.Of(sound, Decibels + recipe.Decibels - Loudness.AtLoudest(sound)) };
    }
}

static class Samples
{
    const float HighestPeak = 0.85f;

    /// <summary>Turned up or down by so many decibels, or as far as the peaks allow.</summary>
    public static short[] Of(Vector2[] sound, float decibels)
    {
        var gain = Math.Min(Loudness.Gain(decibels), HighestPeak / Loudness.Peak(sound)) * short.MaxValue;
        var values = MemoryMarshal.Cast<Vector2, float>(sound.AsSpan());
        var samples = new short[values.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)MathF.Round(values[i] * gain);
        return samples;
    }
}
