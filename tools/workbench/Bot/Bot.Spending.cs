/*
 * Weighs prices against the player's coins to decide whether the market, the hall or the pit is
 * worth a trip, and then carries out the steps there. Most prices go through IsWorth, which
 * compares them with Spare, the coins left once the next chapter's key is set aside. Trade and
 * WorkPit do one piece of business per call, so they have to be called again until they leave.
 * _hasTraded and _trophiesShown carry the outcome of a visit into later decisions.
 */
using static TaskManager;

namespace LowTide.Workbench;

// What a sensible player does with coins: the next coast comes first, then what a task asks for, then what is cheap.
public sealed partial class Bot
{
    /// <summary>It starts to save for the next coast this many levels ahead.</summary>
    const int LevelsOfSaving = 2;

    /// <summary>What is merely nice to have may cost this much of the spare coins.</summary>
    const float TreatShare = 0.5f;

    const float RoomyWarehouse = 0.6f;

    /// <summary>
    /// Set when Trade leaves; from then on stall work alone is no reason for WantsMarket to go
    /// back.
    /// </summary>
    bool _hasTraded;
    int _trophiesShown;

    static long Coins => Records.Player.Coins;

    /// <summary>The item that opens the next chapter, if there is one.</summary>
    static CfgItemTable? NextKey => Tables.Chapter.Find(Records.Level.ChapterId + 1) is { } next ? Tables.Item[next.UnlockItem] : null;

    /// <summary>
    /// Zero when there is no next chapter or its key is already among the gained rewards, so
    /// nothing is held back.
    /// </summary>
    static int NextChapterPrice =>
        NextKey is { } key && !Records.Hall.AllGainedRewardAndUnlockChapterItem().Contains(key.Id) ? key.Value : 0;

    /// <summary>
    /// If the chapter ends at level 20, saving starts at level 19: 20 - 19 = 1 is below 2, but 18
    /// gives 2.
    /// </summary>
    bool IsSaving => IsCareless
        ? Records.Level.NeedUnlockNextChapter
        : LevelHelper.GetLastLevelId(Records.Level.ChapterId) - Records.Level.LevelId < LevelsOfSaving;

    long Spare => IsSaving ? Coins - NextChapterPrice : Coins;

    /// <summary>
    /// With 1000 coins and a key at 800, Spare is 200: a need may cost 200, a treat 100. Spare can
    /// be negative, and then only what is free passes.
    /// </summary>
    bool IsWorth(long price, bool needed) => price == 0 || price <= (needed || IsCareless ? Spare : Spare * TreatShare);

    bool WantsMarket => UITools.GetUnlocked(UnlockType.FishMarket)
        && (Records.Market.IsHouseFull() || !_hasTraded && HasStallWork || BoxToBuy() is not null || WantsExpansion);

    static bool HasStallWork => Records.Market.HasReward() || Enumerable.Range(1, Records.Market.GetPageUnlockMaxNum()).Any(CanFill);

    bool WantsExpansion
    {
        get
        {
            var market = Records.Market;
            if (market.HouseLevel >= market.GetHouseLevelMax()) return false;

            var price = Tables.Warehouse[market.HouseLevel].Price;
            // A video helps only if the coins held are below the price; coins that are merely
            // being saved do not count as short.
            if (market.IsHouseFull() || Goal is TaskType.UpgradeWareHouse or TaskType.UpgradeWareHouse_State)
                return IsWorth(price, needed: true) || WatchesVideos && Coins < price && market.TodayHouseTimes < Constants.BuyWareHouse;
            var isTempted = IsCareless || market.GetLayObjects().Count > market.GetStoreMaxNum() * RoomyWarehouse;
            return isTempted && IsWorth(price, needed: false);
        }
    }

    static CfgConstantTable Constants => UITools.GetConstant();

    bool WantsHall => UITools.GetUnlocked(UnlockType.Collection) && (!IsCareless || LevelHelper.AllLevelCompleted())
        && (Records.Puzzle.RewardTrophyIds.Count != _trophiesShown || ExhibitionsToBuy().Count > 0 || WantsPiggyBank);

    static bool WantsPiggyBank => Records.Hall.OnlineIncomeStage() switch
    {
        DataExhibitionHall.EOnlineIncomeStage.FullTime => true,
        DataExhibitionHall.EOnlineIncomeStage.HintTime => Goal == TaskType.GainExhibitionIncome,
        _ => false,
    };

    /// <summary>The trip to a pit is worth it for two pumps, or for one if there is little else left to do.</summary>
    bool WantsPit => UITools.GetUnlocked(UnlockType.PumpWater) && CanPump(LevelHelper.AllLevelCompleted() ? 1 : 2);

    static CfgLegendlistTable? OpenLegend =>
        Records.Puzzle.HasCompleteLegend(Records.Puzzle.currentLegendId) ? null : Tables.Legendlist.Find(Records.Puzzle.currentLegendId);

    bool CanPump(int times)
    {
        if (OpenLegend is not { } legend || Records.Market.IsHouseFull()) return false;

        // Only missing items are priced: at 3 a pump, two pumps with 4 held leave 6 - 4 = 2 to pay
        // for.
        var price = legend.Costs().Sum(cost => cost.ItemType switch
        {
            ItemType.None => 0,
            ItemType.Res => cost.Num * times,
            _ => Math.Max(0, cost.Num * times - UITools.GetItemNum(cost.ItemType, cost.ItemId)) * Tables.Object[cost.ItemId].PitValue,
        });
        return IsWorth(price, needed: LevelHelper.AllLevelCompleted());
    }

    /// <summary>
    /// Take comes before Where, so if the first locked area fails the test, the list is empty and
    /// no later area is tried.
    /// </summary>
    List<int> ExhibitionsToBuy() =>
    [
        .. Records.Hall.GetPlayableAreaID().Except(Records.Hall.GetUnlockedAreaID()).Take(1).Where(id =>
            (Records.Hall.UnlockedTrophysInExhibition(id).Count > 0 || Goal == TaskType.UnlockExhibition_State && GoalParam[0] == id)
            && IsWorth(Tables.Exhibition[id].Cost, needed: true)),
    ];

    CfgGoodsboxTable? BoxToBuy()
    {
        var market = Records.Market;
        var needed = Goal is TaskType.BuyObjectBox or TaskType.BuyObjectBox_State or TaskType.ShelfAllUnlocked;
        // TryBuyGrid comes last, so it is called only for a needed box that the coins cannot
        // cover.
        return Tables.Goodsbox.GetValues().Find(box =>
            box.Shelf <= market.GetPageUnlockMaxNum() && market.GetGridUnlockState(box.Id) == DataFishMarket.Buyable
            && (IsWorth(box.Price, needed) || needed && WatchesVideos && Coins < box.Price && market.TryBuyGrid(box.Id, force: true)));
    }

    /// <summary>One thing at the stall, or else the way out. It stays for as long as there is something to do without waiting.</summary>
    void Trade()
    {
        OpenMarket();
        if (HasStallWork) TendMarket();
        else if (BoxToBuy() is { } box) BuyBox(box);
        else if (WantsExpansion) ExpandWarehouse();
        else if (Records.Market.IsHouseFull()) MakeRoom();
        else
        {
            _hasTraded = true;
            LeaveMarket();
        }
    }

    void MakeRoom()
    {
        var market = Records.Market;
        // Without a video sale, this waits for a reward, which the next Trade collects as stall
        // work.
        var hasCooledDown = TimeUtil.GetNowUnixTimeSeconds() - market.LastAutoTime > Constants.SellCD;
        if (WatchesVideos && hasCooledDown && market.TodayAutoTimes < Constants.SellLimit) SellByVideo();
        else WaitFor(market.HasReward);
    }

    void SeeToHall()
    {
        VisitHall(ExhibitionsToBuy());
        // Recorded after the visit, so that WantsHall sees a difference only once the trophy count
        // changes again.
        _trophiesShown = Records.Puzzle.RewardTrophyIds.Count;
    }

    void WorkPit()
    {
        // WantsPit usually asks for two pumps before a trip, but once here a single affordable one
        // is enough to go on.
        var isDry = OpenLegend?.Id != Records.Runtime.LastLegendId || Records.Market.IsHouseFull();
        if (!isDry && WatchesVideos && Records.Puzzle.TryFreePump()) Pump(free: true);
        else if (!isDry && CanPump(times: 1)) Pump(free: false);
        else LeavePit();
    }
}
