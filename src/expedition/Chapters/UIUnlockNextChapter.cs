/// <summary>Presents the chapter whose id it is given; one tap unlocks it and sets off for its first level.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIUnlockNextChapter : CanvasWindow
{
    UILabel _txtPrice = null!, _txtChapterName = null!, _unlockInfo = null!;
    UIImage imgSeaFood = null!, imgNextChapter = null!;
    CfgChapterTable _table = null!;
    UIButton unlockButton = null!, buyButton = null!;

    /// <summary>
    /// Made afresh from the row on each read, so price and ownership are asked for anew each time.
    /// It needs _table, which OnCreate sets last.
    /// </summary>
    ChapterGate Gate => new(_table);

    public override void OnCreate()
    {
        AddButtonListener("BtnClose", OnClickClose);
        buyButton = AddButtonListener("BtnBuy", OnClickBuy);
        // Both buttons run OnClickBuy; OnRefresh shows just one of them, chosen by OwnsItem.
        unlockButton = AddButtonListener("BtnUnlock", OnClickBuy);
        _txtPrice = GetUIComponent<UILabel>("TxtPrice");
        _txtChapterName = GetUIComponent<UILabel>("TxtChapterName");
        _unlockInfo = GetUIComponent<UILabel>("UnlockInfo");
        imgSeaFood = GetUIComponent<UIImage>("SpNewSeafoodIcon");
        imgNextChapter = GetUIComponent<UIImage>("SpIcon");
        // The opener must pass the chapter id as a boxed int, since a null or another type throws
        // here.
        _table = Tables.Chapter[(int)UserData!];
    }

    public override void OnRefresh()
    {
        _unlockInfo.Text = UITools.GetLanguage(Gate.RequirementKey, Gate.ItemName);
        _txtPrice.Text = $"{Gate.Price}";
        _txtChapterName.Text = _table.Title;
        unlockButton.Owner.Active = Gate.OwnsItem;
        buyButton.Owner.Active = !Gate.OwnsItem;
        imgNextChapter.Load(ChapterGate.PictureFolder + _table.ChapterIco);
        imgSeaFood.LoadIcon(_table.ShowSeaFood, OnHandleCompletedSeafood);
    }

    static void OnClickClose() => UITools.CloseWindow<UIUnlockNextChapter>();

    void OnHandleCompletedSeafood(UIImage image) => image.Owner.LocalScale = _table.ShowScale.ToVector3();

    void OnClickBuy()
    {
        // A refusal leaves the window open and the level unentered.
        if (!Gate.TryOpen(subReason: "")) return;
        OnClickClose();
        // The home window may not be open, in which case there is nothing to redraw.
        UITools.GetWindow<UIHome>()?.OnRefresh();
        // Read only after TryOpen has succeeded, so a change that it makes to the record counts.
        LevelHelper.EnterLevel(Records.Level.LevelId);
    }
}
