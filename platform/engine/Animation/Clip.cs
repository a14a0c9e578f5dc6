namespace LowTide.Engine;

/// <summary>What a clip does past its end. All but <see cref="Loop"/> and <see cref="PingPong"/> hold the last pose.</summary>
public enum WrapMode { Default = 0, Once = 1, Loop = 2, PingPong = 4, ClampForever = 8 }

/// <summary>
/// What a track drives. Move, turn and scale count from the object's rest placement, so one clip suits any object
/// wherever it stands. The others are the values themselves.
/// </summary>
public enum ClipChannel { Move, Turn, Scale, Size, Active, Tint, Opacity, Fill, Sprite }

public record struct ClipKey(float Time, Vector4 Value);

/// <summary>Tracks that move an object and its children over time.</summary>
public sealed class Clip : Asset
{
    public float Length;
    public WrapMode Wrap;
    public ClipTrack[] Tracks = [];

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events = [];

    /// <summary>The state that an <see cref="Animator"/> goes on to after this one, or empty.</summary>
    public string Next = "";

    /// <summary>Where in the clip a player is that has run for so long.</summary>
    public float Wrapped(double time, WrapMode wrap)
    {
        if (Length <= 0) return 0;
        return (float)(wrap switch
        {
            WrapMode.Loop => time - Math.Floor(time / Length) * Length,
            WrapMode.PingPong => Math.Abs(Math.IEEERemainder(time, 2 * Length)),
            _ => Math.Clamp(time, 0, Length),
        });
    }

    internal static Clip? Named(Clip[] clips, string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name) return clip;
        return null;
    }
}

/// <summary>One value of one object, in straight lines from key to key. Two keys at one time make a jump.</summary>
[Saved]
public sealed class ClipTrack
{
    /// <summary>Child names joined by "/"; empty for the animated object itself.</summary>
    public string Path = "";
    public ClipChannel Channel;

    /// <summary>At least one, in order of time.</summary>
    public ClipKey[] Keys = [];

    /// <summary>The pictures that the keys of a sprite track number.</summary>
    public Sprite[] Frames = [];

    public Vector4 At(float time)
    {
        var (next, end) = (0, Keys.Length);
        while (next < end)
        {
            var middle = (next + end) / 2;
            if (Keys[middle].Time <= time) next = middle + 1;
            else end = middle;
        }
        if (next == 0) return Keys[0].Value;
        if (next == Keys.Length) return Keys[^1].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return from.Value + (to.Value - from.Value) * ((time - from.Time) / (to.Time - from.Time));
    }
}

[Saved]
public sealed class ClipEvent
{
    public float Time;
    public string Name = "";
}

/// <summary>A component that hears the events of the <see cref="Animator"/> on its object.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}
