namespace LowTide.Workbench;

/// <summary>Whatever its pools draw, a level can be won without a video and its bag packed to the best grade.</summary>
sealed class DrawsCheck : Check
{
    /// <summary>In these the whole haul fits the bag. After them, packing is a choice.</summary>
    const int RoomyLevels = 2;

    readonly Dictionary<string, (int X, int Y)[]> _shapes = [];

    protected override void Run()
    {
        foreach (var (index, level) in Tables.Level.GetValues().Index())
            foreach (var scene in level.SceneIds.Select(Tables.Scene.Find).OfType<CfgSceneTable>())
            {
                var (first, later) = (Pools.Of(scene.Id, firstVisit: true), Pools.Of(scene.Id, firstVisit: false));
                Demand(SureCount(first, find => find.IsCurrency == 1) > 0, level, $"scene {scene.Id} may offer no currency at first");
                foreach (var points in new[] { first, later })
                {
                    CheckTargets(level, points);
                    CheckPower(level, scene, points);
                    CheckBag(level, points.FindAll(pool => pool.Any(ObjectRows.IsBagFind)), isChoice: index >= RoomyLevels);
                }
            }
    }

    // The points that can draw nothing else.
    static int SureCount(List<CfgObjectTable[]> points, Func<CfgObjectTable, bool> wanted) => points.Count(pool => pool.All(wanted));

    void CheckTargets(CfgLevelTable level, List<CfgObjectTable[]> points)
    {
        foreach (var (groups, name, wanted) in new[]
            { (level.Target1, level.TargetName1, level.TargetNum1), (level.Target2, level.TargetName2, level.TargetNum2) })
            Demand(SureCount(points, find => groups.Contains(find.Group)) >= wanted, level, $"there may be fewer than {wanted} {name}");
    }

    // A player who takes all there is, in any order, must not run out before the last target.
    void CheckPower(CfgLevelTable level, CfgSceneTable scene, List<CfgObjectTable[]> points)
    {
        var constants = UITools.GetConstant();
        var most = (scene.RoomNum.x * scene.RoomNum.y - 1) * constants.CostStep + points.Sum(pool => pool.Max(find => find.StaminaC));
        Demand(most <= constants.MaxPower, level, $"clearing scene {scene.Id} may take {most} power");
    }

    void CheckBag(CfgLevelTable level, List<CfgObjectTable[]> points, bool isChoice)
    {
        foreach (var find in points.SelectMany(pool => pool).Where(ObjectRows.IsBagFind).Distinct())
            Demand(Packer.MostCells(level, [ShapeOf(find)]) > 0, level, $"{find.Name} does not fit its bag");

        // There are too many draws to pack them all. The leanest has the fewest cells, and the bulkiest the least to fill gaps with.
        var leanest = points.ConvertAll(pool => pool.Select(ShapeOf).MinBy(shape => shape.Length)!);
        var bulkiest = points.ConvertAll(pool => pool.Select(ShapeOf).MaxBy(shape => shape.Length)!);
        foreach (var cells in new[] { leanest, bulkiest }.Select(haul => Packer.MostCells(level, haul)))
            Demand(cells >= level.PerfectLine, level, $"a haul may fill only {cells} cells, short of PerfectLine");

        var overflows = bulkiest.Sum(shape => shape.Length) > level.BagGridDim.x * level.BagGridDim.y;
        Demand(overflows == isChoice, level, isChoice ? "its bag holds every haul" : "its bag is too small for a beginner");
    }

    (int X, int Y)[] ShapeOf(CfgObjectTable find)
    {
        if (!find.IsBagFind()) return [];
        if (_shapes.TryGetValue(find.Bag_res, out var known)) return known;
        return _shapes[find.Bag_res] = [.. Content.Load<Template>($"UIBagSeafoods/{find.Bag_res}")!.Root.Get<UISeafoodItem>().Shape()];
    }
}
