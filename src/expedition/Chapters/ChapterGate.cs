using Corvane.Audio;

/// <summary>What it takes to open a chapter: its item, or else that item's value in coins.</summary>
public readonly struct ChapterGate(CfgChapterTable chapter)
{
    public const string PictureFolder = "UITexture/IconChapterBg/";

    public bool IsWaiting => Records.Level.NeedUnlockNextChapter && chapter.Id == Records.Level.ChapterId + 1;

    public bool OwnsItem => Records.Hall.AllGainedRewardAndUnlockChapterItem().Contains(chapter.UnlockItem);

    public int Price => Item.Value;

    /// <summary>The key of a text that takes <see cref="ItemName"/>.</summary>
    public string RequirementKey => OwnsItem ? "UIChapter_HaveItem" : "UI_ChapterUnlock";

    public string ItemName => Item.ItemName;

    CfgItemTable Item => Tables.Item[chapter.UnlockItem];

    /// <param name="subReason">For the analytics of a payment in coins.</param>
    public bool TryOpen(string subReason)
    {
        if (!IsWaiting) return false;

        var free = OwnsItem;
        if (!free && !Records.Player.CostCoin(Price, "章节解锁", subReason))
        {
            UITools.ShowTips("Tips_NoMoney");
            return false;
        }
        Records.Level.UnlockChapter(chapter.Id);
        if (free) ReportItemUsed();
        AudioManager.Instance.PlaySound("Audio/UI/unlock");
        return true;
    }

    void ReportItemUsed() => QuarloSdkUtilsReporterCommon.quarlo_game_itemflow(
        itemtype: 4, chapter.UnlockItem, ItemName, addorreduce: 0, ichange: 1, itemleft: 0, "章节消耗", "原因", "原因2",
        moneytype: 0, mchange: 0, isbind: 0);
}
