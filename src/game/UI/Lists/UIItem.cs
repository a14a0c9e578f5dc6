/// <summary>An item's icon, with a count.</summary>
public sealed class UIItem : Component
{
    public UISprite _spIcon = null!;
    public UILabel _txtNum = null!;

    /// <summary>An item that the table lacks is shown without an icon.</summary>
    public void Init(int itemId, int num)
    {
        _spIcon.SpriteName = Tables.Item.GetTable(itemId)?.Icon ?? "";
        _txtNum.Text = $"x{num}";
    }
}
