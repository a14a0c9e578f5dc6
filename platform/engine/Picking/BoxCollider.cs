namespace LowTide.Engine;

/// <summary>A box in its owner's space that the pointer can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Centre;
    public Vector3 Size = Vector3.One;

    /// <summary>How far along the ray it enters the box. Null if it misses, or starts inside.</summary>
    public float? Hit(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.ToWorld, out var fromWorld)) return null;
        var origin = Vector3.Transform(ray.Origin, fromWorld) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, fromWorld);

        var (toLow, toHigh) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (entries, exits) = (Vector3.Min(toLow, toHigh), Vector3.Max(toLow, toHigh));
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }

    protected override void OnEnable() => Stage.Current.Service<ColliderRaycaster>().Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Service<ColliderRaycaster>().Colliders.Remove(this);
}

/// <summary>Lets the pointer hit the colliders that a perspective camera shows on the screen.</summary>
sealed class ColliderRaycaster : IRaycaster
{
    public ColliderRaycaster() => PointerInput.Current.Raycasters.Add(this);

    public Roster<BoxCollider> Colliders { get; } = new();

    public void Raycast(Vector2 screen, List<PointerHit> hits)
    {
        foreach (var camera in Camera.Running)
        {
            if (camera.Orthographic || camera.Target is not null) continue;
            var ray = camera.RayThrough(screen);
            foreach (var collider in Colliders)
            {
                if (camera.Draws(collider.Owner.Layer) && collider.Hit(ray) is { } distance && distance <= camera.Far)
                    hits.Add(new(collider.Owner, camera, distance));
            }
        }
    }
}
