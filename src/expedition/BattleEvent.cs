/// <summary>
/// What the beach, its screens, the guide and the sand pit tell each other. A name says who sends and who listens.
/// HasItem counts the bag finds in the current room, and HasBound those of them that show the hint marker.
/// </summary>
public static class BattleEvent
{
    public sealed class UI2BattleRestorePower : IEventMessage;

    public sealed class Battle2UIMoveState : IEventMessage
    {
        public bool IsMoving;
        public int HasItem;
        public int HasBound;
    }

    /// <summary>The list is the world's own: copy what you keep.</summary>
    public sealed class Battle2UITaskInfo : IEventMessage
    {
        public bool IsOver;
        public List<GameWorld.TaskInfo> TaskInfos = [];
    }

    /// <summary>No bag find is left in the level.</summary>
    public sealed class Battle2UIObjectClear : IEventMessage;

    public sealed class Battle2UIPerformState : IEventMessage
    {
        public bool IsPerforming;
        public int HasItem;
        public int HasBound;
    }

    /// <summary>Asks for a hint marker.</summary>
    public sealed class UI2BattleMarkBound : IEventMessage;

    /// <summary>With no camera, the markers were cleared.</summary>
    public sealed class Battle2UIMarkBound : IEventMessage
    {
        public EntityPickupObject? PickItem;
        public Camera? WorldCamera;
        public int HasItem;
        public int HasBound;
    }

    public sealed class Battle2UIPowerChange : IEventMessage
    {
        public int Power;
        public int HasItem;
        public int HasBound;
    }

    /// <summary>Asks to move to a room. Only the first visit costs power.</summary>
    public sealed class UI2BattleGridChange : IEventMessage
    {
        public int GridX;
        public int GridY;
        public bool isCost;
    }

    public sealed class Action2BattlePickupOver : IEventMessage
    {
        public EntityPickupObject? PickItem;
    }

    public sealed class UI2BattleBattleOver : IEventMessage;

    /// <summary>A result that a performance branches on.</summary>
    public abstract class ActionConditionEvent : IEventMessage
    {
        public bool IsSuccess;
    }

    /// <summary>The result of a tapping challenge.</summary>
    public sealed class ActionBossEvent : ActionConditionEvent;

    /// <summary>The finds picked so far would fill the bag.</summary>
    public sealed class Battle2UIBackClock : IEventMessage;

    public sealed class PutIntoBag : IEventMessage;

    public sealed class UIObjectDesOver : IEventMessage;

    public sealed class UI2PuzzleDumpWater : IEventMessage
    {
        public bool isFree;
    }

    public sealed class Puzzle2UIRewardObjects : IEventMessage;

    public sealed class UI2PuzzleRevertWorld : IEventMessage;

    public sealed class UIClueClose : IEventMessage
    {
        public bool isFirst;
    }
}
