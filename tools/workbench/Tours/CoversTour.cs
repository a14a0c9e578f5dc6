/*
 * Works out from the tables which finds can lie under which covers, then photographs the pairs
 * eighteen to a page. `Pairs` needs the tables, so it starts a module rig of its own, which is
 * disposed before the drawing rig is made. Both models of a pair are placed at one spot, the find
 * at its crouching scale.
 */
namespace LowTide.Workbench;

/// <summary>Every cover on every find that can be drawn under it. Nothing of the find should show.</summary>
sealed class CoversTour : Tour
{
    const int Columns = 3, Rows = 6;

    public override bool IsTimed => false;

    protected override void Play()
    {
        var pairs = Pairs();
        using var rig = new Rig(Setup);
        Backdrops.BeachCamera(Vector3.Zero, distance: 4.6f);
        foreach (var (number, page) in pairs.Chunk(Columns * Rows).Index())
        {
            var room = SceneObject.Spawn("Room");
            foreach (var (place, pair) in page.Index())
            {
                // Integer division gives the row: place 4 is column 1 of row 1, at x 0 and z
                // -1.32.
                Vector3 at = new(0.62f - place % Columns * 0.62f, 0, -2 + place / Columns * 0.68f);
                Place(rig, pair.Cover, room, at, scale: 1);
                Place(rig, pair.Find, room, at, EntityPickupObject.CrouchScale);
            }
            rig.Run(0.5f);
            Shot($"covers-{number + 1}");
            // The next page uses the same spots.
            room.DestroyNow();
        }
    }

    static void Place(Rig rig, CfgObjectTable row, SceneObject room, Vector3 at, float scale)
    {
        var model = rig.Load<Template>(BattleDefine.EntityResPath + row.Res).Spawn(room);
        (model.Position, model.LocalScale) = (at, row.Scale.ToVector3() * scale);
    }

    (CfgObjectTable Cover, CfgObjectTable Find)[] Pairs()
    {
        using var game = new ModuleRig(Setup);
        var pools = Tables.Eventpool.GetValues().ToLookup(row => row.Poolid, row => row.Objectid);
        var stacks = Tables.Spawn.GetValues().Where(point => point.EventGroup > 0).OrderBy(point => point.EventLayer)
            .GroupBy(point => (point.Scene, point.EventGroup));
        // Sorted by layer before grouping, a stack's first point has the lowest layer and gives
        // the covers, its last the finds; layers between are passed over. Two covers over three
        // finds make six pairs.
        var pairs = stacks.SelectMany(stack => Drawn(stack.First()).SelectMany(_ => Drawn(stack.Last()), (cover, find) => (cover, find)));
        // Sorting by cover and then find keeps the page numbers steady. The array is filled before
        // the rig is disposed.
        return [.. pairs.Distinct().Order().Select(pair => (Tables.Object[pair.cover], Tables.Object[pair.find]))];

        IEnumerable<int> Drawn(CfgSpawnTable point) => pools[point.FirstPool].Concat(pools[point.EventPool]);
    }
}
