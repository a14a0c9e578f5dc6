namespace Corvane;

public enum EAnimStates { Playing, Paused }

/// <summary>A node of the clip graph that feeds one port of a mixer, with a weight that can fade.</summary>
public abstract class AnimNode(ClipNode playable)
{
    const float WeightTolerance = 1e-6f;

    ClipMixer? _parent;
    float _fadeSpeed, _fadeWeight, _weight;
    bool _isFading, _isWeightDirty = true;

    public bool IsConnect => _parent is not null;

    public int InputPort { get; private set; }

    public bool IsDone => playable.IsDone;

    public bool IsValid => playable.IsValid;

    public EAnimStates States => playable.IsPaused ? EAnimStates.Paused : EAnimStates.Playing;

    public float Time
    {
        get => (float)playable.Time;
        set => playable.Time = value;
    }

    public float Speed
    {
        get => playable.Speed;
        set => playable.Speed = value;
    }

    /// <summary>Reaches the parent at the next update.</summary>
    public float Weight
    {
        get => _weight;
        set
        {
            _isWeightDirty |= value != _weight;
            _weight = value;
        }
    }

    internal bool IsSilent => HasWeight(0);

    public virtual void Update(float deltaTime)
    {
        if (_isFading)
        {
            var (gap, step) = (_fadeWeight - _weight, _fadeSpeed * deltaTime);
            Weight = MathF.Abs(gap) <= step + WeightTolerance ? _fadeWeight : _weight + MathF.CopySign(step, gap);
            _isFading = !HasWeight(_fadeWeight);
        }
        if (!_isWeightDirty) return;
        _parent?.SetWeight(InputPort, _weight);
        _isWeightDirty = false;
    }

    public virtual void Destroy()
    {
        if (IsValid) playable.Destroy();
    }

    public virtual void PlayNode()
    {
        playable.IsDone = false;
        playable.IsPaused = false;
    }

    public virtual void PauseNode() => playable.IsPaused = true;

    public virtual void ResetNode()
    {
        (_fadeSpeed, _fadeWeight, _isFading) = (0, 0, false);
        (Time, Speed, Weight) = (0, 1, 0);
        _parent?.SetWeight(InputPort, 0);
    }

    public void Connect(ClipMixer parent, int inputPort)
    {
        if (IsConnect) throw new InvalidOperationException("AnimNode is connected.");
        (_parent, InputPort) = (parent, inputPort);
        ResetNode();
        parent.Connect(inputPort, playable);
    }

    public void Disconnect()
    {
        if (_parent is null) throw new InvalidOperationException("AnimNode is disconnected.");
        _parent.Disconnect(InputPort);
        _parent = null;
    }

    /// <summary>A whole fade, from 0 to 1 or back, takes <paramref name="fadeDuration"/>; a part of one takes less.</summary>
    public void StartFade(float fadeWeight, float fadeDuration)
    {
        if (fadeDuration <= 0) Weight = fadeWeight;
        _fadeSpeed = fadeDuration > 0 ? 1 / fadeDuration : 1;
        _fadeWeight = fadeWeight;

        // This also calls off a fade the other way that was started in the same frame and has not moved the weight yet.
        _isFading = !HasWeight(fadeWeight);
    }

    public void SetDone() => playable.IsDone = true;

    bool HasWeight(float weight) => MathF.Abs(_weight - weight) < WeightTolerance;
}
