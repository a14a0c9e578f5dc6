/*
 * Shows one entry of the chapter list on a card that the list reuses. SetData stores the entry
 * with the list's two callbacks, and Refresh then works out from the player's records which parts
 * of the card to show. Clicks on the card or its go button are passed on to the list, but
 * unlocking is handled here through ChapterGate, followed by another Refresh.
 */
using Corvane.Resource;

/// <summary>A chapter's card: open, waiting to be unlocked, locked, or still to come.</summary>
public sealed class UIChapterCell : UIListCell
{
    public const float DefaultCellSize = 304, DetailedCellSize = 400;

    public UIImage _imgChapter = null!;
    public UILabel _txtSerial = null!, _txtName = null!, _txtProgress = null!, _txtPrice = null!, _txtDetail = null!;
    public UILabel unlockItemInfo = null!;
    public UIButton _btnGo = null!, _btnCellUnlocked = null!, _btnCellLocked = null!, _btnUnlock = null!;
    public SceneObject _goFinished = null!, _goLock = null!, _goComingSoon = null!, _goNew = null!, _goWaitUnlock = null!, costCoin = null!;

    Action<int> _onClickLevel = null!, _onClickCell = null!;
    /// <summary>
    /// Loaded when a chapter is first unlocked on this card, then kept for later unlocks until the
    /// card is destroyed.
    /// </summary>
    AssetOperationHandle _unlockEffect;
    float _requirementHeight;

    public UISelectChapter.ChapterData Data { get; private set; } = null!;

    public void SetData(UISelectChapter.ChapterData data, Action<int> onClickLevel, Action<int> onClickCell)
    {
        (Data, _onClickLevel, _onClickCell) = (data, onClickLevel, onClickCell);
        // A reused card must not show the mark or play the effect of an unlock that happened
        // earlier.
        Refresh(showNew: false);
    }

    public bool WaitingUnlock() => Data.TableData is { } chapter && new ChapterGate(chapter).IsWaiting;

    public void Refresh(bool showNew)
    {
        var chapter = Data.TableData;
        // The closing card has no row and takes the next number: if the highest chapter is 12, it
        // shows 13.
        var id = chapter?.Id ?? LevelHelper.GetMaxChapterId() + 1;
        var (open, waiting) = (chapter is not null && LevelHelper.ChapterUnlocked(id), WaitingUnlock());
        _txtSerial.Text = UITools.GetLanguage("UI_ChapterID", id);
        _txtDetail.Text = chapter?.Description ?? "";
        _goComingSoon.Active = Data.IsComingSoon;
        _goFinished.Active = open && LevelHelper.ChapterFinished(id);
        _txtName.Owner.Active = _txtProgress.Owner.Active = open;
        _goNew.Active = open && showNew;
        _goWaitUnlock.Active = waiting;
        _btnGo.Owner.Active = !Data.IsComingSoon && !waiting;
        // The go button stays visible on a locked chapter, so locked means that it is shown though
        // the chapter isn't open. Waiting and coming-soon cards get no lock.
        _goLock.Active = _btnGo.Owner.Active && !open;
        // What follows needs a row; the closing card has its name and progress hidden already.
        if (chapter is null) return;

        _imgChapter.Load(ChapterGate.PictureFolder + chapter.ChapterRes);
        _txtName.Text = chapter.Title;
        _txtProgress.Text = $"{LevelHelper.GetChapterProgress(id)}/{chapter.NumLevel}";
        if (waiting) ShowRequirement(new(chapter));
        if (showNew) PlayUnlockEffect();
    }

    protected override void OnCreate()
    {
        _btnGo.Clicked += OnClickLevel;
        _btnCellLocked.Clicked += OnClickCell;
        _btnCellUnlocked.Clicked += OnClickCell;
        _btnUnlock.Clicked += OnClickUnlock;
        _requirementHeight = unlockItemInfo.UIRect.AnchoredPosition.Y;
    }

    protected override void OnDestroy() => _unlockEffect.Release();

    void ShowRequirement(ChapterGate gate)
    {
        var line = unlockItemInfo.UIRect;
        costCoin.Active = !gate.OwnsItem;
        // With the item in hand the coin price is hidden and the line moves to 0. Otherwise the
        // height saved in OnCreate is put back, as an earlier chapter may have moved it.
        line.AnchoredPosition = line.AnchoredPosition with { Y = gate.OwnsItem ? 0 : _requirementHeight };
        unlockItemInfo.Text = string.Format(UILocalization.GetLanguage(gate.RequirementKey), gate.ItemName);
        _txtPrice.Text = $"{gate.Price}";
    }

    void PlayUnlockEffect()
    {
        if (!_unlockEffect.IsValid) _unlockEffect = ResourceManager.Instance.LoadAssetSync<Template>("Particle/F_UI_Unlock_04");
        (_unlockEffect.AssetObject as Template)?.Spawn(Owner);
    }

    void OnClickLevel()
    {
        Refresh(showNew: false);
        // The row can't be null here, because Refresh hides this button on the closing card.
        _onClickLevel(Data.TableData!.Id);
    }

    void OnClickCell()
    {
        if (Data.TableData is { } chapter) _onClickCell(chapter.Id);
    }

    void OnClickUnlock()
    {
        // If the gate stays shut, the card is left as it is; TryOpen itself tells the player when
        // coins are short.
        if (Data.TableData is { } chapter && new ChapterGate(chapter).TryOpen($"{chapter.Id}")) Refresh(showNew: true);
    }
}
