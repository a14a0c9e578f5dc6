namespace LowTide.Engine;

/// <summary>Shows a value from 0 to 1 as a bar that grows to the right.</summary>
public sealed class UISlider : Component, IPressHandler, IDragHandler
{
    /// <summary>As long as the whole bar, and filled as far as the value.</summary>
    public UIImage? Fill;

    /// <summary>Anchored at the value.</summary>
    public UIRect? Handle;

    /// <summary>Whether the pointer sets the value.</summary>
    public bool Interactable;

    [Saved] float _value;

    public event Action<float>? Changed;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = value > 0 ? Math.Min(value, 1) : 0;
            Show();
            if (_value != before) Changed?.Invoke(_value);
        }
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable || !UIGroup.Allows(Owner)) return;
        var track = Handle?.Parent as UIRect ?? Fill?.UIRect ?? UIRect;
        Value = (track.ScreenToLocal(pointer.Position).X - track.Area.Min.X) / track.Size.X;
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        Fill?.FillAmount = _value;
        if (Handle is null) return;
        Handle.AnchorMin = Handle.AnchorMin with { X = _value };
        Handle.AnchorMax = Handle.AnchorMax with { X = _value };
    }
}
