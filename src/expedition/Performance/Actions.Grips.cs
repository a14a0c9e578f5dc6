/// <summary>Takes a tool to an anchor of the object, and keeps after it if the object moves meanwhile.</summary>
public abstract class ReachAction(SimpleDirector director, ActionDataNode data, bool isRight, Vector3 distance, float fade)
    : ActionNode(director)
{
    Vector3 initPos;
    float mvTimer;

    protected override void Begin()
    {
        var pincer = Tool(isRight);
        pincer.StopGliding();
        (initPos, mvTimer) = (pincer.Root.LocalPosition, 0);
        pincer.Play(data.PincerAnimationName, fade);
    }

    protected override void Advance(float dt)
    {
        mvTimer += dt;
        var goal = player.Root.PointFromWorld(Grip(isRight).Position) + distance;
        var arrived = mvTimer >= data.Time;
        Tool(isRight).Root.LocalPosition = arrived ? goal : Vector3.Lerp(initPos, goal, data.Curve.At(mvTimer / data.Time));
        if (arrived) OnExit();
    }
}

/// <summary>The right-hand tool reaches for an object that stays where it is in the scene.</summary>
public sealed class ActionOperateStep1(SimpleDirector director, ActionDataNode data)
    : ReachAction(director, data, isRight: true, Vector3.Zero, EntityAnimation.UsualFade);

/// <summary>A tool reaches for the object, whose later moves then count from the player.</summary>
public sealed class ActionPickupStep1(SimpleDirector director, ActionDataNode data)
    : ReachAction(director, data, data.UseRight, data.Distance, QuickFade)
{
    protected override void Begin()
    {
        pickItem.Root.SetParent(player.Root, keepWorldPlacement: true);
        base.Begin();
    }
}

/// <summary>Joins the right-hand tool and the object where they are.</summary>
public sealed class ActionOperateStep2(SimpleDirector director, ActionDataNode data) : InstantAction(director)
{
    const float ObjectFade = 0.01f;

    protected override void Act()
    {
        pickItem.Play(data.AnimationName, ObjectFade);
        RightTool.Play(data.PincerAnimationName);
        RightTool.StopGliding();
        if (data.IsAttachObj) RightTool.Root.HangOn(pickItem.CatchedTran, data);
        else pickItem.Root.HangOn(RightTool.Root, data);
    }
}

/// <summary>Joins a tool and the object, and draws the pair in from the edge of the screen.</summary>
public sealed class ActionPickupStep2(SimpleDirector director, ActionDataNode data) : ActionNode(director)
{
    const float DrawInSeconds = 0.2f;

    static readonly Vector3 Least = new(-0.5f, float.MinValue, -4.2f), Most = new(0.5f, float.MaxValue, -1.6f);

    protected override void Begin()
    {
        var pincer = Tool(data.UseRight);
        pickItem.Play(data.AnimationName, fadeSeconds: 0);
        pincer.Play(data.PincerAnimationName);
        pincer.StopGliding();
        if (data.IsAttachObj) pincer.Root.HangOn(Grip(data.UseRight), data);
        else pickItem.Root.HangOn(data.UseRight ? pincer.CatchedTran : pincer.LHandTran, data);
        pickItem.RestoreSpawn();

        var carrier = data.IsAttachObj ? pickItem.Root : pincer.Root;
        var withinReach = Vector3.Clamp(carrier.LocalPosition, Least, Most);
        if (withinReach == carrier.LocalPosition) OnExit();
        else ExitAfter(carrier.MoveLocal(withinReach, DrawInSeconds), data.Curve);
    }
}

/// <summary>Carries the joined pair to a named place, by whichever of the two hangs on the player.</summary>
public sealed class ActionPickupStep3(SimpleDirector director, ActionDataNode data) : ActionNode(director)
{
    protected override void Begin()
    {
        var pincer = Tool(data.UseRight);
        var carrier = pincer.Root.Parent == player.Root ? pincer.Root : pickItem.Root;
        pickItem.Play(data.AnimationName);
        pincer.Play(data.PincerAnimationName);
        pincer.StopGliding();
        ExitAfter(carrier.MoveLocal(BattleTools.GetTargetPos(data.MoveTo), data.Time), data.Curve);
    }
}

file static class Hanging
{
    public static void HangOn(this SceneObject thing, SceneObject anchor, ActionDataNode data)
    {
        thing.SetParent(anchor, keepWorldPlacement: true);
        (thing.LocalPosition, thing.LocalAngles) = (data.Distance, data.Angle);
    }
}
