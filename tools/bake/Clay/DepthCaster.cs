/*
 * Splits a cube of space into eight again and again, dropping cubes that the shape cannot reach or
 * whose pixels are all taken. Search narrows the shape to what matters near each cube, and at the
 * smallest size March sends a ray through each empty pixel. A hit is stored in Depths and reported
 * through OnHit at once, while the cast is still running. Depths are kept between casts, so a
 * second Cast only fills pixels that are still empty.
 */
using LowTide.Content;

namespace LowTide.Bake;

/// <summary>Finds the nearest surface behind each pixel, for a shape in picture space: x right, y down and z away, in pixels.</summary>
sealed class DepthCaster(int width, int height)
{
    const int Leaf = 8, Neighbourhood = 16;
    const float LeastStep = .4f;

    /// <param name="near">The shape as simplified for this spot.</param>
    /// <param name="around">The same, but true as far out as <see cref="Reach"/>.</param>
    public delegate void Hit(int pixel, Vector3 point, Shape near, Shape around);

    /// <summary>Infinite where the pixel is empty.</summary>
    public float[] Depths { get; } = [.. Enumerable.Repeat(float.PositiveInfinity, width * height)];

    public Hit? OnHit { get; init; }

    public float Reach { get; init; }

    public DepthCaster Cast(Shape shape)
    {
        var bounds = shape.Bounds.Grown(2);
        // A power of two of at least 16 halves down to exactly Leaf, which ends the recursion.
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(bounds.Size.Z, Math.Max(Math.Max(width, height), Neighbourhood)));
        Search(shape, shape, new(0, 0, bounds.Min.Z), size);
        return this;
    }

    public IEnumerable<Vector2> Covered() =>
        Enumerable.Range(0, Depths.Length).Where(i => float.IsFinite(Depths[i])).Select(i => new Vector2(i % width + .5f, i / width + .5f));

    /// <summary>
    /// As unsigned, a negative coordinate becomes huge, so one comparison checks both ends.
    /// </summary>
    public float DepthAt(int x, int y) => (uint)x < width && (uint)y < height ? Depths[y * width + x] : float.PositiveInfinity;

    // Near cubes come before far ones, so a pixel's first hit is its nearest.
    void Search(Shape shape, Shape around, Vector3 corner, int size)
    {
        // Whatever is left in this cube lies behind hits already made, or outside the picture.
        if (!HasEmptyPixel((int)corner.X, (int)corner.Y, size)) return;
        var centre = corner + new Vector3(size / 2f);
        // Half a cube's diagonal is .866 of its side, so this sphere holds the whole cube.
        var radius = size * .87f;
        if (shape.Distance(centre) > radius * Shape.Caution) return;

        // Below 16 the wider shape is passed on as it is, while the narrow one is still
        // simplified.
        if (size >= Neighbourhood && Reach > 0) around = around.Near(centre, radius + Reach * .6f);
        shape = shape.Near(centre, radius);
        // Boxes.Corner must list the four near corners before the far ones.
        if (size == Leaf) March(shape, around, corner);
        else for (var i = 0; i < 8; i++) Search(shape, around, corner + Boxes.Corner(i) * (size / 2), size / 2);
    }

    bool HasEmptyPixel(int left, int top, int size)
    {
        for (var y = top; y < Math.Min(top + size, height) && left < width; y++)
            if (Depths.AsSpan(y * width + left, Math.Min(size, width - left)).Contains(float.PositiveInfinity)) return true;
        return false;
    }

    void March(Shape shape, Shape around, Vector3 corner)
    {
        for (var y = (int)corner.Y; y < Math.Min(corner.Y + Leaf, height); y++)
        {
            for (var x = (int)corner.X; x < Math.Min(corner.X + Leaf, width); x++)
            {
                var (pixel, point) = (y * width + x, new Vector3(x + .5f, y + .5f, corner.Z));
                if (float.IsFinite(Depths[pixel]) || !Strikes(shape, ref point, corner.Z + Leaf)) continue;
                Depths[pixel] = point.Z;
                OnHit?.Invoke(pixel, point, shape, around);
            }
        }
    }

    /// <summary>
    /// Walks along Z from the cube's near face and leaves the point on the surface. False means the
    /// surface was not met within this cube; a later cube may still find it.
    /// </summary>
    static bool Strikes(Shape shape, ref Vector3 point, float end)
    {
        var distance = shape.Distance(point);
        while (distance > 0)
        {
            // Gives up early when even .7 of the free distance leads out of the cube.
            if (point.Z >= end || point.Z + distance * .7f > end) return false;
            var (before, step) = (distance, distance + LeastStep);
            point.Z += step;
            distance = shape.Distance(point);
            // Having stepped inside, goes back in proportion: from .3 outside to .1 inside over a
            // step of .7, it returns .175.
            if (distance <= 0) point.Z += step * distance / (before - distance);
        }
        return true;
    }
}
