namespace LowTide.Engine;

/// <summary>What a <see cref="UIRecycledList"/> shows.</summary>
public interface IListSource
{
    int GetNumberOfCells(UIRecycledList list);

    /// <summary>The height of that entry.</summary>
    float GetCellViewSize(UIRecycledList list, int dataIndex);

    /// <summary>Takes a cell with <see cref="UIRecycledList.TakeCell"/> and shows the entry in it.</summary>
    /// <param name="cellIndex">The row. A list does not wrap around, so it equals <paramref name="dataIndex"/>.</param>
    UIListCell GetCellView(UIRecycledList list, int dataIndex, int cellIndex);
}

/// <summary>A row of a recycled list. The list gives its object the full width and the entry's height.</summary>
public class UIListCell : Component
{
    public int DataIndex { get; internal set; }

    internal UIListCell? Template { get; set; }
}

/// <summary>A vertical list that has cells only for the entries in sight. It drives the scroll view on its object.</summary>
public sealed class UIRecycledList : Component
{
    public Insets Padding;
    public float Gap;

    /// <summary>The line, as a fraction of the viewport from its top, that decides the <see cref="WatchedIndex"/>.</summary>
    public float WatchOffset = 0.5f;

    readonly List<(float Top, float Bottom)> _rows = [];
    readonly List<UIListCell> _shown = [], _spare = [];
    bool _isStale;
    Tween? _jump;

    /// <inheritdoc cref="UIScrollView.Scrolled"/>
    public event Action? Scrolled;

    /// <summary>A new source is loaded by the end of the frame, unless <see cref="Reload"/> does it sooner.</summary>
    public IListSource? Source
    {
        get;
        set => (field, _isStale) = (value, true);
    }

    public UIScrollView View => field ??= Owner.Get<UIScrollView>();

    /// <summary>The cells in sight, from the top down.</summary>
    public IReadOnlyList<UIListCell> Cells => _shown;

    /// <summary>Pixels from the top. Setting it stays within the ends.</summary>
    public float Position
    {
        get => View.Offset.Y;
        set
        {
            View.Offset = View.Offset with { Y = Math.Clamp(value, 0, View.Range.Y) };
            ShowCellsInSight();
        }
    }

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float NormalizedPosition => 1 - View.NormalizedY;

    /// <summary>The entry under the watched line.</summary>
    public int WatchedIndex => IndexAt(Position + View.Viewport.Size.Y * Math.Clamp(WatchOffset, 0, 1));

    /// <summary>Asks the source for everything again, and shows it from that normalized position.</summary>
    public void Reload(float normalizedPosition = 0)
    {
        _isStale = false;
        while (_shown.Count > 0) Recycle(_shown.Count - 1);
        MeasureRows();

        var content = View.Content;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        content.SizeDelta = new(0, (_rows.Count > 0 ? _rows[^1].Bottom : Padding.Top) + Padding.Bottom);
        content.AnchoredPosition = Vector2.Zero;
        Position = normalizedPosition * View.Range.Y;
    }

    /// <summary>A spare cell that was made from this template, or else a new copy. The template may be inactive.</summary>
    public T TakeCell<T>(T template) where T : UIListCell
    {
        var cell = (T?)_spare.FindLast(spare => spare.Template == template) ?? template.Owner.Copy(View.Content).Get<T>();
        _spare.Remove(cell);
        cell.Template = template;
        cell.Owner.Active = true;
        return cell;
    }

    /// <summary>Null unless the entry is in sight.</summary>
    public UIListCell? CellOf(int dataIndex) => _shown.Find(cell => cell.DataIndex == dataIndex);

    /// <summary>The entry at that distance from the list's top, or the nearest one; -1 in an empty list.</summary>
    public int IndexAt(float position)
    {
        var (low, high) = (0, _rows.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_rows[middle].Bottom <= position) low = middle + 1;
            else high = middle;
        }
        return high;
    }

    /// <summary>Brings the entry to the top, as far as the ends allow: at once, or at an even pace. It replaces a jump under way.</summary>
    public void JumpTo(int dataIndex, float seconds = 0, Action? arrived = null)
    {
        if (_isStale) Reload();
        _jump?.Kill();
        var top = _rows.Count > 0 ? _rows[Math.Clamp(dataIndex, 0, _rows.Count - 1)].Top - Padding.Top : 0;
        _jump = Tween.Value(Position, Math.Min(top, View.Range.Y), seconds, value => Position = value).Eased(Ease.Linear).TiedTo(this);
        if (arrived is not null) _jump.OnComplete(arrived);
        if (seconds <= 0) _jump.Complete();
    }

    protected override void OnCreate() => View.Scrolled += FollowView;

    // The viewport can change its size without anything scrolling.
    protected override void OnLateUpdate()
    {
        if (_isStale) Reload();
        else ShowCellsInSight();
    }

    void FollowView()
    {
        if (_isStale) Reload();
        ShowCellsInSight();
        if (_rows.Count > 0) Scrolled?.Invoke();
    }

    void MeasureRows()
    {
        _rows.Clear();
        var (count, top) = (Source?.GetNumberOfCells(this) ?? 0, Padding.Top);
        for (var i = 0; i < count; i++)
        {
            _rows.Add((top, top + Source!.GetCellViewSize(this, i)));
            top = _rows[i].Bottom + Gap;
        }
    }

    void ShowCellsInSight()
    {
        if (_rows.Count == 0 || _isStale) return;

        // A row that only touches an edge is out of sight.
        var (first, last) = (IndexAt(Position + 0.5f), IndexAt(Position + View.Viewport.Size.Y - 0.5f));
        for (var i = _shown.Count - 1; i >= 0; i--)
            if (_shown[i].DataIndex < first || _shown[i].DataIndex > last) Recycle(i);
        for (var index = first; index <= last; index++)
            if (index - first >= _shown.Count || _shown[index - first].DataIndex != index) Show(index, index - first);
    }

    void Show(int dataIndex, int place)
    {
        var cell = Source!.GetCellView(this, dataIndex, dataIndex);
        cell.DataIndex = dataIndex;
        _shown.Insert(place, cell);
        for (var i = place; i < _shown.Count; i++) _shown[i].Owner.BringToFront();

        var (rect, row) = (cell.UIRect, _rows[dataIndex]);
        (rect.AnchorMin, rect.AnchorMax) = (new(0, 1), new(1, 1));
        rect.OffsetMin = new(Padding.Left, -row.Bottom);
        rect.OffsetMax = new(-Padding.Right, -row.Top);
    }

    void Recycle(int place)
    {
        var cell = _shown[place];
        _shown.RemoveAt(place);
        _spare.Add(cell);
        cell.Owner.Active = false;
    }
}
