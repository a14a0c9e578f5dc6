/*
 * Walks the task table along NextTask from the first row, then tests each row for its place in
 * that chain and for a goal within reach. Run sends the rows that have a next task to CheckGoal,
 * which relies on NamesWhatExists to hold the goal's parameters against the tables they refer to.
 */
using Corvane.Config;
using static TaskManager;

namespace LowTide.Workbench;

/// <summary>The tasks form one chain, and each has a goal that the game can count.</summary>
sealed class TasksCheck : Check
{
    protected override void Run()
    {
        HashSet<int> chain = [];
        var link = Tables.Task.Find(FirstTaskId);
        while (link is not null && chain.Add(link.Id)) link = Tables.Task.Find(link.NextTask);
        // Add refuses an id already met, so a loop such as 1, 2, 3, 2 stops with link still set
        // and fails here. An empty chain means that the first row is missing.
        Demand(link is null && chain.Count > 0, "Task: the chain does not run from row 1 to an end");

        foreach (var task in Tables.Task.GetValues())
        {
            Demand(chain.Contains(task.Id), task, "the chain never comes to it");
            if (task.NextTask == NoNextTask) Demand(task.Rewards is [{ ItemType: ItemType.None }], task, "the last row has a reward");
            else CheckGoal(task);
        }
        foreach (var kind in Enum.GetValues<TaskType>())
            Demand(Tables.Task.GetValues().Exists(task => task.Logic == (int)kind), $"Task: no row has the goal {kind}");
    }

    static int OpensAt(UnlockType feature) => Tables.Unlock.Find((int)feature)?.UnlockLevel ?? 0;

    /// <summary>
    /// An id of 0 stands for any row, so it needs no match.
    /// </summary>
    static bool AnyOr(AssetConfig table, int id) => id == 0 || table.ContainsKey(id);

    /// <summary>
    /// Param must have the shape that its goal expects, or the case falls through to false.
    /// Warehouse goals need a target below the number of levels: with 5 levels, a target of 4
    /// passes and 5 fails.
    /// </summary>
    static bool NamesWhatExists(CfgTaskTable task) => ((TaskType)task.Logic, task.Param) switch
    {
        (TaskType.FinishLevel or TaskType.FinishLevel_State, [var chapter, var level]) =>
            AnyOr(Tables.Chapter, chapter) && AnyOr(Tables.Level, level),
        (TaskType.GainObject or TaskType.SellObject, [var size, var id]) =>
            Tables.Level.GetValues().SelectMany(Pools.FindsOf).Any(find => find.IsCurrency != 1 && find.Matches(size, id)),
        (TaskType.ClaimItem, [ItemId.COIN]) => true,
        (TaskType.BuyObjectBox or TaskType.BuyObjectBox_State, [var size]) =>
            Tables.Goodsbox.GetValues().Count(box => box.BeforeUnlock > 0 && (size == 0 || box.BoxSize == size)) >= task.Target,
        (TaskType.UpgradeWareHouse or TaskType.UpgradeWareHouse_State, _) => task.Target < Tables.Warehouse.Count,
        (TaskType.ShelfAllUnlocked, [var shelf]) => shelf > 2 && shelf <= Records.Market.GetPageMaxNum() + 1,
        (TaskType.UnlockExhibition_State or TaskType.CompleExhibitionArea_State, [var id]) => Tables.Exhibition.ContainsKey(id),
        (TaskType.GainExhibitionIncome, _) => true,
        _ => false,
    };

    void CheckGoal(CfgTaskTable task)
    {
        Demand(task.Target > 0 && NamesWhatExists(task), task, "its Logic, Param and Target make no goal that can be reached");
        Demand(task.Rewards.TrueForAll(reward => reward.IsCoins), task, "its reward is not coins");
        if (task.Logic != (int)TaskType.ShelfAllUnlocked) return;

        // A shelf opens only once, and counts only while its task is current. No task but the first is current from the start.
        var isCounted = task.Id == FirstTaskId && OpensAt(UnlockType.Task) <= OpensAt(UnlockType.FishMarket);
        // Equal unlock levels pass, but tasks opening at 3 and the market at 2 fail even for the
        // first task.
        Demand(isCounted, task, "opening its shelf early makes it impossible");
    }
}
