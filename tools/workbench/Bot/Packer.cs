namespace LowTide.Workbench;

/// <summary>A piece to be packed. Its cells are (column, row) from its top left corner.</summary>
public sealed record Parcel(IReadOnlyList<(int X, int Y)> Cells, long Worth);

/// <summary>Where the top left corner of the parcel with that index goes.</summary>
public readonly record struct Placement(int Index, (int X, int Y) Corner);

/// <summary>
/// Packs a bag for the greatest worth. It decides the cells in reading order and follows only the most promising partial
/// packings, so its answer always fits, but in a large bag may fall a little short of the best.
/// </summary>
public sealed class Packer
{
    const int Breadth = 400, MostBits = 128;

    readonly int _columns, _rows;
    readonly (int Index, Parcel Parcel)[] _byDensity;
    readonly bool[] _repeatsPrevious;

    Packer(int columns, int rows, IEnumerable<Parcel> parcels)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(columns * rows, MostBits);
        (_columns, _rows) = (columns, rows);
        _byDensity =
        [
            .. parcels.Index().Where(entry => entry.Item.Cells.Count > 0)
                .OrderByDescending(entry => (double)entry.Item.Worth / entry.Item.Cells.Count)
                .ThenBy(entry => string.Concat(entry.Item.Cells)).Take(MostBits),
        ];
        _repeatsPrevious = [.. _byDensity.Select((entry, i) => i > 0 && AreAlike(entry.Parcel, _byDensity[i - 1].Parcel))];
    }

    /// <param name="taken">The cells that hold something already.</param>
    public static List<Placement> Pack(int columns, int rows, IEnumerable<Parcel> parcels, params IEnumerable<(int X, int Y)> taken) =>
        new Packer(columns, rows, parcels).Search(taken.Aggregate(UInt128.Zero, (all, cell) => all | Bit(cell.Y * columns + cell.X)));

    /// <summary>How many cells of the level's bag those shapes can be made to cover.</summary>
    public static int MostCells(CfgLevelTable level, IEnumerable<IReadOnlyList<(int X, int Y)>> shapes)
    {
        Parcel[] parcels = [.. shapes.Select(cells => new Parcel(cells, cells.Count))];
        return Pack(level.BagGridDim.y, level.BagGridDim.x, parcels).Sum(placed => parcels[placed.Index].Cells.Count);
    }

    static bool AreAlike(Parcel a, Parcel b) => a.Worth == b.Worth && a.Cells.SequenceEqual(b.Cells);

    static UInt128 Bit(int index) => UInt128.One << index;

    List<Placement> Search(UInt128 taken)
    {
        List<Attempt> attempts = [new(taken, 0, 0, null, default)];
        for (var cell = 0; cell < _columns * _rows; cell++)
        {
            var fits = FitsStartingAt(cell);

            // Of equally promising attempts, those that have saved their small parcels for the gaps are the likeliest to succeed.
            attempts =
            [
                .. attempts.SelectMany(attempt => Continue(attempt, cell, fits)).DistinctBy(attempt => (attempt.Decided, attempt.Used))
                    .OrderByDescending(Promise).ThenBy(attempt => UInt128.PopCount(attempt.Used)).Take(Breadth),
            ];
        }

        List<Placement> placements = [];
        for (var step = attempts.MaxBy(attempt => attempt.Worth)!; step.Before is not null; step = step.Before) placements.Add(step.Last);
        placements.Reverse();
        return placements;
    }

    /// <summary>The parcels that lie within the bag when their first cell is on that one.</summary>
    List<Fit> FitsStartingAt(int cell)
    {
        List<Fit> fits = [];
        foreach (var (rank, (_, parcel)) in _byDensity.Index())
        {
            var first = parcel.Cells.MinBy(offset => (offset.Y, offset.X));
            var (x, y) = (cell % _columns - first.X, cell / _columns - first.Y);
            if (x < 0 || y < 0 || parcel.Cells.Any(offset => x + offset.X >= _columns || y + offset.Y >= _rows)) continue;
            var covered = parcel.Cells.Aggregate(UInt128.Zero, (all, offset) => all | Bit((y + offset.Y) * _columns + x + offset.X));
            fits.Add(new(rank, (x, y), covered));
        }
        return fits;
    }

    IEnumerable<Attempt> Continue(Attempt attempt, int cell, List<Fit> fits)
    {
        yield return attempt with { Decided = attempt.Decided | Bit(cell) };
        foreach (var (rank, corner, covered) in fits)
        {
            if ((attempt.Decided & covered) != 0 || attempt.Uses(rank) || _repeatsPrevious[rank] && !attempt.Uses(rank - 1)) continue;
            var (index, parcel) = _byDensity[rank];
            var worth = attempt.Worth + parcel.Worth;
            yield return new(attempt.Decided | covered, attempt.Used | Bit(rank), worth, attempt, new(index, corner));
        }
    }

    /// <summary>What the attempt would come to if the parcels that are left could be cut up.</summary>
    double Promise(Attempt attempt)
    {
        var room = _columns * _rows - (int)UInt128.PopCount(attempt.Decided);
        double worth = attempt.Worth;
        for (var rank = 0; rank < _byDensity.Length && room > 0; rank++)
        {
            if (attempt.Uses(rank)) continue;
            var parcel = _byDensity[rank].Parcel;
            worth += parcel.Worth * Math.Min(1, (double)room / parcel.Cells.Count);
            room -= parcel.Cells.Count;
        }
        return Math.Round(worth, 3);
    }

    readonly record struct Fit(int Rank, (int X, int Y) Corner, UInt128 Covered);

    /// <param name="Decided">The cells that are covered, or are to stay empty.</param>
    sealed record Attempt(UInt128 Decided, UInt128 Used, long Worth, Attempt? Before, Placement Last)
    {
        public bool Uses(int rank) => (Used & Bit(rank)) != 0;
    }
}
