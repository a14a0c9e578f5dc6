public sealed class CfgItem : Table<CfgItemTable>;

/// <summary>Coins, energy and the items that open chapters.</summary>
public sealed class CfgItemTable : TableRow
{
    public string ItemName { get; init; } = "";
    public string ItemDes { get; init; } = "";
    public string EffectDes { get; init; } = "";
    public string Icon { get; init; } = "";
    public string Prefab { get; init; } = "";
    public int Value { get; init; } // In coins
    public string GainDes { get; init; } = "";
}

public sealed class CfgTask : Table<CfgTaskTable>;

/// <summary>A link in the chain of tasks.</summary>
public sealed class CfgTaskTable : TableRow
{
    public string Content { get; init; } = ""; // "{0}" stands for the target
    public string Description { get; init; } = "";
    public int TaskGroup { get; init; }
    public int PreviousTask { get; init; }
    public int NextTask { get; init; } // -1 in the last row
    public int Logic { get; init; } // A TaskManager.TaskType
    public List<int> Param { get; init; } = [];
    public int Target { get; init; }
    public List<Reward> Rewards { get; init; } = [];
    public string Jumpto { get; init; } = ""; // The window that its button opens
}

public sealed class CfgUnlock : Table<CfgUnlockTable>;

/// <summary>The levels at which a feature appears and opens.</summary>
public sealed class CfgUnlockTable : TableRow
{
    public int UnlockLevel { get; init; }
    public int ShowLevel { get; init; }
    public string UnlockTip { get; init; } = "";
}

public sealed class CfgWarehouse : Table<CfgWarehouseTable>;

/// <summary>A level of the warehouse.</summary>
public sealed class CfgWarehouseTable : TableRow
{
    public int BoxNumber { get; init; } // Objects that it holds
    public int Price { get; init; } // Of the next level
}

public sealed class CfgGoodsbox : Table<CfgGoodsboxTable>;

/// <summary>A box on a shelf of the fish market.</summary>
public sealed class CfgGoodsboxTable : TableRow
{
    public int BoxSize { get; init; }
    public int Order { get; init; }
    public int Row { get; init; } // From 1
    public int Shelf { get; init; } // The page, from 1
    public int IsLock { get; init; }
    public int BeforeUnlock { get; init; } // The box to own first; 0 for a box that is owned from the start
    public int NextUnlock { get; init; }
    public int Price { get; init; }
}

public sealed class CfgHall : Table<CfgHallTable>;

/// <summary>A page of the exhibition hall.</summary>
public sealed class CfgHallTable : TableRow
{
    public string HallName { get; init; } = "";
    public List<int> ExhibitionPool { get; init; } = [];
    public int Cost { get; init; }
    public string HallBG { get; init; } = "";
    public int UnlockHall { get; init; } // The exhibition that has to be bought first
}

public sealed class CfgExhibition : Table<CfgExhibitionTable>;

/// <summary>A room of a hall, where trophies stand.</summary>
public sealed class CfgExhibitionTable : TableRow
{
    public int Area_id { get; init; } // The area of the legend map that has to be reached first
    public string AreaName { get; init; } = "";
    public int Cost { get; init; }
    public string AreaBG { get; init; } = "";
    public string Exhibition_res { get; init; } = "";
    public List<int> TrophyPool { get; init; } = [];
    public List<int> ItemPool { get; init; } = []; // The first is the reward for all its trophies
    public List<int> ChatPool { get; init; } = []; // The visitor's lines
}

public sealed class CfgTrophy : Table<CfgTrophyTable>;

/// <summary>Found in a legend's sand pit and shown in an exhibition.</summary>
public sealed class CfgTrophyTable : TableRow
{
    public string TrophyName { get; init; } = "";
    public string LegendDes { get; init; } = "";
    public string TrophyRes { get; init; } = "";
    public string TrophyShadow { get; init; } = "";
    public string TrophyModel { get; init; } = "";
    public int BelongLegend { get; init; }
    public int Weight { get; init; }
    public int GainMoney { get; init; } // Coins a minute
    public int GainShowMoney { get; init; } // The amount that pops up over its booth
    public int GainShowtime { get; init; } // Seconds between those popups
    public VectorF3 TrophyScale { get; init; } = new();
    public int ShowPos { get; init; } // The number of its booth
    public string TrophyShow { get; init; } = "";
}
