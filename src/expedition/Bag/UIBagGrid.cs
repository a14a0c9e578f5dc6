using static UIBagGridCell;

/// <summary>The inside of the bag. It decides where a piece fits, and keeps the set of those that are packed.</summary>
public sealed partial class UIBagGrid : Component
{
    /// <summary>The template holds this many cells each way.</summary>
    public const int DEFAULT_DIM = 9;

    public const int CELL_SIZE = 116;

    /// <summary>How many pixels a piece's base cell may be from the cell that it snaps to.</summary>
    public int CanPutInThreshold = 20;

    /// <summary>How much of a packed piece must be pulled below the grid for it to go back to the list.</summary>
    public int OutBackPercent = 20;

    UISeafoodItem?[] _inBagItems = [];

    /// <summary>Those in use, row by row.</summary>
    UIBagGridCell[] _cells = [];
    UIBagGridCell? _currPreTakenBaseBagCell;

    /// <summary>Tells the price of a piece that was packed, or the negative price of one that was taken out.</summary>
    public event Action<long>? OnInBagGridItemsChanged;

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    public IEnumerable<(int X, int Y)> TakenCoords => _cells.Where(cell => !cell.Empty).Select(cell => cell.Coord);

    /// <param name="dimX">The cells down.</param>
    /// <param name="dimY">The cells across.</param>
    public void Init(int dimX, int dimY, int totalItemCount)
    {
        (Rows, Columns) = (dimX, dimY);
        UIBagGridCell[] all = [.. Owner.AllBelow<UIBagGridCell>()];
        _cells = all[..(Rows * Columns)];
        foreach (var (index, cell) in _cells.Index()) cell.Init((index % Columns, index / Columns));
        foreach (var spare in all[_cells.Length..]) spare.Disable();

        var layout = Owner.FindBelow<UIGrid>()!;
        layout.Columns = Columns;
        UIRect.Size = (new Vector2(CELL_SIZE) + layout.Gap) * new Vector2(Columns, Rows) - layout.Gap;
        UILayout.Rebuild(Owner);
        FitRoom();

        _txtFlyPrice.Enabled = false;
        _inBagItems = new UISeafoodItem?[totalItemCount];
    }

    /// <summary>Tells whether the piece would fit if it were dropped now, and lights the cells that it would take.</summary>
    public bool CanPutIn(UISeafoodItem item)
    {
        var position = item.GetBaseWorldPos();
        var cell = GetNearestCell(position);
        if (item.targetCoord != (0, 0) && item.targetCoord != cell.Coord) return false;

        var fits = Vector2.Distance(cell.Owner.Position.XY(), position.XY()) * UICanvas.PixelsPerUnit <= CanPutInThreshold
            && CellsUnder(cell.Coord, item.GetCellCoords()).All(covered => covered is { Empty: true });
        if (!fits || cell != _currPreTakenBaseBagCell) ClearPreview(item);
        if (fits) SetBagCellsTakenState(_currPreTakenBaseBagCell = cell, item.GetCellCoords(), TakenUpState.PreTakenUp);
        return fits;
    }

    /// <param name="item">The piece in hand.</param>
    public void ClearPreview(UISeafoodItem item)
    {
        SetBagCellsTakenState(_currPreTakenBaseBagCell, item.GetCellCoords(), TakenUpState.None);
        _currPreTakenBaseBagCell = null;
    }

    /// <summary>Snaps the piece to the nearest cell, and tells which that is.</summary>
    public (int X, int Y) PutIn(UISeafoodItem item)
    {
        var coord = GetNearestCell(item.GetBaseWorldPos()).Coord;
        PutIntoCoord(coord, item);
        return coord;
    }

    public void PutIntoCoord((int X, int Y) baseCoord, UISeafoodItem item)
    {
        const string Missing = "1. BagCell not found, this should never be happen!!!";
        var target = GetCellByCoord(baseCoord) ?? throw new InvalidOperationException(Missing);
        item.Owner.Position += target.Owner.Position - item.GetBaseWorldPos();
        foreach (var cell in CellsUnder(baseCoord, item.GetCellCoords()))
        {
            if (cell is null) throw new InvalidOperationException(Missing);
            if (!cell.Empty) throw new InvalidOperationException("2. BagCell is Empty, this should never be happen!!!");
            cell.SetTakenUp(TakenUpState.TakenUp);
        }
        _currPreTakenBaseBagCell = null;
        AddItemToInBagItems(item);
    }

    /// <summary>Frees the cells of a piece that is being lifted. It still counts as packed.</summary>
    public void TakeOutItem(UISeafoodItem item)
    {
        foreach (var cell in CellsUnder(GetNearestCell(item.GetBaseWorldPos()).Coord, item.GetCellCoords()))
        {
            if (cell is not { Empty: false })
                throw new InvalidOperationException("2. BagCell not found or Empty, this should never be happen!!!");
            GameLog.Log($"恢复背包格子，坐标={cell.Coord}");
            cell.SetTakenUp(TakenUpState.None);
        }
    }

    public void TakeOutItemCompletely(UISeafoodItem item)
    {
        var index = Array.IndexOf(_inBagItems, item);
        if (index < 0)
        {
            GameLog.Error("RemoveItemFromInBagItems(): item not found!");
            return;
        }
        _inBagItems[index] = null;
        OnInBagGridItemsChanged?.Invoke(-item.Price);
    }

    public UIBagGridCell GetNearestCell(Vector3 position) =>
        _cells.MinBy(cell => Vector2.DistanceSquared(cell.Owner.Position.XY(), position.XY()))!;

    public UIBagGridCell? GetCellByCoord((int X, int Y) coord) =>
        coord.X >= 0 && coord.X < Columns && coord.Y >= 0 && coord.Y < Rows ? _cells[coord.Y * Columns + coord.X] : null;

    public void SetBagCellsTakenState(UIBagGridCell? baseBagCell, List<(int X, int Y)> offsets, TakenUpState state)
    {
        if (baseBagCell is null) return;
        foreach (var cell in CellsUnder(baseBagCell.Coord, offsets)) cell?.SetTakenUp(state);
    }

    public int GetUsingCellsCount() => TakenCoords.Count();

    public List<int> GetInBagItemIds() => [.. _inBagItems.OfType<UISeafoodItem>().Select(item => item.ItemId)];

    /// <summary>Null for each offset that lies outside the bag.</summary>
    IEnumerable<UIBagGridCell?> CellsUnder((int X, int Y) origin, List<(int X, int Y)> offsets) =>
        offsets.Select(offset => GetCellByCoord((origin.X + offset.X, origin.Y + offset.Y)));

    void AddItemToInBagItems(UISeafoodItem item)
    {
        if (_inBagItems.Contains(item)) return;
        var index = Array.LastIndexOf(_inBagItems, null);
        if (index < 0) throw new InvalidOperationException("AddItemToInBagItems(): _inBagItems is full, this should never be happen!");

        _inBagItems[index] = item;
        OnInBagGridItemsChanged?.Invoke(item.Price);
        FlyPrice(item);
    }
}
