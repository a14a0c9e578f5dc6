/*
 * Keeps one float per cell over a stretch of a beach's plan, to be read by cell or by place. The
 * methods that return a Field work in place and hand back the same object, so a chain of calls
 * changes a single grid and its order matters. Zeros set by Stamp, for instance, become distances
 * through Spread, and Blurred then softens those.
 */
namespace LowTide.Content.Shore;

/// <summary>A number for each point of a fine grid over a beach's plan.</summary>
sealed class Field(Rect area)
{
    public const int PerUnit = 100;

    readonly float[] _values = new float[Cells(area.Width) * Cells(area.Height)];

    public int Width { get; } = Cells(area.Width);

    public int Height { get; } = Cells(area.Height);

    /// <summary>
    /// An index past an edge is clamped to the nearest cell, so neighbours can be read without
    /// checks, but a write out there lands on the edge cell.
    /// </summary>
    public ref float this[int x, int y] => ref _values[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public Vector2 PlaceOf(int x, int y) => area.Min + new Vector2(x + .5f, y + .5f) / PerUnit;

    public ref float At(Vector2 p) => ref this[(int)((p.X - area.Min.X) * PerUnit), (int)((p.Y - area.Min.Y) * PerUnit)];

    public Field Fill(Func<Vector2, float> value) => Change(area, (p, _) => value(p));

    /// <summary>For what changes slowly: works out every fourth value each way, and blends between them.</summary>
    public Field FillSmooth(Func<Vector2, float> value)
    {
        const int step = 4;
        // The two extra rows and columns give the last cells a sample beyond them to blend with.
        // Column 10 gives x = 2 and restX = 2, halfway between the samples taken at 8 and 12.
        var coarse = new float[Height / step + 2, Width / step + 2];
        for (var y = 0; y < coarse.GetLength(0); y++)
            for (var x = 0; x < coarse.GetLength(1); x++) coarse[y, x] = value(PlaceOf(x * step, y * step));

        for (var i = 0; i < _values.Length; i++)
        {
            var ((x, restX), (y, restY)) = (Math.DivRem(i % Width, step), Math.DivRem(i / Width, step));
            float Across(int row) => float.Lerp(coarse[row, x], coarse[row, x + 1], (float)restX / step);
            _values[i] = float.Lerp(Across(y), Across(y + 1), (float)restY / step);
        }
        return this;
    }

    public Field Change(Rect within, Func<Vector2, float, float> change)
    {
        var (from, to) = ((within.Min - area.Min) * PerUnit, (within.Max - area.Min) * PerUnit);
        for (var y = Math.Max(0, (int)from.Y); y < Math.Min(Height, to.Y); y++)
            for (var x = Math.Max(0, (int)from.X); x < Math.Min(Width, to.X); x++) this[x, y] = change(PlaceOf(x, y), this[x, y]);
        return this;
    }

    /// <summary>Sets what the triangle covers.</summary>
    public void Stamp(Vector2 a, Vector2 b, Vector2 c, float value)
    {
        var turn = MathF.Sign(Cross(b - a, c - a));
        // Without area all three tests below would compare 0 with 0 and pass, filling the whole
        // bounding box. Otherwise the sign makes them work for either winding.
        if (turn == 0) return;
        Change(Rect.Between(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c))), (p, old) =>
            turn * Cross(b - a, p - a) >= 0 && turn * Cross(c - b, p - b) >= 0 && turn * Cross(a - c, p - c) >= 0 ? value : old);
    }

    public Field Blurred(int cells)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            for (var y = 0; y < Height; y++) Average(y * Width, 1, Width, cells);
            for (var x = 0; x < Width; x++) Average(x, Width, Height, cells);
        }
        return this;
    }

    /// <summary>Lowers each value to the least that any other gives with the distance to it added.</summary>
    public Field Spread()
    {
        // The first sweep carries distances from the left and above, the second from the right and
        // below. Two cells right and one down from a 0 gives .01 + .0141 = .0241, a little over
        // the true .0224.
        foreach (var way in (ReadOnlySpan<int>)[1, -1])
        {
            for (var i = 0; i < _values.Length; i++)
            {
                var (y, x) = Math.DivRem(way > 0 ? i : _values.Length - 1 - i, Width);
                var straight = MathF.Min(this[x - way, y], this[x, y - way]) + 1f / PerUnit;
                var slanted = MathF.Min(this[x - 1, y - way], this[x + 1, y - way]) + 1.41f / PerUnit;
                this[x, y] = MathF.Min(this[x, y], MathF.Min(straight, slanted));
            }
        }
        return this;
    }

    static int Cells(float length) => (int)MathF.Round(length * PerUnit);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    void Average(int start, int stride, int count, int reach)
    {
        // Running sums make the cost independent of reach, and keep the old values while the line
        // is overwritten. The window shrinks at the ends: with a reach of 2, the first cell
        // averages three values.
        Span<float> sums = stackalloc float[count + 1];
        for (var i = 0; i < count; i++) sums[i + 1] = sums[i] + _values[start + i * stride];
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Math.Max(0, i - reach), Math.Min(count, i + reach + 1));
            _values[start + i * stride] = (sums[to] - sums[from]) / (to - from);
        }
    }
}
