/*
 * Turns the zero level of a distance function into triangles, appended to the caller's lists.
 * Search halves a cube of cells into blocks, dropping those too far from the surface, and Scan
 * finds the crossed cells in each remaining block. Place gives such a cell its point and notes
 * crossed edges. Stitch comes last, because the cells round an edge may lie in different blocks.
 */
namespace LowTide.Content;

/// <summary>Samples a shape on a grid: one point in each cell that the surface crosses, one quad for each crossed edge.</summary>
sealed class SurfaceNet(Vector3 origin, float cell, List<SurfacePoint> points, List<int> indices)
{
    const int Leaf = 4, Side = Leaf + 1, Bits = 10;

    readonly Dictionary<int, int> _pointInCell = [];
    readonly List<(int Cell, int Axis, bool Outward)> _crossings = [];

    public static void Sample(Shape shape, float cell, List<SurfacePoint> points, List<int> indices)
    {
        // The margin keeps crossed cells off the low border, where stepping a key back would
        // borrow from the next axis.
        var bounds = shape.Bounds.Grown(1.6f * cell);
        var net = new SurfaceNet(bounds.Min, cell, points, indices);
        // A power of two halves exactly down to Leaf: 50 cells become 54, then 64.
        net.Search(shape, Vector3.Zero, (int)BitOperations.RoundUpToPowerOf2((uint)(bounds.Longest() / cell) + Leaf));
        net.Stitch();
    }

    void Search(Shape shape, Vector3 corner, int size)
    {
        var centre = origin + (corner + new Vector3(size / 2f)) * cell;
        // Just over half the cube's diagonal, which is .866 of its side.
        var radius = size * cell * .87f;
        if (MathF.Abs(shape.Distance(centre)) > radius * Shape.Caution + cell) return;

        shape = shape.Near(centre, radius + cell / 2);
        if (size == Leaf) Scan(shape, corner);
        else for (var i = 0; i < 8; i++) Search(shape, corner + Boxes.Corner(i) * (size / 2), size / 2);
    }

    void Scan(Shape shape, Vector3 corner)
    {
        Span<float> grid = stackalloc float[Side * Side * Side];
        for (var i = 0; i < grid.Length; i++) grid[i] = shape.Distance(origin
            + (corner + new Vector3(i % Side, i / Side % Side, i / Side / Side)) * cell);

        Span<float> corners = stackalloc float[8];
        for (var i = 0; i < Leaf * Leaf * Leaf; i++)
        {
            var (x, y, z, inside) = (i % Leaf, i / Leaf % Leaf, i / Leaf / Leaf, 0);
            for (var c = 0; c < 8; c++)
                if ((corners[c] = grid[x + (c & 1) + Side * (y + (c >> 1 & 1) + Side * (z + (c >> 2)))]) < 0) inside++;
            if (inside is > 0 and < 8) Place(shape, corner + new Vector3(x, y, z), corners);
        }
    }

    void Place(Shape shape, Vector3 at, ReadOnlySpan<float> corners)
    {
        // Ten bits an axis, so coordinates must stay below 1024. Cell (3, 2, 1) gives 3 + 2048 +
        // 1048576 = 1050627.
        var key = (int)at.X | (int)at.Y << Bits | (int)at.Z << 2 * Bits;
        var sum = Vector4.Zero;
        for (var from = 0; from < 8; from++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // If from already has this bit, both ends are the same corner and the sign test
                // skips it.
                var to = from | 1 << axis;
                if (corners[from] < 0 == corners[to] < 0) continue;
                // Distances of -1 and 3 put the crossing a quarter of the way along. W counts the
                // crossings for the average.
                sum += new Vector4(Vector3.Lerp(Boxes.Corner(from), Boxes.Corner(to), corners[from] / (corners[from] - corners[to])), 1);
                // Only edges at corner 0 are noted, so neighbouring cells do not repeat a quad.
                if (from == 0) _crossings.Add((key, axis, corners[0] < 0));
            }
        }

        var p = origin + (at + sum.AsVector3() / sum.W) * cell;
        var normal = shape.Normal(p, cell * .5f);
        p -= normal * Math.Clamp(shape.Distance(p), -cell / 2, cell / 2);
        _pointInCell[key] = points.Count;
        points.Add(new(p, normal, shape.Finish(p)));
    }

    void Stitch()
    {
        foreach (var (key, axis, outward) in _crossings)
        {
            int u = 1 << Bits * ((axis + 1) % 3), v = 1 << Bits * ((axis + 2) % 3), c = _pointInCell[key];
            if (!_pointInCell.TryGetValue(key - u - v, out var a) || !_pointInCell.TryGetValue(key - v, out var b)) continue;
            if (!_pointInCell.TryGetValue(key - u, out var d)) continue;
            // The quad faces along the axis when the edge starts inside; otherwise the swap
            // reverses its winding.
            if (!outward) (b, d) = (d, b);
            indices.AddRange(a, b, c, a, c, d);
        }
    }
}
