using Corvane.Audio;

/// <summary>A find as a piece of the packing puzzle. It lies in its slot of the list, in the player's hand or in the bag.</summary>
public partial class UISeafoodItem : Component, IDraggableScrollViewItemEventReceiver
{
    /// <summary>The side of the mask that holds the shape.</summary>
    public const int DIM = 7;

    static readonly (int X, int Y) Nowhere = (-1, -1);

    public UIImage _tmpBg = null!, _seafoodImage = null!;
    public UIRect _centerHolder = null!, _mainHolder = null!;

    /// <summary>Row by row. The first is the base cell, which need not be in use.</summary>
    public SeafoodEditCell[] _seafoodEditCells = [];

    /// <summary>The only place where the guide lets the piece be put; (0, 0) for anywhere.</summary>
    public (int X, int Y) targetCoord;

    readonly List<SeafoodEditCell> _inUseCells = [];
    readonly List<(int X, int Y)> _inUseCellCoords = [];
    CfgObjectTable _cfgTable = null!;
    UIDraggableScrollViewItem _dragHelper = null!;
    SceneObject? _parentOld;
    UIBagGrid _bagGrid = null!;
    UISeafoodItemContainer _container = null!;
    Vector2 _maxSizeInScrollView, _mainHolderRest;
    bool _isInBag;
    (int X, int Y) _prevBagCoord = Nowhere;

    public long Price => _cfgTable.Price;

    public int ItemId => _cfgTable.Id;

    public void Init(CfgObjectTable cfgTable, Vector2 maxSize, UIBagGrid bagGrid, UISeafoodItemContainer container)
    {
        (_cfgTable, _maxSizeInScrollView, _bagGrid, _container) = (cfgTable, maxSize, bagGrid, container);
        _tmpBg.Enabled = false;
        _dragHelper = Owner.Get<UIDraggableScrollViewItem>();
        _parentOld = Owner.Parent;

        foreach (var (index, cell) in _seafoodEditCells.Index()) cell.Init(OffsetOf(index));
        _inUseCells.AddRange(_seafoodEditCells.Where(cell => cell.InUse));
        _inUseCellCoords.AddRange(Shape());

        _mainHolder.AnchoredPosition = _mainHolderRest = -_centerHolder.AnchoredPosition;
        _centerHolder.AnchoredPosition = Vector2.Zero;
        SetScale(maxSize);

        _seafoodImage.Owner.BringToFront();
        _seafoodImage.RaycastTarget = _seafoodImage.Maskable = false;
        _plateColor = _plate.Color;
    }

    /// <summary>The offsets of the cells in use. A template can tell them too.</summary>
    public IReadOnlyList<(int X, int Y)> Shape() =>
        [.. _seafoodEditCells.Index().Where(entry => entry.Item.InUse).Select(entry => OffsetOf(entry.Index))];

    public List<(int X, int Y)> GetCellCoords() => _inUseCellCoords;

    /// <summary>From the base cell to the far corner of the shape.</summary>
    public (int X, int Y) GetCoordOffset() =>
        _inUseCellCoords.Aggregate((X: 0, Y: 0), (far, cell) => (Math.Max(far.X, cell.X), Math.Max(far.Y, cell.Y)));

    /// <summary>Where the base cell belongs, even while the picture is still gliding there.</summary>
    public Vector3 GetBaseWorldPos() => Owner.PointToWorld(_mainHolderRest.WithZ() + _seafoodEditCells[0].Owner.LocalPosition);

    public Vector3 GetCenterWorldPos() => _centerHolder.Position;

    public UIImage GetSeafoodImage() => _seafoodImage;

    /// <summary>Shrinks the piece to fit, but never enlarges it.</summary>
    public void SetScale(Vector2 maxSize)
    {
        var room = maxSize / (_seafoodImage.UIRect.Size * _seafoodImage.Owner.LocalScale.XY());
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        Owner.LocalScale = new(scale, scale, 1);
    }

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        var seen = Appearance();
        if (_isInBag) _bagGrid.TakeOutItem(this);
        else LeaveSlot();

        _bagGrid.SetInFront(true);
        Owner.BringToFront();
        MoveUnder(eventData);
        GlideFrom(seen, LiftSeconds);
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        MoveUnder(eventData);
        var placeable = _bagGrid.CanPutIn(this);
        foreach (var cell in _inUseCells) cell.Show(placeable);
        ShowHeld(blocked: !placeable && !IsBelowBag());
    }

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        _glide?.Complete();
        var seen = Appearance();
        var (fits, meantForBag) = (_bagGrid.CanPutIn(this), !IsBelowBag());

        // A guide's lock refuses the piece without putting out the cells that it lit before.
        _bagGrid.ClearPreview(this);
        if (fits) PutIntoBag();
        else if (_isInBag && meantForBag) PutBackToPrevBagGridCoord();
        else PutBackToContainer(_isInBag);

        GlideFrom(seen, fits ? SnapSeconds : ReturnSeconds);
        if (!fits && meantForBag) ShowRefused();
    }

    public void PutIntoBag()
    {
        _prevBagCoord = _bagGrid.PutIn(this);
        Settle(inBag: true);
        _container.OnPutIntoBag();
        _dragHelper.OnMoveOutScrollView();
        Wobble();
        EventManager.Instance.SendMessage(new BattleEvent.PutIntoBag());
    }

    public void PutBackToContainer(bool isFromBagGrid)
    {
        _prevBagCoord = Nowhere;
        Settle(inBag: false);
        Owner.SetParent(_parentOld);
        Owner.LocalPosition = Vector3.Zero;
        _container.OnBackToContainer();
        _dragHelper.OnMoveBackToScrollView();
        SetScale(_maxSizeInScrollView);
        _bagGrid.SetInFront(false);
        if (isFromBagGrid) _bagGrid.TakeOutItemCompletely(this);
    }

    public void PutBackToPrevBagGridCoord()
    {
        _bagGrid.PutIntoCoord(_prevBagCoord, this);
        Settle(inBag: true);
    }

    static (int X, int Y) OffsetOf(int index) => (index % DIM, index / DIM);

    void LeaveSlot()
    {
        _container._priceTag.Hide();
        Owner.SetParent(_bagGrid.Owner, keepWorldPlacement: true);
        Owner.LocalScale = Vector3.One;
        AudioManager.Instance.PlaySound("Audio/UI/bag_button01");
    }

    void MoveUnder(PointerEvent pointer) => Owner.Position = Owner.ScreenToWorld(pointer.Position, pointer.Camera) with { Z = 0 };

    void Settle(bool inBag)
    {
        _isInBag = inBag;
        foreach (var cell in _inUseCells) cell.Hide();
        ShowAtRest();
        AudioManager.Instance.PlaySound("Audio/UI/bag_button02");
    }

    /// <summary>So much of the picture hangs below the grid that the player must mean to take the piece out.</summary>
    bool IsBelowBag()
    {
        var (grid, picture) = (_bagGrid.UIRect, _seafoodImage.UIRect);
        var edge = picture.PointFromWorld(grid.PointToWorld(new(0, -grid.Size.Y / 2, 0)));
        return (edge.Y / picture.Size.Y + 0.5f) * 100 > _bagGrid.OutBackPercent;
    }
}
