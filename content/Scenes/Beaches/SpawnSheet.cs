/*
 * Writes one CSV row for each spot of each room of each beach, with ids computed from the beach,
 * room and kind of spot.
 */
using System.Runtime.CompilerServices;

namespace LowTide.Content.Shore;

/// <summary>The rows of the table Spawn follow from the beaches' layouts, so that they always lie on open ground.</summary>
static class SpawnSheet
{
    const string Header = "Id,Scene,Pos,FirstPool,EventPool,Comment1,EventGroup,EventLayer";
    const int FirstVisit = 50;

    public static TableSheet Make() => new(EConfigType.Spawn, ThisFile(), string.Join('\n', Beaches.All.SelectMany(Rows).Prepend(Header)));

    static IEnumerable<string> Rows(Beach beach) => beach.Sites.SelectMany((site, room) => site.Spots.Select(spot =>
    {
        var (at, pool) = (Beach.ToWorld(spot.At), beach.Id * 100 + (int)spot.Kind);
        // The second room of beach 103 has index 1, so its rows are 103010 plus the kind, drawing
        // on pool 10300 plus the kind. A kind of 10 or more would run into the next room's ids.
        var id = beach.Id * 1000 + room * 10 + (int)spot.Kind;
        // Cover and Hidden share their room's group, counted from 1 because 0 means no group here.
        var (group, layer) = spot.Kind switch { SpotKind.Cover => (room + 1, 1), SpotKind.Hidden => (room + 1, 2), _ => (0, 0) };
        // Invariant formatting keeps a decimal comma from splitting a column.
        return FormattableString.Invariant(
            $"{id},{beach.Id},{at.X:0.00}_0_{at.Z:0.00},{pool + FirstVisit},{pool},{spot.Kind},{group},{layer}");
    }));

    static string ThisFile([CallerFilePath] string path = "") => path;
}
