namespace LowTide.Content;

/// <summary>Turns shapes into meshes. A vertex's colour includes the shade of creases, and its alpha is the gloss.</summary>
public static class Mesher
{
    const float OcclusionReach = .07f, CellsAcrossSmallPiece = 12, SmallDetail = .2f;

    public static Mesh ToMesh(this Shape shape, int triangles) => ToMeshes([shape], triangles)[0];

    /// <summary>Meshes the moving parts of one model, which share the triangles and shade each other.</summary>
    /// <param name="seenFrom">The way to the usual viewer, if there is one. The far side then gets fewer triangles.</param>
    public static Mesh[] ToMeshes(IReadOnlyList<Shape> parts, int triangles, Vector3 seenFrom = default)
    {
        var whole = Clay.Group(parts);
        var size = whole.Bounds.Longest();
        var cell = size / Math.Clamp(2.4f * MathF.Sqrt(triangles), 40, 160);
        List<SurfacePoint> points = [];
        List<int> indices = [];
        var firstPoints = new int[parts.Count + 1];
        for (var i = 0; i < parts.Count; i++)
        {
            SampleVisible(parts[i], cell, points, indices);
            firstPoints[i + 1] = points.Count;
        }

        var facets = parts.Select(part => part.Pieces.SelectMany(piece => piece.Facets() ?? []).ToArray()).ToArray();
        Simplifier.Reduce(points, indices, size, seenFrom, Math.Max(triangles - facets.Sum(corners => corners.Length) / 3, triangles / 2));

        // The shade of a small detail would be smeared over the large triangles round it.
        var bulk = Clay.Group(whole.Pieces.OrderByDescending(piece => piece.Bounds.Longest())
            .TakeWhile((piece, i) => i == 0 || piece.Bounds.Longest() > size * SmallDetail));
        SurfacePoint Shaded(SurfacePoint point) =>
            point with { Finish = point.Finish * new Vector4(bulk.Occlusion(point.Position, point.Normal, size * OcclusionReach), 1) };
        var shaded = indices.Distinct().ToDictionary(index => index, index => Shaded(points[index]));
        IEnumerable<SurfacePoint> Corners(int part) =>
            indices.Where(index => index >= firstPoints[part] && index < firstPoints[part + 1]).Select(index => shaded[index]);
        return [.. facets.Select((corners, part) => Assemble([.. Corners(part), .. FacingOut(corners)]))];
    }

    /// <summary>Leaves out the triangles that are buried in another piece of the same part.</summary>
    static void SampleVisible(Shape part, float cell, List<SurfacePoint> points, List<int> indices)
    {
        foreach (var piece in part.Pieces.Where(piece => piece.Facets() is null))
        {
            var (first, own, bounds) = (points.Count, new List<int>(), piece.Bounds);
            SurfaceNet.Sample(piece, MathF.Min(cell, bounds.Longest() / CellsAcrossSmallPiece), points, own);
            var others = part.Pieces.Where(other => other != piece && other.Facets() is null)
                .Select(other => (Shape: other, other.Bounds)).ToArray();
            var buried = points.Skip(first)
                .Select(point => others.Any(other => Holds(other.Bounds, point.Position)
                    && other.Shape.Distance(point.Position) < -1.5f * cell))
                .ToArray();
            for (var i = 0; i < own.Count; i += 3)
                if (!(buried[own[i] - first] && buried[own[i + 1] - first] && buried[own[i + 2] - first])) indices.AddRange(own[i],
                    own[i + 1], own[i + 2]);
        }
    }

    static bool Holds(Box box, Vector3 p) => Vector3.LessThanAll(Vector3.Abs(p - box.Centre), box.Size / 2);

    /// <summary>Mirroring turns ready-made triangles inside out.</summary>
    static IEnumerable<SurfacePoint> FacingOut(SurfacePoint[] corners) => corners.Chunk(3).SelectMany(t =>
        Vector3.Dot(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position), t[0].Normal) < 0 ? [t[0], t[2], t[1]] : t);

    static Mesh Assemble(SurfacePoint[] corners)
    {
        if (corners.Length == 0) throw new InvalidOperationException("The shape is empty, or too thin to mesh.");
        var numbers = corners.Distinct().Index().ToDictionary(entry => entry.Item, entry => checked((ushort)entry.Index));
        return new()
        {
            Vertices = [.. numbers.Keys.Select(point => new MeshVertex(point.Position, point.Normal, Color.From(point.Finish).Packed()))],
            Indices = [.. corners.Select(corner => numbers[corner])],
            Bounds = Boxes.Around(numbers.Keys.Select(point => point.Position)),
        };
    }
}
