/*
 * Shows one room and handles its purchase. SetContent binds the room to its table row and the hall
 * data, then works out the state, the reward, the booths and the canvas order; the other methods
 * rely on it having run. AreaState is derived from the saved data and decides which of the mask,
 * the price button and the note can be seen. UnlockArea pays and records the purchase,
 * RefreshState reads the result back, and OnPlayerFocus reveals new trophies.
 */
using Corvane.Audio;

/// <summary>One room of a hall: its booths, the wraps that it is under until it is bought, and its reward.</summary>
public sealed partial class UIExhibitionArea : Component
{
    const string UnlockReason = "展厅解锁";
    /// <summary>
    /// Places above the window's own canvas, where a higher one is drawn on top: the mask covers
    /// the booths and the door, while the wall and the reward stay above the mask.
    /// </summary>
    const int DoorOrder = 2, BoothOrder = 5, MaskOrder = 6, WallOrder = 10, RewardOrder = 11;

    public SceneObject boothsContent = null!, OpenMask = null!;
    public UIButton lockButton = null!;
    public UILabel unlockMoney = null!, ShowID = null!, areaName = null!;

    /// <summary>Stands in for the buy button while the room is not for sale yet.</summary>
    public SceneObject notOpenNote = null!;
    public UICanvas doorC = null!, wallC = null!, rewardC = null!, boothC = null!, maskC = null!;
    public Color wallMaskColor;
    public UIImage[] wallForMask = [];

    readonly List<UIExhibitionBooth> boothList = [];
    readonly List<SceneObject> npcPoints = [];
    DataExhibitionHall dataExhibitionHall = null!;

    public enum EExhibitionState { NotOpen, Locked, Opened }

    public int ExhibitionID { get; private set; }

    public CfgExhibitionTable TargetTable { get; private set; } = null!;

    public EExhibitionState AreaState { get; private set; }

    public IReadOnlyList<UIExhibitionBooth> Booths => boothList;

    public void SetContent(DataExhibitionHall data, int id)
    {
        (dataExhibitionHall, ExhibitionID, TargetTable) = (data, id, Tables.Exhibition[id]);
        ShowID.Text = $"{id}";
        areaName.Text = TargetTable.AreaName;
        SetAreaState();
        SetRewardState();
        SetUpBooths();
        // The room must have a child of this name, or the line throws.
        npcPoints.AddRange(Owner.Child("npcPoints")!.Children);
        SetCanvasOrder();
    }

    public void RefreshState() => SetAreaState();

    public List<SceneObject> GetNPCPoints() => npcPoints;

    public void UnlockArea()
    {
        // Keeps a room from being paid for twice, or before it is for sale.
        if (AreaState != EExhibitionState.Locked)
        {
            EngineLog.Error("尝试解锁一个不在解锁状态的展区");
            return;
        }
        // Payment comes first. When CostCoin refuses, the method returns before anything is
        // unlocked, sounded or reported.
        if (!Records.Player.CostCoin(TargetTable.Cost, UnlockReason, $"{ExhibitionID}"))
        {
            UITools.ShowTips("金币不够，无法解锁!");
            return;
        }
        dataExhibitionHall.UnlockNewArea(ExhibitionID);
        AudioManager.Instance.PlaySound("Audio/UI/unlock");
        // AreaState is not set in this method. The reward check sees the room as opened only once
        // RefreshState has run after the purchase.
        SetRewardState();
        QuarloSdkUtilsReporterCommon.quarlo_game_unlock(TargetTable.AreaName, $"{ExhibitionID}", UnlockReason);
    }

    /// <summary>Reveals the trophies that the player has not seen here before.</summary>
    public void OnPlayerFocus()
    {
        var shown = dataExhibitionHall.GetShowedReward();
        // Picks the trophies that are found but not yet shown. If 11 is shown, 12 is found and 13
        // is locked, only 12 is left.
        var fresh = boothList.FindAll(booth => !booth.Locked && !shown.Contains(booth.TrophyID));
        foreach (var booth in fresh) booth.ShowEffect();
        // Recorded as shown straight away, so the next focus leaves these booths alone.
        dataExhibitionHall.SetRewardShow(fresh.ConvertAll(booth => booth.TrophyID));
        if (fresh.Count > 0) AudioManager.Instance.PlaySound("Audio/UI/sparkle");
    }

    protected override void OnCreate()
    {
        lockButton.Clicked += UnlockArea;
        rewardButton.Clicked += ClickReward;
    }

    void SetUpBooths()
    {
        var found = dataExhibitionHall.UnlockedTrophysInExhibition(ExhibitionID);
        boothList.Clear();
        // Slots start hidden and only those with a trophy are switched on below, so a room may
        // have more slots than trophies.
        foreach (var slot in boothsContent.Children) slot.Active = false;
        foreach (var id in dataExhibitionHall.TrophysInExhibition(ExhibitionID))
        {
            var trophy = Tables.Trophy[id];
            // The table's ShowPos picks the slot by name: 3 means the child Booth_3. A trophy
            // without a slot is logged and skipped, so boothList can be shorter than the room's
            // trophy list.
            if (boothsContent.Child($"Booth_{trophy.ShowPos}") is not { } slot)
            {
                EngineLog.Error($"无法找到trophy的目标位置::{id},{trophy.ShowPos}");
                continue;
            }
            slot.Active = true;
            var booth = slot.Get<UIExhibitionBooth>();
            booth.SetContent(id, trophy, found.Contains(id));
            boothList.Add(booth);
        }
    }

    void SetAreaState()
    {
        // The unlocked list is asked first, so a room that is in both lists counts as Opened.
        AreaState = dataExhibitionHall.GetUnlockedAreaID().Contains(ExhibitionID) ? EExhibitionState.Opened
            : dataExhibitionHall.GetPlayableAreaID().Contains(ExhibitionID) ? EExhibitionState.Locked
            : EExhibitionState.NotOpen;
        SetUIState();
    }

    void SetUIState()
    {
        SetOpenMask(AreaState != EExhibitionState.Opened);
        notOpenNote.Active = AreaState == EExhibitionState.NotOpen;
        lockButton.Owner.Active = AreaState == EExhibitionState.Locked;
        if (AreaState == EExhibitionState.Locked) unlockMoney.Text = $"{TargetTable.Cost}";
    }

    void SetOpenMask(bool state)
    {
        OpenMask.Active = state;
        // The walls are tinted one by one along with the mask, and go back to white, which leaves
        // a picture's own colours unchanged.
        foreach (var wall in wallForMask) wall.Color = state ? wallMaskColor : Color.White;
    }

    void SetCanvasOrder()
    {
        UIExhibitionHall.Raise(doorC, DoorOrder);
        UIExhibitionHall.Raise(boothC, BoothOrder);
        UIExhibitionHall.Raise(maskC, MaskOrder);
        UIExhibitionHall.Raise(wallC, WallOrder);
        UIExhibitionHall.Raise(rewardC, RewardOrder);
    }
}
