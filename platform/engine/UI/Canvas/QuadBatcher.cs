/*
 * Reorders painted pieces so that those alike in texture, material and opaqueness, with clips that
 * suit, share a run. Add threads each piece onto a batch as a linked list through Piece.Next, and
 * Draw follows those chains to lay the vertices out without gaps. Clear comes before each new
 * picture, and Draw needs the same vertices that the pieces index.
 */
using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>Joins pieces into runs. A piece may join an earlier run as long as it overlaps nothing that it would pass on the way.</summary>
sealed class QuadBatcher
{
    const int None = -1;

    readonly List<Piece> _pieces = [];
    readonly List<Batch> _batches = [];
    readonly List<QuadVertex> _ordered = [];
    readonly List<QuadRun> _runs = [];

    public void Clear()
    {
        _pieces.Clear();
        _batches.Clear();
    }

    /// <summary>The clip and the bounds are in world units.</summary>
    public void Add(QuadRun quads, Rect bounds)
    {
        // A piece wholly inside its clip looks the same without it, so it may join a batch that
        // has no clip or another one that encloses it.
        var crossesClip = quads.Clip is { } clip && !Encloses(clip, bounds);
        if (crossesClip) bounds = bounds.Intersect(quads.Clip!.Value);

        var index = _pieces.Count;
        _pieces.Add(new(quads.FirstQuad, quads.QuadCount, bounds, None));
        var batches = CollectionsMarshal.AsSpan(_batches);
        for (var i = batches.Length - 1; i >= 0; i--)
        {
            ref var batch = ref batches[i];
            var clipSuits = crossesClip ? batch.Look.Clip == quads.Clip : batch.Look.Clip is not { } other || Encloses(other, bounds);
            if (clipSuits && batch.Look.Texture == quads.Texture && batch.Look.Material == quads.Material
                && batch.Look.ShowsOpaque == quads.ShowsOpaque)
            {
                // Goes at the end of the chain, so pieces within a batch keep their painting
                // order.
                CollectionsMarshal.AsSpan(_pieces)[batch.Last].Next = index;
                batch.Last = index;
                batch.Bounds = batch.Bounds.Union(bounds);
                return;
            }
            // Joining a batch further back would draw this piece beneath one that it should cover.
            if (Overlaps(batch, bounds)) break;
        }
        _batches.Add(new(quads, index, index, bounds));
    }

    public void Draw(ReadOnlySpan<QuadVertex> vertices, Rect view, IRenderer renderer)
    {
        if (_batches.Count == 0) return;
        _ordered.Clear();
        _runs.Clear();
        var pixelsPerUnit = Device.Screen / view.Size;
        foreach (var batch in _batches)
        {
            var first = _ordered.Count / 4;
            for (var i = batch.First; i != None; i = _pieces[i].Next)
                _ordered.AddRange(vertices.Slice(_pieces[i].FirstQuad * 4, _pieces[i].QuadCount * 4));

            // With a view 10 units wide on 1000 pixels, a clip 2 units from the view's minimum
            // starts at pixel 200.
            Rect? onScreen = batch.Look.Clip is { } clip ? new((clip.Min - view.Min) * pixelsPerUnit, clip.Size * pixelsPerUnit) : null;
            _runs.Add(batch.Look with { FirstQuad = first, QuadCount = _ordered.Count / 4 - first, Clip = onScreen });
        }
        renderer.DrawQuads(CollectionsMarshal.AsSpan(_ordered), CollectionsMarshal.AsSpan(_runs));
    }

    static bool Encloses(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    bool Overlaps(in Batch batch, Rect bounds)
    {
        // The union may span empty gaps, so a hit on it is confirmed piece by piece.
        if (!batch.Bounds.Overlaps(bounds)) return false;
        for (var i = batch.First; i != None; i = _pieces[i].Next)
            if (_pieces[i].Bounds.Overlaps(bounds)) return true;
        return false;
    }

    record struct Piece(int FirstQuad, int QuadCount, Rect Bounds, int Next);

    record struct Batch(QuadRun Look, int First, int Last, Rect Bounds);
}
