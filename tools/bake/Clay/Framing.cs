/*
 * Frames a picture by trial. Of first casts the shape at a rough 160 pixels a side, which yields
 * the figure as a set of flat points. Within or OverCells then finds the flat transform that
 * places these points in the picture, and Of joins view, sketch and fit into one matrix. Vectors
 * are rows here, so the leftmost matrix of a product acts first.
 */
using LowTide.Content;

namespace LowTide.Bake;

/// <summary>Works out the matrix that takes a shape into a picture: x right, y down and z away, in screen pixels.</summary>
static class Framing
{
    const int Sketch = 160;
    const float ShadowRoom = .05f, MostStretch = 1.12f, SpillCost = 2.2f;

    public static Matrix4x4 Of(ClayPicture picture)
    {
        var view = View(picture.Pitch, picture.Yaw) * Matrix4x4.CreateRotationZ(float.DegreesToRadians(picture.Roll));
        // FramedAs replaces the shape for framing only, so that different shapes can share one
        // frame.
        var shape = (picture.FramedAs ?? picture.Shape)();
        var sketch = view * Filling(shape.Transformed(view, 1).Bounds, Sketch);
        var figure = new DepthCaster(Sketch, Sketch).Cast(shape.Transformed(sketch, LeastScale(sketch))).Covered().ToArray();
        if (figure.Length == 0) throw new InvalidOperationException("The shape is empty.");

        var size = new Vector2(picture.Width, picture.Height);
        // With an outline of 2, a shadow and a width of 100, the margin is 2 + 1 + 5 = 8.
        var margin = picture.Outline + 1 + (picture.Shadow ? ShadowRoom * size.X : 0);
        // A single cell has no gaps to avoid and is framed like a picture without cells. With a
        // shadow the figure stands at the bottom, otherwise in the middle.
        var fit = picture.Cells is { } cells and not ["#"]
            ? OverCells(figure, cells, size, margin)
            : Within(figure, size, margin, picture.Shadow ? 1 : .5f);
        // Depth takes the geometric mean of the flat scales: 1 and 1.1025 give 1.05.
        var depth = MathF.Sqrt(fit.GetDeterminant());
        return sketch * new Matrix4x4(fit) * Matrix4x4.CreateScale(1, 1, depth);
    }

    public static Matrix4x4 View(float pitch, float yaw) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(pitch))
        * Matrix4x4.CreateScale(-1);

    /// <summary>Scales and moves a box to fill a square picture.</summary>
    public static Matrix4x4 Filling(Box box, int side) =>
        Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale((side - 2) / MathF.Max(box.Size.X, box.Size.Y))
        * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);

    /// <summary>For a matrix that turns first and scales last.</summary>
    public static float LeastScale(Matrix4x4 m) =>
        MathF.Min(new Vector3(m.M11, m.M21, m.M31).Length(), new Vector3(m.M12, m.M22, m.M32).Length());

    static Matrix3x2 Within(Vector2[] figure, Vector2 size, float margin, float drop)
    {
        var (min, extent) = Extent(figure);
        var room = size - new Vector2(2 * margin);
        // The tighter side decides, so the proportions stay.
        var scale = MathF.Min(room.X / extent.X, room.Y / extent.Y);
        return Place(min, new(scale), new Vector2(margin) + (room - extent * scale) * new Vector2(.5f, drop));
    }

    /// <summary>Tries tilts, sizes and corners, and keeps the one that covers most of the cells and least of the gaps.</summary>
    static Matrix3x2 OverCells(Vector2[] figure, string[] cells, Vector2 size, float margin)
    {
        // Every seventh point is enough to rank the fits, as all are judged by the same sample.
        var sample = figure.Where((_, i) => i % 7 == 0).ToArray();
        var perPixel = new Vector2(cells[0].Length, cells.Length) / size;
        float Worth(Vector2 p) =>
            cells[Math.Clamp((int)p.Y, 0, cells.Length - 1)][Math.Clamp((int)p.X, 0, cells[0].Length - 1)] == '#' ? 1 : -SpillCost;

        // Nine tilts from -.24 to .24 radians. The determinant turns a count of points into an
        // area, so a larger figure earns more, and each step of tilt costs 2.2 percent.
        return Enumerable.Range(-4, 9)
            .SelectMany(tilt => Placements(figure, tilt * .06f, size, margin)
                .Select(fit => (Fit: fit, Upright: 1 - .022f * Math.Abs(tilt))))
            .MaxBy(each => sample.Sum(p =>
                Worth(Vector2.Transform(p, each.Fit) * perPixel)) * each.Fit.GetDeterminant() * each.Upright).Fit;
    }

    /// <summary>
    /// Yields 27 fits for a tilt: three sizes, each centred or against a side on both axes.
    /// </summary>
    static IEnumerable<Matrix3x2> Placements(Vector2[] figure, float tilt, Vector2 size, float margin)
    {
        var turn = Matrix3x2.CreateRotation(tilt);
        var (min, extent) = Extent([.. figure.Select(p => Vector2.Transform(p, turn))]);
        var room = size - new Vector2(2 * margin);
        var full = room / extent;
        // Neither axis may be scaled over 1.12 times the other: (2, 3) becomes (2, 2.24).
        full = Vector2.Min(full, new Vector2(full.Y, full.X) * MostStretch);
        float[] sides = [.5f, 0, 1];
        return from shrink in (float[])[1, .95f, .9f]
               from x in sides
               from y in sides
               select turn * Place(min, full * shrink, new Vector2(margin) + (room - extent * full * shrink) * new Vector2(x, y));
    }

    static Matrix3x2 Place(Vector2 min, Vector2 scale, Vector2 at) =>
        Matrix3x2.CreateTranslation(-min) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(at);

    static (Vector2 Min, Vector2 Extent) Extent(Vector2[] figure)
    {
        // One sketch pixel of room around the points also keeps the extent at 2 or more, so
        // dividing by it works even for a single point.
        var min = figure.Aggregate(Vector2.Min) - Vector2.One;
        return (min, figure.Aggregate(Vector2.Max) + Vector2.One - min);
    }
}
