/// <summary>Deeds that may count towards a task, and news of the task chain.</summary>
public static class TaskEvent
{
    public sealed class FinishLevel : IEventMessage
    {
        public int ChapterId;
        public int LevelId;
    }

    /// <summary>One id for each packed object.</summary>
    public sealed class GainObjects : IEventMessage
    {
        public List<int> ObjectIds = [];
    }

    public sealed class SellObject : IEventMessage
    {
        public int ObjectId;
    }

    public sealed class ClaimItem : IEventMessage
    {
        public int ItemId;
        public int ItemNum;
    }

    public sealed class BuyObjectBox : IEventMessage
    {
        public int BoxId;
    }

    public sealed class UpgradeWareHouse : IEventMessage;

    /// <summary>Carries the number of open shelves plus one.</summary>
    public sealed class ShelfAllUnlocked : IEventMessage
    {
        public int ShelfId;
    }

    public sealed class UnlockExhibitionArea : IEventMessage
    {
        public int exhibitionID;
    }

    public sealed class ExhibitionGainIncome : IEventMessage
    {
        public int price;
    }

    public sealed class OnRewardTrophy : IEventMessage;

    public sealed class OnTaskProgressUpdate : IEventMessage;

    public sealed class OnAllTasksFinished : IEventMessage;
}
