/*
 * Joins the names in table columns to the folder prefix they belong under and demands that the
 * result is baked. Each Locate line in Run pairs a table with a prefix and the columns to read
 * from a row, so a new column of asset names needs a line of its own. Item icons go a separate way
 * at the end.
 */
namespace LowTide.Workbench;

/// <summary>Every asset and window that a table names exists.</summary>
sealed class LocationsCheck : Check
{
    const string Icons = "UITexture/IconSeafood/", Coasts = "UITexture/IconChapterBg/", Music = "Audio/Music/";

    protected override void Run()
    {
        Locate(Tables.Object, "Entity/", row => [row.Res]);
        Locate(Tables.Object, "UIBagSeafoods/", row => [row.Bag_res]);
        Locate(Tables.Object, "Performance/", row => [row.Performance]);
        Locate(Tables.Object, "QTEConfigs/QTE_AreaTap/", row => [row.QTEconfig]);
        Locate(Tables.Object, Music, row => [row.BossBGM]);
        Locate(Tables.Object, Icons, row => [row.GoodsRes]);
        Locate(Tables.Scene, "Scene/", row => [row.Res]);
        Locate(Tables.Scene, Music, row => row.Music);
        Locate(Tables.Chapter, Coasts, row => [row.ChapterIco, row.ChapterRes]);
        Locate(Tables.Chapter, Icons, row => [row.ShowSeaFood]);
        Locate(Tables.Level, Coasts, row => [row.LevelRes]);
        Locate(Tables.Task, "UIPanel/", row => [row.Jumpto]);
        Locate(Tables.Exhibition, "UIPanel/UIExhibitionAreas/", row => [row.Exhibition_res]);
        Locate(Tables.Trophy, Icons, row => [row.TrophyRes, row.TrophyShadow, row.TrophyShow]);
        Locate(Tables.Trophy, "Entity/", row => [row.TrophyModel]);
        Locate(Tables.Legendlist, "UITexture/IconPuzzle/", row => [row.SitePic]);
        Locate(Tables.Legendlist, Music, row => [row.Music]);
        Locate(Tables.Legendlist, "Scene/", row => [row.SiteRes]);

        // Item.Icon holds a bare sprite name without a folder, so it is compared with the names of
        // the assets anywhere under UITexture/.
        var sprites = Content.Under("UITexture/").Select(Asset.NameOf).ToHashSet();
        foreach (var item in Tables.Item.GetValues().Where(item => item.Icon != ""))
            Demand(sprites.Contains(item.Icon), item, $"there is no sprite {item.Icon}");
    }

    /// <summary>
    /// An empty name is skipped as an asset the row does without, so a column that must be filled
    /// needs a demand elsewhere, as LevelsCheck has for Res.
    /// </summary>
    void Locate<TRow>(Table<TRow> table, string prefix, Func<TRow, IEnumerable<string>> names) where TRow : TableRow, new()
    {
        foreach (var row in table.GetValues())
            foreach (var name in names(row).Where(name => name != ""))
                Demand(Content.Has(prefix + name), row, $"there is no {prefix}{name}");
    }
}
