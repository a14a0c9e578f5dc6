using LowTide.Content.Shore;

namespace LowTide.Workbench;

/// <summary>Every spawn point lies in a room of its scene, in view, clear of the buttons and the props, and within reach.</summary>
sealed class SpawnPointsCheck : Check
{
    const float NearestReach = 1.5f, FurthestReach = 4.2f, LeastGap = 0.5f, Margin = 0.15f;

    static readonly Vector2 Screen = new(1080, 1920);

    // What the level screen covers: its top band, three arrows, the count of finds and the hint.
    static readonly Rect[] Buttons =
    [
        new(0, 1550, 1080, 370), new(25, 890, 145, 140), new(910, 890, 145, 140), new(470, 30, 140, 140),
        new(0, 50, 430, 110), new(850, 20, 200, 220),
    ];

    // A find's foot and its edges keep clear of all of them. Its top may rise into the top band, but not under the board that
    // lists two targets, nor under the arrow up the beach in a room that has one.
    static readonly Rect[] OverTops = [new(700, 1558, 350, 190), .. Buttons[1..]];

    static readonly Rect UpArrow = new(472, 1552, 136, 144);

    readonly Dictionary<string, float> _heights = [];

    protected override void Run()
    {
        foreach (var beach in Beaches.All)
        {
            var grid = Tables.Scene.Find(beach.Id)?.RoomNum;
            Demand(grid is null || (grid.x, grid.y) == (beach.Columns, beach.Rows.Length),
                $"Scene {beach.Id}: RoomNum is not the grid of {beach.Name}");
        }
        foreach (var points in Tables.Spawn.GetValues().GroupBy(point => point.Scene))
            if (Tables.Scene.Find(points.Key) is { } scene && Content.Has($"Scene/{scene.Res}")) CheckScene(scene, [.. points]);
    }

    void CheckScene(CfgSceneTable scene, CfgSpawnTable[] points)
    {
        var roots = Content.Load<SceneTemplate>($"Scene/{scene.Res}")!.Roots;
        var camera = roots.Single(root => root.Tag == Camera.MainTag).Get<Camera>();
        var scenery = roots.Single(root => root.Name == BeachScene.SceneryName).AllBelow<MeshView>().SelectMany(view => view.Mesh!.Vertices)
            .ToArray();
        var constants = UITools.GetConstant();
        foreach (var point in points)
        {
            var at = point.Pos.ToVector3();
            var (x, y) = EntityObject.RoomAt(at, constants.Width, constants.High);
            var origin = new Vector3(-constants.Width * x, 0, -constants.High * y);
            var spot = new Spot((SpotKind)(point.EventPool % 10), Beach.ToPlan(at));
            Demand(x >= 0 && y >= 0 && x < scene.RoomNum.x && y < scene.RoomNum.y, point, "it lies in no room of its scene");
            Demand(at.Y == 0 && origin.Z - at.Z is >= NearestReach and <= FurthestReach, point, "it is out of reach");
            Demand(IsInTheOpen(camera, at - origin), point, "it is out of view or under a button");
            if (TallestAt(point) is ({ } tallest, var height))
            {
                var top = camera.WorldToScreen(at - origin + Vector3.UnitY * height).XY();
                Rect[] covers = y < scene.RoomNum.y - 1 ? [.. OverTops, UpArrow] : OverTops;
                Demand(IsOpen(top, covers), point, $"the top of {tallest.Res} is under a button");
            }

            // The table rounds its positions, so the props are given that much slack.
            var eye = origin + camera.Owner.Position;
            Demand(!scenery.Any(vertex => spot.IsCrowdedBy(vertex.Position, eye, slack: 0.01f)), point, "a prop is in its way");
            Demand(points.All(other => IsApart(point, other)), point, "it lies too near another point");
        }
    }

    // A find stands up from its point, and a tall one reaches higher up the screen than the point itself.
    (CfgObjectTable? Find, float Height) TallestAt(CfgSpawnTable point) =>
        Tables.Eventpool.GetValues()
            .Where(entry => entry.Weight > 0 && (entry.Poolid == point.FirstPool || entry.Poolid == point.EventPool))
            .Select(entry => Tables.Object.Find(entry.Objectid)).OfType<CfgObjectTable>()
            .Select(find => ((CfgObjectTable?)find, HeightOf(find))).DefaultIfEmpty().MaxBy(find => find.Item2);

    float HeightOf(CfgObjectTable find)
    {
        if (!_heights.TryGetValue(find.Res, out var height))
        {
            var model = Content.Load<Template>(BattleDefine.EntityResPath + find.Res)?.Root.Find<MeshView>()?.Mesh;
            _heights[find.Res] = height = model?.Bounds.Max.Y ?? 0;
        }
        return height * find.Scale.ToVector3().Y;
    }

    static bool IsApart(CfgSpawnTable a, CfgSpawnTable b) =>
        a == b || (a.EventGroup > 0 && a.EventGroup == b.EventGroup) || Vector3.Distance(a.Pos.ToVector3(), b.Pos.ToVector3()) >= LeastGap;

    static bool IsInTheOpen(Camera camera, Vector3 inRoom) =>
        new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }
            .Select(way => camera.WorldToScreen(inRoom + way * Margin).XY()).All(pixel => IsOpen(pixel, Buttons));

    static bool IsOpen(Vector2 pixel, Rect[] covers) =>
        new Rect(Vector2.Zero, Screen).Contains(pixel) && !Array.Exists(covers, cover => cover.Contains(pixel));
}
