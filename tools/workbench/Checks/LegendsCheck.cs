/*
 * Ties the legend, area, trophy, conversation and exhibition tables together by looking up
 * references from both ends, so that a legend or trophy nobody points at is reported too.
 */
namespace LowTide.Workbench;

/// <summary>Each legend is on the map, and its trophies fit the screens that show them.</summary>
sealed class LegendsCheck : Check
{
    protected override void Run()
    {
        foreach (var area in Tables.Arealist.GetValues())
            Demand(area.LegendPoint.Count >= area.LegendList.Count, area, "it has fewer points than legends");
        Tables.Legendlist.GetValues().ForEach(CheckLegend);
        Tables.Trophy.GetValues().ForEach(CheckTrophy);
    }

    void CheckLegend(CfgLegendlistTable legend)
    {
        Demand(legend.TrophyPool.Count > 0, legend, "it has no trophy");
        // Counts areas, not entries: a legend in two areas or in none fails, one listed twice in
        // the same area passes.
        Demand(Tables.Arealist.GetValues().Count(area => area.LegendList.Contains(legend.Id)) == 1, legend, "it needs exactly one area");
        Demand(Tables.Chatlist.GetValues().Exists(line => line.Param == legend.Id), legend, "it has no conversation");
    }

    void CheckTrophy(CfgTrophyTable trophy)
    {
        // An unknown legend gives null, which the comparison with true turns into a failure.
        var inPit = Tables.Legendlist.Find(trophy.BelongLegend)?.TrophyPool.Contains(trophy.Id) == true;
        Demand(inPit && trophy.Weight > 0, trophy, "its legend's pit never yields it");
        Demand(Tables.Exhibition.GetValues().Exists(row => row.TrophyPool.Contains(trophy.Id)), trophy, "no exhibition shows it");
    }
}
