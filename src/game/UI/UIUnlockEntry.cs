/// <summary>Sits on a button that leads to a feature which the player's progress first shows and then opens.</summary>
public sealed class UIUnlockEntry(UnlockType unlockType) : Component
{
    [Saved] UnlockType _unlockType = unlockType;
    bool _unlocked;

    public UIUnlockEntry() : this(default) { }

    /// <summary>Raised by a click while the feature is unlocked.</summary>
    public event Action? OnClicked;

    public void OnClick()
    {
        if (_unlocked) OnClicked?.Invoke();
        else UITools.ShowTips(UITools.GetLockTips(_unlockType));
    }

    protected override void OnFirstFrame()
    {
        Owner.Get<UIButton>().Clicked += OnClick;
        _unlocked = UITools.GetUnlocked(_unlockType);
        Owner.Active = UITools.GetCanShow(_unlockType);
    }
}
