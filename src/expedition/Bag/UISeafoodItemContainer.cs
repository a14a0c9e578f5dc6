using Corvane.Resource;

/// <summary>A slot of the picked-up list. It owns its piece, wherever that lies, and a drag on it is a drag on the piece.</summary>
public class UISeafoodItemContainer : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>A piece's template is at this location followed by its row's <see cref="CfgObjectTable.Bag_res"/>.</summary>
    public const string PieceFolder = "UIBagSeafoods/";

    const float ShuffleSeconds = 0.22f;

    static readonly Vector2 RoomForPiece = new(200);

    public SceneObject _itemHolder = null!;
    public UISeafoodItemPriceTag _priceTag = null!;
    public UISeafoodItemSizeFlag _sizeFlag = null!;

    /// <summary>Everything that is seen of the slot. It slides after the slot when the list closes up or makes room.</summary>
    public UIRect _body = null!;

    CfgObjectTable _itemCfg = null!;
    UIDraggableScrollViewItem? _itemDragHelper;
    UIBagGrid _bagGrid = null!;
    AssetOperationHandle handle;

    /// <summary>Null until it has loaded.</summary>
    public UISeafoodItem? Item { get; private set; }

    public void Init(CfgObjectTable itemCfg, UIBagGrid bagGrid)
    {
        (_itemCfg, _bagGrid) = (itemCfg, bagGrid);
        _priceTag.Hide();
        handle = ResourceManager.Instance.LoadAssetAsync<Template>(PieceFolder + itemCfg.Bag_res);
        handle.Completed += loaded =>
        {
            if (!IsDestroyed && loaded.InstantiateObject is { } piece) LoadItemCompleted(piece);
        };
    }

    public void LoadItemCompleted(SceneObject go)
    {
        go.SetParent(_itemHolder);
        Item = go.Get<UISeafoodItem>();
        _itemDragHelper = go.Get<UIDraggableScrollViewItem>();
        Item.Init(_itemCfg, RoomForPiece, _bagGrid, this);
        _priceTag.Init(_itemCfg.Price);
        _priceTag.Show();
        _sizeFlag.Init(_itemCfg.Size);
        _sizeFlag.Show();
    }

    public virtual void OnBeginDrag(PointerEvent eventData) => _itemDragHelper?.OnBeginDrag(eventData);

    public virtual void OnDrag(PointerEvent eventData) => _itemDragHelper?.OnDrag(eventData);

    public virtual void OnEndDrag(PointerEvent eventData) => _itemDragHelper?.OnEndDrag(eventData);

    public void OnPutIntoBag() => SetListed(false);

    public void OnBackToContainer()
    {
        SetListed(true);
        _priceTag.Show();
    }

    /// <summary>Where the middle of the piece is in the world when its base cell lies on that cell of the grid.</summary>
    public Vector3 GetItemCenterPosInGrid((int X, int Y) coordOfGrid)
    {
        if (_bagGrid.GetCellByCoord(coordOfGrid) is not { } near) return Vector3.Zero;
        var (right, down) = Item?.GetCoordOffset() ?? default;
        var far = _bagGrid.GetCellByCoord((coordOfGrid.X + right, coordOfGrid.Y + down)) ?? near;
        return (near.Owner.Position + far.Owner.Position) / 2;
    }

    protected override void OnDestroy()
    {
        handle.Release();
        if (Item.Exists()) Item.Owner.Destroy();
    }

    void SetListed(bool listed)
    {
        if (Owner.Active == listed) return;
        var list = Owner.Parent!;
        var bodies = list.Children.Where(slot => slot.Active).Select(slot => slot.Get<UISeafoodItemContainer>()._body)
            .Select(body => (Body: body, WasAt: body.Position)).ToArray();

        Owner.Active = listed;
        UILayout.Rebuild(list);
        foreach (var (body, wasAt) in bodies)
        {
            body.KillTweens();
            body.Position = wasAt;
            body.MoveAnchored(Vector2.Zero, ShuffleSeconds).Unscaled();
        }
    }
}

public sealed class UISeafoodItemPriceTag : Component
{
    public UILabel _priceText = null!;

    public void Init(long price) => _priceText.Text = price.ToString();

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;
}

/// <summary>Tells what size of market box a find needs.</summary>
public sealed class UISeafoodItemSizeFlag : Component
{
    public UISprite sprite = null!;
    public UILabel text = null!;

    public void Init(int size)
    {
        sprite.SpriteName = UIWareHouseCell.GetSizeBg(size);
        text.Text = UIWareHouseCell.GetSizeName(size);
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;
}
