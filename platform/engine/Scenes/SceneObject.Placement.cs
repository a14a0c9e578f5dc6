/*
 * Keeps an object's offset, rotation and scale relative to its parent and derives world placement
 * from them. World setters convert into the parent's space and end in the local ones, which store
 * through Change. That marks the cached matrices of the object and its descendants stale, and
 * ToWorld rebuilds them on the next read, parents first.
 */
namespace LowTide.Engine;

public partial class SceneObject
{
    [Saved] Vector3 _offset;
    [Saved] Quaternion _rotation = Quaternion.Identity;
    [Saved] Vector3 _scale = Vector3.One;
    Matrix4x4 _toWorld;
    bool _toWorldIsFresh;

    public Vector3 LocalPosition
    {
        get => Origin + _offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    public Vector3 LocalAngles
    {
        get => _rotation.ToEuler();
        set => LocalRotation = Geometry.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Without a parent, local and world space coincide, so the value passes unchanged.
        set => LocalPosition = Parent?.PointFromWorld(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _rotation : Parent.Rotation * _rotation;
        // Undoes the getter's product: under a parent turned 90 degrees about Y, asking for 120
        // about Y stores 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Geometry.Euler(value);
    }

    /// <summary>Exact unless a turned object sits under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? _scale : Parent.WorldScale * _scale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 ToWorld
    {
        get
        {
            if (_toWorldIsFresh) return _toWorld;
            // With row vectors the left factor applies first: at scale 2 and position (5, 0, 0),
            // the local point (1, 0, 0) lands on (7, 0, 0).
            var local = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
            local.Translation = LocalPosition;
            _toWorld = Parent is null ? local : local * Parent.ToWorld;
            _toWorldIsFresh = true;
            return _toWorld;
        }
    }

    /// <summary>The point of the parent's space that <see cref="Offset"/> counts from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector3 PointFromWorld(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var fromWorld) ? Vector3.Transform(world, fromWorld) : Vector3.Zero;

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // An equal value leaves the cached matrices below intact.
        if (field.Equals(value)) return;
        field = value;
        Moved();
    }

    void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        // Dividing by a zero axis would give infinity or NaN, so the local scale then stays as it
        // was. Otherwise world scale 4 under an inherited 2 stores 2.
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
    }

    // A matrix is only ever worked out after its parent's, so below a stale one all are stale already.
    void Moved()
    {
        // Repeated moves between two reads of the matrix stop here instead of walking the subtree
        // again.
        if (!_toWorldIsFresh) return;
        _toWorldIsFresh = false;
        foreach (var child in _children) child.Moved();
    }
}
