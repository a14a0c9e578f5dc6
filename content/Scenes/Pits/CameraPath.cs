namespace LowTide.Content.Shore;

/// <summary>
/// Where the camera of a sand pit can be: at rest over the pit, over the pump, or on the straight way between them, which it
/// covers at one pace in place and in angle. What it sees nowhere on that way, a scene may leave out.
/// </summary>
sealed class CameraPath
{
    // The way is judged at this many places, each with its view a little widened, so that nothing seen between two of them
    // falls outside both. The tallest screen has the widest view, as the pit keeps the width of its view.
    const int Places = 33;
    const float Widened = .15f, TallestAspect = 9f / 22, EdgeOnLeeway = .08f;

    readonly (Vector3 Eye, Matrix4x4 WorldToClip)[] _views;
    readonly float _near, _across;

    public CameraPath(float fieldOfView, float near, float far)
    {
        _views = [.. Enumerable.Range(0, Places).Select(i => View((float)i / (Places - 1)))];
        var halfHeight = MathF.Tan(float.DegreesToRadians(GameWorldBase.FieldOfView(TallestAspect, fieldOfView) / 2));
        (_near, _across) = (near, 1 / (halfHeight * TallestAspect));

        (Vector3, Matrix4x4) View(float share)
        {
            var camera = new Camera
            {
                FieldOfView = GameWorldBase.FieldOfView(TallestAspect, fieldOfView),
                FixedAspect = TallestAspect,
                Near = near,
                Far = far,
            };
            var place = new SceneObject("Camera")
            {
                LocalPosition = Vector3.Lerp(PuzzleDefine.DefaultCameraPosition, PuzzleDefine.PumpCameraPosition, share),
                LocalAngles = Vector3.Lerp(PuzzleDefine.DefaultCameraRotation, PuzzleDefine.PumpCameraRotation, share),
            }.With(camera);
            return (place.Position, camera.View * camera.Projection);
        }
    }

    /// <summary>
    /// Whether the triangle a, b, c (facing the way of Cross(b - a, c - a)) faces either end of the way, and so perhaps a
    /// place between them, with a little leeway for one that is edge on, which rounding can tip either way.
    /// </summary>
    public bool Faces(Vector3 a, Vector3 b, Vector3 c) => Faces(a, b, c, EdgeOnLeeway);

    /// <summary>
    /// Leaves out the sides of a model's body that face away from both ends of the way by more than its own motions ever
    /// turn them. Its moving parts keep all their triangles.
    /// </summary>
    public void TrimBody(SceneObject model, float turnsByDegrees)
    {
        var view = model.Find<MeshView>()!;
        var (mesh, body) = (view.Mesh!, view.Parts[0].ToWorld);
        var leeway = EdgeOnLeeway + MathF.Sin(float.DegreesToRadians(turnsByDegrees));
        Vector3 World(int corner) => Vector3.Transform(mesh.Vertices[mesh.Indices[corner]].Position, body);
        bool IsBody(int corner) => mesh.VertexParts[mesh.Indices[corner]] == 0;

        List<ushort> kept = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            if (!(IsBody(i) && IsBody(i + 1) && IsBody(i + 2)) || Faces(World(i), World(i + 1), World(i + 2), leeway))
                kept.AddRange(mesh.Indices.AsSpan(i, 3));
        mesh.Indices = [.. kept];
    }

    bool Faces(Vector3 a, Vector3 b, Vector3 c, float leeway)
    {
        var (normal, centre) = (Vector3.Normalize(Vector3.Cross(b - a, c - a)), (a + b + c) / 3);
        return Vector3.Dot(normal, Vector3.Normalize(_views[0].Eye - centre)) > -leeway
            || Vector3.Dot(normal, Vector3.Normalize(_views[^1].Eye - centre)) > -leeway;
    }

    /// <summary>Whether some view on the way has part of the triangle inside it.</summary>
    public bool Sees(Vector3 a, Vector3 b, Vector3 c)
    {
        foreach (var (_, worldToClip) in _views)
            if (!IsOutside(Vector4.Transform(a, worldToClip), Vector4.Transform(b, worldToClip), Vector4.Transform(c, worldToClip)))
                return true;
        return false;
    }

    /// <summary>The triangles of a mesh that stays still in the world, less those that the camera never shows.</summary>
    public Mesh Shown(Mesh mesh) =>
        Keep(mesh, (a, b, c, _) => Faces(a.Position, b.Position, c.Position) && Sees(a.Position, b.Position, c.Position)).ToMesh();

    /// <summary>
    /// Gives the still scenery under these objects a copy of each mesh for either end of the way, without what something nearer
    /// hides from there, for the camera to draw while it rests there.
    /// </summary>
    public void LeaveOutHiddenAtEnds(params IEnumerable<SceneObject> still)
    {
        var views = still.SelectMany(holder => holder.Tree()).Select(holder => holder.Find<MeshView>())
            .OfType<MeshView>().Where(view => view is { Mesh: not null, Material: not null }).ToList();
        var surfaces = views.Select(view =>
            new Sightlines.Surface(view.Mesh!, view.Owner.ToWorld, Sways: view.Material!.Keywords.Contains(BeachScene.SwayKeyword))).ToList();
        var sightlines = new Sightlines(_across, _near);
        (Vector3 Eye, Matrix4x4 WorldToClip)[] ends = [_views[0], _views[^1]];
        var shown = ends.AsParallel().AsOrdered().Select(end => sightlines.Shown(end, surfaces)).ToArray();
        for (var i = 0; i < views.Count; i++)
        {
            var whole = views[i].Mesh!;
            views[i].Owner.With(new ViewpointMeshes
            {
                Whole = whole,
                Eyes = [.. ends.Select(end => end.Eye)],
                Seen = [.. shown.Select(fromEnd => Kept(whole, fromEnd[i]))],
            });
        }
    }

    /// <summary>The triangles of the mesh that are marked, with its bounds, so that it is in view wherever the whole is.</summary>
    static Mesh Kept(Mesh mesh, bool[] shown) => Keep(mesh, (_, _, _, t) => shown[t]).ToMesh(mesh.Bounds);

    /// <summary>The triangles of the mesh, by their corners and their number, that pass.</summary>
    static MeshBuilder Keep(Mesh mesh, Func<MeshVertex, MeshVertex, MeshVertex, int, bool> passes)
    {
        var kept = new MeshBuilder();
        for (var t = 0; t < mesh.Indices.Length / 3; t++)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[t * 3]], mesh.Vertices[mesh.Indices[t * 3 + 1]], mesh.Vertices[mesh.Indices[t * 3 + 2]]);
            if (passes(a, b, c, t)) kept.Add(a, b, c);
        }
        return kept;
    }

    /// <summary>All three corners lie beyond one side of the widened view.</summary>
    static bool IsOutside(Vector4 a, Vector4 b, Vector4 c)
    {
        static bool Beyond(Vector4 p, int axis, int side) => p.W * (1 + Widened) + side * p[axis] < 0;
        for (var axis = 0; axis < 3; axis++)
            for (var side = -1; side <= 1; side += 2)
                if (Beyond(a, axis, side) && Beyond(b, axis, side) && Beyond(c, axis, side)) return true;
        return false;
    }
}
