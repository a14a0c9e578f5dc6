/*
 * Holds animation keys and reads the value between them. The tuple conversions pack numbers,
 * vectors and colours into one Vector4, so that Motion can sample them all through ValueAt.
 */
namespace LowTide.Content;

/// <summary>A value at a time in seconds, and the ease by which it is reached. Written as a tuple: (0.3f, 25, Ease.OutBack).</summary>
public readonly record struct Key(float Time, Vector4 Value, Ease Ease = Ease.InOutSine)
{
    /// <summary>
    /// A number fills all four parts, so it scales evenly, and Motion can read it back from X.
    /// </summary>
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, new(key.Value, 0));

    public static implicit operator Key((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, new(key.Value, 0), key.Ease);

    /// <summary>
    /// Z is 1, so a flat scale leaves the depth as it is.
    /// </summary>
    public static implicit operator Key((float Time, Vector2 Value) key) => new(key.Time, new(key.Value, 1, 0));

    public static implicit operator Key((float Time, Vector2 Value, Ease Ease) key) => new(key.Time, new(key.Value, 1, 0), key.Ease);

    public static implicit operator Key((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());

    /// <summary>
    /// The keys must be in ascending order of time, and there must be at least one.
    /// </summary>
    public static Vector4 ValueAt(Key[] keys, float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        // Before the first key its value holds; from the last key's time on, FindIndex gives -1
        // and the last value holds.
        if (next <= 0) return keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        // The later key's ease shapes the way to it. Between keys at 0.3 and 0.8, time 0.55 is a
        // share of 0.5. Since to.Time is later than time and from.Time is not, the divisor is
        // above zero, and two keys at one time make a jump.
        return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
    }
}
