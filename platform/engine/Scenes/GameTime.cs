namespace LowTide.Engine;

/// <summary>The current stage's time, in seconds.</summary>
public static class GameTime
{
    /// <summary>The length of this frame, slowed by <see cref="Scale"/>.</summary>
    public static float Delta => Stage.Current.Time.Delta;

    public static float UnscaledDelta => Stage.Current.Time.UnscaledDelta;

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static float Now => (float)Stage.Current.Time.Now;

    /// <summary>Since start-up, whatever the scale.</summary>
    public static float Real => (float)Stage.Current.Time.Real;

    public static long Frame => Stage.Current.Time.Frame;

    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = Math.Max(0, value);
    }
}

sealed class FrameClock
{
    // After a stall the game carries on from where it was, rather than leaping ahead.
    const float LongestFrame = 1 / 3f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double Real { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds, bool interrupted)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = interrupted ? UnscaledDelta : UnscaledDelta * Scale;
        if (!interrupted) Now += Delta;
        Real += seconds;
        Frame++;
    }
}
