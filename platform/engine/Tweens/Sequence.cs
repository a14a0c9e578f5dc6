namespace LowTide.Engine;

/// <summary>Tweens and calls on one timeline. It outlives the targets of its tweens unless it is tied to an owner.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> _entries = [];
    float _lastStart, _shownTime;

    internal Sequence() : base(null, 0) => Ease = Ease.Linear;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Seconds, tween);

    public Sequence Then(Action call) => At(_lastStart = Seconds, call);

    /// <summary>Starts together with the last <c>Then</c> or <c>Wait</c>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Wait(float seconds)
    {
        _lastStart = Seconds;
        Seconds += Math.Max(0, seconds);
        return this;
    }

    /// <summary>At that time from the sequence's start, which grows longer if it has to.</summary>
    public Sequence At(float time, Tween tween)
    {
        if (tween.Loops == Forever) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.LeaveToSequence();
        return Add(new(time, time + tween.TotalSeconds, tween, null));
    }

    /// <inheritdoc cref="At(float, Tween)"/>
    public Sequence At(float time, Action call) => Add(new(time, time, null, call));

    internal override void KillIfOf(IMortal target)
    {
        base.KillIfOf(target);
        foreach (var entry in _entries) entry.Tween?.KillIfOf(target);
    }

    private protected override void Apply(float progress)
    {
        var time = Math.Clamp(progress, 0, 1) * Seconds;
        if (time < _shownTime) Rewind(time);
        else Advance(time);
        _shownTime = time;
    }

    private protected override void TurnLoop()
    {
        Show(1);
        if (LoopStyle == LoopStyle.Restart) Rewind(0);
        if (_shownTime == 0) _entries.ForEach(static entry => entry.IsDone = false);
    }

    Sequence Add(Entry entry)
    {
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Seconds = Math.Max(Seconds, entry.End);
        return this;
    }

    // Any call may kill the sequence or destroy its owner.
    void Advance(float time)
    {
        for (var i = 0; i < _entries.Count && _entries[i].Start <= time && Survives(); i++)
        {
            var entry = _entries[i];
            if (entry.IsDone) continue;
            entry.IsDone = time >= entry.End;
            if (entry.Tween is not { } tween) Call(entry.Call);
            else if (tween.Seek(entry.IsDone ? tween.TotalSeconds : time - entry.Start) && entry.IsDone) Call(tween.Completed);
        }
    }

    // Latest first, so that of two tweens on one value the earlier has the last word. Calls are made only going forward.
    void Rewind(float time)
    {
        for (var i = _entries.Count - 1; i >= 0 && Survives(); i--)
        {
            var entry = _entries[i];
            if (entry.End <= time || entry.Start > _shownTime) continue;
            entry.IsDone = false;
            entry.Tween?.Seek(time - entry.Start);
        }
        _shownTime = time;
    }

    sealed record Entry(float Start, float End, Tween? Tween, Action? Call)
    {
        public bool IsDone { get; set; }
    }
}
