/*
 * Runs the game's modules over tables written out here as small CSV texts, for tests that need
 * known prices, times and limits. The constructor hands the base rig the preferences, the start
 * time and the tables from TablesWith, in which a caller can vary the task rows alone. A test
 * calls Heard before the action whose messages it wants, and Pass to move time on.
 */
namespace LowTide.Tests.Game;

/// <summary>The game's modules on a few small tables, so that tuning the campaign changes no test. Its day begins at five.</summary>
sealed class SmallTown(MemoryPreferenceStore? save = null, DateTime? start = null, string tasks = SmallTown.NoTasks)
    : ModuleRig(new() { Preferences = save ?? new(), StartTime = start ?? Morning }, TablesWith(tasks))
{
    // Cockle to Pearl are row ids in the object table below; Shells is the group that rows 1 and 2
    // share, not an id.
    public const int Cockle = 1, Whelk = 2, Crab = 3, Pearl = 9, Shells = 10;
    public const int Hour = 3600, Day = 24 * Hour;

    const string NoTasks = "1,-1,0,,1,";

    public static readonly DateTime Morning = new(2030, 6, 3, 9, 0, 0);

    /// <summary>Lets the wall clock run on, and then gives the checks that run once a second their turn.</summary>
    public void Pass(double seconds)
    {
        Sleep(seconds);
        // At sixty frames a second, 65 frames last about 1.08 seconds, so a check made once a
        // second comes due at least once.
        for (var frame = 0; frame < 65; frame++) Stage.Frame(FrameSeconds);
    }

    public List<T> Heard<T>() where T : Corvane.IEventMessage
    {
        // The list is handed back empty and fills as messages are sent, so it misses what was sent
        // before the call.
        List<T> messages = [];
        new Corvane.EventGroup().AddListener<T>(messages.Add);
        return messages;
    }

    static Dictionary<EConfigType, string> TablesWith(string tasks) => new()
    {
        [EConfigType.Constant] = Transposed(
            "Id=1 RefreshTime=5;0;0 InitialCoin=100 MaxChance=5 RestoreTime=300 AdChance=5 AdChanceCD=60 AdChanceLimit=2 SellLimit=1",
            "BuyGoodsBox=1 BuyWareHouse=1 FreeCaseLimit=1 FreeCaseCD=300 PumpwaterCD=10 PiggybankHintTime=10 PiggybankFullTime=100",
            "OfflineStartTime=600 OfflineMoneyFullTime=7200 OfflineMoneyDebuff=0.5"),
        [EConfigType.Object] = """
            Id,Group,Price,Size,SellTime,IsCurrency
            1,10,7,1,60,0
            2,10,9,1,60,0
            3,20,30,2,600,0
            9,90,1,1,0,1
            """,
        [EConfigType.Chapter] = "Id,NumLevel\n1,2\n2,1",
        [EConfigType.Level] = "Id\n1001\n1002\n2001",
        [EConfigType.Unlock] = "Id",
        [EConfigType.Warehouse] = "Id,BoxNumber,Price\n1,2,80\n2,4,500\n3,6,500\n4,8,0",
        [EConfigType.Goodsbox] = """
            Id,BoxSize,Shelf,BeforeUnlock,Price
            11,1,1,0,0
            12,2,1,11,40
            21,1,2,12,500
            22,1,2,21,500
            """,
        [EConfigType.Task] = $"Id,NextTask,Logic,Param,Target,Rewards\n{tasks}",
        [EConfigType.Exhibition] = "Id,Area_id,TrophyPool\n1,1,1;2\n2,2,3",
        [EConfigType.Hall] = "Id,ExhibitionPool,UnlockHall\n1,1,0\n2,2,1",
        [EConfigType.Trophy] = "Id,GainMoney\n1,60\n2,30\n3,30",
        [EConfigType.Legendlist] = "Id,Item1,TrophyPool,Next\n1,Group_10_2,1;2,2\n2,,3,0",
        [EConfigType.Arealist] = "Id,LegendList\n1,1\n2,2",
    };

    static string Transposed(params string[] lines)
    {
        // Cells are cut at spaces and equals signs, so a value can hold neither: "Id=1
        // RefreshTime=5;0;0" becomes the row "Id,RefreshTime" over "1,5;0;0".
        var cells = lines.SelectMany(line => line.Split(' ')).Select(cell => cell.Split('=')).ToList();
        return $"{string.Join(',', cells.Select(cell => cell[0]))}\n{string.Join(',', cells.Select(cell => cell[1]))}";
    }
}
