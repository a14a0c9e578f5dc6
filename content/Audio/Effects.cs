/*
 * Builds the short sounds as recipes, each pairing a name with a lambda that puts together an
 * array of tones when Compose is run. Six group methods hold the pairs and Recipes joins them. The
 * lambdas mix single tones with spread-in sequences, which come from Run for written notes or from
 * the noise helpers at the end, several of which rest on Scatter. Times are seconds from the start
 * of the sound, so layers are lined up by hand: change a Run's gap or its notes, and the Placed
 * offsets beside it must follow.
 */
using static LowTide.Content.Audio.Instruments;
using static LowTide.Content.Audio.Tone;

namespace LowTide.Content.Audio;

/// <summary>Every short sound.</summary>
public sealed class Effects : ICatalog
{
    /// <summary>
    /// Listing the recipes runs none of their sound lambdas. A name ends the location, as in
    /// Audio/UI/click, so it must be unique across all six groups. The source path is that of the
    /// file where the recipe is constructed; building them through a helper in another file would
    /// change it.
    /// </summary>
    public IEnumerable<Recipe> Recipes() => [.. Controls(), .. Rewards(), .. Bag(), .. Beach(), .. Bosses(), .. SandPit()];

    /// <summary>
    /// Run splits its text at single spaces, so a doubled space would send an empty note to
    /// Pitch.Of. Each part takes one step, rests included: in "truck" the horns sound F4 and A4
    /// together at 0 and again at 0.18 seconds, because the rest uses up the step at 0.09.
    /// </summary>
    static EffectRecipe[] Controls() =>
    [
        new("click", () => [Ring(520, 0.02f).To(820, 0.03f), Ring(1640, 0.008f, 0.25f), Burst(2800, 0.002f, 0.15f)], -5),
        new("open", () => [Swell(900, 0.05f, 0.1f, 0.15f).To(2400), .. Run(Drip, "E5 A5", 0.06f)], -5),
        new("close", () => [Swell(2200, 0.03f, 0.1f, 0.15f).To(800), Ring(760, 0.035f).To(400, 0.09f)], -5),
        new("toggle", () => [.. Run(Woodblock, "A5 E6", 0.055f)], -5),
        new("refuse", () => [.. Run(Clarinet, "Eb4 C4", 0.12f)], -4),
        new("toast", () => [.. Run(Kalimba, "G5 D6", 0.07f)], -5),
        new("tick", () => [.. Run(Woodblock, "E6", 0.1f), Ring(1320, 0.025f, 0.5f)], -6),
        new("page", () => [Swell(2400, 0.07f, 0.09f).To(4800) with { Tremolo = (0.5f, 38) }, Burst(1300, 0.012f, 0.8f).At(0.14f)], -6),
        new("talk", () => [.. Run(Clarinet, "A4 D5 B4", 0.055f)], -6),
        new("stamp", () => [.. Thud(170), Burst(1500, 0.022f, 0.7f), .. Run(Woodblock, "G4", 0.1f)], 0, 0.15f),
        new("place", () => [.. Thud(240), .. Scatter(5, 0.12f, n => Ring(2600 + 1900 * n, 0.012f, 0.2f))], -3),
        new("truck", () => [.. Run(Horn, "F4 . F4", 0.09f), .. Run(Horn, "A4 . A4", 0.09f)], -4, 0.15f),
    ];

    /// <summary>
    /// Glitter is timed to a chord in the run beside it. In "task_done" the chord is the fifth
    /// part, at 4 * 0.075 = 0.3 seconds, where the glitter is placed; in "all_clear" it is the
    /// seventh, at 6 * 0.1 = 0.6.
    /// </summary>
    static EffectRecipe[] Rewards() =>
    [
        new("getcoin", () => [.. Run(Chime, "B5 E6", 0.07f), .. Coins(7, 0.35f).Placed(0.6f, 0.7f), .. Coins(4, 0.15f)], -1, 0.2f),
        new("sell", () => [Burst(2000, 0.012f), .. Run(Chime, "A6 E7", 0.06f).Placed(0.05f), .. Coins(4, 0.2f).Placed(0.15f)], -2, 0.2f),
        new("purchase", () => [.. Coins(3, 0.12f), .. Run(Marimba, "C5 G5 C6", 0.07f).Placed(0.1f)], -1, 0.2f),
        new("piggy", () => [.. Growl(190, 260, 0.1f), .. Growl(230, 180, 0.12f).Placed(0.15f), .. Coins(5, 0.3f).Placed(0.2f)], -2),
        new("star", () => [.. Run(Chime, "G6 D7", 0.05f), Ring(600, 0.04f, 0.6f).To(1570, 0.06f)], -2, 0.35f),
        new("unlock", () => [.. Run(Woodblock, "D5 A5", 0.07f), .. Run(Bell, "D5 F#5 A5 D6", 0.075f).Placed(0.18f, 0.6f)], 0, 0.35f),
        new("task_done", () => [.. Run(Marimba, "G5 C6 E6 . C6+G6", 0.075f), .. Glitter(0.3f).Placed(0.3f)], -1, 0.3f),
        new("energy", () => [Ring(330, 0.1f).To(1320, 0.25f) with { Vibrato = (0.04f, 24) }, .. Run(Chime, ". . E6 B6", 0.1f)], -2, 0.25f),
        new("clue", () => [.. Run(Bell, "A5 C6 D#6 E6", 0.1f)], -2, 0.5f),
        new("all_clear", () => [.. Run(SteelPan, "G4 C5 E5 G5 . E5 C5+G5+C6", 0.1f), .. Glitter(0.5f).Placed(0.6f)], 0, 0.35f),
    ];

    /// <summary>
    /// In "bag_victory" the marimba's last chord is its eighth part, at 7 * 0.11 = 0.77 seconds,
    /// and the horn is placed there to join it. The ukulele's gap is half of that, so its two
    /// chords fill the time before.
    /// </summary>
    static EffectRecipe[] Bag() =>
    [
        new("bag_button01", () => [Ring(340, 0.035f).To(780, 0.06f), Swell(2400, 0.015f, 0.05f, 0.12f)], -3),
        new("bag_button02", () => [Ring(520, 0.035f).To(230, 0.05f), Burst(1100, 0.014f, 0.35f)], -3),
        new("bag_refuse", () => [Ring(260, 0.07f).To(170) with { Vibrato = (0.12f, 19) }, Ring(520, 0.05f, 0.4f).To(340)], -3),
        new("bag_victory", () =>
        [
            .. Run(Marimba, "C5 E5 G5 C6 . A5 B5 E5+G5+C6", 0.11f),
            .. Run(Ukulele, "C4+E4+G4 F4+A4+C5", 0.385f).Placed(0, 0.6f),
            .. Run(Horn, "C4+G4+E5", 0.6f).Placed(0.77f, 0.25f),
            .. Glitter(0.6f).Placed(0.8f),
        ], 0, 0.35f),
    ];

    /// <summary>
    /// A "with" after a chain of calls changes the one tone that the whole chain returns. Some
    /// layers repeat the timing of a run by hand: in "snap" the second burst sits at 0.09 because
    /// that is the woodblock's gap.
    /// </summary>
    static EffectRecipe[] Beach() =>
    [
        new("pluck", () => [Swell(700, 0.05f, 0.01f, 0.15f).To(1500), Ring(300, 0.03f).To(1100, 0.045f).At(0.055f)], -2),
        new("dig", () => [.. Crunch(1500), .. Crunch(1150).Placed(0.2f), .. Thud(150).Placed(0.2f, 0.5f)], -3),
        new("scoop", () => [Swell(600, 0.13f, 0.16f, 0.5f, 0.6f).To(2000), .. Bubbles(6, 0.3f).Placed(0.12f, 0.6f)], -3),
        new("splash", () => [.. Splash()], -2, 0.15f),
        new("scuttle", () => [.. Scatter(13, 0.5f, n => Burst(1900 + 1700 * n, 0.007f, band: 0.15f))], -5),
        new("stone_lift", () =>
            [Swell(330, 0.1f, 0.22f, band: 0.6f).To(760) with { Tremolo = (0.8f, 31) }, .. Crunch(2000).Placed(0.2f, 0.3f)], -3),
        new("stone_drop", () => [.. Thud(140), Burst(520, 0.03f, 0.8f, 0.3f), .. Crunch(1700).Placed(0.03f, 0.3f)], -2),
        new("prise", () =>
        [
            Swell(620, 0.24f, 0.03f, 0.6f, 0.08f).To(1150) with { Tremolo = (1, 47) },
            .. Run(Woodblock, "F5", 0.1f).Placed(0.28f),
            Ring(380, 0.03f).To(1000, 0.04f).At(0.29f),
        ], -3),
        new("ink", () =>
        [
            Burst(3000, 0.06f, 0.6f, 0.3f).To(700) with { Tremolo = (0.7f, 55) },
            Ring(420, 0.05f).To(110).At(0.14f),
            Burst(800, 0.04f, 0.7f).At(0.14f),
            .. Bubbles(4, 0.2f).Placed(0.2f, 0.3f),
        ], -2),
        new("sparkle", () => [.. Run(Chime, "E6 G6 B6 E7 D7 G7", 0.05f)], -4, 0.5f),
        new("litter", () =>
            [.. Scatter(9, 0.22f, n => Burst(2200 + 3000 * n, 0.01f, band: 0.5f)), .. Run(Chime, "F5", 0.1f).Placed(0.22f, 0.5f)], -4),
        new("whoosh", () => [Swell(420, 0.13f, 0.18f, band: 0.45f).To(2300)], -5),
        new("rustle", () => [.. Scatter(7, 0.32f, n => Swell(2800 + 2200 * n, 0.025f, 0.06f, band: 0.6f))], -6),
        new("bubble", () => [.. Bubbles(5, 0.35f)], -4, 0.15f),
        new("snap", () => [.. Run(Woodblock, "B5 G5", 0.09f), Burst(3600, 0.005f, 0.7f), Burst(3000, 0.005f, 0.7f).At(0.09f)], -4),
        new("flap", () =>
            [.. Scatter(4, 0.38f, n => Burst(800 + 700 * n, 0.02f, band: 0.7f)), .. Bubbles(3, 0.3f).Placed(0.1f, 0.25f)], -4),
        new("collect", () => [.. Run(Drip, "C5", 0.1f), .. Run(Marimba, "G5 C6 E6", 0.055f).Placed(0.03f, 0.8f)], -2, 0.2f),
        new("steps", () =>
            [.. Crunch(900).Placed(0, 1, -0.25f), .. Crunch(1050).Placed(0.22f, 0.9f, 0.25f), .. Crunch(850).Placed(0.44f, 0.7f)], -6),
        new("gull", () => [.. Cry(0.3f), .. Cry(0.13f).Placed(0.4f, 0.7f), .. Cry(0.13f).Placed(0.6f, 0.5f)], -6, 0.5f),
    ];

    /// <summary>
    /// The held notes enter one step after the short ones: 3 * 0.11 = 0.33 seconds in "boss_won",
    /// with the fourth snare stroke, and 3 * 0.24 = 0.72 in "boss_lost". There the vibrato and
    /// glide go through Select, since a horn note is a sequence of overtones that must all bend
    /// alike.
    /// </summary>
    static EffectRecipe[] Bosses() =>
    [
        new("boss_roar", () =>
            [.. Growl(125, 72, 0.75f), Swell(650, 0.1f, 0.7f, 0.35f).To(300), .. Bubbles(7, 0.7f).Placed(0.2f, 0.2f)], 0, 0.3f),
        new("boss_buttonhit", () =>
            [.. Thud(200), Burst(2600, 0.014f, 0.5f), .. Run(Chime, "A5+A6 D6+D7", 0.05f).Placed(0, 0.6f)], 0, 0.2f),
        new("boss_buttonmiss", () => [.. Thud(130).Placed(0, 0.6f), .. Growl(210, 120, 0.24f)], -1),
        new("boss_won", () =>
        [
            .. Run(Horn, "A4 A4 A4", 0.11f),
            .. Run(Horn, "D4+A4+D5+F#5", 0.75f).Placed(0.33f, 0.6f),
            .. Run(Snare, "C4 C4 C4 C4", 0.11f),
            .. Glitter(0.6f).Placed(0.4f, 2),
        ], 0, 0.35f),
        new("boss_lost", () =>
        [
            .. Run(Horn, "A3 G#3 G3", 0.24f),
            .. Run(Horn, "F#3", 0.7f).Placed(0.72f).Select(tone => tone with { Vibrato = (0.025f, 7), Glide = (0.94f, 0.7f) }),
        ], -2, 0.2f),
    ];

    /// <summary>
    /// The layers of "flood" share one length and must be stretched together: ten thuds 0.25 apart,
    /// from 0 to 2.25 seconds and heavier on the even strokes, bubbles spread over 2.3, and a last
    /// swell at 2.2. In "pump_special" the bell enters at 6 * 0.035 = 0.21, one step after the
    /// harp's sixth note.
    /// </summary>
    static EffectRecipe[] SandPit() =>
    [
        // As long as the water takes to fall.
        new("flood", () =>
        [
            new(950, 2.2f, 0.3f) { Band = 0.9f, Attack = 0.25f, Release = 0.5f, Glide = (0.45f, 2.7f), Tremolo = (0.6f, 4) },
            .. Enumerable.Range(0, 10).SelectMany(stroke => Thud(125).Placed(stroke * 0.25f, stroke % 2 == 0 ? 0.55f : 0.3f)),
            .. Bubbles(26, 2.3f).Placed(0.1f, 0.35f),
            Swell(500, 0.2f, 0.15f, 0.5f, 0.15f).To(1700).At(2.2f) with { Tremolo = (0.9f, 28) },
        ], -4, 0.2f),
        new("pump_other", () => [.. Run(Drip, "G5", 0.1f), .. Run(Kalimba, "E5 A5 C#6", 0.06f)], -2, 0.25f),
        new("pump_special", () =>
        [
            .. Run(Harp, "A3 E4 A4 C#5 E5 A5", 0.035f),
            .. Run(Bell, "A5+C#6+E6", 0.5f).Placed(0.21f, 0.5f),
            .. Run(Pad, "A4+C#5+E5", 0.9f).Placed(0, 0.15f),
            .. Glitter(1).Placed(0.25f),
        ], 0, 0.55f),
    ];

    /// <summary>Notes one after another: "+" joins those that sound together, and "." is a rest.</summary>
    static IEnumerable<Tone> Run(Instrument instrument, string notes, float gap) =>
        notes.Split(' ').SelectMany((chord, step) => chord.Split('+').Where(note => note != ".")
            .SelectMany(note => instrument(Pitch.Hz(Pitch.Of(note)), gap).Placed(step * gap)));

    /// <summary>Grains spread unevenly over a time. Each is made from its own number between 0 and 1.</summary>
    static IEnumerable<Tone> Scatter(int count, float seconds, Func<float, Tone> grain)
    {
        // Seeding with the count makes each build sound the same, and gives equal counts an equal
        // pattern. A grain draws its own number first, then its start, then its pan, so reordering
        // the draws changes the sounds. Starts fall in the first 60% of equal slots: with 5 grains
        // in 0.12 seconds, the third begins between 0.048 and 0.0624. Levels sink from 1 towards
        // 0.5. The result is a finished list because enumerating a lazy one twice would draw new
        // numbers.
        var chance = new Random(count);
        return
        [
            .. Enumerable.Range(0, count).SelectMany(i => new[] { grain(chance.NextSingle()) }.Placed(
                start: (i + 0.6f * chance.NextSingle()) * seconds / count, level: 1 - 0.5f * i / count, pan: chance.NextSingle() - 0.5f)),
        ];
    }

    /// <summary>
    /// Everything scales with hz: 125 gives a ring that falls from 200 to 75, under a burst at 375.
    /// </summary>
    static IEnumerable<Tone> Thud(float hz) => [Ring(hz * 1.6f, 0.045f).To(hz * 0.6f, 0.07f), Burst(hz * 3, 0.015f, 0.35f)];

    /// <summary>
    /// The grit lies above the swell, from 1.5 to 3.5 times hz. It has eight grains each time, so
    /// two crunches in one sound share a rhythm and differ only in pitch and placing.
    /// </summary>
    static IEnumerable<Tone> Crunch(float hz) =>
        [Swell(hz, 0.025f, 0.11f, 0.6f).To(hz * 0.6f), .. Scatter(8, 0.12f, n => Burst(hz * (1.5f + 2 * n), 0.004f, 0.45f))];

    /// <summary>
    /// Both ends of the glide grow with the same number, so each bubble rises exactly an octave:
    /// 350 to 700 at the lowest, 1050 to 2100 at the highest.
    /// </summary>
    static IEnumerable<Tone> Bubbles(int count, float seconds) =>
        Scatter(count, seconds, n => Ring(350 + 700 * n, 0.022f).To(700 + 1400 * n, 0.07f));

    static IEnumerable<Tone> Splash() =>
    [
        Ring(240, 0.04f, 0.7f).To(620),
        Burst(1500, 0.09f) with { Attack = 0.012f, Pan = -0.2f },
        Swell(4200, 0.06f, 0.4f, 0.25f).To(2800) with { Pan = 0.2f },
        .. Bubbles(8, 0.4f).Placed(0.1f, 0.35f),
    ];

    /// <summary>
    /// Gives two tones for each coin. The twin is copied after Scatter has placed the coin, so it
    /// keeps the same start and pan; a coin at 2500 gets a twin at 4300 with half the level.
    /// </summary>
    static IEnumerable<Tone> Coins(int count, float seconds) =>
        Scatter(count, seconds, n => Ring(2500 + 1000 * n, 0.045f, 0.5f))
            .SelectMany(coin => new[] { coin, coin with { Hz = coin.Hz * 1.72f, Level = coin.Level / 2 } });

    /// <summary>
    /// The count is fixed at nine, so the pitches are the same each time and the seconds only
    /// stretch their spacing.
    /// </summary>
    static IEnumerable<Tone> Glitter(float seconds) => Scatter(9, seconds, n => Ring(2600 + 3200 * n, 0.06f, 0.14f));

    /// <summary>
    /// Each of the twelve harmonics glides to the same multiple of the end pitch, which keeps them
    /// in tune all the way: for 125 to 72, the third goes from 375 to 216. Their levels fall from
    /// 0.5 to about 0.07.
    /// </summary>
    static IEnumerable<Tone> Growl(float from, float to, float seconds) =>
        Enumerable.Range(1, 12).Select(n =>
            new Tone(from * n, seconds, 0.5f / MathF.Pow(n, 0.8f)) { Attack = 0.025f, Release = seconds / 3, Tremolo = (0.6f, 29) }
                .To(to * n));

    /// <summary>
    /// The seconds are split into 0.4 for the body and 0.6 for the release. The level needs 1f,
    /// since whole-number division would silence all but the first harmonic.
    /// </summary>
    static IEnumerable<Tone> Cry(float seconds) =>
        Enumerable.Range(1, 4).Select(n =>
            new Tone(1350 * n, seconds * 0.4f, 1f / n) { Attack = 0.03f, Release = seconds * 0.6f }.To(950 * n));
}
