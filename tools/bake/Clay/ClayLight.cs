/*
 * Lights clay in two steps. The constructor casts the shape from the sun's side into a small depth
 * map, and Exposure compares a point with that map. Lit turns finish, normal and exposure into an
 * opaque colour, and needs no instance, so a caller without a shape can use it in full sun.
 */
using LowTide.Content;
using static LowTide.Content.Clay;

namespace LowTide.Bake;

/// <summary>The sun of every clay picture, from the viewer's upper left, and the shadows it casts. All in picture space.</summary>
sealed class ClayLight
{
    const int MapSide = 160;

    static readonly Vector3 Sun = Vector3.Normalize(V(-.45f, -.55f, -.72f)), Halfway = Vector3.Normalize(Sun - Vector3.UnitZ);
    static readonly Vector3 Shade = V(.64f, .58f, .79f), Sunlit = V(1.09f, 1.05f, .99f);

    readonly Matrix4x4 _toMap;
    readonly DepthCaster _map;
    readonly float _texel;

    public ClayLight(Shape shape)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Sun, Vector3.UnitY);
        _toMap = view * Framing.Filling(shape.Transformed(view, 1).Bounds, MapSide);
        _texel = 1 / Framing.LeastScale(_toMap);
        _map = new DepthCaster(MapSide, MapSide).Cast(shape.Transformed(_toMap, 1 / _texel));
    }

    /// <param name="exposure">How much of the sun reaches the spot.</param>
    public static Vector4 Lit(Vector4 finish, Vector3 normal, float exposure = 1)
    {
        var light = Vector3.Lerp(Shade, Sunlit, Step(-.15f, .85f, Vector3.Dot(normal, Sun)) * float.Lerp(.4f, 1, exposure));
        var facing = MathF.Max(Vector3.Dot(normal, Halfway), 0);
        var gloss = (.62f * MathF.Pow(facing, 70) + .1f * MathF.Pow(facing, 9)) * finish.W * exposure;

        // Light thrown back by the sand keeps the shaded side round.
        var bounce = .16f * Step(.55f, 1, normal.X * .55f + normal.Y * .8f);
        return new(Vector3.Min(finish.AsVector3() * (light + V(1, .8f, .6f) * bounce) + new Vector3(gloss), Vector3.One), 1);
    }

    public float Exposure(Vector3 point, Vector3 normal)
    {
        // Moves the point off its surface by 2.5 map pixels first, or the surface would shade
        // itself.
        var p = Vector3.Transform(point + normal * (2.5f * _texel), _toMap);
        var (left, top, lit) = ((int)MathF.Floor(p.X - 2), (int)MathF.Floor(p.Y - 2), Vector2.Zero);
        for (var y = top; y < top + 5; y++)
        {
            for (var x = left; x < left + 5; x++)
            {
                // At p.X = 10.5 the columns 8 to 12 weigh .5, 1.5, 2.5, 1.5 and .5, so the
                // shadow's edge slides smoothly.
                var weight = (2.5f - MathF.Abs(x + .5f - p.X)) * (2.5f - MathF.Abs(y + .5f - p.Y));
                // Full light unless the map's surface is nearer the sun; none from 4 map pixels
                // on. Empty map pixels are infinitely deep, hence lit.
                lit += new Vector2(Math.Clamp((_map.DepthAt(x, y) - p.Z + 4) / 4, 0, 1), 1) * weight;
            }
        }
        return lit.X / lit.Y;
    }
}
