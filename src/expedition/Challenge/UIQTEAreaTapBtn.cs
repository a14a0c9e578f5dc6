/// <summary>The challenge's button. It needs a moment between taps, which is the price of a hasty one.</summary>
public sealed class UIQTEAreaTapBtn : Component
{
    /// <summary>The one fills up over the other while the button cools down.</summary>
    public UIImage _normalImage = null!, _grayImage = null!;

    float _cdTime, _startCDTime = -1;
    bool _isInCD, _isLocked;

    public event Action? OnTapAction;

    UIButton Button => Owner.Get<UIButton>();

    /// <summary>Takes no more taps, for good.</summary>
    public void Lock() => (_isLocked, Button.Interactable) = (true, false);

    public void OnClick()
    {
        if (_isInCD) return;
        OnTapAction?.Invoke();
        (_startCDTime, _isInCD) = (GameTime.Now, true);
        (_grayImage.Enabled, Button.Interactable) = (true, false);
    }

    protected override void OnFirstFrame()
    {
        _cdTime = UITools.GetConstant().ButtonCD / 1000f;
        Button.Clicked += OnClick;
    }

    protected override void OnUpdate()
    {
        if (!_isInCD) return;
        var elapsed = GameTime.Now - _startCDTime;
        _normalImage.FillAmount = elapsed / _cdTime;
        if (elapsed > _cdTime) (_isInCD, _grayImage.Enabled, Button.Interactable) = (false, false, !_isLocked);
    }

    protected override void OnDestroy() => Owner.Find<UIButton>()?.Clicked -= OnClick;
}
