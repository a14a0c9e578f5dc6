/// <summary>An entity's way to its model's clips. It does nothing for a model that has none, or lacks the one named.</summary>
public sealed class EntityAnimation
{
    public const string Idle = "idle";
    public const float UsualFade = 0.15f;

    readonly AnimBehaviour? _animation;

    public EntityAnimation(AnimBehaviour? anim)
    {
        if (anim is null) GameLog.Warning("Animation is null.");
        _animation = anim;
    }

    public void Play(string name, float fadeLength, float normalizedTime)
    {
        if (_animation?.GetState(name) is not { } state) return;
        state.NormalizedTime = normalizedTime;
        _animation.Play(name, fadeLength);
    }

    public void Stop(string name) => _animation?.Stop(name);

    public bool IsPlaying(string name) => _animation?.IsPlaying(name) ?? false;

    public bool IsContains(string name) => _animation?.IsContains(name) ?? false;

    public void SetSpeed(string name, float speed) => _animation?.GetState(name)?.Speed = speed;

    public void SetNormalizedTime(string name, float normalizedTime) => _animation?.GetState(name)?.NormalizedTime = normalizedTime;

    /// <summary>Poses the clip at <paramref name="progress"/> seconds.</summary>
    public void Sample(string name, float progress)
    {
        if (_animation?.GetState(name) is { ClipLength: > 0 } state) state.NormalizedTime = Math.Clamp(progress / state.ClipLength, 0, 1);
    }
}
