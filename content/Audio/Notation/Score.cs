namespace LowTide.Content.Audio;

/// <summary>
/// What one instrument plays in a section. Bars are parted by "|" and divided evenly among their signs, and the bars
/// repeat until the section ends. The signs:
/// "F#5" a note; "-" holds it; "." a rest; "1", "3", "5", "8", "10" that degree of the chord; "5," the fifth below;
/// "c" the whole chord; "X" and "x" a hard and a soft stroke on <see cref="Register"/>.
/// </summary>
/// <param name="Decibels">Its loudness next to the melody's. The bake measures each line and sets it to this.</param>
/// <param name="Register">Chords and degrees lie in the octave above this note.</param>
public sealed record Line(Instrument Instrument, string Bars, float Decibels = 0, float Pan = 0, string Register = "C4")
{
    /// <summary>Semitones added to every note.</summary>
    public int Shift { get; init; }
}

/// <param name="Chords">One or more to a bar.</param>
public sealed record Section(string Chords, params Line[] Lines);

/// <summary>A line as it sounds. Its tones' times count from <paramref name="Start"/>.</summary>
public sealed record Track(float Start, float Seconds, float Decibels, Tone[] Tones);

/// <summary>A piece of music that loops.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">How late the middle of each beat comes, as a share of the beat.</param>
/// <param name="Room">How much reverberation, from 0 to 1.</param>
public sealed record Score(float Tempo, int BeatsInBar, float Swing, float Room, params Section[] Sections)
{
    const float StrumSeconds = 0.011f;
    const float SoftStroke = 0.5f, OffBeat = 0.82f;

    public float Seconds => Sections.Sum(section => Split(section.Chords).Length) * BarSeconds;

    float BarSeconds => BeatsInBar * 60 / Tempo;

    public IEnumerable<Track> Tracks()
    {
        var start = 0f;
        foreach (var section in Sections)
        {
            var chords = Split(section.Chords);
            foreach (var line in section.Lines) yield return new(start, chords.Length * BarSeconds, line.Decibels, [.. Play(line, chords)]);
            start += chords.Length * BarSeconds;
        }
    }

    static string[][] Split(string bars) =>
        [.. bars.Split('|').Select(bar => bar.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))];

    IEnumerable<Tone> Play(Line line, string[][] chords)
    {
        var bars = Split(line.Bars);
        var steps = bars[0].Length;
        if (bars.FirstOrDefault(bar => bar.Length != steps) is { } odd)
            throw new FormatException($"The bar \"{string.Join(' ', odd)}\" should have {steps} signs, like the first.");
        if (chords.Length % bars.Length != 0) throw new FormatException($"{bars.Length} bars do not fill a section of {chords.Length}.");

        string[] signs = [.. Enumerable.Range(0, chords.Length).SelectMany(bar => bars[bar % bars.Length])];
        for (var step = 0; step < signs.Length; step++)
        {
            if (signs[step] is "." or "-") continue;
            var held = 1 + signs.Skip(step + 1).TakeWhile(sign => sign == "-").Count();
            var (start, end) = (TimeOf(step, steps), TimeOf(step + held, steps));
            var level = (signs[step] == "x" ? SoftStroke : 1) * (step * BeatsInBar % steps == 0 ? 1 : OffBeat);
            var inBar = chords[step / steps];
            var chord = Pitch.Chord(inBar[step % steps * inBar.Length / steps]);

            foreach (var (order, pitch) in Pitches(signs[step], chord, Pitch.Of(line.Register)).Index())
                foreach (var tone in line.Instrument(Pitch.Hz(pitch + line.Shift), MathF.Round(end - start, 2))
                    .Placed(start + order * StrumSeconds, level, line.Pan))
                    yield return tone;
        }
    }

    float TimeOf(int step, int stepsInBar)
    {
        var beats = (float)step * BeatsInBar / stepsInBar;
        var late = Swing * (1 - Math.Abs(2 * (beats % 1) - 1));
        return (beats + late) * 60 / Tempo;
    }

    static IEnumerable<int> Pitches(string sign, int[] chord, int register)
    {
        var root = Pitch.Above(register, chord[0]);
        var (third, fifth) = (root + chord[1] - chord[0], root + chord[2] - chord[0]);
        return sign switch
        {
            "X" or "x" => [register],
            "c" => chord.Select(pitch => Pitch.Above(register, pitch)).Order(),
            "1" => [root],
            "3" => [third],
            "5" => [fifth],
            "5," => [fifth - Pitch.Octave],
            "8" => [root + Pitch.Octave],
            "10" => [third + Pitch.Octave],
            _ => [Pitch.Of(sign)],
        };
    }
}
