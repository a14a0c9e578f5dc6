public sealed class CfgArealist : Table<CfgArealistTable>;

/// <summary>A page of the legend map.</summary>
public sealed class CfgArealistTable : TableRow
{
    public string AreaName { get; init; } = "";
    public List<int> LegendList { get; init; } = [];
    public List<VectorF3> LegendPoint { get; init; } = []; // Map positions, in the order of the sorted legend ids
    public string AreaPic { get; init; } = "";
    public int ChangePage { get; init; }
}

public sealed class CfgLegendlist : Table<CfgLegendlistTable>;

/// <summary>A legend: one sand pit with its trophies.</summary>
public sealed class CfgLegendlistTable : TableRow
{
    public string LegendName { get; init; } = "";
    public string SitePic { get; init; } = "";
    public Reward Item1 { get; init; } = new(); // The three items are the cost of a pump
    public Reward Item2 { get; init; } = new();
    public Reward Item3 { get; init; } = new();
    public List<int> TrophyPool { get; init; } = [];
    public int NoTrophyWeight { get; init; }
    public int Guarantee { get; init; } // A new trophy is certain within this many pumps
    public List<int> RandomNum { get; init; } = []; // Least and most ordinary finds of a pump
    public int OtherPool { get; init; }
    public int Next { get; init; } // 0 for none
    public string Music { get; init; } = "";
    public string SiteRes { get; init; } = "";
    public string Story { get; init; } = "";

    public Reward[] Costs() => [Item1, Item2, Item3];
}

public sealed class CfgOtherpool : Table<CfgOtherpoolTable>;

/// <summary>One weighted ordinary find of a sand pit.</summary>
public sealed class CfgOtherpoolTable : TableRow
{
    public int Poolid { get; init; }
    public int ObjectID { get; init; }
    public int Weight { get; init; }
}

public sealed class CfgChatlist : Table<CfgChatlistTable>;

/// <summary>A line of a legend's conversation or of the hall's visitor.</summary>
public sealed class CfgChatlistTable : TableRow
{
    public int Type { get; init; }
    public int Param { get; init; } // The legend whose conversation it is in
    public int RoleType { get; init; } // 1 for the player, 2 for the other speaker
    public string RoleName { get; init; } = "";
    public string ChatContent { get; init; } = "";
    public int Exhibition_id { get; init; }
    public int ShowTime { get; init; } // Seconds
    public int IfShake { get; init; }
}
