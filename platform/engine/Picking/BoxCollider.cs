namespace LowTide.Engine;

/// <summary>A box in its owner's space that the pointer can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Centre;
    public Vector3 Size = Vector3.One;

    public static Roster<BoxCollider> Running => Stage.Current.Service<Roster<BoxCollider>>();

    public Vector3 WorldCentre => Owner.PointToWorld(Centre);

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

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
