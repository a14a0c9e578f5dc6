namespace LowTide.Content.Audio;

/// <summary>The smallest piece of sound: a sine, or a band of noise, that swells and dies away. Times are in seconds.</summary>
/// <param name="Seconds">How long it is held. The release follows.</param>
public sealed record Tone(float Hz, float Seconds, float Level)
{
    // After this many time constants a ringing tone is 43 dB down, and its release can take the rest.
    const float RingTimes = 5;

    public float Start { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>0 for a sine. Otherwise noise, in a band whose width is this share of <see cref="Hz"/>.</summary>
    public float Band { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls to 37 %.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Release { get; init; } = 0.02f;

    /// <summary>The pitch is multiplied by the ratio in the course of these seconds.</summary>
    public (float Ratio, float Seconds) Glide { get; init; } = (1, 1);

    public (float Depth, float Hz) Vibrato { get; init; }

    public (float Depth, float Hz) Tremolo { get; init; }

    public float End => Start + Seconds + Release;

    /// <summary>Struck, and left to ring.</summary>
    public static Tone Ring(float hz, float decay, float level = 1) => new(hz, decay * RingTimes, level) { Decay = decay };

    /// <summary>A burst of noise.</summary>
    public static Tone Burst(float hz, float decay, float level = 1, float band = 1) => Ring(hz, decay, level) with { Band = band };

    /// <summary>Noise that rises and falls.</summary>
    public static Tone Swell(float hz, float rise, float fall, float level = 1, float band = 1) =>
        new(hz, rise, level) { Band = band, Attack = rise, Release = fall };

    public Tone To(float hz, float? seconds = null) => this with { Glide = (hz / Hz, seconds ?? Seconds + Release) };

    public Tone At(float start) => this with { Start = start };

    /// <summary>Stopped by the player's hand after this long, if it still rings by then.</summary>
    public Tone Damped(float seconds, float release) => this with { Seconds = Math.Min(Seconds, seconds), Release = release };
}

/// <summary>The tones of one note.</summary>
public delegate IEnumerable<Tone> Instrument(float hz, float seconds);

public static class Tones
{
    public static IEnumerable<Tone> Placed(this IEnumerable<Tone> tones, float start, float level = 1, float pan = 0) =>
        tones.Select(tone => tone with { Start = tone.Start + start, Level = tone.Level * level, Pan = tone.Pan + pan });
}
