public enum ItemType
{
    None,

    /// <summary>Counted by item id: coins and energy.</summary>
    Res,

    /// <summary>Copies of one object in the warehouse.</summary>
    Object,

    /// <summary>Any objects of one group.</summary>
    Group,
}

/// <summary>A grant or a cost. Tables write it as kind, id and amount: "Res_1001_200".</summary>
public record Reward(ItemType ItemType = ItemType.None, int ItemId = 0, int Num = 0)
{
    public bool IsCoins => ItemType == ItemType.Res && ItemId == global::ItemId.COIN;

    public static Reward Coins(int num) => new(ItemType.Res, global::ItemId.COIN, num);

    public static Reward Parse(ByteBuffer byteBuf) => ParseStr(byteBuf.ReadUTF());

    public static List<Reward> ParseList(ByteBuffer byteBuf) => CellParts.ReadList(byteBuf, ParseStr);

    protected static Reward ParseStr(string str)
    {
        var cell = new CellParts(str);
        var type = Enum.IsDefined(typeof(ItemType), cell.Text(0)) ? Enum.Parse<ItemType>(cell.Text(0)) : (ItemType)cell.Int(0);
        return new(type, cell.Int(1), cell.Int(2));
    }
}
