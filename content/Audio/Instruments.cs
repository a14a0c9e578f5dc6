/*
 * Turns a pitch and a length into the tones of one note. The public methods share one shape, so
 * that Run in Effects and the lines in Music can take any of them as an Instrument. Struck
 * instruments ring for a time of their own and ignore the seconds, while the bass, the ukulele,
 * the guitar, the surf and the blown ones follow them. Plucked, Blown and Doubled build the
 * families, and the public methods supply their numbers. Nothing is stored between calls.
 */
using static LowTide.Content.Audio.Tone;

namespace LowTide.Content.Audio;

/// <summary>The band. Each instrument is the handful of overtones and noises that the ear knows it by.</summary>
public static class Instruments
{
    /// <summary>
    /// The seconds go unused because a bar rings until it dies, whatever the rhythm.
    /// </summary>
    public static IEnumerable<Tone> Marimba(float hz, float seconds)
    {
        // Low notes ring longer: 0.52 seconds at 110 Hz, 0.26 at 440 and 0.13 at 1760. The
        // overtones below take fractions of this, so they shorten with it.
        var decay = 0.26f * MathF.Sqrt(440 / hz);
        return [Ring(hz, decay), Ring(hz * 4, decay / 4, 0.3f), Ring(hz * 9.9f, decay / 14, 0.08f), Burst(hz * 2, 0.005f, 0.15f)];
    }

    public static IEnumerable<Tone> Kalimba(float hz, float seconds) =>
        [Ring(hz, 0.3f), Ring(hz * 2, 0.12f, 0.14f), Ring(hz * 5.9f, 0.03f, 0.22f), Burst(900, 0.006f, 0.12f)];

    public static IEnumerable<Tone> Bell(float hz, float seconds) =>
        [Ring(hz, 0.5f), Ring(hz * 2, 0.25f, 0.22f), Ring(hz * 3, 0.12f, 0.09f), Ring(hz * 5.4f, 0.05f, 0.1f)];

    /// <summary>
    /// The upper partials are not whole multiples of the root, which is what makes it sound like
    /// metal.
    /// </summary>
    public static IEnumerable<Tone> Chime(float hz, float seconds) =>
        [Ring(hz, 0.13f), Ring(hz * 2.76f, 0.05f, 0.22f), Ring(hz * 5.4f, 0.02f, 0.08f)];

    // The octave blooms just after the stroke, and beats against its slightly sharp twin.
    public static IEnumerable<Tone> SteelPan(float hz, float seconds) =>
    [
        Ring(hz, 0.26f) with { Attack = 0.005f },
        Ring(hz * 2, 0.2f, 0.6f) with { Attack = 0.025f },
        Ring(hz * 2.012f, 0.16f, 0.22f),
        Ring(hz * 3, 0.11f, 0.26f) with { Attack = 0.03f },
        Ring(hz * 4.02f, 0.06f, 0.1f),
        Burst(hz * 1.5f, 0.008f, 0.12f),
    ];

    /// <summary>
    /// Each overtone n decays in decay / (0.6 + 0.4 * n), here from 0.33 seconds for the root down
    /// to 0.066 for the eleventh. A higher softness weakens the upper ones.
    /// </summary>
    public static IEnumerable<Tone> Ukulele(float hz, float seconds) => Plucked(hz, seconds, decay: 0.33f, softness: 1.1f, release: 0.07f);

    public static IEnumerable<Tone> Guitar(float hz, float seconds) => Plucked(hz, seconds, decay: 0.7f, softness: 1.25f, release: 0.2f);

    /// <summary>
    /// Passes a fixed 1.1 in place of the seconds, so the notes of a quick run ring over one
    /// another.
    /// </summary>
    public static IEnumerable<Tone> Harp(float hz, float seconds) => Plucked(hz, 1.1f, decay: 0.7f, softness: 1.9f, release: 0.5f);

    public static IEnumerable<Tone> Pizzicato(float hz, float seconds) => Plucked(hz, 0.3f, decay: 0.13f, softness: 1.3f, release: 0.1f);

    // The overtones carry the line on speakers that are too small for its root.
    public static IEnumerable<Tone> Bass(float hz, float seconds) =>
        new[] { Ring(hz, 0.7f), Ring(hz * 2, 0.35f, 0.55f), Ring(hz * 3, 0.2f, 0.25f), Ring(hz * 4, 0.1f, 0.12f) }
            .Select(tone => tone.Damped(seconds * 0.9f, 0.06f) with { Attack = 0.007f });

    public static IEnumerable<Tone> Flute(float hz, float seconds) =>
        [.. Blown(hz, seconds, 0.045f, 0.005f, [1, 0.24f, 0.09f, 0.025f]), Swell(hz * 2, 0.03f, 0.16f, 0.05f, band: 0.5f)];

    /// <summary>
    /// The levels start at the root, so the strong entries 1, 0.45, 0.2 and 0.07 are the odd
    /// harmonics 1, 3, 5 and 7, which give a clarinet its hollow sound.
    /// </summary>
    public static IEnumerable<Tone> Clarinet(float hz, float seconds) =>
        Blown(hz, seconds, 0.03f, 0.003f, [1, 0.05f, 0.45f, 0.05f, 0.2f, 0.03f, 0.07f]);

    public static IEnumerable<Tone> Horn(float hz, float seconds) =>
        Blown(hz, seconds, 0.018f, 0.003f, [1, 0.75f, 0.55f, 0.36f, 0.22f, 0.13f, 0.07f, 0.04f]);

    /// <summary>Two reeds a little out of tune with each other, one on each side.</summary>
    public static IEnumerable<Tone> Squeezebox(float hz, float seconds) =>
        Doubled(hz, 0.003f, reed => Blown(reed, seconds, 0.03f, 0, [1, 0.5f, 0.42f, 0.2f, 0.16f, 0.08f, 0.05f]));

    /// <summary>
    /// Blown sets a release of 0.09, so the longer one has to be put on each tone afterwards.
    /// </summary>
    public static IEnumerable<Tone> Pad(float hz, float seconds) =>
        Doubled(hz, 0.002f, voice => Blown(voice, seconds, 0.35f, 0.001f, [1, 0.3f, 0.12f]).Select(tone => tone with { Release = 0.5f }));

    public static IEnumerable<Tone> Kick(float hz, float seconds) => [Ring(135, 0.065f).To(56, 0.06f), Burst(1400, 0.004f, 0.08f)];

    public static IEnumerable<Tone> HandDrum(float hz, float seconds) =>
        [Ring(hz * 1.15f, 0.07f).To(hz, 0.025f), Ring(hz * 1.6f, 0.03f, 0.35f), Burst(1800, 0.007f, 0.2f)];

    /// <summary>
    /// Ignores the pitch, as do Kick, Shaker and Surf. Run still parses the note, so a snare part
    /// in Effects needs valid names such as C4.
    /// </summary>
    public static IEnumerable<Tone> Snare(float hz, float seconds) =>
        [Ring(220, 0.03f, 0.7f).To(175), Burst(3200, 0.045f, 0.7f, band: 1.3f)];

    public static IEnumerable<Tone> Woodblock(float hz, float seconds) =>
        [Ring(hz, 0.018f), Ring(hz * 2.6f, 0.008f, 0.4f), Burst(hz * 2, 0.003f, 0.25f)];

    public static IEnumerable<Tone> Shaker(float hz, float seconds) => [Burst(6800, 0.024f, band: 0.45f) with { Attack = 0.012f }];

    /// <summary>
    /// Slides through the written pitch and does not rest on it: 880 starts at 528 and ends at
    /// 1144.
    /// </summary>
    public static IEnumerable<Tone> Drip(float hz, float seconds) => [Ring(hz * 0.6f, 0.03f).To(hz * 1.3f, 0.07f)];

    public static IEnumerable<Tone> Frog(float hz, float seconds) =>
        [Swell(hz * 3, 0.04f, 0.12f, band: 0.1f).To(hz * 3.6f) with { Tremolo = (1, 42) }];

    /// <summary>A wave that breaks on the left and hisses away to the right.</summary>
    public static IEnumerable<Tone> Surf(float hz, float seconds) =>
    [
        Swell(380, seconds * 0.4f, seconds * 0.6f).To(900) with { Pan = -0.5f },
        Swell(2600, seconds * 0.3f, seconds * 0.7f, 0.3f).To(1500).At(seconds * 0.25f) with { Pan = 0.5f },
    ];

    // A string plucked a fifth of the way along. Its high overtones die first.
    static IEnumerable<Tone> Plucked(float hz, float seconds, float decay, float softness, float release) =>
        Enumerable.Range(1, 11)
            .Select(n => Ring(hz * n, decay / (0.6f + 0.4f * n), MathF.Sin(n * MathF.PI * 0.19f) / MathF.Pow(n, softness)))
            .Select(tone => tone.Damped(seconds, release))
            .Append(Burst(2200, 0.003f, 0.04f));

    /// <summary>
    /// The level at index n belongs to harmonic n + 1. Higher harmonics swell in later, by a fifth
    /// of the attack for each step, so the horn's eighth takes 0.018 * 2.4 = 0.043 seconds. Tones
    /// get 0.9 of the note's length to part it from the next.
    /// </summary>
    static IEnumerable<Tone> Blown(float hz, float seconds, float attack, float vibrato, float[] overtones) =>
        overtones.Select((level, n) => new Tone(hz * (n + 1), seconds * 0.9f, level)
        {
            Attack = attack * (1 + 0.2f * n),
            Decay = 3,
            Release = 0.09f,
            Vibrato = (vibrato, 5.2f),
        });

    /// <summary>
    /// The detune is a fraction of the pitch, taken off one voice and added to the other: 0.003 at
    /// 440 Hz gives 438.68 and 441.32.
    /// </summary>
    static IEnumerable<Tone> Doubled(float hz, float detune, Func<float, IEnumerable<Tone>> play) =>
        [.. play(hz * (1 - detune)).Placed(0, pan: -0.45f), .. play(hz * (1 + detune)).Placed(0, pan: 0.45f)];
}
