/// <summary>The cheat panel of debug builds.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIGM : CanvasWindow
{
    const string Reason = "GM";

    UIInputField _inputField = null!;

    public override void OnCreate()
    {
        _inputField = GetUIComponent<UIInputField>("InputField");
        AddButtonListener("BtnAddCoin", OnAddCoin);
        AddButtonListener("BtnAddEnergy", OnAddEnergy);
        AddButtonListener("BtnClose", OnClickClose);
        AddButtonListener("BtnClearWareHouse", OnClickClearWareHouse);
        AddButtonListener("BtnClearClueRecord", OnClickClearClueRecord);
        AddButtonListener("BtnClearExhibition", OnClickClearExhibitionData);
        AddButtonListener("BtnMaxLevel", OnClickClearLevel);
        AddButtonListener("BtnMaxLegend", OnClickClearLegend);
        AddButtonListener("BtnUnlockNewChapter", OnClickNewLevel);
    }

    static void OnClickClose() => UITools.CloseWindow<UIGM>();

    static void OnClickClearWareHouse()
    {
        Records.Market.LayItems.Clear();
        Records.Market.SetDirty();
    }

    static void OnClickClearClueRecord()
    {
        Records.Puzzle.RewardTrophyIds.Clear();
        Records.Puzzle.ScanLegendIds.Clear();
        // Also marks the puzzle record dirty, which covers the two lists cleared above.
        JumpToLegend(DataPuzzle.FirstLegendId);
    }

    static void OnClickClearExhibitionData() => Records.Hall.Clear();

    static void OnClickClearLevel()
    {
        // The appended 1 gives Max a value even when the table has no chapters, where it would
        // otherwise throw. OnClickNewLevel then reads this chapter, picks its last level and marks
        // the record dirty.
        Records.Level.ChapterId = Tables.Chapter.GetKeys().Append(1).Max();
        OnClickNewLevel();
    }

    static void OnClickNewLevel()
    {
        var level = Records.Level;
        level.LevelId = LevelHelper.GetLastLevelId(level.ChapterId);
        level.SetDirty();
    }

    static void OnClickClearLegend()
    {
        var owned = Records.Puzzle.RewardTrophyIds;
        // Adds only what is missing: with 2 owned out of 1, 2 and 3, it adds 1 and 3. The spread
        // collects the result first, because Except is lazy and would otherwise read the list
        // while AddRange changes it.
        owned.AddRange([.. Tables.Trophy.GetKeys().Except(owned)]);
        JumpToLegend(DataPuzzle.AllDone);
    }

    /// <summary>
    /// Legend and area both take the one value, so it has to be meaningful for either, as the first
    /// id and the finished mark are.
    /// </summary>
    static void JumpToLegend(int legendAndAreaId)
    {
        Records.Puzzle.currentLegendId = Records.Puzzle.currentAreaId = legendAndAreaId;
        Records.Puzzle.SetDirty();
    }

    void OnAddCoin()
    {
        if (Amount() is not { } coins) return;
        // A negative amount is spent instead. Widening to long before negating lets even the
        // lowest int turn positive.
        if (coins > 0) RewardManager.Instance.ClaimReward(Reward.Coins(coins), Reason, "");
        else Records.Player.CostCoin(-(long)coins, Reason, "");
    }

    void OnAddEnergy()
    {
        if (Amount() is not { } energy) return;
        // Here the negation stays an int, so checked throws for the lowest int, which has no
        // positive counterpart.
        if (energy > 0) EnergyManager.Instance.AddEnergy(energy, updateRecoverTime: false);
        else EnergyManager.Instance.CostEnergy(checked(-energy));
    }

    /// <summary>
    /// Null, which makes both buttons do nothing, stands only for an empty field. Other text must
    /// be a whole number within int range, or the parse throws.
    /// </summary>
    int? Amount() => _inputField.Text == "" ? null : int.Parse(_inputField.Text);
}
