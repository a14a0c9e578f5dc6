/// <summary>One shelf of the warehouse's list. Its icons give their loads back when they are destroyed.</summary>
public sealed class UIWareHouseCell : UIListCell
{
    const float IconBox = 250;

    /// <summary>
    /// Looked up at the first SetData and kept, since the list hands the same cell out for one row
    /// after another.
    /// </summary>
    SceneObject[]? goItems;

    public bool IsEmpty { get; private set; } = true;

    public static string GetSizeBg(int size) => size switch
    {
        1 => "Booth_bg16",
        2 => "Booth_bg15",
        3 => "Booth_bg14",
        _ => "Booth_bg13",
    };

    public static string GetSizeName(int size) => UITools.GetLanguage($"UICommon_ObjectSize{size}");

    /// <summary>
    /// The item needs an id for each place, which the padding in UIWareHouse.RefreshRows provides.
    /// </summary>
    public void SetData(UIWareHouse.WareHouseItem item)
    {
        goItems ??= InitCompotent();
        for (var i = 0; i < goItems.Length; i++) Show(goItems[i], item.ObjectIds[i]);
        (IsEmpty, Owner.Active) = (false, true);
    }

    public void SetEmpty() => (IsEmpty, Owner.Active) = (true, false);

    static void Show(SceneObject place, int objectId)
    {
        var filled = objectId > UIWareHouse.EmptyPlace;
        // A missing place disappears altogether, while an empty one stays and shows its Empty
        // child. Both switches are set each time, because a reused cell still carries its last
        // row.
        place.Active = objectId != UIWareHouse.NoPlace;
        place.Child("Empty")!.Active = !filled;
        place.Child("Fill")!.Active = filled;
        // Stops before the table lookup, as 0 and -1 are no object ids.
        if (!filled) return;

        var find = Tables.Object[objectId];
        place.Child("Fill/IconItem")!.Get<UIImage>().LoadIcon(find.GoodsRes, Fit);
        place.Child("Fill/Flag")!.Get<UISprite>().SpriteName = GetSizeBg(find.Size);
        place.Child("Fill/Flag/TextFlag")!.Get<UILabel>().Text = GetSizeName(find.Size);
        place.Child("Fill/Price/TextPrice")!.Get<UILabel>().Text = $"{find.Price}";
    }

    static void Fit(UIImage icon) => icon.Owner.LocalScale = new Vector2(UITools.CalSpriteScale(icon, IconBox, IconBox, 1)).WithZ(1);

    /// <summary>
    /// The children count from 1, so goItems[0] is Item1.
    /// </summary>
    SceneObject[] InitCompotent() => [.. Enumerable.Range(1, UIWareHouse.PlacesInRow).Select(number => Owner.Child($"Item{number}")!)];
}
