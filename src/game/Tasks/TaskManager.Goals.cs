// What counts towards each kind of goal. Null means that the task is not concerned.
public sealed partial class TaskManager
{
    /// <summary>The kinds that end in State also count what was done before the task began.</summary>
    public enum TaskType
    {
        FinishLevel = 101, // Parameters: chapter, level
        FinishLevel_State = 1011,
        GainObject = 102, // Size, object
        SellObject = 103, // Size, object
        ClaimItem = 104, // Item
        BuyObjectBox = 105, // Size
        BuyObjectBox_State = 1051,
        UpgradeWareHouse = 106,
        UpgradeWareHouse_State = 1061,
        ShelfAllUnlocked = 107, // Open shelves plus one
        UnlockExhibition_State = 110, // Exhibition
        GainExhibitionIncome = 111,
        CompleExhibitionArea_State = 112, // Exhibition
    }

    static int? ProgressFrom(CfgTaskTable task, IEventMessage message) => ((TaskType)task.Logic, message) switch
    {
        (TaskType.FinishLevel or TaskType.FinishLevel_State, TaskEvent.FinishLevel won) =>
            OneIf(Matches(task.Param[0], won.ChapterId) && Matches(task.Param[1], won.LevelId)),
        (TaskType.GainObject, TaskEvent.GainObjects packed) => packed.ObjectIds.Count(id => IsWantedObject(task, id)),
        (TaskType.SellObject, TaskEvent.SellObject sold) => OneIf(IsWantedObject(task, sold.ObjectId)),
        (TaskType.ClaimItem, TaskEvent.ClaimItem claimed) when claimed.ItemId == task.Param[0] => claimed.ItemNum,
        (TaskType.BuyObjectBox or TaskType.BuyObjectBox_State, TaskEvent.BuyObjectBox bought) =>
            OneIf(Matches(task.Param[0], Tables.Goodsbox.Find(bought.BoxId)?.BoxSize)),
        (TaskType.UpgradeWareHouse or TaskType.UpgradeWareHouse_State, TaskEvent.UpgradeWareHouse) => 1,
        (TaskType.ShelfAllUnlocked, TaskEvent.ShelfAllUnlocked shelf) => OneIf(shelf.ShelfId == task.Param[0]),
        (TaskType.UnlockExhibition_State, TaskEvent.UnlockExhibitionArea opened) => OneIf(opened.exhibitionID == task.Param[0]),
        (TaskType.GainExhibitionIncome, TaskEvent.ExhibitionGainIncome) => 1,
        (TaskType.CompleExhibitionArea_State, TaskEvent.OnRewardTrophy) => OneIf(Records.Hall.IsExhibitionComplete(task.Param[0])),
        _ => null,
    };

    static int? HeadStart(CfgTaskTable task) => (TaskType)task.Logic switch
    {
        TaskType.FinishLevel_State => OneIf(IsLevelPassed(task)),
        TaskType.BuyObjectBox => Shortfall(task, BoxesLeftToBuy(size: task.Param[0])),
        TaskType.UpgradeWareHouse => Shortfall(task, Records.Market.GetHouseLevelMax() - Records.Market.HouseLevel),
        TaskType.BuyObjectBox_State => Records.Market.GetUnlockGridNumBySize(task.Param[0]),
        TaskType.UpgradeWareHouse_State => Records.Market.HouseLevel - 1,
        TaskType.UnlockExhibition_State => OneIf(Records.Hall.GetUnlockedAreaID().Contains(task.Param[0])),
        TaskType.CompleExhibitionArea_State => OneIf(Records.Hall.IsExhibitionComplete(task.Param[0])),
        _ => null,
    };

    // A player who has bought so much that too little is left would be stuck on this task for good, and so on every later one.
    static int? Shortfall(CfgTaskTable task, int deedsLeft) => task.Target > deedsLeft ? task.Target - deedsLeft : null;

    static int BoxesLeftToBuy(int size) => Tables.Goodsbox.GetValues()
        .Count(box => Matches(size, box.BoxSize) && Records.Market.GetGridUnlockState(box.Id) != DataFishMarket.Owned);

    static int? OneIf(bool done) => done ? 1 : null;

    // A parameter of 0 asks for nothing in particular.
    static bool Matches(int wanted, int? actual) => wanted == 0 || wanted == actual;

    static bool IsWantedObject(CfgTaskTable task, int objectId) =>
        Matches(task.Param[0], Tables.Object.Find(objectId)?.Size) && Matches(task.Param[1], objectId);

    static bool IsLevelPassed(CfgTaskTable task)
    {
        var (chapterId, levelId, reached) = (task.Param[0], task.Param[1], Records.Level);
        EngineLog.Info($"新任务是通关新关卡::{task.Logic},目标章节id::{chapterId},目标章节level::{levelId}");
        EngineLog.Info($"当前章节ID::{reached.ChapterId}，当前level::{reached.LevelId}");
        return LevelHelper.ChapterFinished(chapterId) || (chapterId == reached.ChapterId && levelId < reached.LevelId);
    }
}
