/// <summary>Something that stands on the beach: a root in the scene, and a pooled model that may arrive some frames later.</summary>
public abstract class EntityObject(int entityID)
{
    // The near left corner of room (0, 0), seen from where the player stands in it.
    const float RoomLeftX = 1.2f, RoomNearZ = -1.1f;

    protected Vector3 _initPosition;

    public int EntityID { get; } = entityID;

    public GameWorldBase World { get; private set; } = null!;

    public SceneObject Root { get; private set; } = null!;

    public EntityAvatar Avatar { get; private set; } = null!;

    /// <summary>Null until the model has arrived.</summary>
    public EntityAnimation? CharAnim { get; private set; }

    /// <summary>The room in which it was created.</summary>
    public (int X, int Y) Room { get; private set; }

    /// <summary>Created, and not yet destroyed.</summary>
    public bool IsAlive { get; private set; }

    public bool IsPrepareAvatar { get; private set; }

    /// <summary>Only once it has arrived.</summary>
    protected SceneObject Model => Avatar.GameObj!;

    public static (int X, int Y) RoomAt(Vector3 position, float width, float depth) =>
        ((int)MathF.Floor((RoomLeftX - position.X) / width), (int)MathF.Floor((RoomNearZ - position.Z) / depth));

    /// <param name="avatarID">A row of the object table.</param>
    /// <param name="rotation">Euler angles.</param>
    public void Create(GameWorldBase world, int avatarID, Vector3 position, Vector3 rotation)
    {
        if (IsAlive)
        {
            GameLog.Error("EntityObject is create yet.");
            return;
        }
        (IsAlive, World, _initPosition) = (true, world, position);
        Root = SceneObject.Spawn($"Entity{EntityID}");
        (Root.Position, Root.Angles) = (position, rotation);
        CalculateRoom();
        Avatar = new(this, avatarID);
        Avatar.Create(OnAvatarLoad);
        OnCreate();
    }

    public void Destroy()
    {
        if (!IsAlive) return;
        IsAlive = false;
        Root.Active = false;
        Avatar.Destroy();
        Root.Destroy();
        OnDestroy();
    }

    public void Update(float deltaTime)
    {
        OnUpdate(deltaTime);
        if (IsPrepareAvatar) OnUpdateAvatar(deltaTime);
    }

    public void HandleEvent(IEventMessage msg) => OnHandleEvent(msg);

    public void CalculateRoom() => Room = RoomAt(_initPosition, UITools.GetConstant().Width, UITools.GetConstant().High);

    /// <summary>Plays a clip from its start. An empty name leaves the model as it is.</summary>
    public void Play(string clip, float fadeSeconds = EntityAnimation.UsualFade)
    {
        if (clip != "") CharAnim?.Play(clip, fadeSeconds, normalizedTime: 0);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual void OnPrepareAvatar() { }

    protected virtual void OnUpdateAvatar(float deltaTime) { }

    protected virtual void OnHandleEvent(IEventMessage msg) { }

    void OnAvatarLoad()
    {
        CharAnim = new(Model.Find<AnimBehaviour>());
        OnPrepareAvatar();
        IsPrepareAvatar = true;
    }
}
