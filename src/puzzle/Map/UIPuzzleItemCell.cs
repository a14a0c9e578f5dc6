/*
 * Shows one legend as a button whose look follows from comparing its id with the record's current
 * legend. The page calls Refresh to give it a legend and a place, and PlayAnim later, when the
 * page is in view, to drop the flag and play a pending unlock. Whether an unlock is pending is
 * shared through Records.Runtime.LastLegendId, which PlayAnim clears.
 */
using Corvane.Audio;

/// <summary>A legend's island on the sea chart: finished, current or locked.</summary>
public sealed class UIPuzzleItemCell
{
    const float FlagDropsFrom = 320, FlagRestsAt = 120, UnlockDelay = 0.5f, UnlockSeconds = 0.35f;

    readonly SceneObject goItem, goLock, goFinish, tranFlag, imgPumpTip;
    readonly UILabel txtState;
    readonly UIImage imgBtn;
    readonly UIGroup canvasUnlock;
    CfgLegendlistTable? tabLegend;

    public UIPuzzleItemCell(SceneObject instance)
    {
        goItem = instance;
        goItem.LocalScale = Vector3.One;
        txtState = goItem.Child("TextBg/TextName")!.Get<UILabel>();
        // Found by its template name, which Refresh replaces with the legend's own, so the lookup
        // has to come before the first Refresh.
        imgBtn = goItem.Child("BtnItem")!.Get<UIImage>();
        imgBtn.Owner.Get<UIButton>().Clicked += OnBtnItem;
        goLock = goItem.Child("LockBg")!;
        goFinish = goItem.Child("FinishBg")!;
        tranFlag = goItem.Child("CurrentFlag")!;
        canvasUnlock = goItem.Child("UnlockBg")!.Get<UIGroup>();
        imgPumpTip = goItem.Child("PumpTip")!;
    }

    public bool IsEmpty { get; private set; } = true;

    static int CurrentId => Records.Puzzle.currentLegendId;

    /// <summary>The legend that the player entered last has been completed since.</summary>
    static bool IsUnlockDue => Records.Runtime.LastLegendId is > 0 and var last && last < CurrentId;

    // The last legend stays the record's current one after it is complete, as it has no successor.
    bool IsCurrent => tabLegend?.Id == CurrentId && !Records.Puzzle.HasCompleteLegend(CurrentId);

    /// <summary>What a legend's button is called, for guides to point at.</summary>
    public static string NameOf(int legendId) => $"puzzleItemBtn{legendId}";

    public void Refresh(int legendId, Vector3 pos)
    {
        tabLegend = Tables.Legendlist[legendId];
        txtState.Text = tabLegend.LegendName;
        imgBtn.Owner.Name = NameOf(legendId);
        imgBtn.Load($"UITexture/IconPuzzle/{tabLegend.SitePic}", image => image.SetNativeSize());

        // With 5 as the current legend, 6 is locked and 4 is finished. Legend 5 is neither until
        // it is complete, and from then on it counts as finished.
        goLock.Active = legendId > CurrentId;
        goFinish.Active = !goLock.Active && !IsCurrent;
        canvasUnlock.Owner.Active = IsCurrent && IsUnlockDue;
        // The flag stays hidden until PlayAnim, so that its drop is seen and not just its resting
        // place.
        tranFlag.Active = false;
        PumpTips();

        goItem.LocalPosition = pos;
        goItem.Active = true;
        IsEmpty = false;
    }

    public void PlayAnim()
    {
        if (!IsCurrent) return;

        tranFlag.KillTweens();
        tranFlag.LocalPosition = new(0, FlagDropsFrom, 0);
        tranFlag.Active = true;
        tranFlag.MoveLocalY(FlagRestsAt, 0.2f).Eased(Ease.OutSine).Delayed(0.1f);
        if (!IsUnlockDue) return;

        // Cleared before the sequence starts, so a further call during the animation does not
        // start it again. A last legend of 4 with 5 current makes an unlock due; 0 does not.
        Records.Runtime.LastLegendId = 0;
        Tween.Sequence()
            .Wait(UnlockDelay)
            .Then(() => AudioManager.Instance.PlaySound("Audio/UI/unlock"))
            .Then(canvasUnlock.Owner.Scale(2, UnlockSeconds).Eased(Ease.InQuad))
            .With(canvasUnlock.Fade(0, UnlockSeconds).Eased(Ease.InQuad))
            .TiedTo(goItem);
    }

    public void SetEmpty()
    {
        // The legend stays set, so an emptied button can still count as current. Callers have to
        // check IsEmpty before PlayAnim.
        IsEmpty = true;
        goItem.Active = false;
    }

    public void OnDestroy() => imgBtn.Unload();

    void PumpTips() => imgPumpTip.ShowPulsing(IsCurrent && DataPuzzle.PumpTips());

    void OnBtnItem()
    {
        if (tabLegend is not { Id: var id }) return;

        var record = Records.Puzzle;
        // The order decides. A guide enters the puzzle whatever the legend's state, a completed
        // legend opens its clue board, and a locked one ignores the tap. An open legend goes to
        // its puzzle if it is among the scanned ones, and to its conversation if not.
        if (GuideManager.Instance.IsInGuiding) record.ReqEnterPuzzle(id);
        else if (record.HasCompleteLegend(id)) UITools.OpenWindow<UIClue>(new object[] { id, true, false, UIClue.NoNewClue, false });
        else if (id > CurrentId) return;
        else if (record.ScanLegendIds.Contains(id)) record.ReqEnterPuzzle(id);
        else UITools.OpenWindow<UIConversation>(id);
    }
}
