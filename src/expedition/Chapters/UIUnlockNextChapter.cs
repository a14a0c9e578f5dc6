/// <summary>Presents the chapter whose id it is given; one tap unlocks it and sets off for its first level.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIUnlockNextChapter : CanvasWindow
{
    CfgChapterTable _table = null!;
    UIButton unlockButton = null!, buyButton = null!;

    ChapterGate Gate => new(_table);

    public override void OnCreate()
    {
        AddButtonListener("BtnClose", OnClickClose);
        buyButton = AddButtonListener("BtnBuy", OnClickBuy);
        unlockButton = AddButtonListener("BtnUnlock", OnClickBuy);
        _table = Tables.Chapter[(int)UserData!];
    }

    public override void OnRefresh()
    {
        GetUIComponent<UILabel>("UnlockInfo").Text = Gate.Requirement;
        GetUIComponent<UILabel>("TxtPrice").Text = $"{Gate.Price}";
        GetUIComponent<UILabel>("TxtChapterName").Text = _table.Title;
        unlockButton.Owner.Active = Gate.OwnsItem;
        buyButton.Owner.Active = !Gate.OwnsItem;
        GetUIComponent<UIImage>("SpIcon").Load(ChapterGate.PictureFolder + _table.ChapterIco);
        GetUIComponent<UIImage>("SpNewSeafoodIcon").Load($"UITexture/IconSeafood/{_table.ShowSeaFood}", ScaleSeafood);
    }

    static void OnClickClose() => UITools.CloseWindow<UIUnlockNextChapter>();

    void ScaleSeafood(UIImage image) => image.Owner.LocalScale = _table.ShowScale.ToVector3();

    void OnClickBuy()
    {
        if (!Gate.TryOpen(subReason: "")) return;
        OnClickClose();
        UITools.GetWindow<UIHome>()?.OnRefresh();
        LevelHelper.EnterLevel(Records.Level.LevelId);
    }
}
