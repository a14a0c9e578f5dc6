public enum BattleResult { None, Success, Failed }

/// <summary>The beach of one level: its rooms, its finds, its targets and the player's power. This file sets it up.</summary>
public sealed partial class GameWorld : GameWorldBase
{
    /// <summary>In place of a room's coordinate: the room that the player is in.</summary>
    public const int CurrentRoom = -1;

    readonly List<EntityPickupObject> sceneObjects = [];
    readonly List<int> pickupItemIds = [];
    readonly List<TaskInfo> taskInfos = [];
    readonly EventGroup _events = new();
    int ObjId = 1;

    public int mapWidth { get; private set; }

    public int mapHeight { get; private set; }

    public float GridWidth { get; private set; } = 1;

    public float GridHeight { get; private set; } = 1.86f;

    /// <summary>The room that the player is in, or is walking to.</summary>
    public (int X, int Y) CurrentGridPos { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>The last step or pickup may take it below zero.</summary>
    public int Power { get; private set; }

    /// <summary>How the tapping challenge of the running performance went.</summary>
    public BattleResult BattleResult { get; set; }

    public CfgLevelTable TabLevel { get; private set; } = null!;

    public CfgSceneTable TabScene { get; private set; } = null!;

    /// <summary>The level's own music, to return to after a boss.</summary>
    public string MusicName { get; set; } = "";

    public bool Initialized { get; private set; }

    /// <summary>In real seconds since start-up.</summary>
    public float startTime { get; private set; }

    public int moveSteps { get; private set; }

    public IReadOnlyList<TaskInfo> Targets => taskInfos;

    /// <summary>The bag finds picked so far, in order.</summary>
    public IReadOnlyList<int> PickedIds => pickupItemIds;

    public override void Init(int levelId, int sceneId)
    {
        base.Init(levelId, sceneId);
        var constants = UITools.GetConstant();
        Records.Runtime.QTEAreaTapFailTimesEachBattle = 0;
        Power = constants.MaxPower;

        TabLevel = Tables.Level[levelId];
        AddTarget(TabLevel.Target1, TabLevel.TargetName1, TabLevel.TargetNum1);
        AddTarget(TabLevel.Target2, TabLevel.TargetName2, TabLevel.TargetNum2);

        TabScene = Tables.Scene[sceneId];
        (GridWidth, GridHeight) = (constants.Width, constants.High);
        (mapWidth, mapHeight) = (TabScene.RoomNum.x, TabScene.RoomNum.y);
        CurrentGridPos = (TabScene.StartPoint.x, TabScene.StartPoint.y);
        CreatePlayer(GetGridPos(CurrentGridPos.X, CurrentGridPos.Y));
        followCamera?.SetFollowTran(player.Root);

        Listen();
        SpawnObjects(RandomSpawnInfos(sceneId));
        RefreshObjecsVisible(CurrentRoom, CurrentRoom);

        UITools.OpenWindow<UIMain>(new object[] { sceneId, RoomHasItemNum(), taskInfos });
        GuideManager.Instance.CheckGuide("battle", startGuide: true);
        (Initialized, startTime, moveSteps) = (true, GameTime.Real, 0);
    }

    public override void Destroy()
    {
        foreach (var item in sceneObjects) item.Destroy();
        sceneObjects.Clear();
        pickupItemIds.Clear();
        _events.RemoveAllListener();
        base.Destroy();
    }

    /// <summary>Where the player stands in a room. Rooms run towards negative x and z.</summary>
    public Vector3 GetGridPos(int x, int y) => new(-GridWidth * x, 0, -GridHeight * y);

    public bool InRoom(EntityPickupObject obj, int gx = CurrentRoom, int gy = CurrentRoom) =>
        obj.Room == (gx == CurrentRoom || gy == CurrentRoom ? CurrentGridPos : (gx, gy));

    /// <summary>Shows the objects of the current room and of the room ahead, and no others.</summary>
    public void RefreshObjecsVisible(int aHeadX, int aHeadY)
    {
        foreach (var item in sceneObjects) item.Root.Active = InRoom(item) || InRoom(item, aHeadX, aHeadY);
    }

    /// <summary>What is still on the beach, in the order of the spawn table.</summary>
    public List<EntityPickupObject> GetAllObjects() => sceneObjects;

    /// <summary>A stack, beginning with what has to be taken first.</summary>
    public List<EntityPickupObject> GetPickupObjectByEventGroup(int eventGroup) =>
        [.. sceneObjects.Where(item => item.EventGroup == eventGroup).OrderBy(item => item.EventLayer)];

    /// <summary>What covers the object, or else the object itself.</summary>
    public EntityPickupObject TopOfStack(EntityPickupObject item) =>
        item.EventGroup > 0 && GetPickupObjectByEventGroup(item.EventGroup) is [var top, ..] && top.EventLayer < item.EventLayer
            ? top
            : item;

    /// <summary>Draws an object for each of the scene's spawn points whose pool is not empty.</summary>
    public List<SpawnInfo> RandomSpawnInfos(int sceneId)
    {
        var scanned = Records.Level.ScanLevelIds.Contains(TabLevel.Id);
        var pools = Tables.Eventpool.GetValues().ToLookup(row => row.Poolid);
        List<SpawnInfo> infos = [];
        foreach (var spawn in Tables.Spawn.GetValues().Where(row => row.Scene == sceneId))
        {
            if (pools[scanned ? spawn.EventPool : spawn.FirstPool].ToArray() is [_, ..] pool)
                infos.Add(new(spawn, Dice.PickByWeight(pool, row => row.Weight)));
        }
        return infos;
    }

    void AddTarget(List<int> groups, string name, int count)
    {
        if (count <= 0) return;
        taskInfos.Add(new() { ObjectIds = [.. groups.SelectMany(Records.Runtime.ObjectsOfGroup)], name = name, targetNum = count });
    }

    void SpawnObjects(List<SpawnInfo> infos)
    {
        var performances = infos.Select(info => Tables.Object[info.tabPool.Objectid].Performance);
        CreateParticlePool(performances.Select(ScriptObjectManager.Instance.GetPerformance).OfType<ActionSO>());
        foreach (var (spawn, pool) in infos)
        {
            var item = new EntityPickupObject(++ObjId);
            item.Create(this, pool.Objectid, spawn, Vector3.Zero);
            sceneObjects.Add(item);
        }
        foreach (var hidden in sceneObjects.Where(item => TopOfStack(item) != item)) hidden.Crouch();
    }

    /// <summary>A spawn point, and the row that was drawn from its pool.</summary>
    public sealed record SpawnInfo(CfgSpawnTable tabSpawn, CfgEventpoolTable tabPool);

    /// <summary>One target of the level.</summary>
    public sealed class TaskInfo
    {
        public List<int> ObjectIds = [];
        public string name = "";
        public int targetNum;
        public int rewardNum;

        public bool IsReached => rewardNum >= targetNum;

        public override string ToString() => $"{name} x {targetNum - rewardNum}";
    }
}
