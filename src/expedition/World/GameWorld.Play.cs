/*
 * Carries the level from step to step until it ends. Listen, called by Init, routes the messages
 * of the screens and actions to OnHandleBattleEvent, which picks the method for each. PickUp only
 * starts a performance; the find is settled when Action2BattlePickupOver arrives, and Settle then
 * charges power, takes the find, and judges the targets and the beach. These steps share
 * sceneObjects, taskInfos and pickupItemIds, so their order matters. End runs once and leads to
 * the bag, or straight to the main node if nothing was picked.
 */
using Corvane.Pool;
using static BattleEvent;

// Walking, picking up, and the end of the level.
public sealed partial class GameWorld
{
    bool _targetsWereReached;

    /// <summary>The level has ended. Its beach stays for as long as the bag is being packed.</summary>
    public bool IsOver { get; private set; }

    public override void PickUp(EntityPickupObject pickItem)
    {
        if (pickItem == targetObject)
        {
            // Cleared before ClearBoundShow, whose message carries targetObject and would
            // otherwise still name this find.
            targetObject = null;
            ClearBoundShow();
        }
        JudgeTaskInfo();
        Uncover(pickItem);
        director.SetActor(player, pickItem);
        director.Action();
    }

    public override int RoomHasItemNum() => sceneObjects.Count(item => item.GoesInBag && InRoom(item));

    public override int RoomHasShowNum() => sceneObjects.Count(item => item.GoesInBag && InRoom(item) && item.IsBoundShow);

    /// <summary>
    /// A null message, or a pickup message without an item, matches no case and is ignored.
    /// </summary>
    public void OnHandleBattleEvent(IEventMessage? msg)
    {
        switch (msg)
        {
            case UI2BattleGridChange step: Walk(step); break;
            case Battle2UIMoveState move: FollowMove(move.IsMoving); break;
            case Action2BattlePickupOver { PickItem: { } item }: Settle(item); break;
            case UI2BattleRestorePower: SetPower(UITools.GetConstant().MaxPower); break;
            case UI2BattleBattleOver: End(); break;
            case UI2BattleMarkBound: RandomABoundShow(); break;
        }
    }

    public void JudgeTaskInfo()
    {
        // True for an empty list too, so a level without targets counts as reached from the first
        // call.
        var allReached = taskInfos.TrueForAll(target => target.IsReached);

        // A marker that led to a target goes once the targets are met, and so does its find's claim on the next hint. A hint
        // that is paid for after that stays until its find is picked up.
        if (allReached && !_targetsWereReached)
        {
            targetObject = null;
            ClearBoundShow();
        }
        _targetsWereReached = allReached;
        Send(new Battle2UITaskInfo { IsOver = allReached, TaskInfos = taskInfos });
    }

    /// <summary>Tells the level screen when the haul would fill the bag.</summary>
    public void CheckClock()
    {
        // An exact fit counts as full: areas of 12 and 8 reach a BagNumber of 20. An id without a
        // table row adds 0. The message is sent again for each find bagged after that.
        if (pickupItemIds.Sum(id => Tables.Object.Find(id)?.AreaNum ?? 0) >= TabScene.BagNumber) Send(new Battle2UIBackClock());
    }

    public void JudgeGameOver()
    {
        if (IsOver || sceneObjects.Exists(item => item.GoesInBag)) return;
        UITools.OpenWindow<UIAllClear>();
        Send(new Battle2UIObjectClear());
    }

    static void Send(IEventMessage message) => EventManager.Instance.SendMessage(message);

    void Listen()
    {
        _events.AddListener<UI2BattleGridChange>(OnHandleBattleEvent);
        _events.AddListener<Action2BattlePickupOver>(OnHandleBattleEvent);
        _events.AddListener<UI2BattleRestorePower>(OnHandleBattleEvent);
        _events.AddListener<UI2BattleBattleOver>(OnHandleBattleEvent);
        _events.AddListener<UI2BattleMarkBound>(OnHandleBattleEvent);
        _events.AddListener<Battle2UIMoveState>(OnHandleBattleEvent);
    }

    void Uncover(EntityPickupObject taken)
    {
        taken.FinishRising();
        // The taken object is still in sceneObjects here, so it has to be skipped. The list is
        // ordered by layer: in a stack of layers 1, 2 and 3, taking 1 raises 2 and leaves 3
        // crouched.
        if (taken.EventGroup > 0) GetPickupObjectByEventGroup(taken.EventGroup).Find(item => item != taken)?.Rise();
    }

    void Walk(UI2BattleGridChange step)
    {
        JudgeTaskInfo();
        // Runs before CurrentGridPos changes, so that both rooms show during the walk: from (1, 0)
        // to (2, 0), the old one as current and the new one as ahead. FollowMove hides the old one
        // when the walk stops.
        RefreshObjecsVisible(step.GridX, step.GridY);
        // Compares with the row being left, so it too must come before the assignment below.
        var alongRow = step.GridY == CurrentGridPos.Y;
        CurrentGridPos = (step.GridX, step.GridY);
        if (step.isCost) Power -= UITools.GetConstant().CostStep;
        player.MoveToPosition(GetGridPos(step.GridX, step.GridY), alongRow);
        SendPower();
        moveSteps++;
    }

    void FollowMove(bool isMoving)
    {
        IsMoving = isMoving;
        if (!isMoving) RefreshObjecsVisible(CurrentRoom, CurrentRoom);
    }

    void SetPower(int power)
    {
        Power = power;
        SendPower();
    }

    void SendPower() => Send(new Battle2UIPowerChange { Power = Power, HasItem = RoomHasItemNum(), HasBound = RoomHasShowNum() });

    void Settle(EntityPickupObject item)
    {
        // The cost is charged whatever the outcome, even after a failed challenge.
        SetPower(Power - item.Avatar.CostPower());
        RestoreCurrentParticle();
        // A failed challenge blocks both kinds of reward, and the object then stays in
        // sceneObjects.
        if (item.Avatar.StateReward() is RewardState.InBag or RewardState.Destroy && BattleResult != BattleResult.Failed) Take(item);
        // Reset so that a later performance without a challenge does not inherit a failure.
        BattleResult = BattleResult.None;
        JudgeTaskInfo();
        JudgeGameOver();
    }

    void Take(EntityPickupObject item)
    {
        var row = item.Row;
        // One find counts towards every target that lists its id, so it can advance both at once.
        foreach (var target in taskInfos.Where(target => target.ObjectIds.Contains(row.Id))) target.rewardNum++;
        sceneObjects.Remove(item);
        QuarloSdkUtilsReporterCommon.quarlo_game_itemflow(itemtype: row.InBag - 1, row.Id, row.Name, addorreduce: 1, ichange: 1,
            Records.Market.GetObjectNums(row.Id), "赶海获得", $"{TabLevel.Id}", "原因2", moneytype: 0, mchange: 0, isbind: 0);
        if (item.GoesInBag) Bag(row.Id);
        item.Destroy();
    }

    void Bag(int objectId)
    {
        pickupItemIds.Add(objectId);
        CheckClock();

        // There is something to pack from now on, so the bag screen loads while the player goes on combing.
        if (pickupItemIds.Count == 1) GameObjectPoolManager.Instance.CreatePool(UITools.WindowFolder + nameof(UIBag));
    }

    void End()
    {
        if (IsOver) return;
        IsOver = true;

        var level = Records.Runtime.CurrLevelTable!;
        Send(new PlayerEvent.FinishLevel());
        Send(new TaskEvent.FinishLevel { ChapterId = level.ChapterId, LevelId = level.Id });
        // Only the level that the record stands at moves it on. With the record at chapter 2,
        // level 3, replaying level 1 changes nothing.
        if (level.ChapterId == Records.Level.ChapterId && level.Id == Records.Level.LevelId) Records.Level.IncreaseLevel();

        if (pickupItemIds.Count == 0) FsmManager.Instance.Transition(nameof(NodeMain));
        else OpenBag(level);
        LevelReport.BeachLeft(level, this, finished: true);
    }

    void OpenBag(CfgLevelTable level)
    {
        // The window gets the list itself, not a copy, and Destroy clears that list; the beach
        // must therefore outlast the packing.
        UITools.OpenWindow<UIBag>(new List<object> { level, pickupItemIds });
        camera.Enabled = false;
        LevelReport.BagOpened(level);
    }
}
