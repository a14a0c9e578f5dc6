using Corvane.Pool;

/// <summary>An object on the beach that can be tapped.</summary>
public sealed class EntityPickupObject(int entityID) : EntityObject(entityID)
{
    /// <summary>Small enough for the tallest find to fit under the lowest cover.</summary>
    public const float CrouchScale = 0.4f;

    const float CoverOffSeconds = 0.5f, RiseSeconds = 0.4f;

    Tween? _rise;
    ModelPoint? _points;
    ModelBound? modelBound;
    ModelClick? modelClick;
    BoxCollider? boxCollider;
    SpawnGameObject? _spawnGo;

    public CfgSpawnTable? tabSpawn { get; private set; }

    public CfgObjectTable Row => Avatar.TabAvatar!;

    public bool GoesInBag => Avatar.StateReward() == RewardState.InBag;

    /// <summary>Where the right-hand tool grips it.</summary>
    public SceneObject CatchedTran => _points?.CatchedPoint ?? Root;

    public SceneObject LHandTran => _points?.LeftHandPoint ?? Root;

    public SceneObject TrailPoint => _points?.TrailPoint ?? Root;

    /// <summary>Where a particle goes that does not follow the object.</summary>
    public SceneObject RootParticle => boxCollider?.Owner ?? Root;

    /// <summary>Whether it carries the hint marker. One whose model is still loading never does.</summary>
    public bool IsBoundShow
    {
        get => modelBound is { IsShow: true };
        set => modelBound?.IsShow = value;
    }

    /// <summary>The stack that it is part of; 0 for none.</summary>
    public int EventGroup => tabSpawn?.EventGroup ?? 0;

    public int EventLayer => tabSpawn?.EventLayer ?? 0;

    public void Create(GameWorldBase world, int avatarId, CfgSpawnTable spawn, Vector3 rotation)
    {
        tabSpawn = spawn;
        Create(world, avatarId, spawn.Pos.ToVector3(), rotation);
    }

    public void HandleClick() => World.PickUp(this);

    public void OnClickEvent() => HandleClick();

    public void Crouch() => Root.LocalScale = new(CrouchScale);

    /// <summary>Springs up to its full size as the cover that was just tapped comes off it.</summary>
    public void Rise() => _rise = Root.Scale(1, RiseSeconds).Delayed(CoverOffSeconds).Eased(Ease.OutBack);

    /// <summary>A tool that took hold of it would grow with it.</summary>
    public void FinishRising() => _rise?.Complete();

    /// <summary>Puts the trail particle away.</summary>
    public void RestoreSpawn()
    {
        _spawnGo?.Restore();
        _spawnGo = null;
    }

    public Vector3 GetInitPosition() => _initPosition;

    public void RevertModelClick() => modelClick?.Enabled = true;

    /// <summary>Takes a tap that landed on another object of its stack.</summary>
    public void TransModelClick(PointerEvent eventData) => modelClick?.OnClick(eventData);

    // A pooled model comes as its last owner left it: deaf to taps, and with a marker.
    protected override void OnPrepareAvatar()
    {
        modelClick = Model.Find<ModelClick>();
        modelClick?.SetOwner(this);
        RevertModelClick();
        _points = Model.Find<ModelPoint>();
        boxCollider = Model.FindBelow<BoxCollider>();
        boxCollider?.Enabled = true;
        modelBound = Model.GetOrAdd<ModelBound>();
        modelBound.IsShow = false;

        if (Avatar.GetTrail() is "") return;
        _spawnGo = GameObjectPoolManager.Instance.Spawn(BattleDefine.ParticleResPath + Avatar.GetTrail());
        _spawnGo.Completed += WearTrail;
    }

    protected override void OnDestroy()
    {
        RestoreSpawn();

        // The model may soon be another's.
        (_points, modelBound, modelClick, boxCollider) = (null, null, null, null);
    }

    void WearTrail(SceneObject trail)
    {
        trail.SetParent(TrailPoint);
        (trail.LocalPosition, trail.LocalRotation, trail.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
