/*
 * Turns a recipe into a sprite by casting its shape onto a canvas and halving that at the end.
 * Fill or Paint writes the figure's pixels and returns the caster, whose depths Outline reads to
 * find the rim. Outline and GroundShadow only paint under what is already there, so the order
 * figure, ink, shadow decides what lies on top.
 */
using LowTide.Content;
using static LowTide.Content.Clay;

namespace LowTide.Bake;

/// <summary>Paints a clay shape: lit, outlined in ink, and at twice the size for smooth edges.</summary>
sealed class ClayPictureMaker : IMaker<ClayPicture>
{
    const int Fine = ClayCanvas.Fine, ShadowGrid = 8;
    const float OcclusionReach = .06f, ShadowOpacity = .42f;

    static readonly Vector4 InkColour = new(Rgb(Ink), 1), ShadowColour = new(Rgb(0x4A2C66), 1);

    public Asset Make(ClayPicture recipe)
    {
        // Cuts to whole pixels before doubling, so that both sides are even, as halving needs.
        var canvas = new ClayCanvas((int)(recipe.Width * recipe.Resolution) * Fine, (int)(recipe.Height * recipe.Resolution) * Fine);
        var frame = Framing.Of(recipe) * Matrix4x4.CreateScale(recipe.Resolution * Fine);
        // The frame may stretch one axis more than the other; the lesser scale keeps distances
        // from being overstated.
        var shape = recipe.Shape().Transformed(frame, Framing.LeastScale(frame));

        var figure = recipe.Silhouette is { } colour ? Fill(canvas, shape, colour) : Paint(canvas, shape);
        // A silhouette is outlined in its own colour, which only makes it fatter. The width is
        // converted to canvas pixels.
        if (recipe.Outline > 0) Outline(canvas, figure, recipe.Outline * recipe.Resolution * Fine, new(Rgb(recipe.Silhouette ?? Ink), 1));
        // At zero pitch the ground is seen edge-on and its normal has no Z, by which GroundShadow
        // divides.
        if (recipe.Shadow && recipe.Pitch > 0) GroundShadow(canvas, shape, frame);
        return new Sprite { Texture = canvas.Halved(), Size = new(recipe.Width, recipe.Height) };
    }

    static DepthCaster Fill(ClayCanvas canvas, Shape shape, int colour) =>
        new DepthCaster(canvas.Width, canvas.Height) { OnHit = (pixel, _, _, _) => canvas.Pixels[pixel] = new(Rgb(colour), 1) }.Cast(shape);

    static DepthCaster Paint(ClayCanvas canvas, Shape shape)
    {
        var light = new ClayLight(shape);
        var reach = OcclusionReach * MathF.Sqrt(canvas.Width * canvas.Height);
        // One entry for each final pixel, null until its first sample is shaded.
        var blocks = new (float Depth, Vector3 Occlusion, float Exposure)?[canvas.Pixels.Length / (Fine * Fine)];
        void Shade(int pixel, Vector3 point, Shape near, Shape around)
        {
            var normal = near.Normal(point, .5f);

            // Shade is soft, so the samples of one final pixel share it if they lie on the same surface.
            ref var block = ref blocks[(int)point.Y / Fine * (canvas.Width / Fine) + (int)point.X / Fine];
            // Reuses the block's occlusion and exposure unless the depths differ by more than 4
            // canvas pixels, which means another surface. The normal and the finish are still
            // taken for each sample.
            if (block is not { } shade || MathF.Abs(shade.Depth - point.Z) > 2 * Fine)
                block = shade = (point.Z, around.Occlusion(point, normal, reach), light.Exposure(point, normal));
            canvas.Pixels[pixel] = ClayLight.Lit(near.Finish(point) * new Vector4(shade.Occlusion, 1), normal, shade.Exposure);
        }

        var figure = new DepthCaster(canvas.Width, canvas.Height) { OnHit = Shade, Reach = reach }.Cast(shape);
        // Reads depths, not colours, so the cast must be complete.
        MarkOverlaps(canvas, figure, reach / 2);
        return figure;
    }

    /// <summary>A faint line wherever one part stands well in front of another.</summary>
    static void MarkOverlaps(ClayCanvas canvas, DepthCaster figure, float gap)
    {
        const int Span = 2;
        for (var i = 0; i < canvas.Pixels.Length; i++)
        {
            var (x, y, depth) = (i % canvas.Width, i / canvas.Width, figure.Depths[i]);
            if (!float.IsFinite(depth)) continue;
            // Looks two pixels away on four sides. Empty neighbours are infinitely far, so the
            // figure's outer rim gets no line here.
            var nearest = MathF.Min(
                MathF.Min(figure.DepthAt(x - Span, y), figure.DepthAt(x + Span, y)),
                MathF.Min(figure.DepthAt(x, y - Span), figure.DepthAt(x, y + Span)));
            // The line falls on the part behind, where depth exceeds the nearest neighbour's.
            canvas.Pixels[i] = Vector4.Lerp(canvas.Pixels[i], InkColour, .5f * Step(gap * .7f, gap * 1.6f, depth - nearest));
        }
    }

    static void Outline(ClayCanvas canvas, DepthCaster figure, float width, Vector4 ink)
    {
        var (cover, span) = (new float[canvas.Pixels.Length], (int)width + 1);
        bool Empty(int x, int y) => !float.IsFinite(figure.DepthAt(x, y));
        for (var i = 0; i < cover.Length; i++)
        {
            var (x, y) = (i % canvas.Width, i / canvas.Width);
            // Only rim pixels spread ink. Beyond the canvas counts as empty, so a figure cut off
            // by the edge has a rim there too.
            if (Empty(x, y) || !(Empty(x - 1, y) || Empty(x + 1, y) || Empty(x, y - 1) || Empty(x, y + 1))) continue;
            for (var v = Math.Max(y - span, 0); v <= Math.Min(y + span, canvas.Height - 1); v++)
            {
                // At width 4 the cover is 1 up to 3.5 pixels from the rim, .5 at 4 and 0 at 4.5.
                // The greatest value wins, so overlapping discs do not add up.
                for (var u = Math.Max(x - span, 0); u <= Math.Min(x + span, canvas.Width - 1); u++)
                    cover[v * canvas.Width + u] = MathF.Max(cover[v * canvas.Width + u], width + .5f - new Vector2(u - x, v - y).Length());
            }
        }
        for (var i = 0; i < cover.Length; i++) canvas.PaintUnder(i, ink * MathF.Min(cover[i], 1));
    }

    /// <summary>The ground is darker the nearer it is to the shape. That changes slowly, so it is measured on a coarse grid.</summary>
    static void GroundShadow(ClayCanvas canvas, Shape shape, Matrix4x4 frame)
    {
        var ground = Plane.Transform(new Plane(Vector3.UnitY, 0), frame);
        // Two spare columns give the last pixels a right neighbour to blend with: at width 100, x
        // = 99 lies in cell 12 and also reads 13.
        var (blur, columns) = (.055f * canvas.Width, canvas.Width / ShadowGrid + 2);
        // Measures from above the ground and to the left, so the shadow falls to the right, away
        // from the sun.
        var lift = Vector3.Normalize(ground.Normal) * (blur * .6f) - Vector3.UnitX * (blur * .3f);
        // Each grid point is first dropped along Z onto the ground plane, then its distance to the
        // shape is taken.
        var distances = Enumerable.Range(0, columns * (canvas.Height / ShadowGrid + 2))
            .Select(i => new Vector3(i % columns, i / columns, 0) * ShadowGrid)
            .Select(p => shape.Distance(p with { Z = -Plane.DotCoordinate(ground, p) / ground.Normal.Z } + lift))
            .ToArray();
        for (var i = 0; i < canvas.Pixels.Length; i++)
        {
            var (x, y) = (i % canvas.Width, i / canvas.Width);
            float Row(int start) => float.Lerp(distances[start], distances[start + 1], x % ShadowGrid / (float)ShadowGrid);
            var at = y / ShadowGrid * columns + x / ShadowGrid;
            var distance = float.Lerp(Row(at), Row(at + columns), y % ShadowGrid / (float)ShadowGrid);
            var toEdge = Math.Min(Math.Min(x, canvas.Width - 1 - x), Math.Min(y, canvas.Height - 1 - y));
            // The second Step fades the shadow out towards the canvas edge, where it would
            // otherwise be cut off in a straight line.
            canvas.PaintUnder(i, ShadowColour * (ShadowOpacity * Step(blur * 1.3f, 0, distance) * Step(0, blur / 2, toEdge)));
        }
    }
}
