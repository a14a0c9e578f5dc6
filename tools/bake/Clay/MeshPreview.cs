/*
 * Rasterises a mesh on the processor with a depth buffer. AtRest first moves the vertices of a
 * view with parts to where the parts stand, and Draw projects the result, fills it triangle by
 * triangle and halves the canvas. Lighting comes from ClayLight.Lit at full exposure, so no
 * shadows are cast.
 */
using LowTide.Content;

namespace LowTide.Bake;

/// <summary>Draws a mesh's own triangles as the beach camera would see them.</summary>
static class MeshPreview
{
    const float BeachPitch = 50;

    /// <summary>
    /// Without parts the view's own mesh is returned, not a copy. Otherwise each vertex follows the
    /// part that VertexParts names for it.
    /// </summary>
    public static Mesh AtRest(MeshView view)
    {
        var mesh = view.Mesh!;
        MeshVertex Placed(MeshVertex vertex, int i) => view.Parts[mesh.VertexParts[i]].ToWorld is var m
            ? new(Vector3.Transform(vertex.Position, m), Vector3.TransformNormal(vertex.Normal, m), vertex.Color)
            : default;
        return view.Parts.Length == 0 ? mesh : new() { Vertices = [.. mesh.Vertices.Select(Placed)], Indices = mesh.Indices };
    }

    public static Texture Draw(Mesh mesh, int side)
    {
        var canvas = new ClayCanvas(side * ClayCanvas.Fine, side * ClayCanvas.Fine);
        var view = Framing.View(BeachPitch, 0);
        // The box is measured with the bare view before the product is assigned, so the mesh fills
        // the square with a pixel to spare and Fill needs no clipping.
        view *= Framing.Filling(Boxes.Around(mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, view))), canvas.Width);
        var depths = Enumerable.Repeat(float.MaxValue, canvas.Pixels.Length).ToArray();
        // One corner for each index, not each vertex, so every three in a row are a triangle.
        var corners = mesh.Indices.Select(index => mesh.Vertices[index]).Select(vertex => new Corner(
            Vector3.Transform(vertex.Position, view),
            Vector3.TransformNormal(vertex.Normal, view),
            new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A) / 255));
        foreach (var triangle in corners.Chunk(3)) Fill(canvas, depths, triangle[0], triangle[1], triangle[2]);
        return canvas.Halved();
    }

    static void Fill(ClayCanvas canvas, float[] depths, Corner a, Corner b, Corner c)
    {
        // Twice the triangle's area, signed by the direction in which its corners run.
        static float Area(Vector3 p, Vector3 q, Vector3 r) => Vector3.Cross(q - p, r - p).Z;
        var (area, box) = (Area(a.At, b.At, c.At), Boxes.Around([a.At, b.At, c.At]));
        // Drops triangles that face away, and those without area, which would divide by zero
        // below.
        if (area <= 0) return;
        for (var y = (int)box.Min.Y; y <= box.Max.Y; y++)
        {
            for (var x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var (p, pixel) = (new Vector3(x + .5f, y + .5f, 0), y * canvas.Width + x);
                // The weights sum to 1, a third each at the centroid; a negative one means the
                // pixel lies outside.
                var w = new Vector3(Area(p, b.At, c.At), Area(a.At, p, c.At), Area(a.At, b.At, p)) / area;
                var depth = Vector3.Dot(w, new(a.At.Z, b.At.Z, c.At.Z));
                if (Vector3.LessThanAny(w, Vector3.Zero) || depth >= depths[pixel]) continue;
                depths[pixel] = depth;
                var normal = Vector3.Normalize(a.Normal * w.X + b.Normal * w.Y + c.Normal * w.Z);
                canvas.Pixels[pixel] = ClayLight.Lit(a.Finish * w.X + b.Finish * w.Y + c.Finish * w.Z, normal);
            }
        }
    }

    readonly record struct Corner(Vector3 At, Vector3 Normal, Vector4 Finish);
}
