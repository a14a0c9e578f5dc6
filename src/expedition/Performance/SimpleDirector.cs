/// <summary>Plays the performance of one tapped object, action by action, and tells the level screen when it starts and ends.</summary>
public sealed class SimpleDirector
{
    const float MakeRoomSeconds = 0.5f;

    /// <summary>
    /// Holds the top-level actions still to be entered. Children are not queued here; their parent
    /// node gets them when it is built.
    /// </summary>
    readonly Queue<ActionNode> actionNodes = [];
    /// <summary>
    /// Waits that have had no answer yet. Await adds one; its message or OnDestory removes it.
    /// </summary>
    readonly List<EventGroup> _waits = [];
    EntityPlayer? player;
    EntityPickupObject? pickItem;
    ActionNode? actionNode;

    public bool IsPerforming { get; private set; }

    /// <summary>
    /// Callers check this first, which is what makes the null-forgiving uses of player and pickItem
    /// below valid.
    /// </summary>
    bool HasActors => player is { IsPrepareAvatar: true } && pickItem is not null;

    /// <summary>
    /// Builds a node and, through Children, the tree below it. An unlisted type, End included,
    /// becomes a zero delay without children, so it passes without effect.
    /// </summary>
    public static ActionNode ParseAction(SimpleDirector director, ActionDataNode data)
    {
        return data.Type switch
        {
            EActionNode.Delay => new ActionDelay(director, data.Time, Children()),
            EActionNode.Parallel => new ActionParallel(director, Children()),
            EActionNode.Condition => new ActionCondition(director, Children()),
            EActionNode.Rotate => new ActionRotate(director, data),
            EActionNode.Force => new ActionForce(director, data),
            EActionNode.MoveBy => new ActionMoveBy(director, data),
            EActionNode.MoveTo => new ActionMoveTo(director, data),
            EActionNode.Operate1 => new ActionOperateStep1(director, data),
            EActionNode.Operate2 => new ActionOperateStep2(director, data),
            EActionNode.Pickup1 => new ActionPickupStep1(director, data),
            EActionNode.Pickup2 => new ActionPickupStep2(director, data),
            EActionNode.Pickup3 => new ActionPickupStep3(director, data),
            EActionNode.Animation => new ActionPlayAnim(director, data),
            EActionNode.Particle => new ActionParticle(director, data),
            EActionNode.Reset => new ActionReset(director, data),
            EActionNode.Audio => new ActionAudio(director, data),
            EActionNode.CameraEffect => new ActionCameraEffect(director, data),
            EActionNode.ObjectDescription => new ActionDescription(director),
            _ => new ActionDelay(director, 0, []),
        };

        // Called only by the Delay, Parallel and Condition arms, so children under any other type
        // are not parsed.
        List<ActionNode> Children() => data.Children.ConvertAll(child => ParseAction(director, child));
    }

    /// <summary>
    /// Has to come before Action, which does nothing without actors; GameWorld.PickUp keeps that
    /// order.
    /// </summary>
    public void SetActor(EntityPlayer actor, EntityPickupObject item) => (player, pickItem) = (actor, item);

    public EntityPlayer? GetPlayer() => player;

    public EntityPickupObject? GetPickup() => pickItem;

    public void Action()
    {
        if (!HasActors) return;
        // The performance does not wait for this glide; it starts in the same call.
        if (BattleTools.NeedsSecondTool(pickItem!.Row)) player!.rightHand.GlideTo(BattleTools.RightRest, MakeRoomSeconds);
        ParseAndDoPerformance();
    }

    /// <summary>An object without a performance is simply taken. An End at the top level leaves out the closing action.</summary>
    public void ParseAndDoPerformance()
    {
        if (!HasActors) return;
        var nodes = pickItem!.Avatar.GetPerformanceInfos() ?? [];
        // Drops what an unfinished performance left behind, so that its actions do not run in
        // front of the new ones.
        actionNodes.Clear();
        foreach (var node in nodes) actionNodes.Enqueue(ParseAction(this, node));
        if (!nodes.Exists(node => node.Type == EActionNode.End)) actionNodes.Enqueue(new ActionEnd(this));
        DoPerform();
    }

    /// <summary>
    /// Enters the first action at once instead of on the next update. The level screen is told
    /// afterwards, so the counts in that message are taken with the action already begun.
    /// </summary>
    public void DoPerform()
    {
        if (actionNodes.Count == 0 || !HasActors) return;
        EnterNext();
        SetPerforming(true);
    }

    /// <summary>Only brings the tools back.</summary>
    public void DoRevert()
    {
        if (!HasActors) return;
        actionNodes.Clear();
        actionNodes.Enqueue(new ActionEnd(this));
        DoPerform();
    }

    /// <summary>
    /// Does one thing per frame: updates the current action, enters the next, or finishes. With A
    /// and B queued, A is entered by DoPerform; the first frame that finds A done enters B, and the
    /// first that finds B done calls Finish.
    /// </summary>
    public void OnUpdate(float dt)
    {
        if (!IsPerforming || !HasActors) return;
        if (actionNode is { CanDoNext: false }) actionNode.OnUpdate(dt);
        else if (actionNodes.Count > 0) EnterNext();
        else Finish();
    }

    /// <summary>A performance that is cut short must not answer to the next level's messages.</summary>
    public void OnDestory()
    {
        foreach (var wait in _waits) wait.RemoveAllListener();
        _waits.Clear();
    }

    /// <summary>Passes on the next message of that class, and no later one.</summary>
    internal void Await<T>(Action<T> handler) where T : IEventMessage
    {
        // Each wait has a group of its own, so it can be removed without touching the others.
        var wait = new EventGroup();
        _waits.Add(wait);
        wait.AddListener((T message) =>
        {
            // Removed before the handler runs, so a handler that causes another message of this
            // class is not called again by it.
            wait.RemoveAllListener();
            _waits.Remove(wait);
            handler(message);
        });
    }

    void EnterNext()
    {
        // Dequeue throws on an empty queue; both callers check the count first.
        actionNode = actionNodes.Dequeue();
        actionNode.OnEnter();
    }

    void Finish()
    {
        actionNode = null;
        SetPerforming(false);
    }

    void SetPerforming(bool isPerforming)
    {
        IsPerforming = isPerforming;
        // HasItem and HasBound carry counts for the current room, not flags.
        EventManager.Instance.SendMessage(new BattleEvent.Battle2UIPerformState
        {
            IsPerforming = isPerforming,
            HasItem = player!.World.RoomHasItemNum(),
            HasBound = player.World.RoomHasShowNum(),
        });
    }
}
