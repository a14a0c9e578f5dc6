using Corvane.Audio;

/// <summary>The beachcomber, of whom only three hand tools are seen. The camera follows its root from room to room.</summary>
public sealed class EntityPlayer(int entityID) : EntityObject(entityID)
{
    public const int TongsObjectId = 102, GloveObjectId = 103, NetObjectId = 104;

    const float SecondsPerMillisecond = 0.001f, ReadySeconds = 1;
    const string Footsteps = "Audio/UI/steps";

    Curve PlayerCurve = new();
    float Amplitude;
    int Cycle;

    /// <summary>The tool that is held ready at the lower edge of the screen.</summary>
    public EntityObjectPincer rightHand { get; } = new(-1);

    public EntityObjectPincer leftHand { get; } = new(-2);

    public EntityObjectPincer rightHand2 { get; } = new(-3);

    public bool IsMoving { get; private set; }

    /// <param name="isH">A move along a row of rooms, which does not sway.</param>
    public void MoveToPosition(Vector3 position, bool isH)
    {
        SetMoving(true);
        var startZ = Root.LocalPosition.Z;
        var milliseconds = isH ? UITools.GetConstant().Chargescene1 : UITools.GetConstant().Chargescene;
        var walk = Root.MoveLocal(position, milliseconds * SecondsPerMillisecond).Eased(PlayerCurve).OnComplete(() =>
        {
            Root.LocalPosition = position;
            if (IsAlive) SetMoving(false);
        });
        if (!isH && position.Z != startZ) walk.OnStep(() => Sway((Root.LocalPosition.Z - startZ) / (position.Z - startZ)));

        if (IsPrepareAvatar) rightHand.GlideTo(BattleTools.GetTargetPos(MoveToType.Reach), ReadySeconds);
        AudioManager.Instance.PlaySound(Footsteps);
    }

    protected override void OnPrepareAvatar()
    {
        Equip(rightHand, TongsObjectId, BattleTools.GetTargetPos(MoveToType.Reach));
        Equip(rightHand2, NetObjectId, BattleTools.RightRest);
        Equip(leftHand, GloveObjectId, BattleTools.LeftRest);
        var gait = Model.Find<PlayerTweenParam>() ?? new();
        (PlayerCurve, Amplitude, Cycle) = (gait.PlayerCurve, gait.Amplitude, gait.Cycle);
    }

    protected override void OnDestroy()
    {
        rightHand.Destroy();
        rightHand2.Destroy();
        leftHand.Destroy();
    }

    void Equip(EntityObjectPincer tool, int objectId, Vector3 rest)
    {
        tool.Create(World, objectId, Vector3.Zero, Vector3.Zero);
        tool.Root.SetParent(Root);
        tool.Root.LocalPosition = rest;
    }

    void Sway(float progress) => Root.LocalPosition += Vector3.UnitX * (Amplitude * float.SinPi(2 * progress * Cycle));

    void SetMoving(bool isMoving)
    {
        IsMoving = isMoving;
        EventManager.Instance.SendMessage(new BattleEvent.Battle2UIMoveState
        {
            IsMoving = isMoving,
            HasItem = World.RoomHasItemNum(),
            HasBound = World.RoomHasShowNum(),
        });
    }
}

/// <summary>How the player walks.</summary>
public sealed class PlayerTweenParam : Component
{
    public Curve PlayerCurve = new();

    /// <summary>How far the walk between two rows sways to each side.</summary>
    public float Amplitude = 0.1f;

    /// <summary>How often it sways to and fro.</summary>
    public int Cycle = 2;
}
