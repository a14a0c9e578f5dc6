/*
 * Gives the pit, its pump and the finds one life cycle, though they come into being in two ways.
 * Create with a resource name makes an empty Root and asks the pool for a model, which Place hangs
 * under Root once it has arrived; Create with a scene object takes that object as Root at once.
 * Both ways end in Prepare, where a subclass looks up the child objects that its other methods
 * use. PuzzleWorld takes the scene way for sink and pump and the pool way for finds.
 */
using Corvane.Pool;

/// <summary>A thing in a sand pit: either part of the scene, or a model from the pool.</summary>
public abstract class PuzzleEntity(int entityID)
{
    SpawnGameObject? _spawnGo;

    public int EntityID { get; } = entityID;

    public PuzzleWorld? World { get; private set; }

    public SceneObject? Root { get; private set; }

    public EntityAnimation? CharAnim { get; private set; }

    public bool IsPrepare { get; private set; }

    /// <summary>
    /// The pool's model where there is one, otherwise Root, as for an object that the scene already
    /// has.
    /// </summary>
    public SceneObject? AvatarGo => _spawnGo?.Go ?? Root;

    public void Create(PuzzleWorld world, string res, Vector3 pos, Vector3 rot)
    {
        if (Root is not null)
        {
            GameLog.Error("EntityObject is create yet.");
            return;
        }
        World = world;
        Root = SceneObject.Spawn($"Entity{EntityID}");
        (Root.Position, Root.Angles) = (pos, rot);
        _spawnGo = GameObjectPoolManager.Instance.Spawn(res);
        _spawnGo.Completed += Place;
        OnCreate();
    }

    /// <summary>Stands for an object that the scene already has.</summary>
    public void Create(PuzzleWorld world, SceneObject go)
    {
        Root = go;
        CharAnim = new(go.Find<AnimBehaviour>());
        Prepare();
    }

    /// <summary>
    /// Hands the model back to the pool while its parent Root still exists, then destroys Root.
    /// OnDestroy runs last, when Root is already null.
    /// </summary>
    public void Destroy()
    {
        _spawnGo?.Restore();
        _spawnGo = null;
        Root?.Active = false;
        Root?.Destroy();
        Root = null;
        OnDestroy();
    }

    public void Update(float deltaTime)
    {
        OnUpdate(deltaTime);
        if (IsPrepare) OnUpdateAvatar(deltaTime);
    }

    public void HandleEvent(IEventMessage msg) => OnHandleEvent(msg);

    protected virtual void OnCreate() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual void OnPrepareAvatar() { }

    protected virtual void OnUpdateAvatar(float deltaTime) { }

    protected virtual void OnHandleEvent(IEventMessage msg) { }

    void Place(SceneObject model)
    {
        model.SetParent(Root);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        var animation = model.Find<AnimBehaviour>();
        CharAnim = new(animation);

        // So that two of a kind do not move in step.
        if (animation?.GetDefaultWrapper()?.Clip is { } clip) CharAnim.Sample(clip.Name, Dice.Range(0f, 1f));
        Prepare();
    }

    /// <summary>
    /// The flag goes up only after OnPrepareAvatar, so a caller that sees IsPrepare can rely on the
    /// objects looked up there.
    /// </summary>
    void Prepare()
    {
        OnPrepareAvatar();
        IsPrepare = true;
    }
}

/// <summary>The pit itself: its water, and the places on its bottom where finds turn up.</summary>
public sealed class PuzzleSinkEntity(int entityID) : PuzzleEntity(entityID)
{
    readonly SceneObject[] tranSpawns = new SceneObject[PuzzleDefine.MostFinds];
    SceneObject tranWater = null!;

    public Tween PumpWater(float time) => MoveWater(PuzzleDefine.PumpWaterHeight, time);

    public Tween RevertWater(float time) => MoveWater(PuzzleDefine.DefaultWaterHeight, time);

    /// <summary>
    /// A fresh list of world positions, so SpawnFinds can strike out the used ones without touching
    /// the spawn points.
    /// </summary>
    public List<Vector3> GetSpwanPositions() => [.. tranSpawns.Select(point => point.Position)];

    protected override void OnPrepareAvatar()
    {
        tranWater = AvatarGo!.Child("water")!;
        for (var i = 0; i < tranSpawns.Length; i++) tranSpawns[i] = AvatarGo.Child($"Spawns/Spawn{i}")!;
    }

    Tween MoveWater(float height, float time) => tranWater.MoveLocalY(height, time).Eased(Ease.InSine);
}

public sealed class PuzzlePumpEntity(int entityID) : PuzzleEntity(entityID)
{
    const string PumpingClip = "struggle";

    SceneObject goPumpEffect = null!;

    public bool IsPumping { get; private set; }

    public void PlayPumpWater() => Run(true);

    public void StopPumpWater() => Run(false);

    protected override void OnPrepareAvatar()
    {
        goPumpEffect = AvatarGo!.Child("PumpEffect")!;
        goPumpEffect.Active = IsPumping = false;
    }

    /// <summary>
    /// Compares with the old state before storing the new one, so a repeated stop, as when DoRevert
    /// follows a finished drain, does not start the idle clip again.
    /// </summary>
    void Run(bool pumping)
    {
        if (pumping != IsPumping) CharAnim!.Play(pumping ? PumpingClip : EntityAnimation.Idle, EntityAnimation.UsualFade, 0);
        goPumpEffect.Active = IsPumping = pumping;
    }
}

/// <summary>A find on the bottom of the pit. It wells up out of the last of the water.</summary>
public sealed class PuzzleObjectEntity(int entityID) : PuzzleEntity(entityID)
{
    protected override void OnPrepareAvatar()
    {
        // Starts flat and slightly narrow, then springs past full size and back. Root is scaled
        // and not the model, whose own scale Place has just set to one.
        Root!.LocalScale = new(0.8f, 0.05f, 0.8f);
        Root.Scale(1, 0.45f).Eased(Ease.OutBack);
    }
}
