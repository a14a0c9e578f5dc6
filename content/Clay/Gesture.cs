namespace LowTide.Content;

/// <summary>A small repeating movement of one part. Every clip of a model is made from the same gestures, at its own pace.</summary>
/// <param name="Rhythm">How far the movement has gone at each phase from 0 to 1.</param>
public sealed record Gesture(Func<float, float> Rhythm, Vector3 Turn = default, Vector3 Move = default, Vector3 Grow = default)
{
    /// <summary>Rocks to and fro by these angles. The shift is in cycles.</summary>
    public static Gesture Sway(float x, float y, float z, int cycles = 1, float shift = 0) =>
        new(t => Motion.Wave(t, cycles, shift), new(x, y, z));

    /// <summary>Rises by a height and sinks back.</summary>
    public static Gesture Bob(float height, int cycles = 1, float shift = 0) =>
        new(t => (1 + Motion.Wave(t, cycles, shift)) / 2, Move: new(0, height, 0));

    public static Gesture Breathe(float share = .03f, int cycles = 2) =>
        new(t => Motion.Wave(t, cycles), Grow: new(share / 2, share, share / 2));

    /// <summary>Turns by these angles and back twice in quick succession, then rests.</summary>
    public static Gesture Snap(float x, float y, float z, float at = .1f) =>
        new(t => Motion.Bump(t, at, at + .12f) + Motion.Bump(t, at + .12f, at + .24f), new(x, y, z));

    /// <summary>A burst of fast beats, over a lazy one.</summary>
    public static Gesture Flap(float x, float y, float z, float shift = 0) =>
        new(t => Motion.Wave(t, 8, shift) * Motion.Bump(t, 0, .55f) + .3f * Motion.Wave(t, 2, shift), new(x, y, z));

    /// <summary>Steps sideways and back, in time with <see cref="Flap"/>.</summary>
    public static Gesture Scuttle(float distance) =>
        new(t => Motion.Ramp(t, .08f, .27f) - Motion.Ramp(t, .3f, .5f), Move: new(distance, 0, 0));

    public Gesture Flipped() => this with { Turn = Turn * new Vector3(1, -1, -1), Move = Move * new Vector3(-1, 1, 1) };

    public Gesture Later(float phase) => this with { Rhythm = t => Rhythm((t + 1 - phase) % 1) };

    public void AddTo(Motion motion, string path, float strength, float scale)
    {
        if (Turn != default) motion.Turn(path, t => Turn * (Rhythm(t) * strength));
        if (Move != default) motion.Move(path, t => Move * (Rhythm(t) * scale));
        if (Grow != default) motion.Scale(path, t => Vector3.One + Grow * (Rhythm(t) * strength));
    }
}
