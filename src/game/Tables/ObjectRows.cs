public sealed class CfgObject : Table<CfgObjectTable>
{
    /// <summary>Adds a row that was made in code, unless its id is taken.</summary>
    public void AddTable(CfgObjectTable tab) => TryAdd(tab);
}

/// <summary>Anything that can lie on a beach, come out of a sand pit or be kept in the warehouse.</summary>
public class CfgObjectTable : TableRow
{
    public int Group { get; init; }
    [LanguageKey] public string Name { get; init; } = "";
    public string Bag_res { get; init; } = ""; // Under "UIBagSeafoods/"
    public int Type { get; init; }
    public string Res { get; protected set; } = ""; // Under "Entity/"
    public string Performance { get; protected set; } = ""; // Under "Performance/"
    public string QTEconfig { get; init; } = ""; // Under "QTEConfigs/QTE_AreaTap/"
    public string BossAnimation { get; init; } = "";
    public string BossBGM { get; init; } = "";
    public int Price { get; init; }
    public int StaminaA { get; init; }
    public int StaminaB { get; init; }
    public int StaminaC { get; init; } // Power that a pickup costs
    public int InBag { get; init; } // A RewardState
    public float Weight { get; init; }
    public VectorF3 Rotate { get; init; } = new();
    public VectorF3 Scale { get; init; } = new();
    public int Grab_type { get; protected set; } // 1 for the pincer, 2 for the other right-hand tool
    public int AreaNum { get; init; } // Bag space
    public int Bag_priority { get; init; } // Higher is listed first
    public int Size { get; init; } // The size of market box that it needs
    public string GoodsRes { get; init; } = ""; // Under "UITexture/IconSeafood/"
    public int SellTime { get; init; } // Seconds
    public VectorF3 GoodsRotate { get; init; } = new();
    public VectorF3 GoodsScale { get; init; } = new();
    public int PitValue { get; init; } // Coins that stand in for one at a pump
    public int IsCurrency { get; init; } // 1: never sold, and takes no warehouse place
}

public sealed class CfgObjectdes : Table<CfgObjectdesTable>;

/// <summary>What the description popup says about some groups of objects.</summary>
public sealed class CfgObjectdesTable : TableRow
{
    public List<int> ObjectID { get; init; } = []; // Object groups, despite the name
    public string FirstShow { get; init; } = "";
    public string GeneralShow { get; init; } = "";
}

/// <summary>What the end of a pickup does with the object. With <see cref="None"/> and <see cref="Boss"/> it stays on the beach.</summary>
public enum RewardState { None, InBag, Destroy, Boss }

/// <summary>An object row that a harness scene makes up.</summary>
public sealed class CfgObjectTableEx : CfgObjectTable
{
    public CfgObjectTableEx() => Scale = new(1, 1, 1);

    public void SetID(int id) => Id = id;

    public void SetRes(string res) => Res = res;

    public void SetPerformId(string performId) => Performance = performId;

    public void SetUsePincer(bool isPincer) => Grab_type = isPincer ? 1 : 2;
}
