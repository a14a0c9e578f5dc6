namespace LowTide.Content.Shore;

/// <summary>A point's place in a pattern of uneven cells, about one to a unit, like crazy paving.</summary>
/// <param name="Edge">The distance to the cell's outline, whose corners are rounded.</param>
/// <param name="Middle">The distance to the cell's middle.</param>
/// <param name="Lot">A number from -1 to 1 that is the cell's own.</param>
readonly record struct Paving(float Edge, float Middle, float Lot)
{
    /// <param name="period">The pattern repeats after this many units.</param>
    public static Paving At(Vector2 p, float rounding, int period = 1000)
    {
        Span<Vector2> ways = stackalloc Vector2[9];
        var (nearest, lot) = (0, 0f);
        for (var i = 0; i < ways.Length; i++)
        {
            var (x, y) = ((int)MathF.Floor(p.X) + i % 3 - 1, (int)MathF.Floor(p.Y) + i / 3 - 1);
            var seed = (x + 9 * period) % period * 3 + (y + 9 * period) % period * 3001;
            ways[i] = new Vector2(x + .5f + .38f * Clay.Scatter(seed), y + .5f + .38f * Clay.Scatter(seed + 1)) - p;
            if (ways[i].LengthSquared() <= ways[nearest].LengthSquared()) (nearest, lot) = (i, Clay.Scatter(seed + 2));
        }

        var edge = 9f;
        for (var i = 0; i < ways.Length; i++)
            if (i != nearest)
                edge = Union.Join(edge, Vector2.Dot((ways[i] + ways[nearest]) / 2, Vector2.Normalize(ways[i] - ways[nearest])), rounding);
        return new(edge, ways[nearest].Length(), lot);
    }
}
