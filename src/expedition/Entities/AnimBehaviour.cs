/// <summary>Plays a model's clips by name. It sits next to the model's animator.</summary>
public sealed class AnimBehaviour : Component
{
    const float DefaultFade = 0.25f;

    readonly AnimPlayable _animPlayable = new();
    /// <summary>
    /// Doubles as the mark that the player is built: null means that BuildPlayer has not run yet.
    /// </summary>
    Animator? _animator;
    [Saved] AnimationWrapper[] _animations = [];
    [Saved] bool _playAutomatically = true;
    [Saved] bool _animatePhysics;

    public AnimBehaviour() { }

    public AnimBehaviour(params AnimationWrapper[] animations) => _animations = animations;

    public IReadOnlyList<AnimationWrapper> Animations => _animations;

    public bool PlayAutomatically
    {
        get => _playAutomatically;
        set => _playAutomatically = value;
    }

    public bool AnimatePhysics
    {
        get => _animatePhysics;
        set
        {
            _animatePhysics = value;
            // Before the player is built only the field changes, and BuildPlayer hands the value
            // on later.
            _animator?.InStepWithBodies = value;
        }
    }

    // A pooled model may be asked for a clip before it has ever been active.
    AnimPlayable Player
    {
        get
        {
            if (_animator is null) BuildPlayer();
            return _animPlayable;
        }
    }

    /// <summary>
    /// Takes the first entry in array order that has a clip. With none it gives null, and OnEnable
    /// then starts nothing.
    /// </summary>
    public AnimationWrapper? GetDefaultWrapper() => Array.Find(_animations, entry => entry.Clip is not null);

    public void Play(string name, float fadeLength) => Player.Play(name, fadeLength);

    public void Stop(string name) => Player.Stop(name);

    public AnimState? GetState(string name) => Player.GetAnimState(name);

    public bool IsPlaying(string name) => Player.IsPlaying(name);

    public bool IsContains(string name) => Player.IsContains(name);

    protected override void OnCreate()
    {
        // A call through Player may have built it already, and a second build would add the same
        // clips again.
        if (_animator is null) BuildPlayer();
    }

    protected override void OnEnable()
    {
        // The graph is started before the default clip is asked for. Reading Player also builds it
        // if need be.
        Player.PlayGraph();
        if (PlayAutomatically && GetDefaultWrapper()?.Clip is { } clip) Play(clip.Name, DefaultFade);
    }

    protected override void OnUpdate() => Player.Update(GameTime.Delta);

    protected override void OnDisable() => Player.StopGraph();

    protected override void OnDestroy() => Player.Destroy();

    void BuildPlayer()
    {
        _animator = Owner.GetOrAdd<Animator>();
        _animator.InStepWithBodies = _animatePhysics;
        _animPlayable.Create(_animator);
        foreach (var entry in _animations)
        {
            // An entry left without a clip is skipped and does not stop the others from being
            // added.
            if (entry.Clip is not { } clip) continue;
            // Set before the clip is handed over, so that it arrives with its entry's wrap mode.
            clip.Wrap = entry.Mode;
            // The clip's own name becomes the key that Play, Stop and GetState must be given.
            _animPlayable.AddAnimation(clip.Name, clip, entry.Layer);
        }
    }

    [Saved]
    public sealed class AnimationWrapper
    {
        public int Layer;
        public WrapMode Mode;
        public Clip? Clip;
    }
}
