/// <summary>Keeps a bar, or one end of a full-height panel, clear of a notch or a home indicator.</summary>
public sealed class SafeAreaAdapter : Component
{
    public const int Top = 1, Bottom = 0;

    [Saved] int _direction = Top;
    Vector2 _srcPos;
    float _srcHeight;

    public SafeAreaAdapter() { }

    public SafeAreaAdapter(int direction) => _direction = direction;

    public void Adapt()
    {
        var offset = DeviceHelper.GetSafeAreaOffset(_direction).Y;
        var shift = offset;
        if (UIRect.AnchorMin.Y == 0 && UIRect.AnchorMax.Y == 1)
        {
            // A stretched panel gets shorter, and its far edge stays where it is.
            UIRect.SizeDelta = UIRect.SizeDelta with { Y = _srcHeight - MathF.Abs(offset) };
            shift *= _direction == Top ? UIRect.Pivot.Y : 1 - UIRect.Pivot.Y;
        }
        UIRect.AnchoredPosition = _srcPos + Vector2.UnitY * shift;
    }

    protected override void OnCreate()
    {
        (_srcPos, _srcHeight) = (UIRect.AnchoredPosition, UIRect.SizeDelta.Y);
        Adapt();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) Adapt();
    }
}
