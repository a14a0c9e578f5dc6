namespace LowTide.Content.Audio;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads a note such as "F#5" or "Bb3".</summary>
    public static int Of(string note)
    {
        var (step, rest) = Split(note);
        return int.TryParse(rest, out var octave) ? step + (octave + 1) * Octave : throw new FormatException($"\"{note}\" has no octave.");
    }

    public static float Hz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    /// <summary>The root, third, fifth and any seventh of a chord such as "Am" or "Bbmaj7".</summary>
    public static int[] Chord(string name)
    {
        var (root, kind) = Split(name);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is no known chord."),
        };
        return [.. steps.Select(step => root + step)];
    }

    static (int Step, string Suffix) Split(string name)
    {
        var step = "C D EF G A B".IndexOf(name[0]);
        if (step < 0) throw new FormatException($"\"{name}\" is no note.");
        return name[1..] switch
        {
            ['#', .. var suffix] => (step + 1, suffix),
            ['b', .. var suffix] => (step - 1, suffix),
            var suffix => (step, suffix),
        };
    }
}
