// The item that a room gives once it is bought and full.
public sealed partial class UIExhibitionArea
{
    const float BadgeFadeSeconds = 0.2f;

    public SceneObject rewardObj = null!, rewardedText = null!;
    public UIButton rewardButton = null!;
    public UISprite rewardImage = null!;
    public UILabel rewardText = null!;

    /// <summary>
    /// Stays 0 until SetRewardState finds a first item in the room's pool.
    /// </summary>
    int rewardID;

    /// <summary>
    /// Looked up afresh at each use. The ID may have no row, so users test for null.
    /// </summary>
    CfgItemTable? RewardItem => Tables.Item.Find(rewardID);

    // What was found is a part of the pool, with each trophy once.
    bool IsComplete =>
        dataExhibitionHall.UnlockedTrophysInExhibition(ExhibitionID).Count == dataExhibitionHall.TrophysInExhibition(ExhibitionID).Count;

    public void ClickReward()
    {
        if (RewardItem is { } item) UITools.Overlay?.ShowExhibitionRewardInfo(item);
    }

    public void SetRewardActive(bool isActive)
    {
        if (rewardObj.Find<UIGroup>() is not { } badge) return;
        // A fade still running from an earlier call would pull the alpha against the new one.
        badge.KillTweens();
        badge.Fade(isActive ? 1 : 0, BadgeFadeSeconds);
        // Changes at once and not with the fade, so a badge that is fading out no longer takes
        // clicks.
        badge.BlocksRaycasts = isActive;
    }

    void SetRewardState()
    {
        // Only the first item of the pool counts. A null or empty pool does not match, and the
        // method then changes nothing.
        if (TargetTable.ItemPool is not [var first, ..]) return;
        rewardID = first;
        if (RewardItem is { } item) rewardImage.SpriteName = item.Icon;

        var earned = AreaState == EExhibitionState.Opened && IsComplete;
        // A reward counts as taken only in a room that has earned it. An opened room with 5 of 5
        // trophies that is not yet on the gained list goes on to GiveReward.
        var taken = earned && dataExhibitionHall.GetGainedRewardExhibitions().Contains(ExhibitionID);
        SetRewardTextState(taken);
        if (earned && !taken) GiveReward();
    }

    void SetRewardTextState(bool rewarded)
    {
        rewardText.Owner.Active = !rewarded;
        rewardedText.Active = rewarded;
    }

    void GiveReward()
    {
        // Asked before GainReward, so that the answer tells what the player owned without this
        // grant.
        var owned = dataExhibitionHall.AllGainedRewardAndUnlockChapterItem().Contains(rewardID);
        dataExhibitionHall.GainReward(ExhibitionID);
        // The gain is already recorded here, so a reward without a table row is not tried again on
        // the next visit.
        if (RewardItem is not { } item) return;
        if (owned) PayInCoins(item);
        else Present(item);
    }

    void Present(CfgItemTable item)
    {
        QuarloSdkUtilsReporterCommon.quarlo_game_itemflow(itemtype: 4, item.Id, item.ItemName, addorreduce: 1, ichange: 1,
            itemleft: 1, "展馆获得", $"{ExhibitionID}", "原因2", moneytype: 0, mchange: 0, isbind: 0);
        UITools.Overlay?.ShowExhibitionReward(new(item.ItemName, item.Icon, item.GainDes, isExchangeCoin: false, CloseAction: null));
    }

    void PayInCoins(CfgItemTable item)
    {
        // The coins are credited before the popup opens. Closing it only sends the message that
        // makes the hall window fly coins from this room, so nothing is lost if the popup is never
        // closed.
        Records.Player.AddCoins(item.Value, "解锁道具转换", "");
        var note = $"{item.ItemName}已拥有，已兑换成等价金币";
        UITools.Overlay?.ShowExhibitionReward(new($"+{item.Value}", "", note, isExchangeCoin: true, FlyCoins));

        void FlyCoins() =>
            EventManager.Instance.SendMessage(new DataExhibitionHall.ExhibitionRewardCoin { tran = Owner, RewardNum = item.Value });
    }
}
