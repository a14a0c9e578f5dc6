using static System.MathF;

namespace LowTide.Content;

// Patterns to paint and dent shapes with.
public static partial class Clay
{
    /// <summary>Eases from 0 to 1 as x goes from one value to the other, in either direction.</summary>
    public static float Step(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The distance from the y axis.</summary>
    public static float Reach(Vector3 p) => Sqrt(p.X * p.X + p.Z * p.Z);

    /// <summary>The turn about the y axis from +z, in radians.</summary>
    public static float Bearing(Vector3 p) => Atan2(p.X, p.Z);

    /// <summary>1 on stripes that repeat with each whole number and cover the given share.</summary>
    public static float Stripes(float x, float share = .5f) => Step(share + .12f, share - .12f, 2 * Abs(x - Round(x)));

    /// <summary>1 within a distance of a point.</summary>
    public static float Dot(Vector3 p, Vector3 centre, float radius) => Step(radius * 1.1f, radius * .9f, Vector3.Distance(p, centre));

    /// <summary>1 on round spots, as seen from above, in staggered and slightly untidy rows.</summary>
    public static float Spots(Vector3 p, float spacing, float share = .28f)
    {
        var row = Round(p.Z / spacing);
        var column = Round(p.X / spacing - row / 2);
        var seed = (int)row * 57 + (int)column;
        var centre = V(column + row / 2 + .14f * Scatter(seed), 0, row + .14f * Scatter(seed + 999));
        return Dot(p with { Y = 0 } / spacing, centre, share * (1 + .2f * Scatter(seed + 333)));
    }

    /// <summary>A fixed but arbitrary number from -1 to 1 for each seed.</summary>
    public static float Scatter(int seed)
    {
        var bits = (uint)seed * 0x9E3779B1 + 0x7F4A7C15;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return ((bits ^ bits >> 13) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>Smooth lumps from -1 to 1, about one to a unit.</summary>
    public static float Noise(Vector3 p)
    {
        var cell = V(Floor(p.X), Floor(p.Y), Floor(p.Z));
        var f = p - cell;
        f *= f * (new Vector3(3) - 2 * f);
        var seed = (int)cell.X + (int)cell.Y * 157 + (int)cell.Z * 7919;
        float Row(int start) => float.Lerp(Scatter(start), Scatter(start + 1), f.X);
        return float.Lerp(float.Lerp(Row(seed), Row(seed + 157), f.Y), float.Lerp(Row(seed + 7919), Row(seed + 8076), f.Y), f.Z);
    }
}
