// What a pump brings up: drawn ahead of it, and stored once the water is down.
public sealed partial class PuzzleWorld
{
    const string PlayType = "抽坑", FoundReason = "抽坑获得";

    readonly List<SpawnPuzzleInfo> puzzleInfos = [];
    CfgLegendlistTable tabLegend = null!;

    /// <summary>A pump has been paid for, and its finds are not in the player's records yet.</summary>
    bool _owesFinds;
    bool _isFree;

    /// <summary>The finds of the legend's next pump, in the order in which they are revealed.</summary>
    public static List<SpawnPuzzleInfo> Roll(CfgLegendlistTable legend)
    {
        var finds = RandomObjectInfos(legend);
        var trophy = RandomTrophyInfo(legend);
        finds = [.. finds.Take(PuzzleDefine.MostFinds - (trophy is null ? 0 : 1))];
        if (trophy is null) return finds;

        // The very first pump shows an ordinary find before its trophy.
        var isFirstEver = legend.Id == DataPuzzle.FirstLegendId && Records.Puzzle.LotteryTimes == 0;
        finds.Insert(isFirstEver ? Math.Min(1, finds.Count) : Dice.Range(0, finds.Count), trophy);
        return finds;
    }

    static List<SpawnPuzzleInfo> RandomObjectInfos(CfgLegendlistTable legend)
    {
        var pool = Tables.Otherpool.GetValues().FindAll(row => row.Poolid == legend.OtherPool);
        var count = pool.Count == 0 ? 0 : Dice.Range(legend.RandomNum[0], legend.RandomNum[1] + 1);
        List<SpawnPuzzleInfo> finds = [];
        for (var i = 0; i < count; i++)
            if (Tables.Object.GetTable(Dice.PickByWeight(pool, row => row.Weight).ObjectID) is { } row) finds.Add(new(TabObject: row));
        return finds;
    }

    static SpawnPuzzleInfo? RandomTrophyInfo(CfgLegendlistTable legend)
    {
        var record = Records.Puzzle;
        List<CfgTrophyTable?> outcomes = [.. legend.TrophyPool.Except(record.RewardTrophyIds).Select(id => Tables.Trophy[id])];
        if (outcomes.Count == 0) return null;

        // The pump that this draw is for has not been counted yet.
        if (record.LotteryBaseTimes + 1 < legend.Guarantee) outcomes.Add(null);
        return Dice.PickByWeight(outcomes, row => row?.Weight ?? legend.NoTrophyWeight) is { } won ? new(TabTrophy: won) : null;
    }

    void RollNextPump()
    {
        puzzleInfos.Clear();
        puzzleInfos.AddRange(Roll(tabLegend));
    }

    void StoreOwedFinds()
    {
        if (!_owesFinds) return;
        _owesFinds = false;

        List<CfgObjectTable> objects = [.. puzzleInfos.Select(info => info.TabObject).OfType<CfgObjectTable>()];
        if (objects.Count > 0) Records.Market.ReqStoreObjects(objects.ConvertAll(row => row.Id));
        foreach (var row in objects) ReportFind(row.Id, row.Name, Records.Market.GetObjectNums(row.Id));

        var trophy = puzzleInfos.Find(info => info.IsTrophy)?.TabTrophy;
        if (trophy is not null)
        {
            Records.Puzzle.ReqStoreTrophy(trophy.Id);
            ReportFind(trophy.Id, trophy.TrophyName, held: 1);
        }
        QuarloSdkUtilsReporterCommon.quarlo_game_bumpwater(PlayType, tabLegend.Id, tabLegend.LegendName, Records.Puzzle.LotteryTimes,
            specialitem: trophy?.Id ?? 0, isfree: _isFree ? 1 : 0);
        DataManager.Instance.SaveDirty();
        Stage.Current.HoldsCommits = false;
    }

    void ReportFind(int id, string name, int held) =>
        QuarloSdkUtilsReporterCommon.quarlo_game_itemflow(itemtype: 0, id, name, addorreduce: 1, ichange: 1, itemleft: held,
            FoundReason, $"{tabLegend.Id}", $"{Records.Puzzle.LotteryTimes}", moneytype: 0, mchange: 0, isbind: 0);

    /// <summary>One find: either a trophy or an ordinary object.</summary>
    public sealed record SpawnPuzzleInfo(CfgTrophyTable? TabTrophy = null, CfgObjectTable? TabObject = null)
    {
        public bool IsTrophy => TabTrophy is not null;

        public string Name => TabTrophy?.TrophyName ?? TabObject!.Name;

        public string Icon => TabTrophy?.TrophyRes ?? TabObject!.GoodsRes;

        public string Model => TabTrophy?.TrophyModel ?? TabObject!.Res;
    }
}
