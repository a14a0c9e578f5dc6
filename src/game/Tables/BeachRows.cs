public sealed class CfgChapter : Table<CfgChapterTable>;

/// <summary>A coast with its levels. The last row is the highest chapter.</summary>
public sealed class CfgChapterTable : TableRow
{
    [LanguageKey] public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string ChapterIco { get; init; } = "";
    public string ChapterRes { get; init; } = "";
    public int NumLevel { get; init; }
    public int UnlockItem { get; init; } // Without this item, the chapter costs its value in coins
    public string ShowSeaFood { get; init; } = "";
    public VectorF3 ShowScale { get; init; } = new();
}

public sealed class CfgLevel : Table<CfgLevelTable>;

/// <summary>Its id is the chapter's id times 1000 plus its serial number.</summary>
public sealed class CfgLevelTable : TableRow
{
    public int ChapterId { get; init; }
    public int LevelSerial { get; init; }
    public string LevelTitle { get; init; } = "";
    public string LevelRes { get; init; } = "";
    public List<int> SceneIds { get; init; } = []; // One is drawn for each visit
    public VectorI3 BagGridDim { get; init; } = new(); // Cells across and down
    public int ChanceTaken { get; init; } // Energy to enter
    public List<int> Target1 { get; init; } = []; // Object groups
    public string TargetName1 { get; init; } = "";
    public int TargetNum1 { get; init; }
    public List<int> Target2 { get; init; } = []; // Object groups
    public string TargetName2 { get; init; } = "";
    public int TargetNum2 { get; init; }
    public int GoodLine { get; init; } // Packed cells for the middle grade
    public int PerfectLine { get; init; } // Packed cells for the best grade
}

public sealed class CfgScene : Table<CfgSceneTable>;

/// <summary>A beach: a grid of rooms.</summary>
public sealed class CfgSceneTable : TableRow
{
    [LanguageKey] public string Name { get; init; } = "";
    public List<string> Music { get; init; } = []; // One is drawn for each visit
    public string Res { get; init; } = "";
    public VectorI3 RoomNum { get; init; } = new(); // Rooms across and deep
    public VectorI3 StartPoint { get; init; } = new();
    public int BagNumber { get; init; } // Bag space of a visit
}

public sealed class CfgSpawn : Table<CfgSpawnTable>;

/// <summary>A place in a scene where an object is drawn from a pool.</summary>
public sealed class CfgSpawnTable : TableRow
{
    public int Scene { get; init; }
    public VectorF3 Pos { get; init; } = new();
    public int FirstPool { get; init; } // Until the level is scanned
    public int EventPool { get; init; } // From then on
    public string Comment1 { get; init; } = "";
    public int EventGroup { get; init; } // Points that share one above 0 are a stack
    public int EventLayer { get; init; } // Lower layers of a stack are taken first
}

public sealed class CfgEventpool : Table<CfgEventpoolTable>;

/// <summary>One weighted entry of a spawn pool.</summary>
public sealed class CfgEventpoolTable : TableRow
{
    public int Poolid { get; init; }
    public string Comment1 { get; init; } = "";
    public string Comment2 { get; init; } = "";
    public int Objectid { get; init; }
    public int Weight { get; init; }
}
