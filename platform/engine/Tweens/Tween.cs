namespace LowTide.Engine;

public enum LoopStyle { Restart, Yoyo }

/// <summary>
/// A change over time. It plays from the moment it is made, unless a sequence takes it over, and reads its start value
/// when its delay is over. It ends silently when its target is destroyed. See <see cref="TweenOptions"/> for its settings.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    readonly IMortal? _target;
    float _elapsed;
    int _loop;
    bool _begun;

    private protected Tween(IMortal? target, float seconds)
    {
        _target = target;
        Seconds = Math.Max(0, seconds);
        Playing.Add(this);
    }

    /// <summary>How many tweens and sequences are playing or paused. A sequence counts as one.</summary>
    public static int LiveCount => Playing.Count;

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool Paused { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Curve? Curve { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopStyle LoopStyle { get; set; }

    internal bool IgnoresTimeScale { get; set; }

    internal IMortal? Owner { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalSeconds => Loops == Forever ? float.PositiveInfinity : Delay + Seconds * Loops;

    static Roster<Tween> Playing => Stage.Current.Tweens;

    public static Sequence Sequence() => new();

    public static Tween<float> Value(float from, float to, float seconds, Action<float> write) => Value(() => from, to, seconds, write);

    public static Tween<float> Value(Func<float> read, float to, float seconds, Action<float> write) =>
        new(null, read, write, to, seconds, float.Lerp);

    /// <summary>Makes the call once, after that much game time.</summary>
    public static Sequence After(float seconds, Action call) => Sequence().Wait(seconds).Then(call);

    /// <summary>Stops where it is, with no completion call.</summary>
    public void Kill()
    {
        if (!IsAlive) return;
        IsAlive = false;
        Playing.Remove(this);
    }

    /// <summary>Jumps to the end and makes the calls that were still due. An endless tween just stops.</summary>
    public void Complete()
    {
        if (Loops != Forever) PlayTo(TotalSeconds);
        Kill();
    }

    internal static void StepAll()
    {
        foreach (var tween in Playing) tween.Step();
    }

    internal static void KillAllOf(IMortal target)
    {
        foreach (var tween in Playing) tween.KillIfOf(target);
    }

    internal virtual void KillIfOf(IMortal target)
    {
        if (_target == target || Owner == target) Kill();
    }

    internal void LeaveToSequence() => Playing.Remove(this);

    /// <summary>Shows the state at that time, which may lie before the last one shown. True at or past the end.</summary>
    internal bool Seek(float time)
    {
        if (!Survives() || (time < Delay && !_begun)) return false;
        if (!_begun) Begin();
        _begun = true;

        var ended = time >= TotalSeconds;
        var loopsRun = Seconds > 0 ? Math.Max(0, time - Delay) / Seconds : 0;
        var loop = ended ? Loops - 1 : (int)loopsRun;
        if (loop > _loop) TurnLoop();
        _loop = loop;
        Show(ended ? 1 : loopsRun - loop);
        if (IsAlive) Call(Updated);
        return ended && IsAlive;
    }

    internal static void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    /// <summary>Between two loops, for a tween that must not skip the end of one or the start of the next.</summary>
    private protected virtual void TurnLoop() { }

    private protected bool Survives()
    {
        if (_target is { IsDestroyed: true } || Owner is { IsDestroyed: true }) Kill();
        return IsAlive;
    }

    /// <summary>Shows the state after that fraction of the current loop.</summary>
    private protected void Show(float fraction)
    {
        var t = LoopStyle == LoopStyle.Yoyo && _loop % 2 == 1 ? 1 - fraction : fraction;
        Apply(Curve?.At(t) ?? Ease.At(t));
    }

    void Step()
    {
        if (!Survives() || Paused) return;
        _elapsed += IgnoresTimeScale ? GameTime.UnscaledDelta : GameTime.Delta;
        try
        {
            PlayTo(_elapsed);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            Kill();
        }
    }

    void PlayTo(float time)
    {
        if (!Seek(time)) return;
        Kill();
        Call(Completed);
    }
}

/// <summary>Takes one value from what it is to a goal.</summary>
public sealed class Tween<T>(IMortal? target, Func<T> read, Action<T> write, T goal, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds) where T : struct
{
    T? _start;

    /// <summary>Starts from this value, which is written at once.</summary>
    public Tween<T> From(T start)
    {
        _start = start;
        write(start);
        return this;
    }

    private protected override void Begin() => _start ??= read();

    private protected override void Apply(float progress) => write(progress == 1 ? goal : blend(_start!.Value, goal, progress));
}

/// <summary>Settings to chain onto a new tween or sequence, before it goes into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>The curve maps time to progress, both from 0 to 1. Without one, the ease stays.</summary>
        public T Eased(Curve? curve)
        {
            tween.Curve = curve;
            return tween;
        }

        /// <summary>Waits before the first loop only.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays that many times in all.</summary>
        public T Loop(int times = Tween.Forever) => tween.Repeat(times, LoopStyle.Restart);

        /// <summary>Plays back and forth; each way counts as one time.</summary>
        public T Yoyo(int times = Tween.Forever) => tween.Repeat(times, LoopStyle.Yoyo);

        /// <summary>Runs whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }

        /// <summary>Ends, with no further call, when the owner is destroyed or its tweens are killed.</summary>
        public T TiedTo(IMortal owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Called after each step, the last included.</summary>
        public T OnStep(Action call)
        {
            tween.Updated += call;
            return tween;
        }

        public T OnComplete(Action call)
        {
            tween.Completed += call;
            return tween;
        }

        T Repeat(int times, LoopStyle style)
        {
            tween.Loops = times < 0 ? Tween.Forever : Math.Max(1, times);
            tween.LoopStyle = style;
            return tween;
        }
    }
}
