using LowTide.Content.Audio;

namespace LowTide.Bake.Audio;

/// <summary>Turns tones into stereo samples. Music repeats itself, so each different tone is worked out once.</summary>
sealed class Synthesiser
{
    const float HighestHz = 16_000;
    const float VibratoSwellPerCycle = 0.5f;
    const int NoiseTakes = 4;

    readonly Dictionary<(Tone, int Take), float[]> _waves = [];
    int _played;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Sound.Rate);

    public Vector2[] Play(Tone[] tones, float silenceAfter = 0)
    {
        var mix = new Vector2[Frames(tones.Max(tone => tone.End) + silenceAfter) + 2];
        foreach (var tone in tones.Where(tone => tone.Hz < HighestHz))
        {
            var (right, left) = MathF.SinCos((Math.Clamp(tone.Pan, -1, 1) + 1) * MathF.PI / 4);
            var gain = new Vector2(left, right) * tone.Level;
            var wave = WaveOf(tone);
            var target = mix.AsSpan(Frames(tone.Start), wave.Length);
            for (var i = 0; i < wave.Length; i++) target[i] += gain * wave[i];
        }
        return mix;
    }

    float[] WaveOf(Tone tone)
    {
        // One recording of a shaker over and over would sound like a machine.
        var take = tone.Band > 0 ? _played++ % NoiseTakes : 0;
        var key = (tone with { Start = 0, Level = 1, Pan = 0 }, take);
        if (_waves.TryGetValue(key, out var wave)) return wave;

        wave = new float[Frames(tone.Seconds + tone.Release)];
        if (tone.Band > 0) FillWithNoise(wave, tone, new Random((int)tone.Hz + take));
        else FillWithSine(wave, tone);
        for (var i = 0; i < wave.Length; i++) wave[i] *= LevelAt(tone, (float)i / Sound.Rate);
        return _waves[key] = wave;
    }

    static void FillWithSine(float[] wave, Tone tone)
    {
        var turns = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = MathF.Sin((float)(turns % 1) * MathF.Tau);
            turns += HzAt(tone, (float)i / Sound.Rate) / Sound.Rate;
        }
    }

    // A state-variable band-pass, which stays stable while it is swept, and a low-pass that takes the fizz off its skirt.
    static void FillWithNoise(float[] wave, Tone tone, Random chance)
    {
        float first = 0, second = 0, smooth = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var tuning = MathF.Tan(MathF.PI * Math.Min(HzAt(tone, (float)i / Sound.Rate), HighestHz) / Sound.Rate);
            var band = (first + tuning * (chance.NextSingle() * 2 - 1 - second)) / (1 + tuning * (tuning + tone.Band));
            first = 2 * band - first;
            second += 2 * tuning * band;
            smooth += (band - smooth) * Math.Min(1, 4 * tuning);

            // A narrow or low band holds less of the noise, and is turned up to match a sine of the same level.
            wave[i] = smooth * MathF.Sqrt(1.5f * tone.Band / tuning);
        }
    }

    static float HzAt(Tone tone, float time)
    {
        var hz = tone.Hz;
        if (tone.Glide.Ratio != 1) hz *= MathF.Pow(tone.Glide.Ratio, Math.Min(1, time / tone.Glide.Seconds));
        if (tone.Vibrato is ( > 0 and var depth, var rate))
            hz *= 1 + depth * Math.Min(1, time * rate * VibratoSwellPerCycle) * MathF.Sin(MathF.Tau * rate * time);
        return hz;
    }

    static float LevelAt(Tone tone, float time)
    {
        var level = Smooth(time / tone.Attack) * Smooth(1 - (time - tone.Seconds) / tone.Release) * MathF.Exp(-time / tone.Decay);
        return tone.Tremolo is ( > 0 and var depth, var rate) ? level * (1 - depth * (1 - MathF.Cos(MathF.Tau * rate * time)) / 2) : level;
    }

    static float Smooth(float share) => share >= 1 ? 1 : share <= 0 ? 0 : share * share * (3 - 2 * share);
}
