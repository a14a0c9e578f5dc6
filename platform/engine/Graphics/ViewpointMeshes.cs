namespace LowTide.Engine;

/// <summary>
/// For a still mesh that the camera mostly sees from a few places: for each, a copy of it without what something nearer hides
/// from there, drawn while the camera stands there. From anywhere else the whole mesh is drawn.
/// </summary>
public sealed class ViewpointMeshes : Component, IBeforeDraw
{
    // How near the camera must stand to a place for that place's copy.
    const float Tolerance = 1e-3f;

    public Mesh? Whole;
    public Vector3[] Eyes = [];
    public Mesh[] Seen = [];

    MeshView? _view;

    void IBeforeDraw.OnBeforeDraw(Camera camera)
    {
        var eye = camera.Owner.Position;
        var mesh = Whole;
        for (var i = 0; i < Eyes.Length; i++)
            if (Vector3.DistanceSquared(eye, Eyes[i]) < Tolerance * Tolerance) mesh = Seen[i];
        (_view ??= Owner.Get<MeshView>()).Mesh = mesh;
    }
}
