using Corvane.Pool;

/// <summary>What every beach has: a camera, the player, a director for pickups, and the particles that they spawn.</summary>
public abstract class GameWorldBase
{
    const int PlayerEntityId = 0, PlayerObjectId = 101;
    const float ToolOffsetPerDegree = 0.021f;

    readonly List<SpawnGameObject> curParticles = [];

    public Camera camera { get; private set; } = null!;

    public ThirdPersonCamera? followCamera { get; private set; }

    public EntityPlayer player { get; } = new(PlayerEntityId);

    public SimpleDirector director { get; } = new();

    /// <summary>The vertical field of view that shows a narrow screen as much of the beach's width as a 9:16 one.</summary>
    public static float FieldOfView(float aspect, float standard = BattleDefine.Standard_Fov)
    {
        var halfWidth = MathF.Tan(float.DegreesToRadians(standard / 2)) * BattleDefine.Standard_Aspect;
        return aspect >= BattleDefine.Standard_Aspect
            ? standard
            : 2 * float.RadiansToDegrees(MathF.Atan(halfWidth / aspect));
    }

    /// <summary>The particles that a node and all below it use, each once.</summary>
    public static List<string> GetActionParticleName(ActionDataNode node) =>
        [.. node.Tree().Where(step => step.Type == EActionNode.Particle).Select(step => step.ParticleName).Distinct()];

    /// <summary>Starts loading what the performances need, so that the first pickup has its particles.</summary>
    public static void CreateParticlePool(IEnumerable<ActionSO> performances)
    {
        var names = performances.SelectMany(performance =>
            performance.Actions.SelectMany(GetActionParticleName).Prepend(performance.Trail));
        foreach (var name in names.Where(name => name != "").Distinct())
            GameObjectPoolManager.Instance.CreatePool(BattleDefine.ParticleResPath + name);
    }

    public virtual void Init(int levelId, int sceneId)
    {
        camera = Camera.Main ?? throw new InvalidOperationException("A beach scene needs a main camera.");
        camera.Enabled = true;
        camera.FieldOfView = FieldOfView(camera.Aspect);
        BattleDefine.PlayerCameraOffset = new(0, 0, (camera.FieldOfView - BattleDefine.Standard_Fov) * ToolOffsetPerDegree);
        followCamera = camera.Owner.Find<ThirdPersonCamera>();
    }

    public virtual void Update() => director.OnUpdate(GameTime.Delta);

    public virtual void Destroy()
    {
        director.OnDestory();
        RestoreCurrentParticle();
        player.Destroy();
        GameObjectPoolManager.Instance.DestroyAll();
    }

    public abstract void PickUp(EntityPickupObject pickItem);

    /// <summary>How many bag finds lie in the current room.</summary>
    public abstract int RoomHasItemNum();

    /// <summary>How many of those show the hint marker.</summary>
    public abstract int RoomHasShowNum();

    public Camera GetCamera() => camera;

    /// <summary>Null while the particle is still loading.</summary>
    public SceneObject? SpawnParticle(string name)
    {
        var particle = GameObjectPoolManager.Instance.Spawn(BattleDefine.ParticleResPath + name);
        if (!curParticles.Contains(particle)) curParticles.Add(particle);
        return particle.Go;
    }

    public void RestoreParticle(string name) => RestoreParticles(particle => particle.Go?.Name.Replace("(Clone)", "") == name);

    public void RestoreCurrentParticle() => RestoreParticles(_ => true);

    protected void CreatePlayer(Vector3 position) => player.Create(this, PlayerObjectId, position, Vector3.Zero);

    void RestoreParticles(Predicate<SpawnGameObject> isDue)
    {
        for (var i = curParticles.Count - 1; i >= 0; i--)
        {
            if (!isDue(curParticles[i])) continue;
            curParticles[i].Restore();
            curParticles.RemoveAt(i);
        }
    }
}
