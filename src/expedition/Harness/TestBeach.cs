/*
 * Starts the engine with only the tables, modules and pools that a single object needs, and then
 * lets keys drive the world's director. StartUp runs as a routine over several frames and sets
 * pickItem in its last step, so a pickItem that is not null means that everything before it is
 * ready. Playing and putting back both go through IdleDirector, which refuses while a performance
 * runs and otherwise gives the director its actors. GameWorldEmulator is the world behind it, with
 * a player at the origin, no reaction to pickups and room counts of zero.
 */
using System.Collections;
using Corvane.Audio;
using Corvane.Patch;
using Corvane.Pool;

/// <summary>
/// Previews one performance on a bare beach, without the rest of the game. Space plays it and Left Control puts the object
/// back; Y and N win and lose a boss's challenge.
/// </summary>
public sealed class TestBeach : Component
{
    const int ManualObjectId = 99999;

    public TestType testType;
    public Vector3 ObjPosition = new(0.6f, 0.5f, -2.26f);
    public string PrefabName = "BigShell_01", Performance = "";
    public bool IsPincer = true;
    public int ObjectId = 1001;

    /// <summary>Manual makes the object up from the fields here; Config takes the row <see cref="ObjectId"/>.</summary>
    public enum TestType { Manual, Config }

    public GameWorldBase? gameWorld { get; private set; }

    public EntityPickupObject? pickItem { get; private set; }

    public void DoPerformance() => IdleDirector()?.ParseAndDoPerformance();

    public void ResetPerformance()
    {
        // Nothing is put back before start-up has ended or while a performance is running.
        if (IdleDirector() is not { } director) return;
        director.DoRevert();
        // The object is let go of its parent before it is placed, so that no later move of that
        // parent carries it along. IdleDirector has already ruled out a null pickItem.
        pickItem!.Root.SetParent(null);
        pickItem.Play(EntityAnimation.Idle);
        (pickItem.Root.Position, pickItem.Root.Rotation) = (ObjPosition, Quaternion.Identity);
    }

    protected override void OnCreate() => CorvaneEngine.Initialize(this, GameLauncher.HandleCorvaneLog);

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    protected override void OnUpdate()
    {
        CorvaneEngine.Update();
        gameWorld?.Update();
        // The engine and the world must be updated during start-up too, but the keys have no
        // object to act on until then.
        if (pickItem is null) return;

        var keys = Keyboard.Current;
        // If both keys go down in the same frame, playing wins.
        if (keys.WasPressed(Key.Space)) DoPerformance();
        else if (keys.WasPressed(Key.LeftControl)) ResetPerformance();
        if (keys.WasPressed((Key)'Y')) EndChallenge(won: true);
        if (keys.WasPressed((Key)'N')) EndChallenge(won: false);
    }

    protected override void OnDestroy()
    {
        // Either may still be null if this is destroyed before start-up ends.
        gameWorld?.Destroy();
        pickItem?.Destroy();
    }

    static void EndChallenge(bool won) => EventManager.Instance.SendMessage(new BattleEvent.ActionBossEvent { IsSuccess = won });

    static IEnumerator LoadTables()
    {
        var bundleServices = new LocalBundleServices();
        yield return bundleServices.InitializeAsync(simulationOnEditor: false);

        CorvaneEngine.CreateModule<AudioManager>();
        GameLauncher.CreateResourceManager(bundleServices);
        Type[] needed = [typeof(CfgAutoGenerateLanguage), typeof(CfgConstant), typeof(CfgObject)];
        // Keeps only the tables whose row class is listed above. A preview that reads another
        // table needs its class added there.
        var tables = Tables.LoadList().FindAll(pair => needed.Contains(pair.ClassType));
        yield return CorvaneEngine.CreateModule<ConfigManager>().LoadConfigs(tables);
    }

    IEnumerator StartUp()
    {
        yield return LoadTables();
        // Must follow LoadTables, because both ways use the object table: one reads a row and the
        // other adds one.
        var row = testType == TestType.Config ? Tables.Object[ObjectId] : ManualRow();
        var performances = CorvaneEngine.CreateModule<ScriptObjectManager>();
        // Waited for here because the avatar looks its performance up once, in its constructor.
        yield return performances.LoadConfig(row.Performance);

        var pools = CorvaneEngine.CreateModule<GameObjectPoolManager>();
        CorvaneEngine.CreateModule<EventManager>();
        gameWorld = new GameWorldEmulator();
        // Creates the player, whose models come from the pool, so the pool module has to exist by
        // now.
        gameWorld.Init(0, 0);
        if (performances.GetPerformance(row.Performance) is { } performance) GameWorldBase.CreateParticlePool([performance]);
        while (!pools.IsAllDone()) yield return null;

        // No yield stands between this line and Create, so OnUpdate cannot meet a half-made
        // object.
        pickItem = new(1);
        pickItem.Create(gameWorld, row.Id, ObjPosition, Vector3.Zero);
    }

    CfgObjectTable ManualRow()
    {
        var row = new CfgObjectTableEx();
        row.SetID(ManualObjectId);
        row.SetRes(PrefabName);
        row.SetPerformId(Performance);
        row.SetUsePincer(IsPincer);
        // The avatar finds its row by id, so the made-up row must be in the table before the
        // object is created.
        Tables.Object.AddTable(row);
        return row;
    }

    SimpleDirector? IdleDirector()
    {
        // The pattern also fails for a null world, so one test covers both cases.
        if (pickItem is null || gameWorld is not { director.IsPerforming: false }) return null;
        gameWorld.director.SetActor(gameWorld.player, pickItem);
        return gameWorld.director;
    }
}

/// <summary>A beach with the player and nothing else.</summary>
public sealed class GameWorldEmulator : GameWorldBase
{
    public override void Init(int levelId, int sceneId)
    {
        base.Init(levelId, sceneId);
        // The base world is set up first, as the player is created in it.
        CreatePlayer(Vector3.Zero);
    }

    public override void PickUp(EntityPickupObject pickItem) { }

    public override int RoomHasItemNum() => 0;

    public override int RoomHasShowNum() => 0;
}
