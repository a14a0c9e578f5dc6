/// <summary>An action that tweens either the object or a tool, and ends with the tween.</summary>
public abstract class TweenAction(SimpleDirector director, ActionDataNode data) : ActionNode(director)
{
    /// <summary>
    /// Sealed, so a subclass supplies only the tween and cannot skip handing it to ExitAfter with
    /// the node's curve. With IsAttachObj the target is the object's root and no tool is touched.
    /// </summary>
    protected sealed override void Begin() => ExitAfter(Start(data.IsAttachObj ? pickItem.Root : TakeTool(), data), data.Curve);

    protected abstract Tween Start(SceneObject target, ActionDataNode node);

    SceneObject TakeTool()
    {
        // A glide begun earlier, such as the one SimpleDirector.Action gives the right hand, may
        // still be running and would pull the root against the new tween.
        Tool(data.UseRight).StopGliding();
        return Tool(data.UseRight).Root;
    }
}

public sealed class ActionRotate(SimpleDirector director, ActionDataNode data) : TweenAction(director, data)
{
    protected override Tween Start(SceneObject target, ActionDataNode node) => target.RotateLocal(node.Angle, node.Time);
}

public sealed class ActionMoveBy(SimpleDirector director, ActionDataNode data) : TweenAction(director, data)
{
    protected override Tween Start(SceneObject target, ActionDataNode node) => target.MoveLocalBy(node.Pos, node.Time);
}

public sealed class ActionMoveTo(SimpleDirector director, ActionDataNode data) : TweenAction(director, data)
{
    /// <summary>
    /// The place is looked up when the action begins, not when it is parsed, so the
    /// PlayerCameraOffset of that moment counts.
    /// </summary>
    protected override Tween Start(SceneObject target, ActionDataNode node) =>
        target.MoveLocal(BattleTools.GetTargetPos(node.MoveTo), node.Time);
}

/// <summary>Throws the object's model, if it has a rigid body.</summary>
public sealed class ActionForce(SimpleDirector director, ActionDataNode data) : InstantAction(director)
{
    /// <summary>
    /// Replaces the velocity rather than adding to it. Without a game object or a rigid body,
    /// nothing is assigned.
    /// </summary>
    protected override void Act() => pickItem.Avatar.GameObj?.FindBelow<RigidBody>()?.Velocity = data.RigidSpeed;
}

/// <summary>Lets go: the tools leave the screen, and the object goes back to its place to be tapped again.</summary>
public sealed class ActionReset(SimpleDirector director, ActionDataNode data) : ActionNode(director)
{
    protected override void Begin()
    {
        Withdraw(player.leftHand, BattleTools.LeftRest);
        Withdraw(player.rightHand, BattleTools.RightRest);
        Withdraw(player.rightHand2, BattleTools.RightRest);

        // Detached before the move back, with its world placement kept so that it does not jump.
        // Without a parent, the local rotation set next is also its world rotation.
        pickItem.Root.SetParent(null, keepWorldPlacement: true);
        pickItem.Root.LocalRotation = Quaternion.Identity;
        pickItem.Play(data.AnimationName);
        ExitAfter(pickItem.Root.Move(pickItem.GetInitPosition(), data.Time).OnComplete(Settle), data.Curve);
    }

    /// <summary>
    /// The tools get the same time and curve as the object's return, so they all arrive together.
    /// </summary>
    void Withdraw(EntityObjectPincer tool, Vector3 rest)
    {
        Recall(tool);
        tool.GlideTo(rest, data.Time, data.Curve);
    }

    /// <summary>
    /// Runs once the object has arrived, so Idle does not cut the return animation short and taps
    /// come back only at its initial position.
    /// </summary>
    void Settle()
    {
        pickItem.Play(EntityAnimation.Idle);
        pickItem.RevertModelClick();
    }
}
