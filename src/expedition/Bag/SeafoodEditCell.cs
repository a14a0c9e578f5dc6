/// <summary>One square of a piece's mask. Those in use make up its shape, and are what the pointer takes it by.</summary>
public sealed class SeafoodEditCell : Component
{
    static readonly Color Blocked = new(1, 0, 0, 0.2f);

    public bool _inUse;

    UIImage _image = null!;

    public bool InUse => _inUse;

    public (int X, int Y) Coord { get; private set; }

    public void Init((int X, int Y) coord)
    {
        Coord = coord;
        _image = Owner.Get<UIImage>();
        _image.RaycastTarget = _inUse;
        Hide();
    }

    public void Hide() => _image.Color = Color.Clear;

    public void Show(bool placeable)
    {
        if (_inUse) _image.Color = placeable ? Color.Clear : Blocked;
    }
}
