namespace LowTide.Content;

/// <summary>
/// Writes a clip. Each call adds a movement of the child at a path ("" is the object itself), either as keys in seconds or
/// as a function of the phase, which runs from 0 to 1 over the clip. Moves and turns of one child add up; scales multiply.
/// </summary>
/// <example>
/// <code>
/// Motion.Loop("idle", 2)
///     .MoveY("Body", t => 0.01f * Motion.Wave(t, cycles: 2))
///     .TurnY("Body/Claw", (0, 0), (0.3f, 25, Ease.OutBack), (0.8f, 0))
/// </code>
/// </example>
public sealed class Motion(string name, float seconds, WrapMode wrap)
{
    const int SamplesPerSecond = 60;

    // How far a track may stray from its function, as a share of how far it travels.
    const float Precision = 0.001f;

    readonly OrderedDictionary<(string Path, ClipChannel Channel), Func<float, Vector4>> _smooth = [];
    readonly List<ClipTrack> _stepped = [];
    readonly List<ClipEvent> _events = [];
    string _next = "";

    public static Motion Loop(string name, float seconds) => new(name, seconds, WrapMode.Loop);

    /// <summary>A model eases back to rest afterwards; an animator or a skeleton holds the last pose.</summary>
    public static Motion Once(string name, float seconds) => new(name, seconds, WrapMode.Once);

    /// <summary>Holds the last pose, on a model too.</summary>
    public static Motion Hold(string name, float seconds) => new(name, seconds, WrapMode.ClampForever);

    /// <summary>A sine from -1 to 1. Whole cycles loop without a jump; the shift is in cycles.</summary>
    public static float Wave(float phase, float cycles = 1, float shift = 0) => float.SinPi(2 * (phase * cycles + shift));

    /// <summary>Rises from 0 to 1 and falls back between two phases, and is 0 outside them.</summary>
    public static float Bump(float phase, float from = 0, float to = 1) =>
        (1 - float.CosPi(2 * Math.Clamp((phase - from) / (to - from), 0, 1))) / 2;

    /// <summary>Goes from 0 to 1 between two phases.</summary>
    public static float Ramp(float phase, float from, float to, Ease ease = Ease.InOutSine) => ease.At((phase - from) / (to - from));

    public static implicit operator Clip(Motion motion) => motion.ToClip();

    public static implicit operator AnimBehaviour.AnimationWrapper(Motion motion) => motion.OnLayer(0);

    public Motion Move(string path, params Key[] offsets) => Add(path, ClipChannel.Move, Keyed(offsets));

    public Motion Move(string path, Func<float, Vector3> offset) => Add(path, ClipChannel.Move, t => new(offset(t), 0));

    public Motion MoveX(string path, params Key[] offsets) => MoveX(path, Scalar(offsets));

    public Motion MoveX(string path, Func<float, float> offset) => Move(path, t => Vector3.UnitX * offset(t));

    public Motion MoveY(string path, params Key[] offsets) => MoveY(path, Scalar(offsets));

    public Motion MoveY(string path, Func<float, float> offset) => Move(path, t => Vector3.UnitY * offset(t));

    public Motion MoveZ(string path, params Key[] offsets) => MoveZ(path, Scalar(offsets));

    public Motion MoveZ(string path, Func<float, float> offset) => Move(path, t => Vector3.UnitZ * offset(t));

    public Motion Turn(string path, params Key[] degrees) => Add(path, ClipChannel.Turn, Keyed(degrees));

    public Motion Turn(string path, Func<float, Vector3> degrees) => Add(path, ClipChannel.Turn, t => new(degrees(t), 0));

    public Motion TurnX(string path, params Key[] degrees) => TurnX(path, Scalar(degrees));

    public Motion TurnX(string path, Func<float, float> degrees) => Turn(path, t => Vector3.UnitX * degrees(t));

    public Motion TurnY(string path, params Key[] degrees) => TurnY(path, Scalar(degrees));

    public Motion TurnY(string path, Func<float, float> degrees) => Turn(path, t => Vector3.UnitY * degrees(t));

    /// <summary>The turn of a flat picture, anticlockwise.</summary>
    public Motion TurnZ(string path, params Key[] degrees) => TurnZ(path, Scalar(degrees));

    public Motion TurnZ(string path, Func<float, float> degrees) => Turn(path, t => Vector3.UnitZ * degrees(t));

    public Motion Scale(string path, params Key[] factors) => Add(path, ClipChannel.Scale, Keyed(factors));

    public Motion Scale(string path, Func<float, float> factor) => Add(path, ClipChannel.Scale, t => new(factor(t)));

    public Motion Scale(string path, Func<float, Vector3> factors) => Add(path, ClipChannel.Scale, t => new(factors(t), 1));

    /// <summary>Taller by the factor and thinner to match, so that the volume is kept.</summary>
    public Motion Squash(string path, Func<float, float> height) =>
        Scale(path, t => new Vector3(1 / MathF.Sqrt(height(t))) with { Y = height(t) });

    public Motion Squash(string path, params Key[] heights) => Squash(path, Scalar(heights));

    public Motion Size(string path, params Key[] sizes) => Add(path, ClipChannel.Size, Keyed(sizes));

    /// <summary>The red, green and blue of a UI graphic or a mesh.</summary>
    public Motion Tint(string path, params Key[] colors) => Add(path, ClipChannel.Tint, Keyed(colors));

    /// <summary>The opacity of the child's UI group or, if it has none, of its graphic or mesh.</summary>
    public Motion Fade(string path, params Key[] opacities) => Fade(path, Scalar(opacities));

    public Motion Fade(string path, Func<float, float> opacity) => Add(path, ClipChannel.Opacity, t => new(opacity(t)));

    public Motion Fill(string path, params Key[] amounts) => Add(path, ClipChannel.Fill, Keyed(amounts));

    /// <summary>Keeps the child active between two times, and inactive outside them. By default it is shown throughout.</summary>
    public Motion Show(string path, float from = 0, float until = float.MaxValue) =>
        Step(path, ClipChannel.Active, [(-1, 0), (from, 1), (until, 0)]);

    public Motion Hide(string path) => Step(path, ClipChannel.Active, [(0, 0)]);

    /// <summary>Shows the pictures in turn, each for an equal share of the clip.</summary>
    public Motion Frames(string path, params Sprite[] frames)
    {
        Step(path, ClipChannel.Sprite, [.. frames.Select((_, i) => (seconds * i / frames.Length, i))]);
        _stepped[^1].Frames = frames;
        return this;
    }

    public Motion Event(float time, string eventName)
    {
        _events.Add(new() { Time = Math.Min(time, seconds), Name = eventName });
        return this;
    }

    /// <summary>The state that an animator goes on to.</summary>
    public Motion Then(string state)
    {
        _next = state;
        return this;
    }

    /// <summary>Adds the same movements for each of several things, such as legs.</summary>
    public Motion Each<T>(IEnumerable<T> things, Action<Motion, T, int> add)
    {
        foreach (var (index, thing) in things.Index()) add(this, thing, index);
        return this;
    }

    public AnimBehaviour.AnimationWrapper OnLayer(int layer) => new() { Clip = ToClip(), Mode = wrap, Layer = layer };

    public Clip ToClip() => new()
    {
        Name = name,
        Length = seconds,
        Wrap = wrap,
        Next = _next,
        Events = [.. _events.OrderBy(clipEvent => clipEvent.Time)],
        Tracks =
        [
            .. _smooth.Select(track => new ClipTrack { Path = track.Key.Path, Channel = track.Key.Channel, Keys = Sample(track.Value) }),
            .. _stepped,
        ],
    };

    Func<float, Vector4> Keyed(Key[] keys) => t => Key.ValueAt(keys, t * seconds);

    Func<float, float> Scalar(Key[] keys) => t => Key.ValueAt(keys, t * seconds).X;

    Motion Add(string path, ClipChannel channel, Func<float, Vector4> value)
    {
        _smooth[(path, channel)] =
            !_smooth.TryGetValue((path, channel), out var earlier) ? value
            : channel is ClipChannel.Move or ClipChannel.Turn ? t => earlier(t) + value(t)
            : t => earlier(t) * value(t);
        return this;
    }

    Motion Step(string path, ClipChannel channel, (float Time, int Value)[] steps)
    {
        var jumps = steps.SelectMany((step, i) =>
            new ClipKey[] { new(step.Time, new(steps[Math.Max(i - 1, 0)].Value)), new(step.Time, new(step.Value)) });
        _stepped.Add(new() { Path = path, Channel = channel, Keys = [.. jumps] });
        return this;
    }

    /// <summary>Samples every frame, then keeps only the keys that a straight line would miss.</summary>
    ClipKey[] Sample(Func<float, Vector4> value)
    {
        var count = Math.Max(1, (int)MathF.Ceiling(seconds * SamplesPerSecond));
        ClipKey[] all = [.. Enumerable.Range(0, count + 1).Select(i => new ClipKey(seconds * i / count, value((float)i / count)))];
        var tolerance = all.Max(key => Vector4.Distance(key.Value, all[0].Value)) * Precision + 1e-6f;
        List<ClipKey> kept = [all[0]];
        for (int from = 0, to = 2; to <= count; to++)
            if (!IsStraight(from, to)) kept.Add(all[from = to - 1]);
        return [.. kept, all[^1]];

        bool IsStraight(int from, int to) => Enumerable.Range(from, to - from).All(i =>
            Vector4.Distance(all[i].Value, Vector4.Lerp(all[from].Value, all[to].Value, (float)(i - from) / (to - from))) <= tolerance);
    }
}
