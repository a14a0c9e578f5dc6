/*
 * Computes the window's icon pixel by pixel, with no image file. Paint maps each pixel to a point
 * from -1 to 1, top row first, and At layers colours there by signed distances, which are negative
 * inside a shape.
 */
namespace LowTide.Desktop;

/// <summary>A starfish at the water's edge. It is painted here so that the window has it before any bundle is open.</summary>
static class WindowIcon
{
    public const int Side = 64;

    static readonly Color Ink = Color.Hex(0x3B2440), Sea = Color.Hex(0x1899D6), Sand = Color.Hex(0xF3D9A4), Coral = Color.Hex(0xF2542D);

    public static PackedColor[] Paint() =>
    [
        .. Enumerable.Range(0, Side * Side)
            .Select(i => At(new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side * 2 - Vector2.One).Packed()),
    ];

    static Color At(Vector2 point)
    {
        var shore = point.Y + 0.2f + 0.07f * MathF.Sin(point.X * 5);
        var fromStar = point - new Vector2(0, 0.14f);
        // The radius swings between 0.30 and 0.64 five times around, which makes the arms.
        var star = fromStar.Length() - 0.47f - 0.17f * MathF.Cos(5 * MathF.Atan2(fromStar.X, -fromStar.Y) + 0.8f);
        var tile = Vector2.Max(Vector2.Abs(point) - new Vector2(0.6f), Vector2.Zero).Length() - 0.38f;

        var color = Color.Lerp(Sand, Color.White, Inside(shore - 0.1f));
        color = Color.Lerp(color, Sea, Inside(shore));
        color = Color.Lerp(color, Ink, Inside(star - 0.09f));
        color = Color.Lerp(color, Coral, Inside(star));
        return Color.Lerp(Ink, color, Inside(tile + 0.07f)) with { A = Inside(tile) };
    }

    /// <summary>
    /// One pixel is 2 / Side wide, so an edge fades from 1 to 0 across a single pixel, with 0.5 at
    /// distance 0.
    /// </summary>
    static float Inside(float distance) => Math.Clamp(0.5f - distance * Side / 2, 0, 1);
}
