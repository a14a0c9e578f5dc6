/// <summary>Sends the delivery truck through the town now and then.</summary>
public sealed class HomeTruckAnimController : Component, IClipListener
{
    public const string Drive = "HomeTruck", Laden = "run_withGoods", Unloading = "stop_offGoods", Empty = "run_emptyGoods";

    public UISkeleton _skeletonGraphic = null!;

    Animator _animator = null!;
    float _delayTime, _beginTime = -1;
    bool _animating, _hasHooted;

    public void RunWithGoods() => _skeletonGraphic.Play(0, Laden, loop: false);

    public void UnloadGoods()
    {
        _skeletonGraphic.Play(0, Unloading, loop: false);

        // Only once a visit: the truck comes by every few seconds.
        if (_hasHooted || UITools.GetWindow<UIHome>() is not { Visible: true }) return;
        // Set only when the town is in view, so a pass behind another screen does not use up the
        // hoot.
        _hasHooted = true;
        GameAudio.Play("Audio/UI/truck");
    }

    public void RunWithoutGoods() => _skeletonGraphic.Play(0, Empty, loop: false);

    /// <summary>
    /// Ends a drive, but is also called from OnFirstFrame, so that a pause comes before the first
    /// drive too.
    /// </summary>
    public void AnimEnd()
    {
        var pause = UITools.GetConstant().PopUpTime;
        _animating = _animator.Enabled = false;
        _delayTime = Dice.Range(pause[0], pause[1]);
        _beginTime = GameTime.Now;
    }

    /// <summary>
    /// The names in the clip must equal the method names. Others are ignored, so renaming a method
    /// here cuts it off from its event.
    /// </summary>
    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(RunWithGoods): RunWithGoods(); break;
            case nameof(UnloadGoods): UnloadGoods(); break;
            case nameof(RunWithoutGoods): RunWithoutGoods(); break;
            case nameof(AnimEnd): AnimEnd(); break;
        }
    }

    protected override void OnFirstFrame()
    {
        _animator = Owner.Get<Animator>();
        AnimEnd();
    }

    protected override void OnUpdate()
    {
        // _animating stays true until the clip sends AnimEnd; without that event the truck would
        // not set out again. After an AnimEnd at 20 with a delay of 8, it leaves on the first
        // frame past 28.
        if (_animating || GameTime.Now - _beginTime <= _delayTime) return;
        _animating = _animator.Enabled = true;
        _animator.Play(Drive);
    }
}
