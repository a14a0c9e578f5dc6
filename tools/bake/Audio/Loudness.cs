using NWaves.Filters.BiQuad;

namespace LowTide.Bake.Audio;

/// <summary>Measures sound as the ear weighs it, in decibels below full scale: deep bass counts less and treble more.</summary>
public static class Loudness
{
    const int MomentFrames = Sound.Rate / 10;

    /// <summary>The average, had the sound lasted <paramref name="frames"/>.</summary>
    public static float Over(Vector2[] sound, int frames) => Decibels(Powers(sound).Sum() / frames);

    /// <summary>The loudest tenth of a second, which is what a short sound is judged by.</summary>
    public static float AtLoudest(Vector2[] sound)
    {
        var powers = Powers(sound);
        double sum = 0, most = 0;
        for (var i = 0; i < powers.Length; i++)
        {
            sum += powers[i] - (i < MomentFrames ? 0 : powers[i - MomentFrames]);
            most = Math.Max(most, sum);
        }
        return Decibels((float)most / MomentFrames);
    }

    public static float Peak(Vector2[] sound) => sound.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    static float Decibels(float power) => 10 * MathF.Log10(power);

    static float[] Powers(Vector2[] sound)
    {
        var powers = new float[sound.Length];
        for (var channel = 0; channel < Sound.Channels; channel++)
        {
            var head = new HighShelfFilter(1500.0 / Sound.Rate, q: 1, gain: 4);
            var rumble = new HighPassFilter(38.0 / Sound.Rate, q: 0.5);
            for (var i = 0; i < sound.Length; i++)
            {
                // An inaudible buzz keeps the filters out of the tiny numbers on which a processor crawls.
                var weighed = rumble.Process(head.Process(sound[i][channel] + (i % 2 == 0 ? 1e-9f : -1e-9f)));
                powers[i] += weighed * weighed;
            }
        }
        return powers;
    }
}
