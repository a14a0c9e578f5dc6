namespace LowTide.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public record struct Keyframe(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>Cubic segments between keyframes in order of time. It is level before the first and after the last.</summary>
[Saved]
public sealed class Curve(params Keyframe[] keys)
{
    [Saved] Keyframe[] _keys = keys;

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public Curve() : this(new(0, 0, 1, 1), new(1, 1, 1, 1)) { }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>A smooth curve that is level at its ends and at each peak, so that it never overshoots a point.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new Keyframe(point.Time, point.Value, SlopeAt(i), SlopeAt(i)))]);

        float SlopeAt(int i)
        {
            if (i == 0 || i == points.Length - 1) return 0;
            var (before, after) = (SlopeAfter(i - 1), SlopeAfter(i));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        float SlopeAfter(int i) => (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }

    public float At(float time)
    {
        if (_keys.Length == 0) return 0;
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
            if (time < _keys[i].Time) return Between(_keys[i - 1], _keys[i], time);
        return _keys[^1].Value;
    }

    static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
