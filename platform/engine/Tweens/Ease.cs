namespace LowTide.Engine;

public enum Ease { Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InBack, OutBack, OutBounce }

public static class Easing
{
    // Overshoots by a tenth.
    const float BackPull = 1.70158f;

    /// <summary>The progress after the fraction <paramref name="t"/> of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    // A fall that takes one unit of time, then three hops that each last half as long as the one before.
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 3 / 4f),
            < 2.5f => (2.25f, 15 / 16f),
            _ => (2.625f, 63 / 64f),
        };
        return peak + (time - peakTime) * (time - peakTime);
    }
}
