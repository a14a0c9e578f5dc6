using LowTide.Content.Shore;

namespace LowTide.Workbench;

/// <summary>
/// A player who plays a coast from its first level to its last meets no beach twice, nor one that opens alike, and the level
/// list shows each level with a picture of its own.
/// </summary>
sealed class LooksCheck : Check
{
    protected override void Run()
    {
        foreach (var coast in Tables.Level.GetValues().GroupBy(level => level.ChapterId))
        {
            var earlier = new List<(CfgLevelTable Level, CfgSceneTable[] Scenes)>();
            foreach (var level in coast)
            {
                CfgSceneTable[] scenes = [.. level.SceneIds.Select(Tables.Scene.Find).OfType<CfgSceneTable>()];
                var (shared, opening) = (earlier.Find(other => Shares(other.Scenes, scenes, scene => scene.Res)),
                    earlier.Find(other => Shares(other.Scenes, scenes, FirstRoomOf)));
                if (shared.Level is not null) Demand(false, level, $"it is played on the beach of level {shared.Level.Id}");
                else if (opening.Level is not null) Demand(false, level, $"its beach opens on the room of level {opening.Level.Id}");
                if (earlier.Find(other => level.LevelRes != "" && other.Level.LevelRes == level.LevelRes).Level is { } pictured)
                    Demand(false, level, $"its card shows the picture of level {pictured.Id}");
                earlier.Add((level, scenes));
            }
        }
    }

    static bool Shares<T>(CfgSceneTable[] these, CfgSceneTable[] those, Func<CfgSceneTable, T?> look) =>
        these.Select(look).OfType<T>().Intersect(those.Select(look).OfType<T>()).Any();

    // The room where a visit starts is the first thing that a player sees, and the one that a level is remembered by.
    static Room? FirstRoomOf(CfgSceneTable scene)
    {
        var (x, y) = (scene.StartPoint.x, scene.StartPoint.y);
        return Beaches.All.FirstOrDefault(beach => beach.Name == scene.Res) is { } beach && y >= 0 && y < beach.Rows.Length
            && x >= 0 && x < beach.Columns
            ? beach.Rows[y][x]
            : null;
    }
}
