namespace LowTide.Content.Shore;

/// <summary>
/// Finds the triangles of still scenery that something nearer hides from one place, where the camera rests. The view from there
/// is drawn into a depth picture, finely enough to see the chinks between things that a fine screen shows. In it, what hides has
/// its edges pulled in by a pixel or more, and what may be hidden is tested with its edges pushed out by one. Both also make room
/// for as far as the breeze can move them, so neither the breeze nor any screen can show what was left out.
/// </summary>
public sealed class Sightlines
{
    // The picture is the tallest screen's view, and a border round it for what the breeze brings into view. What hides is drawn
    // at this many points across and down each pixel, and a pixel is hidden only where all of them are.
    const int Width = 720, Height = 1760, Border = 32, Samples = 3;
    const int Stride = Width + 2 * Border, Rows = Height + 2 * Border;

    // Clay.glsl moves a swaying vertex along a curve that stays this far from where it rests, for each unit that its normal is
    // longer than 1, and moves along that curve by at most the second figure for each unit that its phase changes. The phase
    // changes across the world by the figures after that.
    const float SwayReach = 1.4f, SwayPace = 1.74f, PhaseAcross = 2.3f, PhaseAhead = 1.7f;

    // For rounding, which may tip a triangle that is edge on, or set its depth a hair apart.
    const float EdgeOnLeeway = .02f, DepthLeeway = .002f;

    // How far the edges of what may be hidden are pushed out, in pixels of the picture.
    const float Widening = 1;

    readonly float _focal, _near;

    /// <param name="across">The projection's scale across, as the tallest screen has it: that view fills the picture.</param>
    /// <param name="near">The camera's near plane: what comes closer hides nothing, and is always kept.</param>
    public Sightlines(float across, float near)
    {
        // Pixels across the picture for a unit across at a unit's depth.
        (_focal, _near) = (Width / 2f * across, near);
    }

    /// <summary>A mesh as it stands in the world. Each vertex of a swaying one may move by what its normal is longer than 1.</summary>
    public sealed record Surface(Mesh Mesh, Matrix4x4 ToWorld, bool Sways);

    /// <summary>For each surface, which of its triangles the view may show.</summary>
    public bool[][] Shown((Vector3 Eye, Matrix4x4 WorldToClip) view, IReadOnlyList<Surface> surfaces)
    {
        var solids = surfaces.Select(Solid.Of).ToArray();
        var shown = solids.Select(solid => new bool[solid.Triangles]).ToArray();
        new Picture(solids).Judge(view, this, shown);
        return shown;
    }

    /// <summary>A surface's corners in the world, and how far each may sway.</summary>
    sealed class Solid
    {
        public required Vector3[] Points { get; init; }
        public required float[] Reach { get; init; }
        public required ushort[] Indices { get; init; }

        public int Triangles => Indices.Length / 3;

        public static Solid Of(Surface surface) => new()
        {
            Points = [.. surface.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, surface.ToWorld))],
            Reach = [.. surface.Mesh.Vertices.Select(vertex => surface.Sways ? SwayReach * MathF.Abs(vertex.Normal.Length() - 1) : 0)],
            Indices = surface.Mesh.Indices,
        };

        public float ReachOf(int t) => Math.Max(Reach[Indices[t * 3]], Math.Max(Reach[Indices[t * 3 + 1]], Reach[Indices[t * 3 + 2]]));

        /// <summary>
        /// By how much the cosine between the triangle's normal and any direction may change in the breeze, as its corners sway
        /// apart, when they do not sway as one.
        /// </summary>
        public float TurnOf(int t)
        {
            var corners = (ReadOnlySpan<int>)[Indices[t * 3], Indices[t * 3 + 1], Indices[t * 3 + 2]];
            if (Reach[corners[0]] + Reach[corners[1]] + Reach[corners[2]] == 0) return 0;

            var apart = 0f;
            foreach (var i in corners)
                foreach (var j in corners)
                {
                    var phases = MathF.Abs(PhaseAcross * (Points[i].X - Points[j].X) + PhaseAhead * (Points[i].Z - Points[j].Z));
                    apart = Math.Max(apart, MathF.Abs(Reach[i] - Reach[j]) + Reach[j] / SwayReach * SwayPace * phases);
                }
            var (a, b, c) = (Points[corners[0]], Points[corners[1]], Points[corners[2]]);
            var twiceArea = Vector3.Cross(b - a, c - a).Length();
            return twiceArea > 0 ? Math.Min(2, apart * (Vector3.Distance(a, b) + Vector3.Distance(a, c) + apart) / twiceArea) : 2;
        }

        /// <summary>
        /// With <paramref name="side"/> 1, whether the triangle faces the eye whatever the breeze does; with -1, whether it may.
        /// </summary>
        public bool Faces(int t, Vector3 eye, int side)
        {
            var (a, b, c) = (Points[Indices[t * 3]], Points[Indices[t * 3 + 1]], Points[Indices[t * 3 + 2]]);
            var normal = Vector3.Cross(b - a, c - a);
            var toEye = eye - (a + b + c) / 3;
            var (length, distance) = (normal.Length(), toEye.Length());
            if (length == 0 || distance == 0) return side < 0;
            var leeway = EdgeOnLeeway + TurnOf(t) + ReachOf(t) / distance;
            return Vector3.Dot(normal, toEye) / (length * distance) > side * leeway;
        }
    }

    /// <summary>The depth picture of one view, and the corners of every surface as that view sees them.</summary>
    sealed class Picture(Solid[] solids)
    {
        readonly float[] _samples = new float[Stride * Rows * Samples * Samples];
        readonly float[] _depths = new float[Stride * Rows], _farthest = new float[Stride * Rows], _rows = new float[Stride * Rows];
        readonly Vector3[][] _screen = [.. solids.Select(solid => new Vector3[solid.Points.Length])];

        public void Judge((Vector3 Eye, Matrix4x4 WorldToClip) view, Sightlines lines, bool[][] shown)
        {
            for (var s = 0; s < solids.Length; s++)
                for (var i = 0; i < solids[s].Points.Length; i++)
                {
                    var clip = Vector4.Transform(new Vector4(solids[s].Points[i], 1), view.WorldToClip);
                    var (x, y) = (clip.X / clip.W * .5f + .5f, clip.Y / clip.W * .5f + .5f);
                    _screen[s][i] = new(Border + x * Width, Border + y * Height, clip.W);
                }

            Array.Fill(_samples, float.PositiveInfinity);
            for (var s = 0; s < solids.Length; s++)
                for (var t = 0; t < solids[s].Triangles; t++)
                    if (solids[s].Faces(t, view.Eye, 1)) Hide(s, t, solids[s].ReachOf(t), lines);
            PullEdgesIn();

            for (var s = 0; s < solids.Length; s++)
                for (var t = 0; t < solids[s].Triangles; t++)
                    if (!shown[s][t] && solids[s].Faces(t, view.Eye, -1) && Shows(s, t, solids[s].ReachOf(t), lines)) shown[s][t] = true;
        }

        void Hide(int s, int t, float reach, Sightlines lines)
        {
            var (a, b, c) = Corners(s, t);
            var nearest = Math.Min(a.Z, Math.Min(b.Z, c.Z));
            if (nearest < lines._near) return;

            var triangle = new Triangle(a, b, c, -reach * lines._focal / nearest);
            if (triangle.IsEmpty) return;
            var (left, top) = (Math.Max(0, triangle.Left - 1), Math.Max(0, triangle.Top - 1));
            var (right, bottom) = (Math.Min(Stride - 1, triangle.Right + 1), Math.Min(Rows - 1, triangle.Bottom + 1));
            for (var y = top; y <= bottom; y++)
                for (var x = left; x <= right; x++)
                    for (var sample = 0; sample < Samples * Samples; sample++)
                    {
                        var p = new Vector2(x + (sample % Samples + .5f) / Samples, y + (sample / Samples + .5f) / Samples);
                        if (!triangle.Holds(p)) continue;
                        var at = (y * Stride + x) * Samples * Samples + sample;
                        var depth = triangle.DepthAt(p) + reach;
                        if (depth < _samples[at]) _samples[at] = depth;
                    }
        }

        bool Shows(int s, int t, float reach, Sightlines lines)
        {
            var (a, b, c) = Corners(s, t);
            var nearest = Math.Min(a.Z, Math.Min(b.Z, c.Z));
            if (nearest < lines._near) return true;

            var triangle = new Triangle(a, b, c, Widening + reach * lines._focal / nearest);
            if (triangle.IsEmpty) return false;
            if (triangle.ReachesOut) return true;
            nearest -= reach + DepthLeeway;
            for (var y = triangle.Top; y <= triangle.Bottom; y++)
                for (var x = triangle.Left; x <= triangle.Right; x++)
                    if (triangle.Holds(new(x + .5f, y + .5f)) && nearest <= _farthest[y * Stride + x]) return true;
            return false;
        }

        (Vector3, Vector3, Vector3) Corners(int s, int t)
        {
            var (screen, indices) = (_screen[s], solids[s].Indices);
            return (screen[indices[t * 3]], screen[indices[t * 3 + 1]], screen[indices[t * 3 + 2]]);
        }

        /// <summary>
        /// Takes the farthest depth in each pixel, and then round it, which pulls every edge of what hides in by a pixel or more.
        /// </summary>
        void PullEdgesIn()
        {
            for (var at = 0; at < _depths.Length; at++)
            {
                var farthest = 0f;
                for (var sample = 0; sample < Samples * Samples; sample++)
                    farthest = Math.Max(farthest, _samples[at * Samples * Samples + sample]);
                _depths[at] = farthest;
            }
            FarthestAround(_depths, _rows, 1);
            FarthestAround(_rows, _farthest, Stride);
        }

        /// <summary>The farthest of each pixel and of its neighbours a step away on either side. Nothing hides at the edge.</summary>
        static void FarthestAround(float[] from, float[] to, int step)
        {
            var extent = step == 1 ? Stride : Rows;
            for (var at = 0; at < from.Length; at++)
            {
                var along = step == 1 ? at % Stride : at / Stride;
                to[at] = along == 0 || along == extent - 1
                    ? float.PositiveInfinity
                    : Math.Max(from[at], Math.Max(from[at - step], from[at + step]));
            }
        }
    }

    /// <summary>
    /// A triangle on the picture, with its edges pushed out by <c>margin</c> pixels, or pulled in where that is less than 0. The
    /// corners hold their depth in Z. Its box holds the pixels whose centres may be in it.
    /// </summary>
    readonly struct Triangle
    {
        readonly Vector3 _a, _b, _c;
        readonly float _margin, _area;
        readonly Vector2 _ab, _bc, _ca;
        readonly float _lengthAb, _lengthBc, _lengthCa;

        public Triangle(Vector3 a, Vector3 b, Vector3 c, float margin)
        {
            var area = Cross(b - a, c - a);
            if (area < 0) (b, c, area) = (c, b, -area);
            (_a, _b, _c, _margin, _area) = (a, b, c, margin, area);
            (_ab, _bc, _ca) = (Flat(b - a), Flat(c - b), Flat(a - c));
            (_lengthAb, _lengthBc, _lengthCa) = (_ab.Length(), _bc.Length(), _ca.Length());

            var reach = Math.Max(margin, 0);
            var (min, max) = (Vector2.Min(Flat(a), Vector2.Min(Flat(b), Flat(c))) - new Vector2(reach),
                Vector2.Max(Flat(a), Vector2.Max(Flat(b), Flat(c))) + new Vector2(reach));
            ReachesOut = min.X < 0 || min.Y < 0 || max.X > Stride || max.Y > Rows;
            (Left, Top) = (Math.Max(0, (int)MathF.Ceiling(min.X - .5f)), Math.Max(0, (int)MathF.Ceiling(min.Y - .5f)));
            (Right, Bottom) = (Math.Min(Stride - 1, (int)MathF.Floor(max.X - .5f)), Math.Min(Rows - 1, (int)MathF.Floor(max.Y - .5f)));
            IsEmpty = area < 1e-6f || Left > Right || Top > Bottom;
        }

        public int Left { get; }
        public int Top { get; }
        public int Right { get; }
        public int Bottom { get; }
        public bool IsEmpty { get; }

        /// <summary>Part of it, pushed out, lies beyond the picture.</summary>
        public bool ReachesOut { get; }

        public bool Holds(Vector2 p) => Cross(_bc, p - Flat(_b)) >= _margin * -_lengthBc
                && Cross(_ca, p - Flat(_c)) >= _margin * -_lengthCa
                && Cross(_ab, p - Flat(_a)) >= _margin * -_lengthAb;

        /// <summary>The reciprocal of depth is even across the screen.</summary>
        public float DepthAt(Vector2 p)
        {
            var (wa, wb) = (Cross(_bc, p - Flat(_b)) / _area, Cross(_ca, p - Flat(_c)) / _area);
            var inverse = wa / _a.Z + wb / _b.Z + (1 - wa - wb) / _c.Z;
            return inverse > 0 ? 1 / inverse : float.PositiveInfinity;
        }

        static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

        static float Cross(Vector3 u, Vector3 v) => u.X * v.Y - u.Y * v.X;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
