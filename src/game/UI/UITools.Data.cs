/// <summary>The row ids of the unlock table.</summary>
public enum UnlockType { FishMarket = 101, Task, SearchBeach, PumpWater, Collection, Grocery }

// Texts, constants, feature gates and items.
public static partial class UITools
{
    const int ConstantRowId = 1;

    /// <summary>A game whose table lacks the row cannot run; the table's warning then says so, and the answer is null.</summary>
    public static CfgConstantTable GetConstant() => Tables.Constant.GetTable(ConstantRowId)!;

    /// <summary>The key's text with the arguments filled in, or the key itself when it has no text.</summary>
    public static string GetLanguage(string key, params object?[] args) =>
        Tables.Language.GetTable(KeyHash.Of(key)) is { } row ? string.Format(row.Lang, args) : key;

    public static bool GetUnlocked(UnlockType type) =>
        Tables.Unlock.Find((int)type) is not { } gate || Records.Level.LevelId >= gate.UnlockLevel;

    public static bool GetCanShow(UnlockType type) =>
        Tables.Unlock.Find((int)type) is not { } gate || Records.Level.LevelId >= gate.ShowLevel;

    public static string GetLockTips(UnlockType type) => Tables.Unlock.Find((int)type)?.UnlockTip ?? "";

    /// <summary>Does it while the feature is unlocked, and otherwise says why not. Every way into a feature asks here.</summary>
    public static void IfUnlocked(UnlockType type, Action action)
    {
        if (GetUnlocked(type)) action();
        else ShowTips(GetLockTips(type));
    }

    /// <summary>How many the player holds. A fortune too big for the result counts as the biggest that fits.</summary>
    public static int GetItemNum(ItemType itemType, int itemId) => (itemType, itemId) switch
    {
        (ItemType.Res, ItemId.ENERGY) => Records.Energy.Energy,
        (ItemType.Res, ItemId.COIN) => int.CreateSaturating(Records.Player.Coins),
        (ItemType.Object, _) => Records.Market.GetObjectNums(itemId),
        (ItemType.Group, _) => CopiesInGroup(itemId),
        _ => 0,
    };

    /// <summary>The name of a sprite. A group goes by the picture of its first object.</summary>
    public static string GetItemIcon(ItemType itemType, int itemId) => itemType switch
    {
        ItemType.Res => Tables.Item[itemId].Icon,
        ItemType.Object => Tables.Object[itemId].GoodsRes,
        ItemType.Group when Records.Runtime.ObjectsOfGroup(itemId) is [var first, ..] => Tables.Object[first].GoodsRes,
        _ => "",
    };

    /// <summary>Marks an amount that the player lacks.</summary>
    public static string GetNotEnoughtStr(string str) => $"<color=#ff0000>{str}</color>";

    static int CopiesInGroup(int groupId)
    {
        var (objectIds, copies) = (Records.Runtime.ObjectsOfGroup(groupId), 0);
        for (var i = 0; i < objectIds.Count; i++) copies += Records.Market.GetObjectNums(objectIds[i]);
        return copies;
    }
}

public static class UILocalization
{
    /// <summary>The key's text as it stands, or the key itself when it has no text.</summary>
    public static string GetLanguage(string key)
    {
        if (Tables.Language.GetTable(KeyHash.Of(key)) is { } row) return row.Lang;

        GameLog.Warning($"Not found UILanguage {key}");
        return key;
    }
}
