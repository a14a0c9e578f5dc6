namespace LowTide.Engine;

/// <summary>
/// Places its active children. A child is touched only when its slot changes, so in between it is free to be animated.
/// </summary>
public abstract class UILayoutGroup : UILayout
{
    readonly List<(UIRect Child, Rect Slot)> _placed = [];
    readonly List<UIRect> _members = [];

    [field: Saved] public Insets Padding { get; set; }

    /// <summary>Where the children sit in spare room, as fractions from the bottom left. The default is the top left.</summary>
    [field: Saved] public Vector2 Alignment { get; set; } = new(0, 1);

    public Vector2 PreferredSize => Measure(Members()) + PaddingSize;

    private protected Vector2 InnerSize => UIRect.Size - PaddingSize;

    Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>The size of the block that the members make up.</summary>
    private protected abstract Vector2 Measure(List<UIRect> members);

    private protected abstract bool Arrange(List<UIRect> members);

    private protected sealed override bool Arrange()
    {
        var members = Members();
        if (_placed.Count > members.Count) _placed.RemoveRange(members.Count, _placed.Count - members.Count);
        return Arrange(members);
    }

    /// <summary>The top left corner of something of that size once it is aligned. Slots count right and down from the top left.</summary>
    private protected Vector2 Align(Vector2 size) =>
        new Vector2(Padding.Left, Padding.Top) + (InnerSize - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected bool Place(int index, Rect slot)
    {
        var child = _members[index];
        if (index == _placed.Count) _placed.Add(default);
        if (_placed[index] == (child, slot)) return false;
        _placed[index] = (child, slot);
        child.PlaceFromTopLeft(slot);
        return true;
    }

    List<UIRect> Members()
    {
        _members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is UIRect { Active: true } child && child.Find<UILayoutElement>() is not { Enabled: true, Ignored: true })
                _members.Add(child);
        }
        return _members;
    }
}

/// <summary>Lines its children up along one axis. They keep their sizes unless a setting says otherwise.</summary>
public abstract class UILine(int axis) : UILayoutGroup
{
    [field: Saved] public float Gap { get; set; }

    /// <summary>Gives each child its preferred length along the line.</summary>
    [field: Saved] public bool FitsChildren { get; set; }

    /// <summary>Gives each child the whole height of a row, or the whole width of a column.</summary>
    [field: Saved] public bool StretchesChildren { get; set; }

    int Across => 1 - axis;

    private protected override Vector2 Measure(List<UIRect> members)
    {
        var block = Vector2.Zero;
        foreach (var member in members)
        {
            var size = SizeOf(member);
            block[axis] += size[axis];
            block[Across] = Math.Max(block[Across], size[Across]);
        }
        block[axis] += Gap * Math.Max(0, members.Count - 1);
        return block;
    }

    private protected override bool Arrange(List<UIRect> members)
    {
        var changed = false;
        var along = Align(Measure(members))[axis];
        for (var i = 0; i < members.Count; i++)
        {
            var size = SizeOf(members[i]);
            if (StretchesChildren) size[Across] = InnerSize[Across];
            changed |= Place(i, new(Align(size).WithElement(axis, along), size));
            along += size[axis] + Gap;
        }
        return changed;
    }

    Vector2 SizeOf(UIRect member) => FitsChildren ? member.Size.WithElement(axis, PreferredSizeOf(member)[axis]) : member.Size;
}

/// <summary>From left to right.</summary>
public sealed class UIRow() : UILine(0);

/// <summary>From top to bottom.</summary>
public sealed class UIColumn() : UILine(1);

/// <summary>Cells of one size, filled row by row from the top left. A short last row lines up as the grid does.</summary>
public sealed class UIGrid : UILayoutGroup
{
    [field: Saved] public Vector2 CellSize { get; set; } = new(100);

    [field: Saved] public Vector2 Gap { get; set; }

    /// <summary>0 for as many as fit.</summary>
    [field: Saved] public int Columns { get; set; }

    int CellsPerRow => Columns > 0 ? Columns : Math.Max(1, (int)((InnerSize.X + Gap.X + 0.01f) / (CellSize.X + Gap.X)));

    private protected override Vector2 Measure(List<UIRect> members)
    {
        if (members.Count == 0) return Vector2.Zero;
        var columns = Math.Min(CellsPerRow, members.Count);
        return new Vector2(columns, (members.Count + columns - 1) / columns) * (CellSize + Gap) - Gap;
    }

    private protected override bool Arrange(List<UIRect> members)
    {
        var changed = false;
        var (corner, columns) = (Align(Measure(members)), CellsPerRow);

        // A short last row under full ones takes its share of the room that it leaves, as the grid is aligned.
        var inLastRow = members.Count % columns;
        var lastRowShift = members.Count < columns ? 0 : (columns - inLastRow) % columns * (CellSize.X + Gap.X) * Alignment.X;
        for (var i = 0; i < members.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns) * (CellSize + Gap);
            if (i >= members.Count - inLastRow) cell.X += lastRowShift;
            changed |= Place(i, new(corner + cell, CellSize));
        }
        return changed;
    }
}

static class UISlots
{
    /// <summary>Anchors the object to its parent's top left corner, from which the slot counts right and down.</summary>
    public static void PlaceFromTopLeft(this UIRect rect, Rect slot)
    {
        rect.AnchorMin = rect.AnchorMax = new(0, 1);
        rect.SizeDelta = slot.Size;
        rect.AnchoredPosition = new Vector2(slot.Min.X, -slot.Max.Y) + slot.Size * rect.Pivot;
    }
}
