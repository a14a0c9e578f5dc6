/// <summary>Sits on a button that leads to a feature which the player's progress first shows and then opens.</summary>
public sealed class UIUnlockEntry(UnlockType unlockType) : Component
{
    [Saved] UnlockType _unlockType = unlockType;

    public UIUnlockEntry() : this(default) { }

    /// <summary>Raised by a click while the feature is unlocked.</summary>
    public event Action? OnClicked;

    // Asked at each click, in the same words as every other way into the feature.
    public void OnClick() => UITools.IfUnlocked(_unlockType, Enter);

    protected override void OnFirstFrame()
    {
        Owner.Get<UIButton>().Clicked += OnClick;
        Owner.Active = UITools.GetCanShow(_unlockType);
    }

    void Enter() => OnClicked?.Invoke();
}
