namespace LowTide.Engine;

/// <summary>A cut-out figure: a tree of UI pictures with named animations. A higher track plays over the lower ones.</summary>
public sealed class UISkeleton : Component
{
    public Clip[] Animations = [];

    /// <summary>Starts on track 0 whenever the figure is shown, looping if its clip does; empty for none.</summary>
    public string StartAnimation = "";

    (Clip? Clip, WrapMode Wrap, double Time)[] _tracks = [];
    Pose? _pose;
    bool _directed;

    /// <summary>Flips the figure from left to right.</summary>
    public bool Mirrored
    {
        get => Owner.LocalScale.X < 0;
        set => Owner.LocalScale = Owner.LocalScale with { X = MathF.Abs(Owner.LocalScale.X) * (value ? -1 : 1) };
    }

    public Clip? Find(string animation) => Clip.Named(Animations, animation);

    /// <summary>In seconds; 0 for an animation that the figure does not have.</summary>
    public float Duration(string animation) => Find(animation)?.Length ?? 0;

    public string? Playing(int track) => track < _tracks.Length ? _tracks[track].Clip?.Name : null;

    /// <summary>An animation that does not loop holds its last pose.</summary>
    public void Play(int track, string animation, bool loop)
    {
        _directed = true;
        Start(track, animation, loop);
    }

    /// <summary>What the track was moving goes back to rest.</summary>
    public void Clear(int track)
    {
        _directed = true;
        if (track < _tracks.Length) _tracks[track] = default;
    }

    protected override void OnEnable()
    {
        if (!_directed && StartAnimation != "") Start(0, StartAnimation, Find(StartAnimation)?.Wrap == WrapMode.Loop);
    }

    protected override void OnAnimate()
    {
        _pose ??= new(Owner);
        foreach (ref var track in _tracks.AsSpan())
        {
            if (track.Clip is null) continue;
            track.Time += GameTime.Delta;
            _pose.Blend(track.Clip, track.Clip.Wrapped(track.Time, track.Wrap), 1);
            _pose.EndLayer();
        }
        _pose.Apply();
    }

    void Start(int track, string animation, bool loop)
    {
        if (Find(animation) is not { } clip)
        {
            EngineLog.Warning($"{Owner} has no animation {animation}.");
            return;
        }
        if (track >= _tracks.Length) Array.Resize(ref _tracks, track + 1);
        _tracks[track] = (clip, loop ? WrapMode.Loop : WrapMode.Once, 0);
    }
}
