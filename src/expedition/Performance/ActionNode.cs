/// <summary>One step of a running performance. It is entered once, and is done when it has exited.</summary>
public abstract class ActionNode(SimpleDirector director)
{
    protected const float QuickFade = 0.05f;

    protected readonly SimpleDirector director = director;
    protected readonly EntityPlayer player = director.GetPlayer()!;
    protected readonly EntityPickupObject pickItem = director.GetPickup()!;
    bool isAction, isPause;

    public bool CanDoNext => !isAction && !isPause;

    /// <summary>The right-hand tool that suits the object.</summary>
    protected EntityObjectPincer RightTool => BattleTools.NeedsSecondTool(pickItem.Row) ? player.rightHand2 : player.rightHand;

    public void OnEnter()
    {
        isAction = true;
        Begin();
    }

    /// <summary>False, with nothing done, unless it runs and is not paused.</summary>
    public bool OnUpdate(float dt)
    {
        if (!isAction || isPause) return false;
        Advance(dt);
        return true;
    }

    public void OnPause() => isPause = true;

    public void OnResume() => isPause = false;

    public virtual void OnExit() => isAction = false;

    protected abstract void Begin();

    protected virtual void Advance(float dt) { }

    protected EntityObjectPincer Tool(bool isRight) => isRight ? RightTool : player.leftHand;

    /// <summary>The object's anchor for that hand.</summary>
    protected SceneObject Grip(bool isRight) => isRight ? pickItem.CatchedTran : pickItem.LHandTran;

    protected void ExitAfter(Tween tween, Curve? curve) => tween.Eased(curve).OnComplete(OnExit);

    /// <summary>Takes the tool off whatever it holds on to.</summary>
    protected void Recall(EntityObjectPincer tool) => tool.Root.SetParent(player.Root, keepWorldPlacement: true);
}

/// <summary>An action that is done as soon as it is entered.</summary>
public abstract class InstantAction(SimpleDirector director) : ActionNode(director)
{
    protected sealed override void Begin()
    {
        Act();
        OnExit();
    }

    protected abstract void Act();
}
