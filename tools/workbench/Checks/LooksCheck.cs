using System.Reflection;
using LowTide.Content.Shore;

namespace LowTide.Workbench;

/// <summary>
/// A player who plays a coast from its first level to its last meets no beach twice, nor a room of one beach in another, and
/// the level list shows each level with a picture of its own.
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
                var shared = earlier.Find(other => other.Scenes.Select(scene => scene.Res).Intersect(scenes.Select(scene => scene.Res))
                    .Any());
                if (shared.Level is not null) Demand(false, level, $"it is played on the beach of level {shared.Level.Id}");
                else CheckRooms(level, scenes, earlier);
                if (earlier.Find(other => level.LevelRes != "" && other.Level.LevelRes == level.LevelRes).Level is { } pictured)
                    Demand(false, level, $"its card shows the picture of level {pictured.Id}");
                earlier.Add((level, scenes));
            }
        }
    }

    // Rooms of one layout and one landmark show the same rocks, plants and water: only the finds in them differ. A player walks
    // through every room of a level, so a room met earlier in the same level counts as much as one of an earlier level.
    void CheckRooms(CfgLevelTable level, CfgSceneTable[] scenes, List<(CfgLevelTable Level, CfgSceneTable[] Scenes)> earlier)
    {
        var met = earlier.SelectMany(other => other.Scenes.SelectMany(SitesOf).Select(site => (other.Level, Site: site))).ToList();
        foreach (var site in scenes.SelectMany(SitesOf))
        {
            if (met.Find(other => other.Site.Room == site.Room) is ({ } first, { } there))
            {
                Demand(false, level, first == level
                    ? $"its room {PlaceOf(site)} of {site.Beach.Name}, {NameOf(site.Room)}, is also its room {PlaceOf(there)} of "
                        + there.Beach.Name
                    : $"its room {PlaceOf(site)}, {NameOf(site.Room)}, is room {PlaceOf(there)} of level {first.Id}");
            }
            met.Add((level, site));
        }
    }

    static IEnumerable<Site> SitesOf(CfgSceneTable scene) => Beaches.All.FirstOrDefault(beach => beach.Name == scene.Res)?.Sites ?? [];

    static string PlaceOf(Site site) => $"({site.Column}, {site.Row})";

    static string NameOf(Room room) =>
        $"{NameIn([typeof(Layout)], room.Layout)} with {NameIn(typeof(Prop).Assembly.GetTypes().Where(IsOfShore), room.Landmark)}";

    static bool IsOfShore(Type type) => type.Namespace == typeof(Prop).Namespace;

    // The layouts and props are known by the names of the properties that hold them.
    static string NameIn(IEnumerable<Type> types, object part) =>
        types.SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .FirstOrDefault(property => property.PropertyType == part.GetType() && ReferenceEquals(property.GetValue(null), part))
            ?.Name ?? part.GetType().Name;
}
