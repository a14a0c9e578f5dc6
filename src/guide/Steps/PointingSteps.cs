/// <summary>A step that waits for its target and for the guide window, and then sets the window up once.</summary>
public abstract class PointingStep : GuideStep
{
    /// <summary>The game is blocked while the step waits, so it cannot wait for ever.</summary>
    const float PatienceSeconds = 15;

    readonly float _started = GameTime.Real;
    SceneObject? target;
    bool findTarget;

    public override bool IsStranded => !findTarget && GameTime.Real - _started > PatienceSeconds;

    /// <summary>The hand has been put on something that is no longer shown.</summary>
    protected bool HasLostTarget => findTarget && !(target.Exists() && target.IsLive);

    public sealed override void Update()
    {
        if (findTarget) return;
        if (!target.Exists())
        {
            target = FindTarget();
        }
        else if (Window is { } window)
        {
            SetUp(window, target);
            findTarget = true;
        }
    }

    protected abstract SceneObject? FindTarget();

    protected abstract void SetUp(UIGuide window, SceneObject target);
}

/// <summary>Has the player tap a part of a screen.</summary>
public sealed class GuideStep_ClickUI : PointingStep
{
    public override bool IsStranded => base.IsStranded || HasLostTarget;

    protected override SceneObject? FindTarget() =>
        data.targetKey.Split('|').Select(SceneObject.FindByName).FirstOrDefault(found => found is not null);

    protected override void SetUp(UIGuide window, SceneObject target)
    {
        window.PointAt(target);
        window.OnClickHandAction = Finish;
        UpdateUIText();
    }
}

/// <summary>Points at something on the beach, and is done when any pickup ends.</summary>
public abstract class PickupStep : PointingStep
{
    public override bool IsStranded => base.IsStranded || !IsOnBeach;

    public override void OnStart()
    {
        base.OnStart();
        events.AddListener<BattleEvent.Action2BattlePickupOver>(Finish);
    }

    protected sealed override SceneObject? FindTarget()
    {
        if (Beach?.GetAllObjects() is not { } pickups) return null;
        if (pickups.Count > 0) return Choose(pickups)?.Avatar?.GameObj;
        Finish();
        return null;
    }

    protected abstract EntityPickupObject? Choose(List<EntityPickupObject> pickups);
}

public sealed class GuideStep_Collect : PickupStep
{
    protected override EntityPickupObject? Choose(List<EntityPickupObject> pickups) =>
        pickups.Find(pickup => data.collectId == 0 || pickup.Avatar?.TabAvatar?.Id == data.collectId);

    protected override void SetUp(UIGuide window, SceneObject target)
    {
        window.PointAt(target);
        window.OnClickHandAction = () =>
        {
            if (data.onlyClickObj) Finish();
            window.HideAll();
        };
        UpdateUIText();
    }
}

/// <summary>Only suggests a pickup: a tap anywhere else waves it away.</summary>
public sealed class GuideStep_CollectNoForce : PickupStep
{
    // These steps take turns to point at the first pickup and at the second.
    static int turn;

    public override void OnStart()
    {
        base.OnStart();
        turn %= 2;
    }

    public override void OnFinish()
    {
        base.OnFinish();
        turn++;
    }

    protected override EntityPickupObject Choose(List<EntityPickupObject> pickups) => pickups[turn = Math.Min(turn, pickups.Count - 1)];

    protected override void SetUp(UIGuide window, SceneObject target)
    {
        window.PointAt(target);
        window.OnClickHandAction = window.HideAll;
        window.OnClickBackAction = () =>
        {
            window.HideAll();
            Finish();
        };
        UpdateUIText();
    }
}

/// <summary>Shows how the first piece of the haul is dragged into the bag, until the player has done so.</summary>
public sealed class GuideStep_Bag : PointingStep
{
    const string SlotName = "UIBagSeafoodItemContainer(Clone)";

    UISeafoodItemContainer? itemContainer;

    public override bool IsStranded => base.IsStranded || UITools.GetWindow<UIBag>() is null;

    public override void OnStart()
    {
        base.OnStart();
        events.AddListener<BattleEvent.PutIntoBag>(Finish);
    }

    // Left locked to its cell, the piece could never be moved again.
    public override void Stop()
    {
        base.Stop();
        itemContainer?.Item?.targetCoord = (0, 0);
    }

    protected override SceneObject? FindTarget()
    {
        var slot = SceneObject.FindByName(SlotName)?.Parent!.Children.First(child => child.IsLive);
        itemContainer = slot?.FindBelow<UISeafoodItemContainer>();
        return itemContainer?.Item is null ? null : slot;
    }

    protected override void SetUp(UIGuide window, SceneObject target)
    {
        itemContainer!.Item!.targetCoord = data.coord;
        window.DemonstrateDrag(target, itemContainer.GetItemCenterPosInGrid(data.coord), data.spriteName, data.scale);
        UpdateUIText();
    }
}
