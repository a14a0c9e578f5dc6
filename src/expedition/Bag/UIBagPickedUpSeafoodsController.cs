/*
 * Builds the scrolling list of finds from their table rows. Init stores the ids and the bag, loads
 * the slot template synchronously and then calls InitItems, which orders the rows and spawns a
 * slot for each. The bag is passed on to the slots, and the template's handle is held until the
 * component is destroyed.
 */
using Corvane.Resource;

/// <summary>Fills the list under the bag with one slot for each find, the most important first.</summary>
public sealed class UIBagPickedUpSeafoodsController : Component
{
    public const string SlotLocation = "UIBag/UIBagSeafoodItemContainer";

    public UIScrollView _scrollView = null!;

    Template _seafoodItemContainerPrefab = null!;
    UISeafoodItemContainer[] _seafoodItemContainers = [];
    UIBagGrid _bagGrid = null!;
    List<int> _itemIds = [];
    AssetOperationHandle handle;

    /// <summary>In list order, also those that are hidden while their pieces are packed.</summary>
    public IReadOnlyList<UISeafoodItemContainer> Slots => _seafoodItemContainers;

    public void Init(List<int> itemIds, UIBagGrid bagGrid)
    {
        (_itemIds, _bagGrid) = (itemIds, bagGrid);
        handle = ResourceManager.Instance.LoadAssetSync<Template>(SlotLocation);
        _seafoodItemContainerPrefab = (Template)handle.AssetObject!;
        InitItems();
    }

    public void InitItems()
    {
        // Sorts the caller's own list in place. The ordering below is stable, so finds equal in
        // both priority and price stay in ascending id order.
        _itemIds.Sort();
        var rows = _itemIds.Select(id => Tables.Object[id]).OrderByDescending(row => row.Bag_priority).ThenByDescending(row => row.Price);
        GameLog.Log("UIBagPickedUpSeafoodsController Sync Init");
        _seafoodItemContainers = [.. rows.Select(AddSlot)];
    }

    protected override void OnDestroy() => handle.Release();

    UISeafoodItemContainer AddSlot(CfgObjectTable row)
    {
        var slot = _seafoodItemContainerPrefab.Spawn(_scrollView.Content).Get<UISeafoodItemContainer>();
        slot.Init(row, _bagGrid);
        return slot;
    }
}
