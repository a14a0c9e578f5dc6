namespace LowTide.Engine;

/// <summary>One line of text to type in. A tap gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class UIInputField : Component, IClickHandler
{
    public UILabel Label = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder;

    /// <summary>The most that can be typed; 0 for no limit.</summary>
    public int MaxLength;

    /// <summary>Whether only a whole number can be typed.</summary>
    public bool WholeNumber;

    [Saved] string _text = "";

    public event Action<string>? Changed;

    public string Text
    {
        get => _text;
        set
        {
            if (value == _text) return;
            _text = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public bool IsFocused
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public void OnClick(PointerEvent pointer) => IsFocused = UIGroup.Allows(Owner);

    protected override void OnEnable() => Show();

    protected override void OnDisable() => IsFocused = false;

    protected override void OnUpdate()
    {
        if (!IsFocused) return;
        foreach (var input in Keyboard.Current.Events)
        {
            if (input.Kind == InputKind.KeyUp) continue;
            if (Typing.Apply(_text, input) is var typed && Allows(typed)) Text = typed;
            if (input.Key is Key.Enter or Key.Escape) IsFocused = false;
        }

        var pointer = PointerInput.Current;
        if (pointer.WentDown && pointer.TopHitAt(pointer.Position)?.Target.IsUnder(Owner) != true) IsFocused = false;
    }

    bool Allows(string typed)
    {
        if (typed.Length <= _text.Length) return true;
        if (MaxLength > 0 && typed.Length > MaxLength) return false;
        return !WholeNumber || typed.Skip(typed.StartsWith('-') ? 1 : 0).All(char.IsAsciiDigit);
    }

    void Show()
    {
        Label.RichText = false;
        Label.Text = IsFocused ? _text + Typing.Caret : _text;
        Placeholder?.Active = _text.Length == 0 && !IsFocused;
    }
}
