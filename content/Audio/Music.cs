/*
 * Holds the background music as text and arranges it into scores. Each piece has a method that
 * writes its chords and tunes as strings with one bar between each pair of "|", gathers the lines
 * that accompany throughout into a band, and returns a Score whose sections each pair eight bars
 * of chords with the lines that play over them. Band lines name no pitches, only chords, degrees
 * and strokes, which is why the same band serves verse and bridge; tunes name their notes, so a
 * change of chords calls for a look at the tune too. Recipes hands over the methods themselves, so
 * a piece is composed only when its recipe is run.
 */
using static LowTide.Content.Audio.Instruments;

namespace LowTide.Content.Audio;

/// <summary>The eight pieces. <see cref="Line"/> explains the signs.</summary>
public sealed class Music : ICatalog
{
    /// <summary>
    /// Strikes the chord on the first sign and holds it through the other seven. Pools, Moonlit and
    /// Pit all use it, though their bars have 2, 3 and 4 beats.
    /// </summary>
    const string Held = "c - - - - - - -";

    /// <summary>
    /// One wave drawn out over four bars, so eight bars hold two. Cove and Moonlit take copies with
    /// their own Decibels, and a change here reaches them in all but loudness.
    /// </summary>
    static Line Waves => new(Surf, "X - | - - | - . | . .", -20);

    /// <summary>
    /// The names end the locations, as in Audio/Music/bgm_town, so renaming one moves the piece.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        new MusicRecipe("bgm_town", Town),
        new MusicRecipe("bgm_cove", Cove),
        new MusicRecipe("bgm_pools", Pools),
        new MusicRecipe("bgm_mangrove", Mangrove),
        new MusicRecipe("bgm_coral", Coral),
        new MusicRecipe("bgm_moonlit", Moonlit),
        new MusicRecipe("bgm_boss", Boss),
        new MusicRecipe("bgm_pit", Pit),
    ];

    /// <summary>A stroll along the harbour, in C.</summary>
    static Score Town()
    {
        // Two chords in one bar split it in half. In bar seven the tune has F5 and D5 over Dm,
        // then B4 and D5 over G.
        const string verse = "C | Am | F | G | C | Am | Dm G | C";
        // The first row ends with "|" and the second does not, so that the two join into eight
        // bars without an empty one at the end.
        const string tune = """
            E5 - G5 . E5 D5 C5 - | A4 C5 E5 - - - . .    | F5 - A5 . F5 E5 D5 C5 | D5 - - G4 - - . . |
            E5 - G5 . E5 D5 C5 - | A4 C5 E5 - A5 - G5 E5 | F5 - D5 - B4 - D5 -   | C5 - - - . . . .
            """;
        // The C#5 late in bar seven belongs to the A7 that takes the second half of that bar.
        const string bridge = """
            A5 - - G5 A5 - C6 - | B5 - G5 - - - D5 - | G5 - - E5 G5 - B5 -  | A5 - E5 - - - . . |
            F5 - - E5 F5 - A5 - | G5 - D5 - - - F5 - | E5 - G5 - E5 - C#5 - | D5 - F5 - D5 - B4 -
            """;
        // Lines may cut the bar differently: here the ukulele has eight signs and the kick below
        // has four, one to each beat. The bass pattern is two bars long and comes round four times
        // in a section.
        Line[] band =
        [
            new(Ukulele, "c - c c . c c c", -6, -0.4f, "G3"),
            new(Bass, "1 - - . 5, - - . | 1 - - . 1 - 5, .", -5, 0, "A1"),
            new(Shaker, "X x X x X x X x", -19, 0.5f),
        ];
        // The bridge picks the kick alone by its index, so it must stay first.
        Line[] drums = [new(Kick, "X . x .", -14), new(Woodblock, ". X . X", -19, -0.3f, "G5")];
        // Verse, verse, bridge, verse. The bell doubles the last tune from the same text, moved by
        // its Shift, so an edit to the tune reaches both.
        return new(Tempo: 108, BeatsInBar: 4, Swing: 0.13f, Room: 0.3f,
            new(verse, [new(Marimba, tune, 0, 0.1f), .. band, Waves]),
            new(verse, [new(Squeezebox, tune, -1), new(Marimba, ". 5 . 3 . 5 . 8", -10, 0.5f, "G3"), .. band, .. drums]),
            new("F | G | Em | Am | Dm | G | C A7 | Dm G7", [new(Flute, bridge, -1), new(Pad, "c - c -", -12), .. band, drums[0]]),
            new(verse, [new(Marimba, tune, -1, 0.1f), new(Bell, tune, -9, 0.4f) { Shift = 12 }, .. band, .. drums]));
    }

    /// <summary>Warm sand and no hurry, in G.</summary>
    static Score Cove()
    {
        const string verse = "G | Bm | C | D | G | Em | Am D | G";
        const string tune = """
            B4 - - D5 - - G5 -  | F#5 - - D5 - - . . | E5 - - G5 - - E5 C5  | D5 - - - - - . . |
            B4 - - D5 - - G5 A5 | B5 - - G5 - - E5 - | A5 - E5 - F#5 - A5 - | G5 - - - - - . .
            """;
        // Notes outside G major follow the borrowed chords: Eb5 in bar two for Cm, and G#5 in bar
        // four for E7.
        const string bridge = """
            . E5 G5 A5 G5 - E5 -  | . Eb5 G5 A5 G5 - Eb5 - | D5 - - B4 D5 - G5 -  | G#5 - - E5 - - . . |
            . C5 E5 A5 C6 - B5 A5 | F#5 - - D5 - - A5 -    | B5 - F#5 - G5 - E5 - | C5 - E5 - D5 - A4 -
            """;
        Line[] band =
        [
            new(Guitar, "c - . c - . c - | . . c - . c - .", -7, -0.4f, "F#3"),
            new(Bass, "1 - - 5 1 - - 5,", -5, 0, "A1"),
            new(Shaker, "X x x X x x X x", -20, 0.5f),
            Waves with { Decibels = -17 },
        ];
        // Three strokes in one bar answered by two in the next, so a section needs an even number
        // of bars to close the pattern. It stays out of the band because the first verse goes
        // without it.
        Line clave = new(Woodblock, "X . . X . . X . | . . X . . X . .", -20, 0.3f, "D6");
        return new(Tempo: 98, BeatsInBar: 4, Swing: 0, Room: 0.35f,
            new(verse, [new(Guitar, tune, 0, 0.15f), .. band]),
            new("C | Cm | G | E7 | Am | D | Bm Em | Am D7", [new(Marimba, bridge, 0, 0.1f), new(Pad, "c - c -", -12), clave, .. band]),
            new(verse,
                [new(Flute, tune, -1), new(Marimba, ". . 5 . . 8 . 3", -11, 0.5f), new(Kick, "X . . x X . . .", -15), clave, .. band]));
    }

    /// <summary>Hopping from pool to pool: a jig in D.</summary>
    static Score Pools()
    {
        // Six signs in a bar of two beats make three to a beat, the lilt of a jig. Tunes and
        // patterns here are therefore written in sixes.
        const string verse = "D | G | D | A | Bm | G | A | D";
        const string tune = """
            D5 F#5 A5 F#5 - D5 | B4 D5 G5 B5 - .  | A5 - F#5 D5 E5 F#5 | E5 - - A4 - . |
            B4 D5 F#5 B5 - A5  | G5 - D5 B4 D5 G5 | E5 - A5 C#5 - E5   | D5 - - . . .
            """;
        const string bridge = """
            F#5 - - B5 - - | A5 - F#5 C#5 - - | D5 - - G5 - B5 | A5 - - F#5 - - |
            G5 - - B5 - G5 | F#5 - D5 B4 - -  | D5 - E5 G5 - B5 | A5 - G5 E5 - C#5
            """;
        // The drip is silent in bars one and three of its four, and answers in the gaps.
        Line[] band =
        [
            new(Bass, "1 - . 5, - .", -5, 0, "B1"),
            new(Shaker, "X . x X . x", -20, 0.45f),
            new(Drip, ". . . . . . | . . . . 8 5 | . . . . . . | . . 5 . . 8", -15, -0.6f, "D5"),
        ];
        // Kept apart from the band, as is the drum below, so that the bridge can drop both and
        // leave the offbeats to the harp.
        Line hop = new(Pizzicato, ". c c . c c", -8, -0.35f, "A3");
        Line drum = new(HandDrum, "X . . x . x", -14, 0.2f, "D3");
        return new(Tempo: 70, BeatsInBar: 2, Swing: 0, Room: 0.45f,
            new(verse, [new(Kalimba, tune, 0, 0.15f), hop, .. band]),
            new(verse, [new(Flute, tune, -1), hop, drum, .. band]),
            new("Bm | F#m | G | D | Em | Bm | G | A7",
                [new(Clarinet, bridge, -2), new(Harp, "1 5 8 10 8 5", -6, 0.4f, "D3"), Waves, .. band]),
            new(verse, [new(Kalimba, tune, 0, 0.15f), new(Pad, Held, -12, 0, "A3"), hop, drum, .. band]));
    }

    /// <summary>Wading among the roots, in E Dorian.</summary>
    static Score Mangrove()
    {
        // The C# in A7 is what makes this Dorian and not plain E minor, and the tune leans on it.
        // The bridge turns to C natural with its Cmaj7.
        const string verse = "Em7 | A7 | Em7 | A7 | G | A | Em7 Bm7 | Em7";
        const string tune = """
            E4 . G4 A4 B4 - . D5 | C#5 - A4 - . . . .     | E4 . G4 A4 B4 - D5 E5 | C#5 - - A4 - - . . |
            D5 - B4 G4 . B4 D5 - | E5 - C#5 A4 . A4 C#5 - | B4 - G4 - F#4 - D4 -  | E4 - - - . . . .
            """;
        const string bridge = """
            E5 - - - G5 - E5 - | F#5 - - D5 - - A4 -   | D5 - - - F#5 - D5 - | E5 - - B4 - - . . |
            C5 - - - E5 - G5 - | F#5 - A5 - F#5 - D5 - | E5 - - G5 E5 - C5 - | B4 - D#5 - F#5 - . .
            """;
        // The two hand drums interlock and never strike together: the first plays signs 1, 4 and
        // 7, the second 3, 6 and 8, with 5 added in its second bar. Moving a stroke in one means
        // checking the other.
        Line[] band =
        [
            new(Bass, "1 - . 1 . 5 8 . | 1 - . 5 . . 1 .", -4, 0, "A1"),
            new(HandDrum, "X . . x . . X .", -13, -0.35f, "E3"),
            new(HandDrum, ". . X . . x . x | . . X . x X . x", -15, 0.35f, "B3"),
            new(Shaker, ". x X x . x X x", -21, 0.55f),
            new(Frog, ". . . . . . . . | . . . . . X x .", -18, -0.65f, "E4"),
        ];
        // The bridge leaves this out, since the marimba fills all eight signs there.
        Line chop = new(Guitar, ". . c . . c . .", -9, 0.4f, "G3");
        return new(Tempo: 88, BeatsInBar: 4, Swing: 0.16f, Room: 0.35f,
            new(verse, [new(Marimba, tune, 0, -0.1f), chop, .. band]),
            new("Cmaj7 | D | Bm7 | Em | Am7 | D | Cmaj7 | B7",
                [new(Flute, bridge, -1), new(Marimba, "1 5 8 5 10 5 8 5", -8, 0.4f, "E3"), .. band]),
            new(verse, [new(Clarinet, tune, -1), new(Kalimba, ". . . . . . . . | . . . . 8 5 3 5", -10, -0.5f, "E4"), chop, .. band]));
    }

    /// <summary>A calypso on steel pans, in F.</summary>
    static Score Coral()
    {
        const string verse = "F | Bb | C | F | F | Bb | C7 | F";
        const string tune = """
            A5 . A5 F5 . C5 F5 A5 | Bb5 . Bb5 F5 . D5 - . | G5 . G5 E5 . C5 E5 G5 | A5 - . F5 - . . . |
            A5 . A5 F5 . C5 F5 A5 | D6 . D6 Bb5 . F5 - .  | C6 . Bb5 G5 . E5 G5 . | F5 - . F5 - . . .
            """;
        // Matches the tune sign for sign, rests included, so the two must be edited together. The
        // distance changes to suit the chord: F5 lies a third under A5 in bar one, but a fourth
        // under Bb5 in bar two.
        const string thirds = """
            F5 . F5 C5 . A4 C5 F5 | F5 . F5 D5 . Bb4 - .  | E5 . E5 C5 . G4 C5 E5 | F5 - . C5 - . . . |
            F5 . F5 C5 . A4 C5 F5 | Bb5 . Bb5 F5 . D5 - . | G5 . G5 E5 . C5 E5 .  | A4 - . A4 - . . .
            """;
        const string bridge = """
            D5 - - F5 - - Bb5 -   | G5 - - E5 - - C5 -    | C5 - - E5 - - A5 -   | F5 - - D5 - - . . |
            . D5 G5 A5 Bb5 - G5 - | . E5 G5 Bb5 C6 - G5 - | A5 - C6 A5 . F5 D5 - | G5 - Bb5 G5 . E5 C5 -
            """;
        // The shaker has sixteen signs to the bar, four to a beat, against eight for the bass and
        // ukulele.
        Line[] band =
        [
            new(Ukulele, ". c . c . c c .", -8, -0.45f, "A3"),
            new(Bass, "1 - - 3 5 - 1 .", -4, 0, "A1"),
            new(Kick, "X . X .", -14),
            new(Shaker, "X . x x X . x x X . x x X . x x", -19, 0.5f),
        ];
        Line bongos = new(HandDrum, ". . X x . X . x", -14, -0.25f, "C4");
        // Plays the tune in all three verses; the bridge hands over to the flute.
        Line lead = new(SteelPan, tune, 0, 0.1f);
        return new(Tempo: 120, BeatsInBar: 4, Swing: 0, Room: 0.3f,
            new(verse, [lead, Waves, .. band]),
            new(verse, [lead, new(SteelPan, thirds, -6, -0.4f), bongos, .. band]),
            new("Bb | C | Am | Dm | Gm | C | F Dm | Gm C7",
                [new(Flute, bridge, -1), new(Marimba, "1 . 5 8 . 5 3 5", -9, 0.45f, "F3"), .. band]),
            new(verse, [lead, new(Marimba, thirds, -6, -0.4f), new(Woodblock, "X . . X . . X .", -19, 0.6f, "F5"), bongos, .. band]));
    }

    /// <summary>A slow waltz for a music box, in E flat.</summary>
    static Score Moonlit()
    {
        const string verse = "Eb | Gm | Ab | Eb | Cm | Fm | Bb | Eb";
        const string tune = """
            G5 - - - Bb5 -  | D6 - - - Bb5 -  | C6 - - Bb5 Ab5 - | G5 - - - - - |
            Eb5 - G5 - C6 - | Ab5 - - G5 F5 - | D5 - F5 - Bb5 -  | G5 - Eb5 - - -
            """;
        // The B4 in bar seven is the C flat of the Abm chord, the minor third that darkens the
        // bar.
        const string bridge = """
            Eb5 - - D5 C5 - | D5 - - - G5 -   | C5 - Eb5 - Ab5 - | G5 - - - Bb4 - |
            Ab4 - C5 - F5 - | G5 - - F5 Eb5 - | Eb5 - - - B4 -   | D5 - - - F5 -
            """;
        // In a bar of three beats the harp has two signs to a beat, while the bass and shaker have
        // one.
        Line[] band =
        [
            new(Harp, "1 5 8 10 8 5", -5, -0.4f, "C3"),
            new(Bass, "1 - -", -7, 0, "Bb1"),
            new(Shaker, ". x X", -25, 0.5f),
            Waves with { Decibels = -16 },
        ];
        Line pad = new(Pad, Held, -10, 0, "G3");
        // The first verse is left bare, the pad joins from the bridge on, and the clarinet shadows
        // the last tune from the same text with a Shift of -12. This piece has the most
        // reverberation of the eight.
        return new(Tempo: 78, BeatsInBar: 3, Swing: 0, Room: 0.8f,
            new(verse, [new(Bell, tune, 0, 0.2f), .. band]),
            new("Cm | Gm | Ab | Eb | Fm | Cm | Abm | Bb7", [new(Flute, bridge, -2), pad, .. band]),
            new(verse, [new(Bell, tune, -1, 0.2f), new(Clarinet, tune, -8, -0.2f) { Shift = -12 }, pad, .. band]));
    }

    /// <summary>A tug of war, in D minor.</summary>
    static Score Boss()
    {
        const string verse = "Dm | Dm | Bb | A | Dm | Dm | Gm A | Dm";
        const string tune = """
            D5 . D5 F5 . D5 A5 - | G5 F5 E5 F5 D5 - . . | D5 . D5 F5 . D5 Bb5 -   | A5 G5 F5 G5 E5 - . . |
            D5 . D5 F5 . A5 D6 - | C6 A5 F5 G5 A5 - . . | Bb5 - G5 - A5 G5 E5 C#5 | D5 - A4 - D5 . . .
            """;
        // The last bar spells out A7 in short notes, G5, E5 and C#5 among them, and so pulls back
        // to the D minor of the verse.
        const string bridge = """
            G5 - - - Bb5 - - G5 | A5 - - - F5 - D5 - | F5 - - - Bb5 - - D6   | C6 - - - A5 - F5 - |
            G5 - - - Bb5 - D6 - | A5 - - - F5 - A5 - | G#5 - B5 - G#5 - E5 - | A5 . G5 . E5 . C#5 .
            """;
        // The snare repeats one bar three times and breaks into a fill in the fourth, which puts
        // fills at bars four and eight of a section.
        Line[] band =
        [
            new(Bass, "1 1 8 1 1 8 1 5", -3, 0, "G1"),
            new(Kick, "X . . X X . . .", -9),
            new(Snare, ". . X . . . X . | . . X . . . X . | . . X . . . X . | . . X . x x X X", -12, 0.15f),
            new(Shaker, "X x X x X x X x X x X x X x X x", -18, 0.5f),
        ];
        Line stabs = new(Pizzicato, "c . . c . . c .", -7, -0.45f, "A3");
        Line toms = new(HandDrum, "X . x X . x X x", -11, -0.3f, "A2");
        // Takes the tune with a Shift of -12, which keeps it clear of the marimba when both play
        // it in the last verse.
        Line horn = new(Horn, tune, -1) { Shift = -12 };
        return new(Tempo: 148, BeatsInBar: 4, Swing: 0, Room: 0.25f,
            new(verse, [new(Marimba, tune, 0, 0.1f), stabs, toms, .. band]),
            new(verse, [horn, new(Marimba, "8 5 10 5 8 5 10 5", -9, 0.45f, "A3"), stabs, .. band]),
            new("Gm | Dm | Bb | F | Gm | Dm | E7 | A7",
                [new(Squeezebox, bridge, -1), new(Horn, "c - . c - . c .", -8, -0.3f, "F3"), toms, .. band]),
            new(verse, [horn, new(Marimba, tune, -3, 0.3f), stabs, toms, .. band]));
    }

    /// <summary>On tiptoe round a secret, in A minor.</summary>
    static Score Pit()
    {
        // Bar seven holds two chords, and the tune follows: F#5 and D#5 over B7, then E5 and G#4
        // over E7.
        const string verse = "Am | Am | Dm | E7 | Am | F | B7 E7 | Am";
        const string tune = """
            A4 . C5 . E5 . D#5 E5 | A5 . E5 . C5 - . .  | D5 . F5 . A5 . G#5 A5  | B5 . G#5 . E5 - . . |
            A4 . C5 . E5 . D#5 E5 | A5 . C6 . A5 . F5 . | F#5 . D#5 . E5 . G#4 . | A4 - - - . . . .
            """;
        const string bridge = """
            C5 - F5 - A5 - - G5 | B5 - - - G5 - D5 -  | E5 - G5 - C6 - - B5 | A5 - - - E5 - - - |
            F5 - A5 - D6 - - C6 | C6 - B5 - A5 - E5 - | F5 - - - A5 - F5 -  | E5 - - - G#5 - B5 -
            """;
        // The woodblocks take turns, one on beats one and three, the other on two and four, from
        // opposite sides like a pair of feet.
        Line[] band =
        [
            new(Bass, "1 . . . 5, . . . | 1 . . . 1 . 5, .", -6, 0, "A1"),
            new(Woodblock, "X . x .", -21, -0.5f, "E5"),
            new(Woodblock, ". x . X", -21, 0.5f, "A5"),
            new(Drip, ". . . . . . . . | . . . . . . 8 5", -16, 0.6f, "A4"),
        ];
        // Falls on beats two and four, between the bass notes on one and three.
        Line steps = new(Marimba, ". c . c", -9, -0.35f, "G3");
        // The bridge ends on E7, which leads back to A minor. The last verse gives one tune to two
        // instruments, with the clarinet shifted down from the kalimba.
        return new(Tempo: 102, BeatsInBar: 4, Swing: 0.08f, Room: 0.55f,
            new(verse, [new(Pizzicato, tune, -1, 0.15f), steps, .. band]),
            new("F | G | C | Am | Dm | Am | F | E7",
                [new(Bell, bridge, -1, 0.2f), new(Harp, "1 5 8 5 10 5 8 5", -8, -0.4f, "C3"), new(Pad, Held, -12, 0, "A3"), .. band]),
            new(verse,
                [new(Clarinet, tune, -2) { Shift = -12 }, new(Kalimba, tune, -5, 0.4f), new(Shaker, ". x . X", -23), steps, .. band]));
    }
}
