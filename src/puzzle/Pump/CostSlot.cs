/// <summary>One item of a pump's price, with how many of it the player holds.</summary>
sealed class CostSlot
{
    const float IconBox = 130, BadgeIconBox = 90, BadgeFrom = 120, BadgeTo = 240;

    readonly SceneObject _badge;
    readonly UILabel _amount;

    public CostSlot(SceneObject slot, Reward cost)
    {
        // Set before anything else, because IsUsed reads it. An unused slot is hidden and gets no
        // icons.
        Cost = cost;
        _badge = slot.Child("CostIcon")!;
        _amount = slot.Child("TextPrice")!.Get<UILabel>();
        slot.Active = IsUsed;
        _badge.Active = false;
        if (!IsUsed) return;

        ShowIcon(slot.Child("IconItem")!, IconBox);
        ShowIcon(_badge.Child("IconCost")!, BadgeIconBox);
        _badge.Child("TextCost")!.Get<UILabel>().Text = $"-{cost.Num}";
    }

    public Reward Cost { get; }

    public bool IsUsed => Cost.ItemType > ItemType.None;

    public int Owned => UITools.GetItemNum(Cost.ItemType, Cost.ItemId);

    /// <summary>What the missing ones cost in coins.</summary>
    public int TopUp => Math.Max(0, Cost.Num - Owned) * UnitValue;

    /// <summary>
    /// Coins for one missing item. With a value of 20, a price of 5 and 3 held, TopUp is 2 × 20 =
    /// 40. A group is valued by its first object, and an empty group falls through to 0.
    /// </summary>
    int UnitValue => Cost.ItemType switch
    {
        ItemType.Res => Tables.Item[Cost.ItemId].Value,
        ItemType.Object => Tables.Object[Cost.ItemId].PitValue,
        ItemType.Group when Records.Runtime.ObjectsOfGroup(Cost.ItemId) is [var first, ..] => Tables.Object[first].PitValue,
        _ => 0,
    };

    /// <param name="isPaying">Finds that have just been spent, or made up for with coins, still count as held.</param>
    public void Refresh(bool isPaying)
    {
        // With a price of 5 objects and none left after paying, this still shows 5/5 and not a
        // shortage.
        var held = isPaying && Cost.ItemType != ItemType.Res ? Math.Max(Owned, Cost.Num) : Owned;
        _amount.Text = held >= Cost.Num ? $"{held}/{Cost.Num}" : UITools.GetNotEnoughtStr($"{held}/{Cost.Num}");
        _badge.Active = false;
    }

    /// <summary>
    /// Rises from 120 to 240 after a short delay. The badge then stays visible until the next
    /// Refresh hides it.
    /// </summary>
    public Tween FlyBadge()
    {
        _badge.LocalPosition = new(0, BadgeFrom, 0);
        _badge.Active = true;
        return _badge.MoveLocalY(BadgeTo, 0.8f).Eased(Ease.Linear).Delayed(0.25f);
    }

    void ShowIcon(SceneObject icon, float box)
    {
        // The sprite goes in first, since the scale is worked out from the image.
        icon.Get<UISprite>().SpriteName = UITools.GetItemIcon(Cost.ItemType, Cost.ItemId);
        icon.LocalScale = new(UITools.CalSpriteScale(icon.Get<UIImage>(), box, box, 1));
    }
}
