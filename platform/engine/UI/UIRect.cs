namespace LowTide.Engine;

/// <summary>
/// A scene object with a rectangle that is anchored to its parent's. Anchors and pivot are fractions, from the bottom left.
/// </summary>
public sealed class UIRect(string name = "") : SceneObject(name)
{
    [Saved] Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f), _sizeDelta = new(100);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that sits at the object's position.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ(Offset.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Size * _pivot, Size);

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private protected override Vector3 Origin =>
        Parent is UIRect parent ? parent.Area.At(Vector2.Lerp(_anchorMin, _anchorMax, _pivot)).WithZ() : Vector3.Zero;

    Vector2 AnchorSpan => _anchorMin != _anchorMax && Parent is UIRect parent ? parent.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    /// <summary>Covers the parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }
}
