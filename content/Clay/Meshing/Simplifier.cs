/*
 * Cuts an indexed triangle list down towards a target count, rewriting the indices in place.
 * Reduce chains the corners at each point, gives each point a quadric that prices leaving its
 * surroundings, then runs rounds of Collapse. A round ranks the best move of each point, makes
 * those that do not interfere and squeezes out the flattened triangles. That renumbers the
 * corners, so Link must run again before the next round reads the chains.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace LowTide.Content;

/// <summary>Removes triangles by moving points onto their neighbours, the least visible moves first.</summary>
sealed class Simplifier
{
    /// <summary>A change from black to white in one channel counts as much as this share of the model's size.</summary>
    const float ColourWeight = .035f;

    /// <summary>A slight pull of each point to its own place, which keeps triangles from growing long and thin.</summary>
    const double Stiffness = .0006;

    const float FarSideWeight = .06f;

    readonly List<SurfacePoint> _points;
    readonly List<int> _indices;
    /// <summary>
    /// Positions are divided by the model's size, so costs do not depend on its scale.
    /// </summary>
    readonly Vector512<double>[] _samples;
    readonly Quadric[] _quadrics;
    /// <summary>
    /// Linked lists: the first array is indexed by point, the second by corner, and -1 ends a
    /// chain. A corner is a place in _indices, and each three in a row form a triangle.
    /// </summary>
    readonly int[] _firstCorner, _nextCorner;

    Simplifier(List<SurfacePoint> points, List<int> indices, float size)
    {
        (_points, _indices) = (points, indices);
        _samples = [.. points.Select(point => Quadric.Point(point.Position / size, point.Finish.AsVector3() * ColourWeight))];
        _quadrics = new Quadric[points.Count];
        (_firstCorner, _nextCorner) = (new int[points.Count], new int[indices.Count]);
    }

    /// <summary>Rewrites the indices. The points stay as they are, though most end up unused.</summary>
    public static void Reduce(List<SurfacePoint> points, List<int> indices, float size, Vector3 seenFrom, int triangles)
    {
        var simplifier = new Simplifier(points, indices, size);
        simplifier.Link();
        // Needs the chains to look up edges. It runs once, before any move, and later costs are
        // summed from its quadrics.
        simplifier.Measure(seenFrom);
        while (indices.Count > triangles * 3 && simplifier.Collapse(indices.Count / 3 - triangles)) simplifier.Link();
    }

    /// <summary>
    /// Goes round within one triangle: 3 leads to 4, 4 to 5, and 5 back to 3.
    /// </summary>
    static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    /// <summary>Chains together the corners at each point.</summary>
    void Link()
    {
        Array.Fill(_firstCorner, -1);
        for (var corner = 0; corner < _indices.Count; corner++)
            (_nextCorner[corner], _firstCorner[_indices[corner]]) = (_firstCorner[_indices[corner]], corner);
    }

    void Measure(Vector3 seenFrom)
    {
        // Without a viewer seenFrom is zero, so the dot product is 0 and all points weigh alike.
        double Weight(int point) => float.Lerp(1, FarSideWeight, Clay.Step(-.25f, -.6f, Vector3.Dot(_points[point].Normal, seenFrom)));
        for (var i = 0; i < _indices.Count; i += 3)
        {
            var quadric = Quadric.Of(_samples[_indices[i]], _samples[_indices[i + 1]], _samples[_indices[i + 2]], Weight(_indices[i]));
            for (var corner = i; corner < i + 3; corner++)
            {
                int from = _indices[corner], to = _indices[Next(corner)];
                _quadrics[from].Add(quadric);
                // A neighbour of the same winding runs along the shared edge the other way, so an
                // edge without its reverse is open.
                if (!HasEdge(to, from)) HoldRim(from, to);
            }
        }
        for (var point = 0; point < _samples.Length; point++)
            for (var axis = 0; axis < 3; axis++) _quadrics[point].AddSquare(Vector512<double>.Zero.WithElement(axis, 1), _samples[point],
                Stiffness * Weight(point));
    }

    /// <summary>Keeps an open edge from creeping out of its hiding place.</summary>
    void HoldRim(int from, int to)
    {
        // Lies in the surface at right angles to the edge, so sliding along the rim adds no cost
        // here but leaving it sideways does.
        var across = Vector3.Cross(_points[to].Position - _points[from].Position, _points[from].Normal).NormalizedOrZero();
        _quadrics[from].AddSquare(Quadric.Point(across, Vector3.Zero, 0), _samples[from], .5);
        _quadrics[to].AddSquare(Quadric.Point(across, Vector3.Zero, 0), _samples[to], .5);
    }

    bool HasEdge(int from, int to)
    {
        for (var corner = _firstCorner[from]; corner >= 0; corner = _nextCorner[corner])
            if (_indices[Next(corner)] == to) return true;
        return false;
    }

    /// <summary>One round of cheap moves that do not touch each other. False when nothing can move.</summary>
    bool Collapse(int surplus)
    {
        var moves = CheapestMoves();
        // Merging changes later costs, so a round tries only the cheap end of the list. With 100
        // moves and a surplus of 10 it tries min(40, 18) + 1 = 19. The 1 lets even a list of one
        // or two moves progress.
        var allowed = Math.Min(moves.Count * 2 / 5, surplus + 8) + 1;
        var settled = new bool[_points.Count];
        foreach (var (_, from, to) in moves.Take(allowed))
        {
            // The chains date from the start of the round. Corners handed to a point are missing
            // from its chain, so it must not move before the next Link.
            if (settled[from] || settled[to]) continue;
            // Asked again, since an earlier move in this round may have shifted a neighbour.
            if (Folds(from, to)) continue;
            for (var corner = _firstCorner[from]; corner >= 0; corner = _nextCorner[corner]) _indices[corner] = to;
            _quadrics[to].Add(_quadrics[from]);
            settled[from] = settled[to] = true;
            // Counts two triangles for a move, though one at an open edge may remove just one.
            // Reduce works out the true surplus before the next round.
            if ((surplus -= 2) <= 0) break;
        }
        return DropCollapsed();
    }

    List<(float Cost, int From, int To)> CheapestMoves()
    {
        var moves = new List<(float Cost, int From, int To)>(_indices.Count / 5);
        for (var from = 0; from < _firstCorner.Length; from++)
        {
            var (least, best) = (double.MaxValue, -1);
            for (var corner = _firstCorner[from]; corner >= 0; corner = _nextCorner[corner])
            {
                var to = _indices[Next(corner)];
                // The merged point will sit at the target and carry both quadrics, so both are
                // measured there.
                var cost = _quadrics[from].Error(_samples[to]) + _quadrics[to].Error(_samples[to]);
                if (cost < least && !Folds(from, to)) (least, best) = (cost, to);
            }
            if (best >= 0) moves.Add(((float)least, from, best));
        }
        moves.Sort((a, b) => a.Cost.CompareTo(b.Cost));
        return moves;
    }

    /// <summary>Whether the move would turn a triangle away from the true surface.</summary>
    bool Folds(int from, int to)
    {
        var points = CollectionsMarshal.AsSpan(_points);
        for (var corner = _firstCorner[from]; corner >= 0; corner = _nextCorner[corner])
        {
            int b = _indices[Next(corner)], c = _indices[Next(Next(corner))];
            // Triangles that hold the target vanish with the move, and b == c marks one already
            // flattened in this round.
            if (b == to || c == to || b == c) continue;
            var edge = points[c].Position - points[b].Position;
            var surface = (points[to].Normal + points[b].Normal + points[c].Normal).NormalizedOrZero();
            var after = Vector3.Dot(Vector3.Cross(edge, points[to].Position - points[b].Position).NormalizedOrZero(), surface);
            // A poor angle is refused only if the move worsens it: from .5 down to .2 folds, from
            // .1 up to .2 does not.
            if (after < .35f && after < Vector3.Dot(Vector3.Cross(edge, points[from].Position - points[b].Position).NormalizedOrZero(),
                surface))
                return true;
        }
        return false;
    }

    bool DropCollapsed()
    {
        var (before, kept) = (_indices.Count, 0);
        for (var i = 0; i < before; i += 3)
        {
            int a = _indices[i], b = _indices[i + 1], c = _indices[i + 2];
            if (a == b || b == c || c == a) continue;
            (_indices[kept], _indices[kept + 1], _indices[kept + 2]) = (a, b, c);
            // Kept never overtakes i, so no unread triangle is overwritten.
            kept += 3;
        }
        CollectionsMarshal.SetCount(_indices, kept);
        // False ends the loop in Reduce, even above the target.
        return kept < before;
    }
}
