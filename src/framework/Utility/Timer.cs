namespace Corvane;

/// <summary>A timer that its owner advances with the frame time.</summary>
public sealed class Timer
{
    const int None = -1;

    readonly float _intervalTime, _durationTime;
    readonly long _maxTriggerCount;
    float _delayTimer, _intervalTimer, _durationTimer;
    long _triggerCount;

    Timer(float delay, float interval = None, float duration = None, long maxTriggerCount = None)
    {
        DelayTime = delay;
        _intervalTime = interval;
        _durationTime = duration;
        _maxTriggerCount = maxTriggerCount;
    }

    public float DelayTime { get; }

    public bool IsOver { get; private set; }

    public bool IsPause { get; private set; }

    /// <summary>What is left of the delay.</summary>
    public float Remaining => IsOver ? 0 : Math.Max(0, DelayTime - _delayTimer);

    public static Timer CreateOnceTimer(float delay) => new(delay, maxTriggerCount: 1);

    public static Timer CreatePepeatTimer(float delay, float interval) => new(delay, interval);

    public static Timer CreatePepeatTimer(float delay, float interval, float duration) => new(delay, interval, duration);

    public static Timer CreatePepeatTimer(float delay, float interval, long maxTriggerCount) =>
        new(delay, interval, maxTriggerCount: maxTriggerCount);

    /// <summary>Triggers on every update from the delay until the duration has run.</summary>
    public static Timer CreateDurationTimer(float delay, float duration) => new(delay, duration: duration);

    /// <summary>Triggers on every update from the delay on.</summary>
    public static Timer CreateForeverTimer(float delay) => new(delay);

    /// <summary>True when the timer triggers. Time beyond the interval is dropped, so a long frame never triggers twice.</summary>
    public bool Update(float deltaTime)
    {
        if (IsOver || IsPause) return false;

        _delayTimer += deltaTime;
        if (_delayTimer < DelayTime) return false;

        if (_durationTime > 0) _durationTimer += deltaTime;
        if (_intervalTime > 0)
        {
            _intervalTimer += deltaTime;
            if (_intervalTimer < _intervalTime) return false;
            _intervalTimer = 0;
        }

        if (_durationTime > 0 && _durationTimer >= _durationTime) Kill();
        if (_maxTriggerCount > 0 && ++_triggerCount >= _maxTriggerCount) Kill();
        return true;
    }

    public void Pause() => IsPause = true;

    public void Resume() => IsPause = false;

    public void Kill() => IsOver = true;

    public void Reset()
    {
        _delayTimer = _intervalTimer = _durationTimer = 0;
        _triggerCount = 0;
        IsOver = IsPause = false;
    }
}
