/// <summary>A level's card in the chapter screen.</summary>
public sealed class UILevelCell : UIListCell
{
    public UIImage _imgLevel = null!;
    public UILabel _txtName = null!, _txtSerialNum = null!, _txtCost = null!;
    public UIButton _btnGo = null!;
    public SceneObject _goLock = null!, _goFinished = null!;

    UISelectChapter.LevelData _data = null!;
    Action<CfgLevelTable>? _onSelect;

    /// <summary>
    /// Lock and finish mark are read only here, so a change in the records shows when the list next
    /// fills the card.
    /// </summary>
    public void SetData(UISelectChapter.LevelData data, Action<CfgLevelTable> onSelect)
    {
        (_data, _onSelect) = (data, onSelect);
        var level = data.TableData;
        _imgLevel.Load(ChapterGate.PictureFolder + level.LevelRes);
        _txtSerialNum.Text = UITools.GetLanguage("UI_LevelID", level.ChapterId, level.LevelSerial);
        _txtName.Text = level.LevelTitle;
        _txtCost.Text = $"{level.ChanceTaken}";
        _goLock.Active = !LevelHelper.LevelUnlocked(level.Id);
        _goFinished.Active = LevelHelper.LevelFinished(level.Id);
    }

    /// <summary>
    /// Subscribed once here and not in SetData, which would add another handler each time the card
    /// is reused.
    /// </summary>
    protected override void OnCreate() => _btnGo.Clicked += OnGo;

    /// <summary>
    /// Before the first SetData there is no handler, and the argument isn't evaluated either, so
    /// the missing _data does no harm.
    /// </summary>
    void OnGo() => _onSelect?.Invoke(_data.TableData);
}
